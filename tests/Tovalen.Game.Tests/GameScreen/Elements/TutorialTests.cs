/*
 * Walks the new player's tutorial on a whole game screen, from the tap hand on the first
 * difference to the hand that teaches zooming, and checks where both hands are drawn. Any find
 * moves the tutorial from STATE_TAP_HAND to STATE_PINCH_HAND and saves it as done; a pinch, time
 * running out or ClearTutorial ends it. The rig is built with isTutorialDone false to start it.
 * Both picture panels carry their own copy of the hands, so several tests look at each. Positions
 * are given in picture pixels and compared in panel units.
 */
using Tovalen.Game.Host;
using System.Numerics;
using Tovalen.Game.GameScreen;
using Tovalen.Game.GameScreen.Elements;

namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class TutorialTests
{
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);
    /// <summary>
    /// A point away from both differences, used for misses and as the centre of a pinch.
    /// </summary>
    private static readonly Vector2 NOWHERE = new(470f, 500f);

    [Fact]
    public void A_new_player_sees_the_tap_hand_on_the_first_difference_and_a_miss_does_nothing_at_all()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false);
        var tutorial = rig.Screen.tutorial;
        Assert.True(tutorial.isTutorialActive);
        Assert.Equal(Tutorial.STATE_TAP_HAND, tutorial.stateCounter);
        // Turns picture pixels into panel units: 100 pixels to a unit, the origin in the middle of
        // the picture, and Y upwards instead of downwards. FIRST at (200, 150) becomes (-2.725,
        // 1.2).
        var firstPanelPos = new Vector2(FIRST.X / 100f - 4.725f, 2.7f - FIRST.Y / 100f);
        foreach (var panel in new[] { rig.Sources.sourcePanelA, rig.Sources.sourcePanelB })
        {
            Assert.True(panel.tutorialContainer.ActiveSelf);
            Assert.True(panel.tutorialTapHand.ActiveSelf);
            Assert.False(panel.tutorialPinchHand.ActiveSelf);
            Assert.Equal(firstPanelPos, new Vector2(panel.tutorialTapHand.LocalPosition.X, panel.tutorialTapHand.LocalPosition.Y), new Vector2Comparer(1e-4f));
            // The tutorial puts one hint marker on each panel without the player asking for a
            // hint.
            Assert.Equal(1, rig.MarkerCount(panel, panel.selectionCircleTemplate.hintSprite));
        }

        var seconds = rig.Screen.headerClock.currentSeconds;
        // Clears the sounds of the start-up, so that the empty list below speaks for the miss
        // alone.
        rig.Host.Audio.Clear();
        rig.TapPicture(NOWHERE);
        rig.Host.Step();

        Assert.Equal(0, rig.MarkerCount(rig.Sources.sourcePanelA, rig.Sources.sourcePanelA.selectionCircleTemplate.wrongSprite));
        Assert.Equal(0, rig.MarkerCount(rig.Sources.sourcePanelB, rig.Sources.sourcePanelB.selectionCircleTemplate.wrongSprite));
        Assert.True(rig.Screen.headerClock.currentSeconds >= seconds - 0.1f);
        Assert.Empty(rig.Host.Audio.Played);
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        Assert.False(rig.Game.Data.GetIsTutorialDone());
    }

    /// <summary>
    /// The rule taught is the same, but the picture follows the device: a pinching hand for touch,
    /// a wheel mouse where there is a mouse.
    /// </summary>
    [Theory]
    [InlineData(false, ArtNames.PINCH_HAND)]
    [InlineData(true, ArtNames.WHEEL_MOUSE)]
    public void After_the_first_find_the_zoom_is_shown_as_the_player_will_do_it(bool hasMouse, string art)
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false, hasMouse: hasMouse);

        rig.TapPicture(SECOND);

        var shown = rig.Sources.sourcePanelB.tutorialPinchHand.RequireComponent<Tovalen.Engine.Rendering.SpriteRenderer>().Sprite;
        Assert.True(rig.Sources.sourcePanelB.tutorialPinchHand.ActiveSelf);
        Assert.Same(rig.Host.Runtime.Platform.Art.GetSprite(art), shown);
    }

    [Fact]
    public void Any_find_brings_the_pinch_hand_and_records_the_tutorial_as_done_at_once()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false);

        // Taps the difference the hand does not point at, since any find has to move the tutorial
        // on.
        rig.TapPicture(SECOND);

        var tutorial = rig.Screen.tutorial;
        Assert.Equal(Tutorial.STATE_PINCH_HAND, tutorial.stateCounter);
        // Done in the save file and active on the screen are separate: the find is saved at once
        // while the pinch step is still showing.
        Assert.True(tutorial.isTutorialActive);
        var panel = rig.Sources.sourcePanelB;
        Assert.True(panel.tutorialPinchHand.ActiveSelf);
        Assert.False(panel.tutorialTapHand.ActiveSelf);
        // The mask and the dark background go with the tap hand, leaving the picture clear for
        // zooming.
        Assert.False(panel.tutorialSpotMask.ActiveSelf);
        Assert.False(panel.tutorialBackground.ActiveSelf);
        Assert.Contains("\"isTutorialDone\":true", File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));

        // From here on a miss costs as usual.
        rig.Host.StepSeconds(0.3f);
        rig.TapPicture(NOWHERE);
        Assert.Equal(1, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
    }

    [Fact]
    public void A_pinch_while_the_tap_hand_is_up_ends_the_tutorial_without_the_pinch_hand()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false);

        rig.Pinch(rig.ScreenPointOf(NOWHERE), 100f, 200f);

        var tutorial = rig.Screen.tutorial;
        Assert.False(tutorial.isTutorialActive);
        Assert.Equal(Tutorial.STATE_NONE, tutorial.stateCounter);
        Assert.False(rig.Sources.sourcePanelA.tutorialContainer.ActiveSelf);
        Assert.False(rig.Sources.sourcePanelA.tutorialPinchHand.ActiveSelf);
        // Ending the tutorial switches off the container and leaves the hand's own flag set, so
        // this hand is hidden through its parent.
        Assert.True(rig.Sources.sourcePanelA.tutorialTapHand.ActiveSelf);
        Assert.True(rig.Game.Data.GetIsTutorialDone());
        Assert.Contains("\"isTutorialDone\":true", File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));
    }

    [Fact]
    public void Time_running_out_clears_the_tutorial_and_a_restart_does_not_bring_it_back()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false);

        rig.Screen.OnTimesUpOrHeartsOut();
        Assert.False(rig.Screen.tutorial.isTutorialActive);
        Assert.False(rig.Sources.sourcePanelA.tutorialContainer.ActiveSelf);

        // The player is still on level 1 after the restart, so the level number alone must not
        // start the tutorial again.
        rig.Screen.RestartLevel();

        Assert.False(rig.Screen.tutorial.isTutorialActive);
        Assert.False(rig.Sources.sourcePanelB.tutorialContainer.ActiveSelf);
        Assert.Equal(1, rig.Game.Data.GetLevelNum());
    }

    [Fact]
    public void A_player_at_level_1_whose_tutorial_is_done_sees_none()
    {
        // Built without isTutorialDone, which leaves the tutorial already done in this rig.
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });

        Assert.Equal(1, rig.Game.Data.GetLevelNum());
        Assert.False(rig.Screen.tutorial.isTutorialActive);
        Assert.False(rig.Sources.sourcePanelA.tutorialContainer.ActiveSelf);
        Assert.False(rig.Sources.isHintActive);
    }
}

