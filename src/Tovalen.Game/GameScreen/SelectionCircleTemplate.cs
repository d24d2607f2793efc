using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen;

/// <summary>What every new marker of a picture starts from: its uniform scale and the three kinds' sprites.</summary>
internal sealed class SelectionCircleTemplate
{
    public float scale { get; init; } = 1f;

    public Sprite? correctSprite { get; init; }

    public Sprite? wrongSprite { get; init; }

    public Sprite? hintSprite { get; init; }
}
