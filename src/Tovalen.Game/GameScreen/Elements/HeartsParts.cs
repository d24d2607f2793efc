namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The hearts row and the template each of its hearts is made from.</summary>
internal sealed record HeartsParts(Hearts Hearts, ObjectTemplate<HeartParts> HeartTemplate);
