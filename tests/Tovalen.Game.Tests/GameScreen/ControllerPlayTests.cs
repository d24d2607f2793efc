/*
 * Plays levels through a scripted pad or keyboard and checks the outcome by event counts, level
 * number and cursor state. CursorTo and ArrowsTo steer by feedback: each frame they read the real
 * cursor, correct the stick or arrows and stop near the target. PressA or PressConfirm then taps
 * there. A held stick, trigger or button stays as set until the test changes it, and the game sees
 * it only when a frame runs, so each hold needs a step and then a release.
 */
using System.Numerics;
using Tovalen.Engine.Input;
using Tovalen.Platform.Headless;
using Tovalen.Platform.Input;

namespace Tovalen.Game.Tests.GameScreen;

/// <summary>Playing with a scripted gamepad or keyboard: only the device is a stand-in, the game's paths are the mouse's.</summary>
public sealed class ControllerPlayTests
{
    private static readonly Vector2[] SPOTS = { new(200f, 150f), new(760f, 420f) };

    [Fact]
    public void A_level_is_won_with_the_pad_alone_zooming_and_panning_on_the_way()
    {
        using var rig = new GameScreenRig(SPOTS);
        var controls = rig.Host.Controls;
        // Connects a pad with nothing held, so the first input comes from the test.
        controls.Pad = ScriptedControls.RestingPad;

        // A miss first: it costs what a mouse's miss does.
        CursorTo(rig, rig.ScreenPointOf(new Vector2(600f, 80f)));
        PressA(rig);
        Assert.Equal(1, rig.EventCount("wrong_spot"));
        Assert.True(rig.Host.Controller.Overlay!.IsCursorDrawn);
        Assert.Equal(ControlDevice.Pad, rig.Host.Scene.Input.LastDevice);

        // The right trigger zooms in about the cursor.
        CursorTo(rig, rig.ScreenPointOf(SPOTS[0]));
        controls.HoldTriggers(0f, 1f);
        rig.Host.StepSeconds(0.3f);
        controls.HoldTriggers(0f, 0f);
        // Gives the zoom time to settle after the triggers are let go, before the camera is
        // measured.
        rig.Host.StepSeconds(0.5f);
        var cam = rig.Sources.sourcePanelA.cam;
        // A smaller orthographic size is a closer view.
        Assert.True(cam.OrthographicSize < 2.7f, $"zoomed to {cam.OrthographicSize}");
        rig.Host.StepSeconds(0.25f);
        // The zoom changes where the spot lies on the screen, so its point is worked out again.
        CursorTo(rig, rig.ScreenPointOf(SPOTS[0]));
        PressA(rig);
        Assert.Equal(1, rig.EventCount("correct_spot"));

        // The right stick pans the zoomed pictures without tapping them.
        var before = cam.Owner.LocalPosition;
        // Dividing by the square root of 2 gives the diagonal a length of 1, a full push.
        controls.HoldRightStick(new Vector2(1f, -1f) / MathF.Sqrt(2f));
        rig.Host.StepSeconds(0.6f);
        controls.HoldRightStick(Vector2.Zero);
        rig.Host.Step(2);
        Assert.NotEqual(before, cam.Owner.LocalPosition);
        // Still the one miss made on purpose at the start, so the pan tapped nothing.
        Assert.Equal(1, rig.EventCount("wrong_spot"));

        rig.Host.StepSeconds(0.25f);
        // The second spot is taken on the other picture, so a press there has to count as well.
        CursorTo(rig, rig.ScreenPointOf(SPOTS[1], onA: false));
        PressA(rig);

        Assert.Equal(2, rig.EventCount("correct_spot"));
        Assert.Equal(1, rig.EventCount("wrong_spot"));
        Assert.True(rig.Sources.CheckIfAllItemsFound());
        Assert.Equal(2, rig.Game.Data.GetLevelNum());
    }

    [Fact]
    public void A_level_is_won_with_the_keys_alone_and_H_spends_a_hint()
    {
        using var rig = new GameScreenRig(SPOTS, hints: 2);
        var controls = rig.Host.Controls;

        controls.PressHint();
        rig.Host.Step(2);
        // One of the two hints is spent. The hint stays active while the arrows go on to the
        // spots.
        Assert.Equal(1, rig.Game.Data.GetHintsCount());
        Assert.True(rig.Sources.isHintActive);
        Assert.Equal(ControlDevice.Keys, rig.Host.Scene.Input.LastDevice);

        // One spot on each picture, so the keys must reach both.
        foreach (var (spot, onA) in new[] { (SPOTS[0], true), (SPOTS[1], false) })
        {
            rig.Host.StepSeconds(0.25f);
            ArrowsTo(rig, rig.ScreenPointOf(spot, onA));
            controls.PressConfirm();
            rig.Host.Step(2);
        }

        Assert.Equal(2, rig.EventCount("correct_spot"));
        Assert.Equal(0, rig.EventCount("wrong_spot"));
        Assert.Equal(2, rig.Game.Data.GetLevelNum());
    }

