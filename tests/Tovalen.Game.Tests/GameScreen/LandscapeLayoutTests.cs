/*
 * Checks that the game keeps working when the window turns between upright and wide. One test
 * plays a whole level across two turns, one compares a turned game with a game started in the
 * target shape, and one follows an open dialog through turns with insets. GameScreenRig starts the
 * game and sends the touches, and Host.Resize makes the turn. The helpers at the end compare
 * rectangles in screen pixels, or picture corners with the screen and the header.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Composition;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Language;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class LandscapeLayoutTests
{
    private static readonly ScreenInfo WIDE = ScreenInfo.Full(1920, 1080, 420f);
    private static readonly ScreenInfo UPRIGHT = ScreenInfo.Full(1080, 1920, 420f);
    /// <summary>
    /// Picture pixels of the level's four differences. The first test finds them in this order, so
    /// the remaining count falls from 4 to 0.
    /// </summary>
    private static readonly Vector2[] SPOTS = { new(150f, 120f), new(800f, 420f), new(470f, 270f), new(300f, 450f) };

    [Fact]
    public void A_level_played_through_the_touch_path_on_a_wide_screen_keeps_its_finds_zoom_and_clock_across_a_turn_of_the_window()
    {
        using var rig = new GameScreenRig(SPOTS, screen: WIDE);
        AssertSideBySide(rig);

        rig.TapPicture(SPOTS[0]);
        rig.Host.StepSeconds(0.3f);
        // A deliberate miss on picture B, well away from the four spots. The count of wrong taps
        // must still be 1 at the end, which shows that no later tap missed after the turns.
        rig.TapPicture(new Vector2(600f, 60f), onA: false);
        Assert.Equal(1, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        // The gap grows from 100 to 400 pixels about the second spot, which zooms in and leaves
        // that spot in view for the tap after the turn.
        rig.Pinch(rig.ScreenPointOf(SPOTS[1], onA: false), 100f, 300f);
        var camera = rig.Sources.sourcePanelA.cam;
        var zoom = camera.OrthographicSize;
        var view = camera.Owner.LocalPosition;
        var clock = rig.Screen.levelSession.Clock;
        var seconds = clock.displayedSeconds;
        Assert.Equal(SPOTS.Length - 1, rig.Sources.GetItemsRemainingCount());
        Assert.True(zoom < 2.7f, "the pinch zoomed in");

        rig.Host.Resize(UPRIGHT);

        Assert.False(rig.Screen.layout.isLandscape);
        var a = rig.Displays.Owner.FindRequired(PicDisplayPanels.PANEL_A_NAME).Position;
        var b = rig.Displays.Owner.FindRequired(PicDisplayPanels.PANEL_B_NAME).Position;
        Assert.True(a.Y > b.Y && MathF.Abs(a.X - b.X) < 1e-4f, "upright again, picture A is above picture B");
        Assert.True(rig.Screen.isGameActive);
        Assert.Equal(SPOTS.Length - 1, rig.Sources.GetItemsRemainingCount());
        // Zoom, view and shown seconds are compared exactly, with no frame stepped since the
        // resize, so the turn itself must leave them untouched.
        Assert.Equal(zoom, camera.OrthographicSize);
        Assert.Equal(view, camera.Owner.LocalPosition);
        Assert.Equal(seconds, clock.displayedSeconds);
        // Only markers that carry the correct sprite count, so the marker of the one find must
        // survive the turn without being lost or doubled.
        Assert.Equal(1, rig.Sources.sourcePanelA.selectionsContainer.Children.Count(
            c => !c.IsDestroyed && c.GetComponent<SelectionCircle>() is { } m && m.spriteRenderer.Sprite == m.correctSprite));

        // Taps land where the pictures now are, zoomed as they were.
        rig.TapPicture(SPOTS[1]);
        Assert.Equal(SPOTS.Length - 2, rig.Sources.GetItemsRemainingCount());

        rig.Host.Resize(WIDE);
        AssertSideBySide(rig);
        // Closing the gap from 500 to 100 pixels zooms fully out, so the last two spots are in
        // view wherever the earlier zoom left the camera.
        rig.Pinch(rig.Host.WorldToScreen(rig.Displays.Owner.FindRequired(PicDisplayPanels.PANEL_A_NAME).Position), 500f, -400f);
        Assert.Equal(2.7f, camera.OrthographicSize);
        rig.TapPicture(SPOTS[2], onA: false);
        rig.Host.StepSeconds(0.3f);
        rig.TapPicture(SPOTS[3]);

        Assert.Equal(0, rig.Sources.GetItemsRemainingCount());
        Assert.Equal(SPOTS.Length, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));
        Assert.Equal(1, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        Assert.Equal(2, rig.Game.Data.GetLevelNum());
        // The saved level number has already moved on to 2 by now, while the level-complete screen
        // may take up to 5 seconds to appear.
        Assert.True(rig.Host.RunUntil(() => rig.Game.LevelWin.CheckIfShowing(), 5f), "the level-complete screen came up");
        AssertInside(rig, rig.Game.LevelWin.continueButton.Owner);
        AssertInside(rig, rig.Game.LevelWin.safeArea.Owner.FindRequired("Star"));
    }

    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(1920, 1080, 90, 60)]
    [InlineData(1080, 1920, 90, 60)]
    public void A_turned_screen_is_laid_out_as_one_that_started_in_that_shape(int width, int height, int top, int bottom)
    {
        // The safe area is given as x, y, width and height with y measured from the bottom: insets
        // of 90 above and 60 below on 1080 pixels give y 60 and height 930.
        var target = new ScreenInfo(width, height, 420f, new Vector4(0, bottom, width, height - top - bottom));
        // The turned game starts in the opposite orientation, so the resize has to redo the layout
        // rather than find it already right.
        var start = width > height ? UPRIGHT : WIDE;
        using var turned = new GameScreenRig(SPOTS, screen: start);
        turned.Host.Resize(target);
        using var fresh = new GameScreenRig(SPOTS, screen: target);

        // The layouts must match exactly, not just closely: turning may leave nothing behind from
        // the earlier shape.
        Assert.Equal(fresh.Screen.layout, turned.Screen.layout);
        Assert.Equal(fresh.Game.Nav.headerEndYPos, turned.Game.Nav.headerEndYPos, 4);
        Assert.Equal(fresh.Game.Camera.camWidth, turned.Game.Camera.camWidth, 4);
        Assert.Equal(fresh.Displays.scaleValue, turned.Displays.scaleValue, 5);
        foreach (var name in new[] { PicDisplayPanels.PANEL_A_NAME, PicDisplayPanels.PANEL_B_NAME })
        {
            Assert.Equal(fresh.Displays.Owner.FindRequired(name).Position, turned.Displays.Owner.FindRequired(name).Position);
        }

        // The canvas screens too: each rectangle where a screen of that shape puts it from the start.
        RectTransform[] Rects(GameScreenRig rig) =>
        [
            rig.Game.LevelWin.continueButton.Owner.RequireComponent<RectTransform>(),
            rig.Game.SideMenu.closeButton,
            rig.Game.SideMenu.sideMenuButtonList![0].Owner.RequireComponent<RectTransform>(),
            rig.Game.Language.safeArea.Owner.FindRequired(LanguageScreenManager.SCROLL_AREA).RequireComponent<RectTransform>(),
        ];
        var expected = Rects(fresh);
        var actual = Rects(turned);
        for (var i = 0; i < expected.Length; i++)
        {
            // Rectangles are resolved to pixels on the target screen, so differing anchors or
            // offsets matter only if they move the result.
            Assert.Equal(expected[i].GetScreenRect(target), actual[i].GetScreenRect(target));
        }

        // Hidden dialogs are at scale zero; their fitted size is what a turn must get right.
        Assert.Equal(
            fresh.Game.Dialogs.timesUpContinueDialog!.Owner.RequireComponent<RectTransform>().SizeDelta,
            turned.Game.Dialogs.timesUpContinueDialog!.Owner.RequireComponent<RectTransform>().SizeDelta);
    }

    [Fact]
    public void On_a_wide_screen_with_insets_a_dialog_shows_whole_between_the_insets_and_above_the_banner_and_follows_a_turn()
    {
        var wide = new ScreenInfo(1920, 1080, 420f, new Vector4(0, 60, 1920, 930));
        using var rig = new GameScreenRig(SPOTS, screen: wide);
        rig.Game.Dialogs.ShowTimesUpStartOverDialog();
        // Gives the dialog time to open before it is measured; a rectangle taken while it is still
        // scaling up would be too small to prove that it fits.
        rig.Host.StepSeconds(0.5f);
        var dialog = rig.Game.Dialogs.timesUpStartOverDialog!;
        Assert.True(dialog.isShowing);
        var banner = rig.Game.Dialogs.GetBannerHeightInCanvasUnits();
        Assert.True(banner > 0f);
        // On the wide screen the dialog must stay above the banner as well as the inset, so its
        // lower bound is 60 + banner and its upper bound 990.
        AssertWithin(dialog.Owner, wide, 60f + banner, 60f + 930f);

        var upright = new ScreenInfo(1080, 1920, 420f, new Vector4(0, 60, 1080, 1770));
        // Here the safe area runs from 60 to 1830, and only the insets bound the dialog.
        rig.Host.Resize(upright);
        // No frame has passed since the resize, so a scale of one means the turn refits the open
        // dialog in place and does not play its opening again.
        Assert.Equal(Vector3.One, dialog.Owner.LocalScale);
        AssertWithin(dialog.Owner, upright, 60f, 60f + 1770f);

        rig.Host.Resize(wide);
        AssertWithin(dialog.Owner, wide, 60f + banner, 60f + 930f);

        // The game-complete screen's card, star and texts fit between the insets too.
        rig.Game.GameWin.Show();
        var safeArea = rig.Game.GameWin.safeArea.Owner;
        foreach (var name in new[] { LevelWinScreenBuilder.CARD, LevelWinScreenBuilder.STAR, GameWinScreenManager.CONGRATULATIONS_TEXT, GameWinScreenManager.SUB_TEXT })
        {
            AssertWithin(safeArea.FindRequired(name), wide, 60f, 60f + 930f);
        }
    }

    /// <summary>
    /// Both ends of the rectangle are checked against both bounds, so an object lying wholly beyond
    /// one edge fails too. Sideways the bound is the full screen width.
    /// </summary>
    private static void AssertWithin(SceneObject obj, ScreenInfo screen, float bottom, float top)
    {
        var rect = obj.RequireComponent<RectTransform>().GetScreenRect(screen);
        Assert.InRange(rect.X, 0f, screen.Width);
        Assert.InRange(rect.XMax, 0f, screen.Width);
        Assert.InRange(rect.Y, bottom, top);
        Assert.InRange(rect.YMax, bottom, top);
    }

    private static void AssertSideBySide(GameScreenRig rig)
    {
        Assert.True(rig.Screen.layout.isLandscape);
        var a = rig.Displays.Owner.FindRequired(PicDisplayPanels.PANEL_A_NAME).Position;
        var b = rig.Displays.Owner.FindRequired(PicDisplayPanels.PANEL_B_NAME).Position;
        Assert.True(a.X < b.X && MathF.Abs(a.Y - b.Y) < 1e-4f, "picture A is left of picture B");

        // Both pictures' corners are on the screen and below the header.
        var header = rig.Game.Nav.headerEndYPos;
        // Half of the 945 x 540 pixel picture in units, times the display scale. The pictures are
        // upright rectangles, so the lower left and upper right corners are enough to bound them.
        var half = new Vector3(4.725f, 2.7f, 0f) * rig.Displays.scaleValue;
        foreach (var centre in new[] { a, b })
        {
            foreach (var corner in new[] { centre - half, centre + half })
            {
                var p = rig.Host.WorldToScreen(corner);
                Assert.InRange(p.X, 0f, rig.Host.Screen.Width);
                Assert.InRange(p.Y, 0f, rig.Host.Screen.Height);
                // Compared in world units, as the header's edge is, while the two checks above use
                // screen pixels.
                Assert.True(corner.Y < header, "below the header");
            }
        }
    }

    /// <summary>
    /// Unlike AssertWithin, this takes its vertical bounds from the host's current screen, so it
    /// follows the latest resize.
    /// </summary>
    private static void AssertInside(GameScreenRig rig, SceneObject obj)
    {
        var screen = rig.Host.Screen;
        var rect = obj.RequireComponent<RectTransform>().GetScreenRect(screen);
        Assert.InRange(rect.X, 0f, screen.Width);
        Assert.InRange(rect.XMax, 0f, screen.Width);
        Assert.InRange(rect.Y, screen.SafeY, screen.SafeY + screen.SafeHeight);
        Assert.InRange(rect.YMax, screen.SafeY, screen.SafeY + screen.SafeHeight);
    }
}