/// <summary>
/// Checks the geometry of the tutorial hands and how long the zoom hand stays. Panel units are used
/// throughout, with the picture reaching from -4.725 to 4.725 across and from -2.7 to 2.7 upwards.
/// The tap hand may be mirrored to fit near an edge, while the pinch hand looks for a place clear
/// of the differences still to be found.
/// </summary>
public sealed class TutorialHandPlacementTests
{
    /// <summary>
    /// The middle of the picture and a point near each corner, where an unmirrored hand could stick
    /// out. The second difference is the point mirrored through the middle.
    /// </summary>
    [Theory]
    [InlineData(470f, 270f)]
    [InlineData(100f, 90f)]
    [InlineData(880f, 90f)]
    [InlineData(100f, 470f)]
    [InlineData(880f, 470f)]
    public void The_tap_hand_points_into_the_spot_and_stays_inside_the_picture(float x, float y)
    {
        using var rig = new GameScreenRig(new[] { new Vector2(x, y), new Vector2(940f - x, 540f - y) }, isTutorialDone: false);
        var spot = new Vector2(x / 100f - 4.725f, 2.7f - y / 100f);
        foreach (var panel in new[] { rig.Sources.sourcePanelA, rig.Sources.sourcePanelB })
        {
            var holder = panel.tutorialTapHand;
            var hand = holder.FindRequired("Hand");
            var sprite = hand.RequireComponent<Tovalen.Engine.Rendering.SpriteRenderer>().Sprite!;
            var flip = new Vector2(holder.LocalScale.X, holder.LocalScale.Y);
            // The hand hangs inside a holder whose scale may be negative, so its offset is
            // multiplied by that scale before it is added. The sprite's pivot is taken as the
            // fingertip.
            var tip = new Vector2(holder.LocalPosition.X, holder.LocalPosition.Y) + flip * new Vector2(hand.LocalPosition.X, hand.LocalPosition.Y);
            var size = sprite.WorldSize * hand.LocalScale.X;
            // a and b are opposite corners of the drawn sprite, measured from the pivot. With a
            // flip of -1 they change sides, which is why the checks below take the smaller and
            // larger of the two.
            var a = tip - flip * sprite.Pivot * size;
            var b = tip + flip * (Vector2.One - sprite.Pivot) * size;

            // Within half the hit radius, so a player who taps right at the fingertip finds the
            // difference.
            Assert.True(Vector2.Distance(tip, spot) * 100f < LevelSession.HIT_RADIUS_PIXELS / 2f, $"the fingertip is {Vector2.Distance(tip, spot) * 100f} px from the spot");
            Assert.InRange(MathF.Min(a.X, b.X), -4.725f, 4.725f);
            Assert.InRange(MathF.Max(a.X, b.X), -4.725f, 4.725f);
            Assert.InRange(MathF.Min(a.Y, b.Y), -2.7f, 2.7f);
            Assert.InRange(MathF.Max(a.Y, b.Y), -2.7f, 2.7f);
        }
    }

