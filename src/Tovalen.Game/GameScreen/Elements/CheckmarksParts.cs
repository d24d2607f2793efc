using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The checkmark row and the template of one checkmark.</summary>
internal sealed record CheckmarksParts(SceneObject Root, ObjectTemplate<CheckmarkParts> CheckmarkTemplate);
