/*
 * Polls the gamepad slots once a frame, turns the first connected one into a PadFrame, and drives
 * its motors. Read does the upkeep too: it notices a changed slot, raises CanRumbleChanged, and
 * counts down the pulse that Pulse started. A pulse therefore ends only if Read keeps being called
 * with the time that passed.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Tovalen.Platform.Input;
using Vector2 = System.Numerics.Vector2;

namespace Tovalen.Desktop;

/// <summary>
/// Reads the first connected gamepad SDL knows of, each frame, so one plugged in mid-game is played at once
/// and one pulled out lets go. Its motors stand in for a phone's vibration.
/// </summary>
internal sealed class PadReader : IPadMotors
{
    /// <summary>
    /// The slot found by the last Read, or -1 for none.
    /// </summary>
    private int index = -1;
    private bool canRumble;
    /// <summary>
    /// Seconds until the motors are stopped; zero or less means no stop is pending.
    /// </summary>
    private float rumbleLeft;

    public bool CanRumble => index >= 0 && canRumble;

    public event Action<bool>? CanRumbleChanged;

    public PadFrame Read(float deltaSeconds)
    {
        var found = -1;
        var state = default(GamePadState);
        for (var i = 0; i < GamePad.MaximumGamePadCount; i++)
        {
            state = GamePad.GetState(i);
            if (state.IsConnected)
            {
                found = i;
                break;
            }
        }

        // Capabilities are asked for only when the slot changes, not every frame.
        if (found != index)
        {
            // Taken before the fields change, so listeners hear only a real difference: swapping
            // one rumbling pad for another in a different slot raises nothing.
            var could = CanRumble;
            index = found;
            canRumble = found >= 0 && HasMotors(GamePad.GetCapabilities(found));
            if (could != CanRumble)
            {
                CanRumbleChanged?.Invoke(CanRumble);
            }
        }

        // Comes before the early return, so the countdown runs on while no pad is connected.
        StopRumbleWhenDue(deltaSeconds);
        if (found < 0)
        {
            return PadFrame.Disconnected;
        }

        return new PadFrame(
            true,
            new Vector2(state.ThumbSticks.Left.X, state.ThumbSticks.Left.Y),
            new Vector2(state.ThumbSticks.Right.X, state.ThumbSticks.Right.Y),
            state.Triggers.Left,
            state.Triggers.Right,
            ButtonsOf(state),
            CanRumble);
    }

    public void Pulse(float strength, float seconds)
    {
        if (!CanRumble)
        {
            return;
        }

        // Both motors get the same strength. A new pulse replaces the time left rather than adding
        // to it: 0.1 s asked with 0.3 s left ends after 0.1 s.
        GamePad.SetVibration(index, strength, strength);
        rumbleLeft = seconds;
    }

    private void StopRumbleWhenDue(float deltaSeconds)
    {
        if (rumbleLeft <= 0f)
        {
            return;
        }

        // With frames of 0.02 s, a 0.05 s pulse goes to 0.03, 0.01, then below zero, and stops on
        // the third Read.
        rumbleLeft -= deltaSeconds;
        if (rumbleLeft <= 0f && index >= 0)
        {
            GamePad.SetVibration(index, 0f, 0f);
        }
    }

    private static bool HasMotors(GamePadCapabilities caps) => caps.HasLeftVibrationMotor || caps.HasRightVibrationMotor;

    private static PadButtons ButtonsOf(GamePadState state)
    {
        var b = PadButtons.None;
        var buttons = state.Buttons;
        var dpad = state.DPad;
        if (buttons.A == ButtonState.Pressed) b |= PadButtons.A;
        if (buttons.B == ButtonState.Pressed) b |= PadButtons.B;
        if (buttons.X == ButtonState.Pressed) b |= PadButtons.X;
        if (buttons.Y == ButtonState.Pressed) b |= PadButtons.Y;
        if (buttons.Start == ButtonState.Pressed) b |= PadButtons.Start;
        if (buttons.Back == ButtonState.Pressed) b |= PadButtons.Back;
        if (buttons.LeftShoulder == ButtonState.Pressed) b |= PadButtons.LeftShoulder;
        if (buttons.RightShoulder == ButtonState.Pressed) b |= PadButtons.RightShoulder;
        if (dpad.Up == ButtonState.Pressed) b |= PadButtons.DPadUp;
        if (dpad.Down == ButtonState.Pressed) b |= PadButtons.DPadDown;
        if (dpad.Left == ButtonState.Pressed) b |= PadButtons.DPadLeft;
        if (dpad.Right == ButtonState.Pressed) b |= PadButtons.DPadRight;
        return b;
    }
}
