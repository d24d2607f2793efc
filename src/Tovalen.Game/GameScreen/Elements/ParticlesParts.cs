using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The effects' parent and the templates of the found-difference trail and the level-win confetti.</summary>
internal sealed record ParticlesParts(
    Particles Particles,
    ObjectTemplate<CorrectSelectionParticleEffectParts> CorrectSelectionParticleEffectTemplate,
    ObjectTemplate<SceneObject> ConfettiParticleEffectTemplate);
