namespace Tovalen.Engine.Input;

/// <summary>What the player last played with, so the screens can name its buttons.</summary>
public enum ControlDevice
{
    Touch,
    Mouse,
    Keys,
    Pad,
}
