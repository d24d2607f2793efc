/*
 * Lets AutoPlayer play a headless game and checks the outcome through the game's own state and
 * logged events. On each frame the player is given the elapsed seconds and returns touches, which
 * the host then feeds into that frame, so the player acts only through input. The tests cover
 * finding differences, also when zoomed in, pressing alert buttons, moving between levels, closing
 * an ad card and declining prompts. The last one plays through its rig's AutoPlayUntil instead of
 * a loop of its own.
 */
using System.Numerics;
using Tovalen.Game.Composition;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Tests.Core;
using Tovalen.Game.Tests.GameScreen;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Composition;

/// <summary>
/// The frame loops have a fixed upper bound, so a player that gets stuck ends in a failed assertion
/// rather than an endless run.
/// </summary>
public sealed class AutoPlayerTests
{
    [Fact]
    public void The_automatic_player_finds_one_difference_every_six_tenths_of_a_second_and_wins_the_level()
    {
        using var rig = new GameScreenRig(new[] { new Vector2(100f, 100f), new Vector2(800f, 450f), new Vector2(472.5f, 270f) });
        var player = new AutoPlayer(rig.Game);
        var found = new List<int>();
        // 120 frames of a sixtieth are two seconds. Three finds at 0.6 seconds each need about
        // 1.8, so a clearly slower player would not finish.
        for (var frame = 0; frame < 120 && rig.Screen.isGameActive; frame++)
        {
            rig.Host.Frame(player.NextTouches(1f / 60f));
            // The count is stored only when it changes, starting with the first frame's value. Two
            // finds within one frame would leave a gap in the 3, 2, 1, 0 expected below.
            if (found.Count == 0 || found[^1] != rig.Sources.GetItemsRemainingCount())
            {
                found.Add(rig.Sources.GetItemsRemainingCount());
            }
        }

        // Through the real touch path: every tap a hit, no misses, and the last one wins.
        Assert.Equal(new[] { 3, 2, 1, 0 }, found);
        Assert.Equal(3, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        Assert.Equal(2, rig.Game.Data.GetLevelNum());
    }

    [Fact]
    public void The_automatic_player_presses_an_alerts_button_before_anything_else_and_leaves_a_buttonless_one()
    {
        using var rig = new GameScreenRig(new[] { new Vector2(100f, 100f), new Vector2(800f, 450f) });
        var player = new AutoPlayer(rig.Game);
        var alerts = rig.Game.Alerts;
        alerts.ShowAlert("Error", "Something a player must read.", "OK");

        // The loop stops on the frame the alert goes, so the count of two checked next shows that
        // no difference was found before the button was pressed.
        for (var frame = 0; frame < 120 && alerts.current != null; frame++)
        {
            rig.Host.Frame(player.NextTouches(1f / 60f));
        }

        Assert.Null(alerts.current);
        Assert.Equal(2, rig.Sources.GetItemsRemainingCount());

        // An alert without a button has nothing to press: the player waits rather than tapping through it.
        alerts.ShowAlert(null, "Loading, please wait.", null);
        // The full two seconds run here, long enough for several finds at the usual pace, which
        // gives the unchanged count its meaning.
        for (var frame = 0; frame < 120; frame++)
        {
            rig.Host.Frame(player.NextTouches(1f / 60f));
        }

        Assert.NotNull(alerts.current);
        Assert.Equal(2, rig.Sources.GetItemsRemainingCount());
    }

    [Fact]
    public void The_automatic_player_taps_the_difference_where_it_shows_when_zoomed_in()
    {
        var spot = new Vector2(250f, 150f);
        using var rig = new GameScreenRig(new[] { spot, new Vector2(900f, 500f) });
        // The pinch is centred on the first difference, so the picture is already zoomed when the
        // player is created.
        rig.Pinch(rig.ScreenPointOf(spot), 100f, 600f);
        var player = new AutoPlayer(rig.Game);
        // Forty frames are about 0.67 seconds: time for one find at 0.6 but not for a second at
        // 1.2, hence exactly one difference remaining.
        for (var frame = 0; frame < 40; frame++)
        {
            rig.Host.Frame(player.NextTouches(1f / 60f));
        }

        Assert.Equal(1, rig.Sources.GetItemsRemainingCount());
        // A tap at the unzoomed position would risk landing elsewhere, so no wrong spot may have
        // been logged.
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
    }

    [Fact]
    public void The_automatic_player_plays_level_after_level_pressing_Continue_in_between()
    {
        using var rig = new GameScreenRig(new[] { new Vector2(200f, 120f), new Vector2(700f, 400f) }, levels: 3);
        var player = new AutoPlayer(rig.Game);
        var sawLevelComplete = 0;
        var wasShowing = false;
        // Up to 1200 frames, ending early once level 3 is in play, which means that level is
        // reached but not completed.
        for (var frame = 0; frame < 60 * 20 && !(rig.Game.Data.GetLevelNum() == 3 && rig.Screen.isGameActive); frame++)
        {
            rig.Host.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
            var isShowing = rig.Game.LevelWin.CheckIfShowing();
            // Counts only the change from hidden to showing, so a screen that stays up for fifty
            // frames adds one.
            sawLevelComplete += isShowing && !wasShowing ? 1 : 0;
            wasShowing = isShowing;
        }

        Assert.Equal(3, rig.Game.Data.GetLevelNum());
        Assert.True(rig.Screen.isGameActive);
        // Two screens, after levels 1 and 2, matching the two puzzle_complete events.
        Assert.Equal(2, sawLevelComplete);
        Assert.Equal(2, rig.EventCount("puzzle_complete"));
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        Assert.Equal(3, rig.Game.Assets.loadedLevelAssetsNum);
    }

    [Fact]
    public void The_automatic_player_closes_a_full_screen_ad_card_and_plays_on()
    {
        using var startup = new StartupRig(7, 8, 9);
        // The save marks tutorial and consent as done and starts at level 7, so that play can
        // begin without them.
        startup.WithSave("{\"levelNum\":7,\"isTutorialDone\":true,\"cohortNum\":4,\"isConsentDone\":true,\"isDataSharingAllowed\":true}");
        var host = startup.Launch();
        Assert.True(host.RunUntil(() => startup.Game.GameScreen.isGameActive, 30f));

        // Past the first ad loads, so an interstitial is ready when level 8 starts.
        host.StepSeconds(10f);
        // This player is also given the path of the ad's close button, which lies outside the
        // game's own screens.
        var player = new AutoPlayer(startup.Game, SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
        var card = host.FindPath(SimulatedAdNames.FULL_SCREEN_PATH);
        var sawCard = false;
        var main = startup.Game;
        for (var frame = 0; frame < 60 * 20 && main.Data.GetLevelNum() < 9; frame++)
        {
            host.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
            // Sampled every frame and kept once true, because the card is gone again by the end.
            sawCard |= card.ActiveSelf;
        }

        // Without this, the two checks that follow would also pass if no ad had ever come up.
        Assert.True(sawCard);
        Assert.False(card.ActiveSelf);
        Assert.False(main.Ads.isShowingInterstitialAd);
        Assert.Equal(9, main.Data.GetLevelNum());
    }

    [Fact]
    public void The_automatic_player_declines_the_rate_app_and_sign_in_prompts_and_the_toast_and_plays_on()
    {
        // Play starts at level 25 with three levels, up to 27, and the fetched remote config sets
        // the toast's show interval to 4.
        using var rig = new Tovalen.Game.Tests.Screens.Dialogs.PromptDialogsRig(25, levels: 3, remote: c =>
        {
            c.Fetched[Tovalen.Game.Services.RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL] = Tovalen.Game.Host.RemoteConfigValue.Remote(4);
        });
        var data = rig.Game.Data;
        var toastShown = false;

        // The condition also notes whether the toast is up each time it is evaluated. It holds
        // only when level 27 is being played with no dialog left open.
        Assert.True(rig.Flow.AutoPlayUntil(() =>
        {
            toastShown |= rig.Toast.Owner.ActiveSelf;
            return data.GetLevelNum() == 27 && rig.Game.GameScreen.isGameActive && !rig.Game.Dialogs.isShowing;
        }, 90f));

        Assert.True(toastShown);
        var saved = rig.Host.SavedRecord;
        // The shown times prove that both prompts appeared. The checks after them prove they were
        // declined: not rated, no sign-in properties set and no address opened.
        Assert.True(saved.rateAppDialogShownTime > 0);
        Assert.True(saved.signInDialogShownTime > 0);
        Assert.False(data.GetIsRatedApp());
        Assert.False(data.CheckIfAuthPropsSet());
        Assert.Empty(rig.Host.Urls.Opened);
    }
}
