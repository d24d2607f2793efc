/*
 * Drives DesktopTouchInput frame by frame with made-up mouse states and checks the touches it
 * reports. Each Update call stands for one frame, and its phases depend on the frames before it,
 * so the order of calls within a test is the scenario. The left button acts as finger 0, while
 * wheel notches and zoom keys become a two-finger pinch through PinchSynthesizer. Finger and pinch
 * must not appear in the same frame, so whichever comes second waits.
 */
using System.Numerics;
using Tovalen.Platform.Input;
using Tovalen.Engine.Input;

namespace Tovalen.Platform.Tests.Input;

public sealed class DesktopTouchInputTests
{
    private static readonly Vector2 SCREEN = new(1080, 1920);
    private static readonly Vector2 AT = new(500, 900);

    [Fact]
    public void The_left_button_is_finger_zero_from_press_to_release()
    {
        var input = new DesktopTouchInput();

        // The first frame with the button down begins the touch, and an unchanged second frame is
        // stationary; the delta further on is measured from the previous frame.
        Assert.Equal(TouchPhase.Began, Single(input.Update(Left(AT), SCREEN)).Phase);
        Assert.Equal(TouchPhase.Stationary, Single(input.Update(Left(AT), SCREEN)).Phase);
        var moved = Single(input.Update(Left(AT + new Vector2(10, -20)), SCREEN));
        Assert.Equal((TouchPhase.Moved, new Vector2(10, -20)), (moved.Phase, moved.DeltaPosition));
        var ended = Single(input.Update(Up(AT + new Vector2(10, -20)), SCREEN));
        Assert.Equal((0, TouchPhase.Ended), (ended.FingerId, ended.Phase));
        // Ended is reported for a single frame; with the button still up the next one has no
        // touch.
        Assert.True(input.Update(Up(AT), SCREEN).IsEmpty);
    }

    [Fact]
    public void A_drag_off_the_picture_is_held_at_its_edge()
    {
        var input = new DesktopTouchInput();
        input.Update(Left(AT), SCREEN);

        // Each axis is held on its own: -300 becomes 0 and 2500 becomes 1920 on the 1080 by 1920
        // screen.
        var t = Single(input.Update(Left(new Vector2(-300, 2500)) with { OnScreen = false }, SCREEN));

        Assert.Equal(new Vector2(0, 1920), t.Position);
    }

    [Fact]
    public void A_press_on_a_bar_is_no_touch_even_when_dragged_onto_the_picture()
    {
        var input = new DesktopTouchInput();

        Assert.True(input.Update(Left(new Vector2(-50, 900)) with { OnScreen = false }, SCREEN).IsEmpty);
        // The pointer is now on the picture, but the button went down outside it, so the press
        // stays ignored until it is released.
        Assert.True(input.Update(Left(AT), SCREEN).IsEmpty);
        Assert.True(input.Update(Up(AT), SCREEN).IsEmpty);
        Assert.Equal(TouchPhase.Began, Single(input.Update(Left(AT), SCREEN)).Phase);
    }

    [Fact]
    public void Losing_focus_cancels_the_finger_and_it_waits_for_a_fresh_press()
    {
        var input = new DesktopTouchInput();
        input.Update(Left(AT), SCREEN);

        Assert.Equal(TouchPhase.Canceled, Single(input.Update(Left(AT) with { Focused = false }, SCREEN)).Phase);
        // Focus is back with the button still held. That is no new press, so nothing begins until
        // an Up frame has been seen.
        Assert.True(input.Update(Left(AT), SCREEN).IsEmpty);
        input.Update(Up(AT), SCREEN);
        Assert.Equal(TouchPhase.Began, Single(input.Update(Left(AT), SCREEN)).Phase);
    }

    [Fact]
    public void A_wheel_notch_while_the_finger_is_down_waits_until_it_is_lifted()
    {
        var input = new DesktopTouchInput();
        input.Update(Left(AT), SCREEN);

        // The notch is kept, not lost: finger 0 goes on alone here, ends in the next frame, and
        // the pinch begins in the one after.
        Assert.Equal(0, Single(input.Update(Left(AT) with { WheelDelta = DesktopTouchInput.WHEEL_NOTCH }, SCREEN)).FingerId);
        Assert.Equal(TouchPhase.Ended, Single(input.Update(Up(AT), SCREEN)).Phase);

        var pinch = Single(input.Update(Up(AT), SCREEN));
        Assert.Equal((PinchSynthesizer.FIRST_FINGER, TouchPhase.Began), (pinch.FingerId, pinch.Phase));
    }

