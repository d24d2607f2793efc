namespace Tovalen.Engine.Rendering;

/// <summary>Where a piece of one style landed in a rich text's bitmap: the style's index and a box in bitmap pixels (origin top left).</summary>
public readonly record struct RichTextBox(int StyleIndex, float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
