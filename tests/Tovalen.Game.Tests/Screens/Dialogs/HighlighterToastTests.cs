/*
 * Follows the toast that offers hints for a video: when it comes up, which presses it takes, what
 * it credits and when it returns. Its interval, reward and message come from a fake remote config
 * that each test fills through Remote. A toast that is due still waits until nothing else has been
 * up for ToastMoment.QUIET_SECONDS, so the waits here add that time to the interval. Once up, it
 * ignores presses for IGNORE_PRESSES_SECONDS, and tests that tap a button step past that first.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Services;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Tests.Services;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class HighlighterToastTests
{
    private const int INTERVAL = 20;
    private const string CUSTOM_MESSAGE = AdPlacements.ADS_RV_PLACEMENT_CUSTOM_MESSAGE;

    /// <summary>
    /// Builds the callback that sets the three toast values, so a test names only what it varies.
    /// The interval is in seconds, 20 unless told otherwise.
    /// </summary>
    private static Action<FakeRemoteConfig> Remote(long reward, string message = "Five hints for a video!", long interval = INTERVAL) => c =>
    {
        c.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL] = RemoteConfigValue.Remote(interval);
        c.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_REWARD_AMOUNT] = RemoteConfigValue.Remote(reward);
        c.Fetched[RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_MESSAGE_TEXT] = RemoteConfigValue.Remote(message);
    };

    [Fact]
    public void A_toast_due_while_the_side_menu_is_open_waits_for_it_to_close()
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(5));
        rig.Game.SideMenu.ShowMenu();
        // Two seconds past the interval the toast is due, and only the open menu holds it back.
        rig.Host.StepSeconds(INTERVAL + 2f);
        Assert.False(rig.Toast.Owner.ActiveSelf);

        rig.Game.SideMenu.HideMenu();
        // The quiet time counts from the closing of the menu. Half a second before its end nothing
        // is up; the 1.3 s stepped next reaches 0.8 s past it, enough for the slide to have ended
        // at shownPos.
        rig.Host.StepSeconds(ToastMoment.QUIET_SECONDS - 0.5f);
        Assert.False(rig.Toast.Owner.ActiveSelf);
        rig.Host.StepSeconds(1.3f);

        Assert.True(rig.Toast.Owner.ActiveSelf);
        Assert.Equal("Five hints for a video!", rig.Toast.messageText.Text);
        Assert.Equal(rig.Toast.shownPos, rig.Toast.rectTransform.AnchoredPosition);
        Assert.False(rig.Game.GameScreen.headerClock.isRunning);
    }

    [Fact]
    public void Exit_is_ignored_during_the_slide_then_closes_with_nothing_and_the_toast_returns_after_the_interval()
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(5));
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, INTERVAL + ToastMoment.QUIET_SECONDS + 2f));
        var hints = rig.Hints;

        rig.Tap(rig.Toast.exitButton);
        Assert.False(rig.Toast.Owner.ActiveSelf && rig.Toast.rectTransform.AnchoredPosition == rig.Toast.hiddenPos);
        rig.Settle();
        Assert.True(rig.Toast.Owner.ActiveSelf);

        // Slid in, but still in its first half second: the press was meant for what was there before.
        rig.Tap(rig.Toast.exitButton);
        rig.Host.Step();
        Assert.True(rig.Toast.Owner.ActiveSelf);
        // One frame is enough to tell: an accepted press would have started the slide out.
        Assert.False(rig.Toast.isTransitioning);
        rig.Host.StepSeconds(HighlighterToast.IGNORE_PRESSES_SECONDS);

        rig.Tap(rig.Toast.exitButton);
        rig.Settle();
        Assert.False(rig.Toast.Owner.ActiveSelf);
        Assert.Equal(hints, rig.Hints);
        Assert.True(rig.Game.GameScreen.headerClock.isRunning);
        // Neither the ignored exit presses nor the accepted one counts as a click, unlike the pick
        // of a daily gift.
        Assert.Equal(0, rig.Clicks);

        // The interval starts again after the close, so a second short of it nothing may be up.
        // The wait after that leaves room for the quiet time on top.
        rig.Host.StepSeconds(INTERVAL - 1f);
        Assert.False(rig.Toast.Owner.ActiveSelf);
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, ToastMoment.QUIET_SECONDS + 2f));
    }

    [Theory]
    [InlineData(RemoteConfigRanges.MAX_TEXT_LENGTH, true)]
    [InlineData(RemoteConfigRanges.MAX_TEXT_LENGTH + 1, false)]
    [InlineData(60_000, false)]
    public void A_remote_message_past_the_cap_gives_way_to_the_default_and_the_shown_text_is_laid_out_once(int length, bool isShownAsSent)
    {
        // The phrase has 12 characters and is repeated once more than needed, then cut to the
        // exact length: for 60,000 that is 5,001 copies, or 60,012 characters, cut back by 12.
        var message = string.Concat(Enumerable.Repeat("Free hints! ", length / 12 + 1))[..length];
        using var rig = new PromptDialogsRig(5, remote: Remote(5, message));
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, INTERVAL + ToastMoment.QUIET_SECONDS + 2f));
        rig.Settle();

        Assert.Equal(isShownAsSent ? message : RemoteConfigDefaults.HIGHLIGHTER_TOAST_MESSAGE_TEXT, rig.Toast.messageText.Text);
        var version = rig.Toast.messageText.Version;
        rig.Host.Step(120);
        // An unchanged version after 120 frames shows that the text is not set anew while the
        // toast rests.
        Assert.Equal(version, rig.Toast.messageText.Version);
        // A refused message leaves one log line that gives its length; an accepted one leaves
        // none.
        Assert.Equal(isShownAsSent ? 0 : 1, rig.Host.Log.Lines.Count(l => l.Contains("message_text is " + length, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_paid_video_credits_the_remote_reward_and_closes_the_toast()
    {
        const int credited = 5;
        using var rig = new PromptDialogsRig(5, remote: Remote(credited));
        rig.Flow.StepPastInitialAdLoading();
        rig.Video.Ready();
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, INTERVAL + ToastMoment.QUIET_SECONDS));
        // A tap within this time would be dropped, and the video would never start.
        rig.Host.StepSeconds(HighlighterToast.IGNORE_PRESSES_SECONDS);
        var hints = rig.Hints;
        Assert.True(rig.Toast.watchVideoButton.Interactable);

        Assert.Equal("+" + credited, rig.Toast.rewardText.Text);
        rig.Tap(rig.Toast.watchVideoButton);
        rig.Video.Pay(CUSTOM_MESSAGE);

        rig.Settle();
        Assert.Equal(new[] { CUSTOM_MESSAGE }, rig.Video.Ads.Shows);
        Assert.Equal(hints + credited, rig.Hints);
        Assert.False(rig.Toast.Owner.ActiveSelf);
        // Beside the hints, the paid video leaves interstitial ads suppressed on the game screen.
        Assert.True(rig.Game.GameScreen.isInterstitialAdsSuppressed);
    }

    // An announcement without a reward: nothing to watch for, so the button shows as not available even with a video ready.
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_reward_of_zero_or_less_shows_the_video_button_as_not_available_and_it_ignores_presses(long reward)
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(reward));
        rig.Flow.StepPastInitialAdLoading();
        rig.Video.Ready();
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, INTERVAL + ToastMoment.QUIET_SECONDS));
        rig.Host.StepSeconds(HighlighterToast.IGNORE_PRESSES_SECONDS);
        var hints = rig.Hints;

        // A reward of -2 is brought up to 0, so both rows look alike, and the label stays empty
        // where it would otherwise read "+0".
        Assert.Equal(0, rig.Toast.rewardAmount);
        Assert.Equal("", rig.Toast.rewardText.Text);
        Assert.False(rig.Toast.watchVideoButton.Interactable);
        Assert.Equal(VideoButtonState.INACTIVE_COLOR, rig.Toast.watchVideoButtonImage.Color);

        // A video becoming ready again changes nothing; a press starts no video.
        rig.Toast.OnRAAvailabilityChanged(true);
        Assert.False(rig.Toast.watchVideoButton.Interactable);
        rig.Tap(rig.Toast.watchVideoButton);
        rig.Host.Step();
        Assert.Empty(rig.Video.Ads.Shows);

        // The exit still works without a reward; otherwise the announcement could not be dismissed
        // here.
        rig.Tap(rig.Toast.exitButton);
        rig.Settle();
        Assert.False(rig.Toast.Owner.ActiveSelf);
        Assert.Equal(hints, rig.Hints);
    }

    /// <summary>
    /// These names select the cases in both switches of the test below. One that matches neither
    /// named case falls to the default and plays the level to its win, so a new name needs a case
    /// in each switch.
    /// </summary>
    public static TheoryData<string> Closings => new() { "settings dialog", "interstitial", "level complete" };

    // The player's next click after something closed is aimed at the level, not at a toast that has just arrived.
    [Theory]
    [MemberData(nameof(Closings))]
    public void A_toast_due_while_something_else_is_up_comes_only_seconds_after_it_closed(string what)
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(5), levels: 3);
        rig.Flow.StepPastInitialAdLoading();
        var interstitials = rig.Flow.Ads.Scripted.InterstitialAds;
        switch (what)
        {
            case "settings dialog":
                rig.Layer.ShowSettingsDialog();
                break;
            case "interstitial":
                // The scripted ad is made ready, asked for and then told that it is displayed. It
                // stays up until ReportHidden is called in the second switch.
                interstitials.Ready = true;
                rig.Game.Ads.ShowInterstitialAd(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE, () => { });
                interstitials.ReportDisplayed("");
                break;
            default:
                Assert.True(rig.Flow.AutoPlayUntil(() => rig.Game.LevelWin.CheckIfShowing()));
                break;
        }

        // Runs past the interval while the other thing is still up, so the toast is already due
        // when that closes and only the quiet time is left to measure.
        rig.Host.StepSeconds(INTERVAL + 1f);
        Assert.False(rig.Toast.Owner.ActiveSelf);

        double closedAt;
        switch (what)
        {
            case "settings dialog":
                rig.Layer.HideSettingsDialog("");
                Assert.True(rig.Host.RunUntil(() => !rig.Layer.isShowing, 1f));
                break;
            case "interstitial":
                interstitials.ReportHidden("");
                break;
            default:
                // The continue button has to be both visible and pressable before the tap. The
                // second wait then ends when the win screen is gone, play is active again and no
                // interstitial is up, which is the moment the quiet time is measured from.
                Assert.True(rig.Host.RunUntil(() => rig.Game.LevelWin.continueButton.Interactable && rig.Game.LevelWin.continueButton.Owner.ActiveInHierarchy, 5f));
                rig.Tap(rig.Game.LevelWin.continueButton);
                Assert.True(rig.Host.RunUntil(() => !rig.Game.LevelWin.CheckIfShowing() && rig.Game.GameScreen.isGameActive && !rig.Game.Ads.isShowingInterstitialAd, 5f));
                break;
        }

        closedAt = rig.Host.Scene.Clock.RealTimeSinceStartup;
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, ToastMoment.QUIET_SECONDS + 2f));
        // The toast may be 0.05 s early or 0.5 s late. The narrow lower bound matters most, since
        // a toast that comes too soon would catch a click meant for the level.
        Assert.InRange(rig.Host.Scene.Clock.RealTimeSinceStartup - closedAt, ToastMoment.QUIET_SECONDS - 0.05, ToastMoment.QUIET_SECONDS + 0.5);
        Assert.False(rig.Game.LevelWin.CheckIfShowing());
    }

    [Fact]
    public void The_toast_rests_its_margin_above_the_bottom_on_the_screens_dots_per_inch()
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(5));
        var toast = rig.Toast;
        var h = toast.rectTransform.SizeDelta.Y * 0.5f;
        var u = rig.Game.Main.platform.Screen.Dpi / 100f;

        // The sums place the toast by its middle, so h moves from there to an edge. Shown, its
        // lower edge is 110 units per 100 dots per inch above the reference height: at 420 dots u
        // is 4.2 and the margin 462. Hidden, its upper edge is a fixed 20 units below that height,
        // whatever the screen's density.
        Assert.Equal(rig.Layer.toastBaseHiddenYPos + h + (110f * u), toast.shownPos.Y, 3);
        Assert.Equal(rig.Layer.toastBaseHiddenYPos - h - 20f, toast.hiddenPos.Y, 3);
    }

    /// <summary>
    /// Each row spoils one condition and keeps the other good: no interval with a message, then the
    /// usual interval with an empty message.
    /// </summary>
    [Theory]
    [InlineData(0, "Five hints for a video!")]
    [InlineData(INTERVAL, "")]
    public void No_interval_or_no_message_keeps_the_toast_away(long interval, string message)
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(5, message, interval));
        // Waits 40 s, two whole intervals, so that a toast which was merely late would still be
        // noticed.
        rig.Host.StepSeconds(INTERVAL * 2f);
        Assert.False(rig.Toast.Owner.ActiveSelf);
        Assert.False(rig.Layer.isShowing);
    }
}