    [Fact]
    public void A_press_during_a_pinch_starts_the_finger_only_after_the_pinch_ended()
    {
        var input = new DesktopTouchInput();
        // This call already reports the lone first pinch finger, so the loop below starts at the
        // frame where the second one joins.
        input.Update(Up(AT) with { ZoomKeySteps = 1 }, SCREEN);

        var phases = new List<TouchPhase>();
        for (var i = 0; i < PinchSynthesizer.FRAMES_PER_STEP + 5; i++)
        {
            var touches = input.Update(Left(AT), SCREEN);
            Assert.True(touches.Length > 0);
            // Finger 0 may only be seen alone; a frame with two touches has to belong to the
            // pinch.
            Assert.True(touches.Length == 1 || touches[0].FingerId != 0, "finger and pinch shared a frame");
            phases.Add(touches[0].Phase);
        }

        // The lone first finger, the join, the steps, the second finger up, the first finger up; then the left button.
        Assert.Equal(TouchPhase.Ended, phases[PinchSynthesizer.FRAMES_PER_STEP + 2]);
        Assert.Equal(TouchPhase.Began, phases[PinchSynthesizer.FRAMES_PER_STEP + 3]);
        Assert.Equal(0, input.Update(Left(AT), SCREEN)[0].FingerId);
    }

    /// <summary>
    /// Fractions are carried over between frames: 40 + 40 + 40 reaches 120 on the third frame,
    /// index 2, and -60 - 60 reaches -120 on the second, index 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 40, 40 }, 2)]
    [InlineData(new[] { 120 }, 0)]
    [InlineData(new[] { -60, -60 }, 1)]
    public void Wheel_fractions_add_up_to_whole_notches(int[] deltas, int beganOnFrame)
    {
        var input = new DesktopTouchInput();
        // Stays -1 if no pinch begins, which matches none of the expected frames.
        var began = -1;
        for (var i = 0; i < deltas.Length; i++)
        {
            var touches = input.Update(Up(AT) with { WheelDelta = deltas[i] }, SCREEN);
            if (touches.Length == 1 && touches[0].FingerId == PinchSynthesizer.FIRST_FINGER && touches[0].Phase == TouchPhase.Began)
            {
                began = i;
            }
        }

        Assert.Equal(beganOnFrame, began);
    }

    [Fact]
    public void Wheel_notches_a_list_takes_make_no_pinch_while_the_zoom_keys_still_do()
    {
        var taken = new List<int>();
        // Returning true claims the notches. The callback gets them as one signed count, so two
        // notches back arrive as a single -2.
        var input = new DesktopTouchInput { WheelScroll = n => { taken.Add(n); return true; } };

        Assert.Equal(0, input.Update(Up(AT) with { WheelDelta = -2 * DesktopTouchInput.WHEEL_NOTCH }, SCREEN).Length);
        Assert.False(input.IsPinching);
        Assert.Equal(new[] { -2 }, taken);

        input.Update(Up(AT) with { ZoomKeySteps = 1 }, SCREEN);
        Assert.True(input.IsPinching);
        // The zoom key went straight to the pinch: the list of taken notches has not grown.
        Assert.Equal(new[] { -2 }, taken);

        // A handler that returns false leaves the notch to the pinch, as if there were no handler.
        var refused = new DesktopTouchInput { WheelScroll = _ => false };
        refused.Update(Up(AT) with { WheelDelta = DesktopTouchInput.WHEEL_NOTCH }, SCREEN);
        Assert.True(refused.IsPinching);
    }

    /// <summary>
    /// Left and Up differ only in the button flag. Both are on screen and focused with no wheel or
    /// zoom input, and tests change those through with expressions.
    /// </summary>
    private static PointerState Left(Vector2 at) => new(at, true, true, false, true, 0, 0);

    private static PointerState Up(Vector2 at) => new(at, true, false, false, true, 0, 0);

    private static Touch Single(ReadOnlySpan<Touch> touches)
    {
        // Checks the count first, so an empty frame fails as a wrong count and not as an index
        // error.
        Assert.Equal(1, touches.Length);
        return touches[0];
    }
}
