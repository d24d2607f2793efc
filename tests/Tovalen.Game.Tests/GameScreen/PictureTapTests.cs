/*
 * Plays taps on the two pictures through the whole game screen and checks what follows: markers on
 * both panels, the differences left, the logged events, and the win with its saved level number.
 * GameScreenRig starts a level with the given positions, and TapPicture turns a picture pixel into
 * a press and lift on panel A or B. Tests that tap repeatedly must step the clock in between,
 * because taps less than a fifth of a second apart count once. SetCover opens and closes the
 * screens that block touches.
 */
using System.Numerics;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class PictureTapTests
{
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_a_difference_on_either_picture_marks_it_on_both(bool onA)
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        // The tap is about 36 pixels from FIRST, well within reach but far enough off to tell the
        // stored centre from the tapped point.
        rig.TapPicture(FIRST + new Vector2(30f, -20f), onA);

        var ring = rig.Sources.sourcePanelA.selectionCircleTemplate.correctSprite;
        Assert.Equal(1, rig.MarkerCount(rig.Sources.sourcePanelA, ring));
        Assert.Equal(1, rig.MarkerCount(rig.Sources.sourcePanelB, ring));

        // The ring sits on the difference's stored centre, not on the tapped point.
        var marker = rig.Sources.sourcePanelB.selectionsContainer.Children[0];
        // Picture pixels become units from the centre, with y turned upward: 200 / 100 - 4.725 =
        // -2.725 and 2.7 - 150 / 100 = 1.2.
        Assert.Equal(new Vector3(-2.725f, 1.2f, 0f), marker.LocalPosition, new Vector3Comparer(1e-4f));
        Assert.Equal(new[] { SECOND }, rig.Sources.itemPosList);
        Assert.Equal(1, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));
        Assert.True(rig.Screen.isGameActive);
    }

    [Fact]
    public void A_miss_leaves_a_fading_cross_on_both_pictures_and_no_find()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        rig.TapPicture(new Vector2(500f, 100f));

        var cross = rig.Sources.sourcePanelA.selectionCircleTemplate.wrongSprite;
        Assert.Equal(1, rig.MarkerCount(rig.Sources.sourcePanelA, cross));
        Assert.Equal(1, rig.MarkerCount(rig.Sources.sourcePanelB, cross));
        Assert.Equal(2, rig.Sources.GetItemsRemainingCount());
        // The cross is shown twice, once on each picture, but the miss is logged once.
        Assert.Equal(1, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));

        // 0.5 s wait and a 0.5 s fade, then the cross is gone.
        rig.Host.StepSeconds(1.1f);
        Assert.Empty(rig.Sources.sourcePanelA.selectionsContainer.Children);
        Assert.Empty(rig.Sources.sourcePanelB.selectionsContainer.Children);
    }

    [Fact]
    public void A_level_whose_position_file_lists_nothing_is_played_and_every_tap_is_a_miss()
    {
        using var rig = new GameScreenRig(Array.Empty<Vector2>());
        Assert.True(rig.Screen.isGameActive);

        rig.TapPicture(FIRST);
        // Longer than the fifth of a second in which a second tap would be dropped, so both misses
        // are logged.
        rig.Host.StepSeconds(0.3f);
        rig.TapPicture(SECOND, onA: false);

        Assert.Equal(2, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));
        Assert.True(rig.Screen.isGameActive);
        Assert.Equal(1, rig.Game.Data.GetLevelNum());
    }

    [Fact]
    public void Between_two_differences_the_first_in_the_file_wins_and_a_second_tap_finds_the_other()
    {
        var left = new Vector2(400f, 270f);
        var right = new Vector2(500f, 270f);
        // The tap at x 450 is 50 pixels from both, so file order decides and the right one goes
        // first. The third position keeps the level from being won by the second tap.
        using var rig = new GameScreenRig(new[] { right, left, new Vector2(50f, 50f) });

        rig.TapPicture(new Vector2(450f, 270f));
        Assert.Equal(new[] { left, new Vector2(50f, 50f) }, rig.Sources.itemPosList);

        rig.Host.StepSeconds(0.25f);
        rig.TapPicture(new Vector2(450f, 270f));
        Assert.Equal(new[] { new Vector2(50f, 50f) }, rig.Sources.itemPosList);
    }

    [Theory]
    [InlineData(70f, true)]
    [InlineData(70.1f, false)]
    public void The_hit_radius_is_seventy_picture_pixels(float distance, bool isHit)
    {
        // The display offset of the picture's lower-left corner maps exactly onto picture pixel (0, 540).
        using var rig = new GameScreenRig(new[] { new Vector2(distance, 540f) });
        // Holding a finger on picture A selects a panel, and the search is then called directly
        // with an offset, which avoids rounding through screen points at the exact limit.
        rig.Press(rig.ScreenPointOf(new Vector2(472.5f, 270f)));

        Assert.Equal(isHit, rig.Sources.TryFindDifferenceAt(new Vector2(-4.725f, -2.7f)));
    }

    [Fact]
    public void The_last_difference_wins_the_level_advances_and_saves_the_level_number_and_logs_the_win()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        rig.TapPicture(FIRST);
        rig.Host.StepSeconds(0.25f);
        rig.TapPicture(SECOND, onA: false);

        Assert.False(rig.Screen.isGameActive);
        // The new level number is in memory and on disk at once, before the win sequence has run,
        // so leaving the game during the sequence does not lose it.
        Assert.Equal(2, rig.Game.Data.GetLevelNum());
        Assert.Contains("\"levelNum\":2", File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));
        Assert.Equal(2, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));

        // The sequence waits a second before it reports the win.
        Assert.Equal(0, rig.EventCount(LevelCompleteEvents.PUZZLE_COMPLETE_EVENT));
        rig.Host.StepSeconds(1.1f);
        var win = Assert.Single(rig.Analytics.Named(LevelCompleteEvents.PUZZLE_COMPLETE_EVENT));
        Assert.Equal(LevelCompleteEvents.PUZZLE_NUMBER_PARAMETER, Assert.Single(win.Parameters).Name);
        // Winning level 1 sends two attribution events, one for a completed puzzle and one for the
        // first, with their names read from the settings.
        Assert.Contains("event " + rig.Game.Main.settings.Get(AttributionEventSettings.ADJUST_EVENT_PUZZLE_COMPLETED), rig.Attribution.Calls);
        Assert.Contains("event " + rig.Game.Main.settings.Get(AttributionEventSettings.ADJUST_EVENT_FIRST_PUZZLE_COMPLETED), rig.Attribution.Calls);

        // The next level's pictures are loaded meanwhile; taps no longer count.
        Assert.True(rig.Host.RunUntil(() => rig.Game.Assets.loadedLevelAssetsNum == 2, 5f));
        // The wait outlasts the limit between taps, so a count of zero at a spot that would be a
        // miss is due to the level being over.
        rig.Host.StepSeconds(0.25f);
        rig.TapPicture(new Vector2(500f, 100f));
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
    }

    [Fact]
    public void The_last_find_plays_its_trail_sound_vibration_and_event_before_the_level_is_won()
    {
        using var rig = new GameScreenRig(new[] { FIRST });
        var vibrationsBefore = rig.Host.Haptics.SelectionCount;
        (int Events, int Trails, bool Sound, int Vibrations)? atWin = null;
        // The counts are taken inside the Won handler, so they show what had already happened when
        // the win was raised. If Won is not raised, atWin stays null and the comparison fails.
        rig.Screen.levelSession.Won += () => atWin = (
            rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT),
            rig.Screen.particles.Owner.Children.Count(c => c.GetComponent<CorrectSelectionParticleEffect>() != null),
            rig.Host.Audio.Played.Any(p => rig.Game.Audio.selectionCorrectArray.Contains(p.Clip)),
            rig.Host.Haptics.SelectionCount - vibrationsBefore);

        rig.TapPicture(FIRST);

        Assert.Equal((1, 1, true, 1), atWin);
        Assert.False(rig.Screen.isGameActive);
        Assert.Equal(2, rig.Game.Data.GetLevelNum());
    }

    [Fact]
    public void Taps_closer_than_a_fifth_of_a_second_count_once()
    {
        using var rig = new GameScreenRig(new[] { FIRST });
        var miss = new Vector2(600f, 100f);
        rig.TapPicture(miss);
        // The two frames at sixty a second taken off here are those the tap itself uses, which
        // puts the second tap about 0.15 s after the first.
        rig.Host.StepSeconds(0.15f - 2f / 60f);
        rig.TapPicture(miss);
        Assert.Equal(1, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));

        // The third tap comes about 0.25 s after the first but just 0.1 s after the dropped one.
        // It counts, so a dropped tap does not start the wait again.
        rig.Host.StepSeconds(0.1f - 2f / 60f);
        rig.TapPicture(miss);
        Assert.Equal(2, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
    }

    [Theory]
    [InlineData(13f, true)]
    [InlineData(13.5f, false)]
    public void A_finger_that_wanders_under_thirteen_and_a_half_pixels_still_taps_where_it_went_down(float wander, bool taps)
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        var down = rig.ScreenPointOf(FIRST);
        rig.Press(down);
        rig.Move(down + new Vector2(wander, 0f), new Vector2(wander, 0f));
        // The finger returns to where it went down before lifting, so the farthest distance it
        // reached decides, not the distance at the end. At 13.5 the touch is no longer a tap.
        rig.Move(down, new Vector2(-wander, 0f));
        rig.Lift(down);

        Assert.Equal(taps ? 1 : 0, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));
    }

    [Fact]
    public void A_touch_that_begins_off_the_pictures_neither_taps_nor_pans_even_ending_on_one()
    {
        using var rig = new GameScreenRig(new[] { FIRST });
        var onPicture = rig.ScreenPointOf(FIRST);
        // The touch starts below the pictures and lifts right on a difference, so the place where
        // it began is what rules it out.
        rig.Press(new Vector2(540f, 40f));
        rig.Lift(onPicture);

        Assert.Equal(0, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));
        Assert.Equal(1, rig.Sources.GetItemsRemainingCount());
    }

    /// <summary>
    /// These names are the keys of the switch in SetCover. A name added here needs its own cases
    /// there, as an unknown one falls to the default and taps the alert's button.
    /// </summary>
    public static TheoryData<string> Covers => new() { "dialog", "side menu", "language screen", "alert" };

    [Theory]
    [MemberData(nameof(Covers))]
    public void While_a_dialog_is_up_touches_are_ignored(string cover)
    {
        using var rig = new GameScreenRig(new[] { FIRST });
        SetCover(rig, cover, true);
        // Covers may take some frames to block touches, so the test waits for the routing to
        // change before it taps, and again after closing.
        Assert.True(rig.Host.RunUntil(() => !rig.Screen.CheckIfTouchesRouted(), 1f));
        rig.TapPicture(FIRST);
        Assert.Equal(1, rig.Sources.GetItemsRemainingCount());

        SetCover(rig, cover, false);
        Assert.True(rig.Host.RunUntil(rig.Screen.CheckIfTouchesRouted, 3f));
        // The same tap now finds the difference, which shows that the earlier one was ignored
        // because of the cover and not because it missed.
        rig.TapPicture(FIRST);
        Assert.Equal(0, rig.Sources.GetItemsRemainingCount());
    }

    // Each cover opens and closes through the calls the game makes.
    private static void SetCover(GameScreenRig rig, string cover, bool isUp)
    {
        var main = rig.Game;
        // The guarded case for opening has to stand before the plain one of the same name, which
        // then handles closing. The alert closes in the default branch.
        switch (cover)
        {
            case "dialog" when isUp:
                main.Dialogs.ShowTimesUpStartOverDialog();
                break;
            case "dialog":
                // Starting over brings the one difference back, still to be found.
                rig.Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.05f);
                main.Dialogs.HideTimesUpStartOverDialog();
                break;
            case "side menu" when isUp:
                main.Nav.sideMenuManager.ShowMenu();
                break;
            case "side menu":
                // Lets the menu finish opening before it is told to close.
                rig.Host.StepSeconds(1f);
                main.Nav.sideMenuManager.HideMenu();
                break;
            case "language screen" when isUp:
                main.Language.Show();
                break;
            case "language screen":
                main.Language.Hide();
                break;
            case "alert" when isUp:
                main.Alerts.ShowAlert("Error", "A message to read first.", "OK");
                break;
            default:
                rig.Host.TapObject("AlertsManager/Panel/Button");
                break;
        }
    }
}
