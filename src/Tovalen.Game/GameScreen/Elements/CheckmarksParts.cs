namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The checkmark row and the template of one checkmark.</summary>
internal sealed record CheckmarksParts(Checkmarks Checkmarks, ObjectTemplate<CheckmarkParts> CheckmarkTemplate);
