namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The checkmark row and the template of one checkmark.</summary>
public sealed record CheckmarksParts(Checkmarks Checkmarks, ObjectTemplate<CheckmarkParts> CheckmarkTemplate);
