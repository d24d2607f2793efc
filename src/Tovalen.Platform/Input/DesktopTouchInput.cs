using System.Numerics;
using Tovalen.Engine.Input;

namespace Tovalen.Platform.Input;

/// <summary>
/// Turns desktop controls into the frame's touches. The left button is finger 0: Began on a press over the
/// picture, Moved or Stationary while held, Ended on release, Canceled when the window loses focus. The
/// wheel, +/- and a right-button drag make a pinch (<see cref="PinchSynthesizer"/>). The finger and the pinch
/// never share a frame: whichever is under way finishes first, and the other waits.
/// </summary>
public sealed class DesktopTouchInput
{
    public const int LEFT_FINGER = 0;
    public const int WHEEL_NOTCH = 120;

    private readonly Touch[] buffer = new Touch[2];
    private readonly PinchSynthesizer pinch = new();
    private bool fingerDown;
    private bool ignoreUntilRelease;
    private Vector2 lastFinger;
    private int wheelRemainder;

    /// <summary>Offered the wheel's whole notches first; when it takes them (true) they make no pinch.</summary>
    public Func<int, bool>? WheelScroll { get; set; }

    public bool IsFingerDown => fingerDown;

    public bool IsPinching => pinch.IsActive;

    /// <summary>
    /// Advances one frame. The returned span points into a buffer that the next call overwrites.
    /// </summary>
    public ReadOnlySpan<Touch> Update(scoped in PointerState state, Vector2 screenSize)
    {
        QueueZoom(state);

        if (fingerDown)
        {
            return TrackFinger(state, screenSize);
        }

        if (ignoreUntilRelease && !state.LeftDown)
        {
            ignoreUntilRelease = false;
        }

        if (!pinch.IsActive && state.LeftDown && !ignoreUntilRelease && state.Focused)
        {
            if (state.OnScreen)
            {
                fingerDown = true;
                lastFinger = state.Position;
                buffer[0] = new Touch(LEFT_FINGER, state.Position, Vector2.Zero, TouchPhase.Began);
                return buffer.AsSpan(0, 1);
            }

            // A press that starts on a bar is not a touch, even if it is dragged onto the picture.
            ignoreUntilRelease = true;
        }

        var count = pinch.Step(Vector2.Clamp(state.Position, Vector2.Zero, screenSize), state.RightDown && (pinch.IsActive || state.OnScreen), state.Focused, buffer);
        return buffer.AsSpan(0, count);
    }

    private ReadOnlySpan<Touch> TrackFinger(scoped in PointerState state, Vector2 screenSize)
    {
        var position = Vector2.Clamp(state.Position, Vector2.Zero, screenSize);
        TouchPhase phase;
        if (!state.Focused)
        {
            phase = TouchPhase.Canceled;
            position = lastFinger;
            fingerDown = false;
            ignoreUntilRelease = state.LeftDown;
        }
        else if (!state.LeftDown)
        {
            phase = TouchPhase.Ended;
            fingerDown = false;
        }
        else
        {
            phase = position == lastFinger ? TouchPhase.Stationary : TouchPhase.Moved;
        }

        buffer[0] = new Touch(LEFT_FINGER, position, position - lastFinger, phase);
        lastFinger = position;
        return buffer.AsSpan(0, 1);
    }

    private void QueueZoom(in PointerState state)
    {
        // Touchpads send fractions of a notch; they add up to whole steps.
        wheelRemainder += state.WheelDelta;
        var notches = wheelRemainder / WHEEL_NOTCH;
        wheelRemainder -= notches * WHEEL_NOTCH;
        if (notches != 0 && state.Focused && WheelScroll?.Invoke(notches) == true)
        {
            notches = 0;
        }

        var steps = notches + state.ZoomKeySteps;
        if (steps != 0 && state.Focused)
        {
            pinch.QueueSteps(steps);
        }
    }
}
