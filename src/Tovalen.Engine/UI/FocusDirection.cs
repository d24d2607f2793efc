namespace Tovalen.Engine.UI;

/// <summary>A way to move the focus on the screen.</summary>
public enum FocusDirection
{
    Up,
    Down,
    Left,
    Right,
}
