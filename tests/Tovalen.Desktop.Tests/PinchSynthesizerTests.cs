/*
 * Drives PinchSynthesizer one frame at a time and checks the two-finger touches it makes from
 * queued zoom steps or a held drag. A gesture runs from Began through Moved or Stationary frames
 * to Ended or Canceled, after which Step returns 0. The tests queue steps or hold the drag, call
 * Step once per frame and read the touches it wrote to the buffer. The synthesizer carries the
 * gesture from call to call, so the order of the calls matters.
 */
using System.Numerics;
using Tovalen.Desktop;
using Tovalen.Engine.Input;

namespace Tovalen.Desktop.Tests;

public sealed class PinchSynthesizerTests
{
    private static readonly Vector2 POINTER = new(300, 700);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_step_plays_began_then_moved_frames_then_ended_symmetric_about_the_pointer(int steps)
    {
        var pinch = new PinchSynthesizer();
        pinch.QueueSteps(steps);

        // One Began frame, FRAMES_PER_STEP Moved frames for each step, one Ended frame, and one
        // more that must come back empty.
        var frames = Run(pinch, POINTER, dragHeld: false, 1 + PinchSynthesizer.FRAMES_PER_STEP * Math.Abs(steps) + 2);

        var expected = new List<TouchPhase> { TouchPhase.Began };
        expected.AddRange(Enumerable.Repeat(TouchPhase.Moved, PinchSynthesizer.FRAMES_PER_STEP * Math.Abs(steps)));
        expected.Add(TouchPhase.Ended);
        Assert.Equal(expected, frames.Where(f => f.Length > 0).Select(f => f[0].Phase));
        Assert.Empty(frames[^1]);
        Assert.False(pinch.IsActive);

        var spreads = new List<float>();
        foreach (var frame in frames.Where(f => f.Length > 0))
        {
            Assert.Equal(2, frame.Length);
            Assert.Equal((PinchSynthesizer.FIRST_FINGER, PinchSynthesizer.SECOND_FINGER), (frame[0].FingerId, frame[1].FingerId));
            Assert.Equal(frame[0].Phase, frame[1].Phase);
            var middle = (frame[0].Position + frame[1].Position) / 2;
            Assert.Equal(POINTER.X, middle.X, 3);
            Assert.Equal(POINTER.Y, middle.Y, 3);
            spreads.Add(Vector2.Distance(frame[0].Position, frame[1].Position));
        }

        Assert.Equal(PinchSynthesizer.START_SPREAD, spreads[0], 3);
        // Steps multiply: three give START_SPREAD times the factor cubed, and minus one divides by
        // the factor once.
        Assert.Equal(PinchSynthesizer.START_SPREAD * MathF.Pow(PinchSynthesizer.SPREAD_FACTOR_PER_STEP, steps), spreads[^1], 2);
        // The last frame is left out because Ended repeats the final Moved spread, which would
        // fail a strict comparison.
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

        // Starts at the Began position and gathers each frame's delta, so a lost or doubled
        // movement shows as drift from the reported position.
        var first = frames[0][0].Position;
        foreach (var frame in frames)
        {
            first += frame[0].DeltaPosition;
            Assert.Equal(frame[0].Position.X, first.X, 3);
        }

        Assert.Equal(Vector2.Zero, frames[0][0].DeltaPosition);
        Assert.Equal(Vector2.Zero, frames[^1][0].DeltaPosition);
    }

    [Fact]
    public void Steps_that_arrive_mid_gesture_extend_it_and_the_centre_stays_put()
    {
        var pinch = new PinchSynthesizer();
        var output = new Touch[2];
        pinch.QueueSteps(1);
        pinch.Step(POINTER, false, true, output);
        pinch.Step(POINTER, false, true, output);
        pinch.QueueSteps(1);

        // Began and one Moved frame have already played, so 2 * FRAMES_PER_STEP - 1 moves remain.
        // The pointer is now 500 pixels away on both axes, yet the centre must stay where the
        // gesture began.
        var rest = Run(pinch, POINTER + new Vector2(500, 500), false, 30).Where(f => f.Length > 0).ToList();

        Assert.Equal(2 * PinchSynthesizer.FRAMES_PER_STEP - 1, rest.Count(f => f[0].Phase == TouchPhase.Moved));
        Assert.Equal(TouchPhase.Ended, rest[^1][0].Phase);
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

        Assert.Equal(2, pinch.Step(POINTER, true, true, output));
        Assert.Equal(TouchPhase.Began, output[0].Phase);

        pinch.Step(POINTER, true, true, output);
        Assert.Equal(TouchPhase.Stationary, output[0].Phase);

        // Only the upward distance sets the spread: one DRAG_PIXELS_PER_STEP multiplies it by the
        // factor once, and the 40 pixels sideways neither change it nor move the centre.
        pinch.Step(POINTER + new Vector2(40, PinchSynthesizer.DRAG_PIXELS_PER_STEP), true, true, output);
        Assert.Equal(TouchPhase.Moved, output[0].Phase);
        Assert.Equal(PinchSynthesizer.START_SPREAD * PinchSynthesizer.SPREAD_FACTOR_PER_STEP, output[1].Position.X - output[0].Position.X, 2);
        Assert.Equal(POINTER.X, (output[0].Position.X + output[1].Position.X) / 2, 3);

        // Distance counts from where the drag began: two steps below that point divide the start
        // spread by the factor twice, though the pointer fell three steps since the last frame.
        pinch.Step(POINTER - new Vector2(0, 2 * PinchSynthesizer.DRAG_PIXELS_PER_STEP), true, true, output);
        Assert.Equal(PinchSynthesizer.START_SPREAD / PinchSynthesizer.SPREAD_FACTOR_PER_STEP / PinchSynthesizer.SPREAD_FACTOR_PER_STEP, output[1].Position.X - output[0].Position.X, 2);

        pinch.Step(POINTER, false, true, output);
        Assert.Equal(TouchPhase.Ended, output[0].Phase);
        Assert.Equal(0, pinch.Step(POINTER, false, true, output));
    }

    [Fact]
    public void Losing_focus_cancels_a_drag()
    {
        var pinch = new PinchSynthesizer();
        var output = new Touch[2];
        pinch.Step(POINTER, true, true, output);

        pinch.Step(POINTER, true, false, output);

        Assert.Equal((TouchPhase.Canceled, TouchPhase.Canceled), (output[0].Phase, output[1].Phase));
        // The button is still down, but without focus no new gesture begins.
        Assert.Equal(0, pinch.Step(POINTER, true, false, output));
    }

    private static List<Touch[]> Run(PinchSynthesizer pinch, Vector2 pointer, bool dragHeld, int frames)
    {
        var result = new List<Touch[]>();
        var output = new Touch[2];
        for (var i = 0; i < frames; i++)
        {
            var n = pinch.Step(pointer, dragHeld, true, output);
            // A range on an array makes a new array, so the buffer can be reused without
            // disturbing the stored frames.
            result.Add(output[..n]);
        }

        return result;
    }
}