    [Fact]
    public void The_level_complete_screen_is_answered_by_the_focus_and_A()
    {
        // A single spot lets one press win the level, and further levels give the complete screen
        // somewhere to go.
        using var rig = new GameScreenRig(new[] { SPOTS[0] }, levels: 3);
        rig.Host.Controls.Pad = ScriptedControls.RestingPad;
        CursorTo(rig, rig.ScreenPointOf(SPOTS[0]));
        PressA(rig);
        Assert.True(rig.Host.RunUntil(() => rig.Game.LevelWin.CheckIfShowing(), 10f), $"state {rig.Game.Nav.currentScreenState} found {rig.EventCount("correct_spot")} wrong {rig.EventCount("wrong_spot")} cursor {rig.Host.Controller.Pointer.Cursor}");
        rig.Host.StepSeconds(3f);

        // Over the screen the stick moves the focus; the cursor hides.
        rig.Host.Controls.HoldLeftStick(new Vector2(0f, -1f));
        rig.Host.Step();
        // Released after one frame, so the stick acts as a single flick and not a held direction.
        rig.Host.Controls.HoldLeftStick(Vector2.Zero);
        rig.Host.Step();
        var focused = rig.Host.Scene.Focus.Focused;
        Assert.NotNull(focused);
        Assert.False(rig.Host.Controller.Pointer.IsCursorShown);
        Assert.True(rig.Host.Controller.Overlay!.IsRingDrawn);

        PressA(rig);

        // The focused button is not named in advance; what counts is that pressing it leads on to
        // level 2.
        Assert.True(rig.Host.RunUntil(() => rig.Screen.isGameActive && rig.Game.Data.GetLevelNum() == 2, 20f),
            $"pressing {focused!.Owner.Name} did not go on to level 2");
    }

    [Fact]
    public void A_pad_pulled_out_mid_press_taps_nothing_and_works_again_when_plugged_back_in()
    {
        using var rig = new GameScreenRig(SPOTS);
        var controls = rig.Host.Controls;
        controls.Pad = ScriptedControls.RestingPad;
        CursorTo(rig, rig.ScreenPointOf(SPOTS[0]));
        // Held over a spot, so letting go in the normal way would score a find.
        controls.HoldButtons(PadButtons.A);
        rig.Host.Step();

        // The pad vanishes with A still down, and its loss must not be taken for the release that
        // taps.
        controls.Pad = PadFrame.Disconnected;
        rig.Host.StepSeconds(0.5f);
        Assert.Equal(0, rig.EventCount("correct_spot") + rig.EventCount("wrong_spot"));

        // The mouse (here a finger) could play meanwhile; then the pad comes back where its cursor was.
        rig.Host.StepSeconds(0.25f);
        controls.Pad = ScriptedControls.RestingPad;
        CursorTo(rig, rig.ScreenPointOf(SPOTS[0]));
        PressA(rig);
        // Exactly one find: the new press works, and the broken one was not counted late.
        Assert.Equal(1, rig.EventCount("correct_spot"));
    }

    // Holds the left stick towards the target until the cursor is on it, pushing lighter as it nears.
    private static void CursorTo(GameScreenRig rig, Vector2 target)
    {
        var controls = rig.Host.Controls;
        // The limit on frames makes a cursor that cannot arrive fail the range check below and not
        // hang the test.
        for (var i = 0; i < 900; i++)
        {
            var offset = target - rig.Host.Controller.Pointer.Cursor;
            if (offset.Length() < 5f)
            {
                break;
            }

            // The push falls with distance: full at 300 or more, 0.2 + 0.8 * 0.5 = 0.6 at 150, and
            // no less than 0.2 + 0.8 * 0.15 = 0.32 close by, so the cursor slows without stalling.
            // The offset is at least 5 here, so Normalize does not divide by zero.
            var push = 0.2f + 0.8f * Math.Clamp(offset.Length() / 300f, 0.15f, 1f);
            controls.HoldLeftStick(Vector2.Normalize(offset) * push);
            rig.Host.Step();
        }

        controls.HoldLeftStick(Vector2.Zero);
        rig.Host.Step();
        // Looser than the 5 that ends the loop, because one more frame runs after the stick is let
        // go.
        Assert.InRange((target - rig.Host.Controller.Pointer.Cursor).Length(), 0f, 8f);
    }

    // Holds the arrows towards the target, Shift while far, until the cursor is on it.
    private static void ArrowsTo(GameScreenRig rig, Vector2 target)
    {
        var controls = rig.Host.Controls;
        for (var i = 0; i < 900; i++)
        {
            var offset = target - rig.Host.Controller.Pointer.Cursor;
            if (MathF.Abs(offset.X) < 6f && MathF.Abs(offset.Y) < 6f)
            {
                break;
            }

            controls.ShiftHeld = offset.Length() > 150f;
            // Arrows give only -1, 0 or 1 per axis. An axis within 6 of the target is let go while
            // the other goes on, so the cursor does not swing back and forth across it.
            controls.ArrowsHeld = new Vector2(MathF.Abs(offset.X) < 6f ? 0f : MathF.Sign(offset.X), MathF.Abs(offset.Y) < 6f ? 0f : MathF.Sign(offset.Y));
            rig.Host.Step();
        }

        controls.ArrowsHeld = Vector2.Zero;
        controls.ShiftHeld = false;
        rig.Host.Step();
        // The loop may stop at up to 6 off on both axes, about 8.5 in a straight line, so the
        // limit is wider than for the stick.
        Assert.InRange((target - rig.Host.Controller.Pointer.Cursor).Length(), 0f, 12f);
    }

    /// <summary>
    /// Press and release each get a frame of their own; set and cleared between two steps, the
    /// button would not be seen as pressed.
    /// </summary>
    private static void PressA(GameScreenRig rig)
    {
        rig.Host.Controls.HoldButtons(PadButtons.A);
        rig.Host.Step();
        rig.Host.Controls.HoldButtons(PadButtons.None);
        rig.Host.Step();
    }
}
