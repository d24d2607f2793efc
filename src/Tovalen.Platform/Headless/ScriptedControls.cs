using System.Numerics;
using Tovalen.Platform.Input;

namespace Tovalen.Platform.Headless;

/// <summary>
/// The gamepad and the keyboard as a test plays them: what is held stays held until changed; presses count
/// for the next frame only, as the window's key events do.
/// </summary>
public sealed class ScriptedControls
{
    private Vector2 arrowPresses;
    private int confirmPresses;
    private int tabPresses;
    private int shiftTabPresses;
    private int hintPresses;
    private int pausePresses;

    /// <summary>The pad as it is held now; <see cref="PadFrame.Disconnected"/> when there is none.</summary>
    public PadFrame Pad { get; set; }

    /// <summary>The arrow keys held, as a direction (y up).</summary>
    public Vector2 ArrowsHeld { get; set; }

    public bool ShiftHeld { get; set; }

    /// <summary>Enter or Space held down.</summary>
    public bool ConfirmHeld { get; set; }

    /// <summary>A pad plugged in and left at rest.</summary>
    public static PadFrame RestingPad => new(true, Vector2.Zero, Vector2.Zero, 0f, 0f, PadButtons.None, CanRumble: true);

    /// <summary>Holds these buttons on the pad (and only these), sticks and triggers as they were.</summary>
    public void HoldButtons(PadButtons buttons) => Pad = Pad with { Connected = true, Buttons = buttons };

    public void HoldLeftStick(Vector2 stick) => Pad = Pad with { Connected = true, LeftStick = stick };

    public void HoldRightStick(Vector2 stick) => Pad = Pad with { Connected = true, RightStick = stick };

    public void HoldTriggers(float left, float right) => Pad = Pad with { Connected = true, LeftTrigger = left, RightTrigger = right };

    /// <summary>Enter (or Space) pressed and let go within a frame.</summary>
    public void PressConfirm() => confirmPresses++;

    public void PressTab(bool shift = false)
    {
        if (shift)
        {
            shiftTabPresses++;
        }
        else
        {
            tabPresses++;
        }
    }

    public void PressArrow(Vector2 direction) => arrowPresses += direction;

    public void PressHint() => hintPresses++;

    public void PressPause() => pausePresses++;

    /// <summary>This frame's keys; the presses are used up.</summary>
    public KeyNavFrame TakeKeys()
    {
        var frame = new KeyNavFrame(ArrowsHeld, arrowPresses, ShiftHeld, confirmPresses, ConfirmHeld, tabPresses, shiftTabPresses, hintPresses, pausePresses);
        arrowPresses = Vector2.Zero;
        confirmPresses = tabPresses = shiftTabPresses = hintPresses = pausePresses = 0;
        return frame;
    }
}
