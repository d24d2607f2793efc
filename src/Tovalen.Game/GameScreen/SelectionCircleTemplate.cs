using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// What every new marker of a picture starts from: its uniform scale, the three kinds' sprites and the bold found
/// and hint sprites, used while the player's bold-markers switch is on.
/// </summary>
internal sealed class SelectionCircleTemplate
{
    public float scale { get; init; } = 1f;

    public Sprite? correctSprite { get; init; }

    public Sprite? wrongSprite { get; init; }

    public Sprite? hintSprite { get; init; }

    public Sprite? boldCorrectSprite { get; init; }

    public Sprite? boldHintSprite { get; init; }

    /// <summary>The player's switch as the picture last heard it.</summary>
    public bool isBold { get; set; }
}