    [Fact]
    public void The_pinch_hand_keeps_off_the_differences_left_and_fades_after_a_few_seconds()
    {
        // In panel units the three that remain after the tap lie at (-0.025, 0), (3.275, -1.5) and
        // (3.175, 1.6).
        var positions = new[] { new Vector2(470f, 270f), new Vector2(150f, 120f), new Vector2(800f, 420f), new Vector2(790f, 110f) };
        using var rig = new GameScreenRig(positions, isTutorialDone: false);
        rig.TapPicture(positions[1]);
        var panel = rig.Sources.sourcePanelA;
        var hand = panel.tutorialPinchHand;
        Assert.True(hand.ActiveSelf);

        // The middle and the right are taken: the hand goes to a free corner on the left, inside the picture,
        // with every difference left outside its box.
        var at = new Vector2(hand.LocalPosition.X, hand.LocalPosition.Y);
        Assert.True(at.X < 0f, $"the pinch hand is at {at}");
        var half = panel.tutorialPinchHandHalfSize;
        // Leaves out index 1, which has just been found and may be covered.
        foreach (var left in positions.Where((_, i) => i != 1))
        {
            var p = new Vector2(left.X / 100f - 4.725f, 2.7f - left.Y / 100f);
            // A point is outside the box when it is further away than the half size on at least
            // one axis.
            Assert.True(MathF.Abs(p.X - at.X) > half.X || MathF.Abs(p.Y - at.Y) > half.Y, $"the pinch hand at {at} covers {left}");
        }

        // The hand may lie right against the edge, so a small allowance absorbs rounding.
        Assert.InRange(at.X - half.X, -4.725f - 1e-4f, 4.725f);
        Assert.InRange(at.Y - half.Y, -2.7f - 1e-4f, 2.7f);

        rig.Host.StepSeconds(Tutorial.PINCH_HAND_SECONDS - 0.5f);
        Assert.True(hand.ActiveSelf);
        // Half a second to the end of the showing time, then the fade, then a little over.
        rig.Host.StepSeconds(0.5f + Tutorial.PINCH_HAND_FADE_SECONDS + 0.1f);
        Assert.False(hand.ActiveSelf);
        Assert.False(rig.Sources.sourcePanelB.tutorialPinchHand.ActiveSelf);

        // Still the tutorial's step until a pinch or the level's end, as before.
        Assert.Equal(Tutorial.STATE_PINCH_HAND, rig.Screen.tutorial.stateCounter);
    }

    [Fact]
    public void The_pinch_hand_fades_at_the_first_touch_and_shows_in_full_again_next_time()
    {
        var positions = new[] { new Vector2(470f, 270f), new Vector2(150f, 120f) };
        using var rig = new GameScreenRig(positions, isTutorialDone: false);
        rig.TapPicture(positions[0]);
        var hand = rig.Sources.sourcePanelB.tutorialPinchHand;
        rig.Host.StepSeconds(0.5f);
        Assert.True(hand.ActiveSelf);

        // A short drag of 20 picture pixels, begun away from both differences, is enough of a
        // touch to start the quicker fade.
        rig.Drag(rig.ScreenPointOf(new Vector2(600f, 300f)), rig.ScreenPointOf(new Vector2(620f, 300f)));
        rig.Host.StepSeconds(Tutorial.PINCH_HAND_TOUCH_FADE_SECONDS + 0.1f);
        Assert.False(hand.ActiveSelf);

        rig.Screen.tutorial.ClearTutorial();
        var renderer = hand.RequireComponent<Tovalen.Engine.Rendering.SpriteRenderer>();
        // The fade works on the sprite's colour, so clearing must put the alpha back to full or
        // the hand would come up invisible next time.
        Assert.Equal(255, renderer.Color.A);
    }
}
