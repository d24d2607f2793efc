using System.Numerics;
using Tovalen.Engine.Input;

namespace Tovalen.Platform.Input;

/// <summary>
/// Makes a two-finger pinch (fingers 1 and 2, placed symmetrically left and right of a centre) out of
/// desktop controls, the way a hand makes one: finger 1 goes down alone at the centre, then finger 2 joins
/// as finger 1 slides out to its side; <see cref="FRAMES_PER_STEP"/> Moved frames per wheel notch or +/-
/// press follow, each step spreading the fingers by <see cref="SPREAD_FACTOR_PER_STEP"/> (closing them
/// for negative steps); finger 2 lifts, then finger 1. Holding the right button drags a pinch: dragging up
/// spreads the fingers, dragging down closes them, release ends it. The lone first finger is what tells the
/// game which picture is pinched.
/// </summary>
public sealed class PinchSynthesizer
{
    public const int FIRST_FINGER = 1;
    public const int SECOND_FINGER = 2;
    public const int FRAMES_PER_STEP = 6;
    public const float SPREAD_FACTOR_PER_STEP = 1.12f;

    /// <summary>Distance between the fingers when a gesture begins, in virtual pixels.</summary>
    public const float START_SPREAD = 240f;

    /// <summary>Vertical drag, in virtual pixels, that changes the spread as much as one wheel step.</summary>
    public const float DRAG_PIXELS_PER_STEP = 60f;

    // Far more than anyone scrolls in one go; keeps the spread finite.
    private const int MAX_QUEUED_STEPS = 20;

    private static readonly float LOG_STEP = MathF.Log(SPREAD_FACTOR_PER_STEP);

    private PinchState state;
    private bool isSecondFingerPending;
    private int queuedSteps;
    private Vector2 centre;
    private float spread;
    private float dragStartY;
    private float remainingLogSpread;
    private int remainingFrames;
    private Vector2 lastFirst;
    private Vector2 lastSecond;

    /// <summary>True from a gesture's Began frame through its Ended (or Canceled) frame.</summary>
    public bool IsActive => state != PinchState.Idle;

    /// <summary>True when a step is waiting to be played.</summary>
    public bool HasQueuedSteps => queuedSteps != 0;

    /// <summary>Adds wheel notches or key presses: positive zooms in (spreads the fingers), negative zooms out.</summary>
    public void QueueSteps(int steps)
        => queuedSteps = Math.Clamp(queuedSteps + steps, -MAX_QUEUED_STEPS, MAX_QUEUED_STEPS);

    /// <summary>
    /// Advances one frame and writes this frame's fingers (none or both) to <paramref name="output"/>, which
    /// needs room for two. <paramref name="pointer"/> is in virtual pixels, y up; a gesture is centred where
    /// the pointer was when it began.
    /// </summary>
    /// <returns>The number of touches written: 0, 1 (the first finger alone) or 2.</returns>
    public int Step(Vector2 pointer, bool dragHeld, bool focused, Span<Touch> output)
    {
        switch (state)
        {
            case PinchState.Idle:
                if (dragHeld && focused)
                {
                    state = PinchState.Dragging;
                    dragStartY = pointer.Y;
                    return Begin(pointer, output);
                }

                if (queuedSteps != 0)
                {
                    state = PinchState.Stepping;
                    TakeQueuedSteps();
                    return Begin(pointer, output);
                }

                return 0;

            case PinchState.Lifting:
                state = PinchState.Idle;
                output[0] = new Touch(FIRST_FINGER, lastFirst, Vector2.Zero, TouchPhase.Ended);
                return 1;

            case PinchState.Stepping when isSecondFingerPending:
            case PinchState.Dragging when isSecondFingerPending:
                if (!focused)
                {
                    state = PinchState.Idle;
                    isSecondFingerPending = false;
                    output[0] = new Touch(FIRST_FINGER, lastFirst, Vector2.Zero, TouchPhase.Canceled);
                    return 1;
                }

                // Always joined, even if the drag was already let go, so the lone finger never ends as a tap.
                return PlaceSecondFinger(output);

            case PinchState.Stepping:
                // Steps that arrive mid-gesture extend it rather than starting another.
                TakeQueuedSteps();
                if (remainingFrames == 0)
                {
                    return Finish(TouchPhase.Ended, output);
                }

                var logStep = remainingLogSpread / remainingFrames;
                spread *= MathF.Exp(logStep);
                remainingLogSpread -= logStep;
                remainingFrames--;
                return Emit(TouchPhase.Moved, output);

            default:
                if (!focused)
                {
                    return Finish(TouchPhase.Canceled, output);
                }

                if (!dragHeld)
                {
                    return Finish(TouchPhase.Ended, output);
                }

                var steps = Math.Clamp((pointer.Y - dragStartY) / DRAG_PIXELS_PER_STEP, -MAX_QUEUED_STEPS, MAX_QUEUED_STEPS);
                var next = START_SPREAD * MathF.Exp(steps * LOG_STEP);
                var phase = next == spread ? TouchPhase.Stationary : TouchPhase.Moved;
                spread = next;
                return Emit(phase, output);
        }
    }

    private void TakeQueuedSteps()
    {
        remainingLogSpread += queuedSteps * LOG_STEP;
        remainingFrames += Math.Abs(queuedSteps) * FRAMES_PER_STEP;
        queuedSteps = 0;
    }

    private int Begin(Vector2 pointer, Span<Touch> output)
    {
        centre = pointer;
        spread = START_SPREAD;
        lastFirst = pointer;
        isSecondFingerPending = true;
        output[0] = new Touch(FIRST_FINGER, pointer, Vector2.Zero, TouchPhase.Began);
        return 1;
    }

    private int PlaceSecondFinger(Span<Touch> output)
    {
        isSecondFingerPending = false;
        var (first, second) = Fingers();
        output[0] = new Touch(FIRST_FINGER, first, first - lastFirst, TouchPhase.Moved);
        output[1] = new Touch(SECOND_FINGER, second, Vector2.Zero, TouchPhase.Began);
        lastFirst = first;
        lastSecond = second;
        return 2;
    }

    private int Emit(TouchPhase phase, Span<Touch> output)
    {
        var (first, second) = Fingers();
        output[0] = new Touch(FIRST_FINGER, first, first - lastFirst, phase);
        output[1] = new Touch(SECOND_FINGER, second, second - lastSecond, phase);
        lastFirst = first;
        lastSecond = second;
        return 2;
    }

    /// <summary>Ended lifts the second finger now and the first next frame; Canceled drops both at once.</summary>
    private int Finish(TouchPhase phase, Span<Touch> output)
    {
        var count = Emit(phase, output);
        remainingLogSpread = 0;
        remainingFrames = 0;
        if (phase == TouchPhase.Ended)
        {
            output[0] = new Touch(FIRST_FINGER, output[0].Position, output[0].DeltaPosition, output[0].DeltaPosition == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
            state = PinchState.Lifting;
        }
        else
        {
            state = PinchState.Idle;
        }

        return count;
    }

    private (Vector2 First, Vector2 Second) Fingers()
    {
        var half = new Vector2(spread / 2f, 0f);
        return (centre - half, centre + half);
    }
}
