using System.Numerics;

namespace Tovalen.Platform.Input;

/// <summary>
/// One frame of the first connected gamepad. Sticks run from -1 to 1 with y up; triggers from 0 to 1.
/// </summary>
/// <param name="CanRumble">The pad has motors, so it can stand in for a phone's vibration.</param>
public readonly record struct PadFrame(
    bool Connected,
    Vector2 LeftStick,
    Vector2 RightStick,
    float LeftTrigger,
    float RightTrigger,
    PadButtons Buttons,
    bool CanRumble)
{
    public static PadFrame Disconnected => default;

    public bool IsDown(PadButtons button) => (Buttons & button) == button && button != PadButtons.None;
}
