/*
 * Checks how PinchSynthesizer turns zoom steps or a held right drag into the touches of two
 * fingers. Step is called once per frame, writes up to two touches into the caller's buffer and
 * returns how many. A gesture runs in a fixed order: the first finger alone, the second joining,
 * the spread changing, the second lifting, then the first. Queued steps set how long the spread
 * changes, while a drag follows the pointer's height until release or loss of focus.
 */
using System.Numerics;
using Tovalen.Platform.Input;
using Tovalen.Engine.Input;

namespace Tovalen.Platform.Tests.Input;

public sealed class PinchSynthesizerTests
{
    private static readonly Vector2 POINTER = new(300, 700);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_step_puts_one_finger_down_then_pinches_about_the_pointer_and_lifts_both_in_turn(int steps)
    {
        var pinch = new PinchSynthesizer();
        pinch.QueueSteps(steps);
        // Frames in which the spread changes. Around them lie the lone finger, the join and the
        // two lifts, so a gesture lasts moved + 4 frames, and one more is run to see it empty.
        var moved = PinchSynthesizer.FRAMES_PER_STEP * Math.Abs(steps);

        var frames = Run(pinch, POINTER, dragHeld: false, moved + 5);

        // The first finger alone where the pointer is, so the game knows which picture is pinched.
        var lone = Assert.Single(frames[0]);
        Assert.Equal((PinchSynthesizer.FIRST_FINGER, TouchPhase.Began, POINTER), (lone.FingerId, lone.Phase, lone.Position));
        Assert.Equal((TouchPhase.Moved, TouchPhase.Began), (frames[1][0].Phase, frames[1][1].Phase));
        Assert.All(frames.Skip(2).Take(moved), f => Assert.Equal((TouchPhase.Moved, TouchPhase.Moved), (f[0].Phase, f[1].Phase)));
        // The second finger lifts first, while the first rests. Only then does the first lift, in
        // a frame of its own.
        Assert.Equal((TouchPhase.Stationary, TouchPhase.Ended), (frames[moved + 2][0].Phase, frames[moved + 2][1].Phase));
        var last = Assert.Single(frames[moved + 3]);
        Assert.Equal((PinchSynthesizer.FIRST_FINGER, TouchPhase.Ended), (last.FingerId, last.Phase));
        Assert.Empty(frames[moved + 4]);
        Assert.False(pinch.IsActive);

        var spreads = new List<float>();
        // Takes the frames with both fingers down: the join, the moving ones and the one where the
        // second lifts.
        foreach (var frame in frames.Skip(1).Take(moved + 2))
        {
            Assert.Equal((PinchSynthesizer.FIRST_FINGER, PinchSynthesizer.SECOND_FINGER), (frame[0].FingerId, frame[1].FingerId));
            // The fingers must stay on opposite sides of the pointer at equal distance, whatever
            // the spread.
            var middle = (frame[0].Position + frame[1].Position) / 2;
            Assert.Equal(POINTER.X, middle.X, 3);
            Assert.Equal(POINTER.Y, middle.Y, 3);
            spreads.Add(Vector2.Distance(frame[0].Position, frame[1].Position));
        }

        Assert.Equal(PinchSynthesizer.START_SPREAD, spreads[0], 3);
        // Steps multiply the spread: three steps give the start times the factor cubed, and -1
        // gives the start divided by the factor.
        Assert.Equal(PinchSynthesizer.START_SPREAD * MathF.Pow(PinchSynthesizer.SPREAD_FACTOR_PER_STEP, steps), spreads[^1], 2);
        // The last spread is left out because nothing moves in the frame where the second finger
        // lifts, so it equals the one before.
        for (var i = 1; i < spreads.Count - 1; i++)
        {
            Assert.True(steps > 0 ? spreads[i] > spreads[i - 1] : spreads[i] < spreads[i - 1], $"spread {i} moved the wrong way");
        }
    }

    [Fact]
    public void Deltas_add_up_to_the_positions()
    {
        var pinch = new PinchSynthesizer();
        pinch.QueueSteps(2);
        var frames = Run(pinch, POINTER, false, 20).Where(f => f.Length > 0).ToList();

        var first = frames[0][0].Position;
        // The second finger joins one frame after the first, and the loop adds the delta of that
        // same frame, so its Began delta has to be zero for the sums to match.
        var second = frames[1][1].Position;
        foreach (var frame in frames.Skip(1))
        {
            first += frame[0].DeltaPosition;
            Assert.Equal(frame[0].Position.X, first.X, 3);
            if (frame.Length == 2)
            {
                second += frame[1].DeltaPosition;
                Assert.Equal(frame[1].Position.X, second.X, 3);
            }
        }

        Assert.Equal(Vector2.Zero, frames[0][0].DeltaPosition);
        // The closing frame only lifts the finger and must not move it.
        Assert.Equal(Vector2.Zero, frames[^1][0].DeltaPosition);
    }

