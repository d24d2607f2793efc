namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The cheers' parent and the template of one cheer.</summary>
internal sealed record CheersParts(Cheers Cheers, ObjectTemplate<CheerParts> CheerTemplate);
