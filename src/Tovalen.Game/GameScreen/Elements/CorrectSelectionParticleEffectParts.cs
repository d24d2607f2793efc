using Tovalen.Engine.Particles;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>One trail as its template makes it: the trail's own emitter and the sparkles' below it.</summary>
internal sealed record CorrectSelectionParticleEffectParts(CorrectSelectionParticleEffect Effect, ParticleEmitter ParticleSystemComponent, ParticleEmitter Sparkles);
