using System.Numerics;
using Tovalen.Engine.Input;
using Tovalen.Game.GameScreen;

namespace Tovalen.Bench;

/// <summary>
/// A scripted player for one 150-frame cycle, repeated: a pinch that zooms in on picture A, a one-finger pan
/// on picture B, a pinch that zooms back out, a tap that misses and a tap on the first remaining difference
/// (skipped while only one is left, so the level stays in play). It hands out the touches of each frame
/// from reused buffers, so driving it allocates nothing.
/// </summary>
internal sealed class PlayScript
{
    public const int CYCLE_FRAMES = 150;

    private const int PINCH_IN_AT = 0;
    private const int PAN_AT = 30;
    private const int PINCH_OUT_AT = 60;
    private const int MISS_AT = 90;
    private const int FIND_AT = 110;
    private const int PINCH_STEPS = 20;
    private const float PINCH_START_GAP = 200f;
    private const float PINCH_STEP_PIXELS = 7f;
    private const int PAN_STEPS = 20;
    private static readonly Vector2 PAN_STEP = new(-9f, -5f);

    private readonly GameScreenManager screen;
    private readonly Vector2 centreA;
    private readonly Vector2 centreB;
    private readonly Vector2 halfExtentA;
    private readonly Touch[] one = new Touch[1];
    private readonly Touch[] two = new Touch[2];
    private float gap;
    private Vector2 finger;
    private Vector2 tapAt;

    public PlayScript(GameSession session)
    {
        screen = session.Screen;
        var displays = screen.picDisplayPanels;
        var panelA = displays.Owner.FindRequired(PicDisplayPanels.PANEL_A_NAME);
        var panelB = displays.Owner.FindRequired(PicDisplayPanels.PANEL_B_NAME);
        centreA = session.Host.WorldToScreen(panelA.Position);
        centreB = session.Host.WorldToScreen(panelB.Position);
        var corner = session.Host.WorldToScreen(panelA.Position + new Vector3(PicSourcePanels.HALF_WIDTH * displays.scaleValue, PicSourcePanels.HALF_HEIGHT * displays.scaleValue, 0f));
        halfExtentA = Vector2.Abs(corner - centreA);
    }

    /// <summary>True for the press and the lift of a tap, a miss's or a find's.</summary>
    public static bool IsTapFrame(int frame)
    {
        var f = frame % CYCLE_FRAMES;
        return f == MISS_AT || f == MISS_AT + 1 || f == FIND_AT || f == FIND_AT + 1;
    }

    /// <summary>The touches for frame <paramref name="frame"/> of the run (cycles repeat).</summary>
    public ReadOnlySpan<Touch> Next(int frame)
    {
        var f = frame % CYCLE_FRAMES;
        if (f >= PINCH_IN_AT && f < PINCH_IN_AT + PINCH_STEPS + 4)
        {
            return Pinch(f - PINCH_IN_AT, PINCH_STEP_PIXELS);
        }

        if (f >= PINCH_OUT_AT && f < PINCH_OUT_AT + PINCH_STEPS + 4)
        {
            return Pinch(f - PINCH_OUT_AT, -PINCH_STEP_PIXELS);
        }

        if (f >= PAN_AT && f < PAN_AT + PAN_STEPS + 2)
        {
            return Pan(f - PAN_AT);
        }

        if (f == MISS_AT)
        {
            tapAt = MissPoint();
            return One(tapAt, TouchPhase.Began);
        }

        if (f == FIND_AT && screen.picSourcePanels.GetItemsRemainingCount() > 1)
        {
            tapAt = screen.picDisplayPanels.GetScreenPosOfItem(0);
            return One(tapAt, TouchPhase.Began);
        }

        if ((f == MISS_AT + 1 || f == FIND_AT + 1) && tapAt != Vector2.Zero)
        {
            var at = tapAt;
            tapAt = Vector2.Zero;
            return One(at, TouchPhase.Ended);
        }

        return ReadOnlySpan<Touch>.Empty;
    }

    // Step 0 presses the first finger, 1 the second, then the fingers move apart by `step` pixels a frame
    // (together when negative), the second lifts, and the first lifts last.
    private ReadOnlySpan<Touch> Pinch(int step, float stepPixels)
    {
        if (step == 0)
        {
            gap = PINCH_START_GAP;
            return One(centreA - new Vector2(gap * 0.5f, 0f), TouchPhase.Began);
        }

        if (step == 1)
        {
            return Two(Vector2.Zero, TouchPhase.Stationary, TouchPhase.Began);
        }

        if (step < PINCH_STEPS + 2)
        {
            gap += stepPixels;
            return Two(new Vector2(stepPixels * 0.5f, 0f), TouchPhase.Moved, TouchPhase.Moved);
        }

        if (step == PINCH_STEPS + 2)
        {
            return Two(Vector2.Zero, TouchPhase.Stationary, TouchPhase.Ended);
        }

        return One(centreA - new Vector2(gap * 0.5f, 0f), TouchPhase.Ended);
    }

    private ReadOnlySpan<Touch> Two(Vector2 halfDelta, TouchPhase first, TouchPhase second)
    {
        var h = new Vector2(gap * 0.5f, 0f);
        two[0] = new Touch(0, centreA - h, -halfDelta, first);
        two[1] = new Touch(1, centreA + h, halfDelta, second);
        return two;
    }

    private ReadOnlySpan<Touch> Pan(int step)
    {
        if (step == 0)
        {
            finger = centreB;
            return One(finger, TouchPhase.Began);
        }

        if (step <= PAN_STEPS)
        {
            finger += PAN_STEP;
            one[0] = new Touch(0, finger, PAN_STEP, TouchPhase.Moved);
            return one;
        }

        return One(finger, TouchPhase.Ended);
    }

    private ReadOnlySpan<Touch> One(Vector2 at, TouchPhase phase)
    {
        one[0] = new Touch(0, at, Vector2.Zero, phase);
        return one;
    }

    // Of a grid of points over picture A, the one farthest from every remaining difference, at the current view.
    private Vector2 MissPoint()
    {
        var best = centreA;
        var bestDistance = -1f;
        var remaining = screen.picSourcePanels.GetItemsRemainingCount();
        for (var gx = -3; gx <= 3; gx++)
        {
            for (var gy = -2; gy <= 2; gy++)
            {
                var p = centreA + new Vector2(gx / 3.5f * halfExtentA.X, gy / 2.5f * halfExtentA.Y);
                var nearest = float.MaxValue;
                for (var i = 0; i < remaining; i++)
                {
                    nearest = MathF.Min(nearest, Vector2.Distance(p, screen.picDisplayPanels.GetScreenPosOfItem(i)));
                }

                if (nearest > bestDistance)
                {
                    best = p;
                    bestDistance = nearest;
                }
            }
        }

        return best;
    }
}
