/*
 * Plays a PointerScript frame by frame and checks the pointer state it returns, alone and as input
 * to DesktopTouchInput. The script gives y from the top of the screen and the state gives it from
 * the bottom, so At needs the screen height to flip it. The pointer stays where it was last put,
 * which is why frames are asked for in order from 1.
 */
using System.Numerics;
using Tovalen.Platform.Input;

namespace Tovalen.Desktop.Tests;

/// <summary>A scripted wheel turn and drag on a 1920-pixel-high screen, read frame by frame as the mouse would be.</summary>
public sealed class PointerScriptTests
{
    private const float SCREEN_HEIGHT = 1920f;

    private readonly PointerScript script = new(
        [new WheelRequest(10, 540, 620, 2), new WheelRequest(10, 540, 620, -1)],
        [new DragRequest(20, 100, 900, 300, 1100, 4)]);

    /// <summary>
    /// The two wheel turns on frame 10 add up, (2 - 1) * 120 = 120, for that frame alone. The drag
    /// is halfway on frame 22, at y 1920 - 1000 = 920, and lets go on frame 25.
    /// </summary>
    public static TheoryData<int, float, float, bool, int> FRAMES => new()
    {
        // Frame, pointer (y up), left button, wheel.
        { 9, 0f, 0f, false, 0 },
        { 10, 540f, 1300f, false, 120 },
        { 11, 540f, 1300f, false, 0 },
        { 20, 100f, 1020f, true, 0 },
        { 22, 200f, 920f, true, 0 },
        { 24, 300f, 820f, true, 0 },
        { 25, 300f, 820f, false, 0 },
        { 40, 300f, 820f, false, 0 },
    };

    [Theory]
    [MemberData(nameof(FRAMES))]
    public void The_pointer_follows_the_script_and_stays_where_it_last_put_it(int frame, float x, float y, bool leftDown, int wheel)
    {
        for (var f = 1; f < frame; f++)
        {
            script.At(f, SCREEN_HEIGHT);
        }

        var state = script.At(frame, SCREEN_HEIGHT);

        Assert.Equal(new Vector2(x, y), state.Position);
        Assert.Equal(leftDown, state.LeftDown);
        Assert.Equal(wheel, state.WheelDelta);
        Assert.True(state.Focused && state.OnScreen && !state.RightDown);
    }

    [Fact]
    public void The_script_spans_its_first_turn_to_its_last_release()
    {
        Assert.Equal(10, script.FirstFrame);
        Assert.Equal(25, script.LastFrame);
        Assert.True(new PointerScript([], []).IsEmpty);
    }

    [Fact]
    public void A_scripted_wheel_turn_zooms_through_the_same_pinch_as_the_mouse_wheel()
    {
        var input = new DesktopTouchInput();
        var screen = new Vector2(1080f, SCREEN_HEIGHT);
        var fingers = 0;
        // Stops before the drag starts on frame 20, so the two fingers can only come from the
        // wheel.
        for (var f = 1; f <= 19; f++)
        {
            fingers = Math.Max(fingers, input.Update(script.At(f, SCREEN_HEIGHT), screen).Length);
        }

        Assert.Equal(2, fingers);
    }
}