    [Fact]
    public void Steps_that_arrive_mid_gesture_extend_it_and_the_centre_stays_put()
    {
        var pinch = new PinchSynthesizer();
        var output = new Touch[2];
        pinch.QueueSteps(1);
        // Two calls use up the lone finger and the join, so the new step arrives with the gesture
        // under way.
        pinch.Step(POINTER, false, true, output);
        pinch.Step(POINTER, false, true, output);
        pinch.QueueSteps(1);

        // The pointer is now 500 away on both axes, yet the centre must stay where the gesture
        // began.
        var rest = Run(pinch, POINTER + new Vector2(500, 500), false, 30).Where(f => f.Length == 2).ToList();

        // Both steps play inside one gesture: two steps' worth of moving frames with no second
        // start between them.
        Assert.Equal(2 * PinchSynthesizer.FRAMES_PER_STEP, rest.Count(f => f[0].Phase == TouchPhase.Moved));
        Assert.Equal(TouchPhase.Ended, rest[^1][1].Phase);
        Assert.Equal(POINTER.X, (rest[^1][0].Position.X + rest[^1][1].Position.X) / 2, 3);
        Assert.Equal(
            PinchSynthesizer.START_SPREAD * PinchSynthesizer.SPREAD_FACTOR_PER_STEP * PinchSynthesizer.SPREAD_FACTOR_PER_STEP,
            rest[^1][1].Position.X - rest[^1][0].Position.X,
            2);
    }

    [Fact]
    public void A_right_drag_spreads_with_upward_distance_and_ends_on_release()
    {
        var pinch = new PinchSynthesizer();
        var output = new Touch[2];

        Assert.Equal(1, pinch.Step(POINTER, true, true, output));
        Assert.Equal(TouchPhase.Began, output[0].Phase);
        Assert.Equal(2, pinch.Step(POINTER, true, true, output));
        Assert.Equal(TouchPhase.Began, output[1].Phase);

        // Held without moving, the drag leaves both fingers resting; no spread is added by time
        // alone.
        pinch.Step(POINTER, true, true, output);
        Assert.Equal(TouchPhase.Stationary, output[0].Phase);

        // Only height counts: the 40 pixels sideways change neither spread nor centre, and
        // DRAG_PIXELS_PER_STEP upward multiplies the spread by one factor.
        pinch.Step(POINTER + new Vector2(40, PinchSynthesizer.DRAG_PIXELS_PER_STEP), true, true, output);
        Assert.Equal(TouchPhase.Moved, output[0].Phase);
        Assert.Equal(PinchSynthesizer.START_SPREAD * PinchSynthesizer.SPREAD_FACTOR_PER_STEP, output[1].Position.X - output[0].Position.X, 2);
        Assert.Equal(POINTER.X, (output[0].Position.X + output[1].Position.X) / 2, 3);

        // Ends two steps below where the drag began, so the spread is the start divided by the
        // factor twice, although the pointer came down three steps since the last frame.
        pinch.Step(POINTER - new Vector2(0, 2 * PinchSynthesizer.DRAG_PIXELS_PER_STEP), true, true, output);
        Assert.Equal(PinchSynthesizer.START_SPREAD / PinchSynthesizer.SPREAD_FACTOR_PER_STEP / PinchSynthesizer.SPREAD_FACTOR_PER_STEP, output[1].Position.X - output[0].Position.X, 2);

        // Letting go takes two frames, the second finger's end and then the first's, as with
        // queued steps.
        Assert.Equal(2, pinch.Step(POINTER, false, true, output));
        Assert.Equal(TouchPhase.Ended, output[1].Phase);
        Assert.Equal(1, pinch.Step(POINTER, false, true, output));
        Assert.Equal(TouchPhase.Ended, output[0].Phase);
        Assert.Equal(0, pinch.Step(POINTER, false, true, output));
    }

    [Fact]
    public void A_right_click_let_go_at_once_still_pinches_so_the_lone_finger_is_never_a_tap()
    {
        var pinch = new PinchSynthesizer();
        var output = new Touch[2];

        Assert.Equal(1, pinch.Step(POINTER, true, true, output));
        // The button is already up, but the second finger still joins. Ending after the lone
        // finger would look like a tap to the game.
        Assert.Equal(2, pinch.Step(POINTER, false, true, output));
        Assert.Equal(TouchPhase.Began, output[1].Phase);
        Assert.Equal(2, pinch.Step(POINTER, false, true, output));
        Assert.Equal(TouchPhase.Ended, output[1].Phase);
        Assert.Equal(1, pinch.Step(POINTER, false, true, output));
        Assert.Equal(0, pinch.Step(POINTER, false, true, output));
    }

    /// <summary>
    /// After one frame only the first finger is down, after two both are; whatever is down must be
    /// cancelled in a single frame.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void Losing_focus_cancels_a_drag_at_once(int framesBefore, int cancelled)
    {
        var pinch = new PinchSynthesizer();
        var output = new Touch[2];
        for (var i = 0; i < framesBefore; i++)
        {
            pinch.Step(POINTER, true, true, output);
        }

        Assert.Equal(cancelled, pinch.Step(POINTER, true, false, output));

        Assert.All(output[..cancelled], t => Assert.Equal(TouchPhase.Canceled, t.Phase));
        // The drag is still held here, but without focus it must not start a new gesture.
        Assert.Equal(0, pinch.Step(POINTER, true, false, output));
        Assert.False(pinch.IsActive);
    }

    private static List<Touch[]> Run(PinchSynthesizer pinch, Vector2 pointer, bool dragHeld, int frames)
    {
        var result = new List<Touch[]>();
        var output = new Touch[2];
        for (var i = 0; i < frames; i++)
        {
            var n = pinch.Step(pointer, dragHeld, true, output);
            // Slicing an array with a range makes a copy, so the frames kept in the list survive
            // the reuse of the output buffer.
            result.Add(output[..n]);
        }

        return result;
    }
}
