using Tovalen.Game.Host;
using Tovalen.Game.Services;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Tests.Services;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class HighlighterToastTests
{
    private const int INTERVAL = 20;
    private const string CUSTOM_MESSAGE = AdPlacements.ADS_RV_PLACEMENT_CUSTOM_MESSAGE;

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
        rig.Host.StepSeconds(INTERVAL + 2f);
        Assert.False(rig.Toast.Owner.ActiveSelf);

        rig.Game.SideMenu.HideMenu();
        rig.Host.StepSeconds(0.8f);

        Assert.True(rig.Toast.Owner.ActiveSelf);
        Assert.Equal("Five hints for a video!", rig.Toast.messageText.Text);
        Assert.Equal(rig.Toast.shownPos, rig.Toast.rectTransform.AnchoredPosition);
        Assert.False(rig.Game.GameScreen.headerClock.isRunning);
    }

    [Fact]
    public void Exit_is_ignored_during_the_slide_then_closes_with_nothing_and_the_toast_returns_after_the_interval()
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(5));
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, INTERVAL + 2f));
        var hints = rig.Hints;

        rig.Tap(rig.Toast.exitButton);
        Assert.False(rig.Toast.Owner.ActiveSelf && rig.Toast.rectTransform.AnchoredPosition == rig.Toast.hiddenPos);
        rig.Settle();
        Assert.True(rig.Toast.Owner.ActiveSelf);

        rig.Tap(rig.Toast.exitButton);
        rig.Settle();
        Assert.False(rig.Toast.Owner.ActiveSelf);
        Assert.Equal(hints, rig.Hints);
        Assert.True(rig.Game.GameScreen.headerClock.isRunning);
        Assert.Equal(0, rig.Clicks);

        rig.Host.StepSeconds(INTERVAL - 1f);
        Assert.False(rig.Toast.Owner.ActiveSelf);
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, 2f));
    }

    [Theory]
    [InlineData(RemoteConfigRanges.MAX_TEXT_LENGTH, true)]
    [InlineData(RemoteConfigRanges.MAX_TEXT_LENGTH + 1, false)]
    [InlineData(60_000, false)]
    public void A_remote_message_past_the_cap_gives_way_to_the_default_and_the_shown_text_is_laid_out_once(int length, bool isShownAsSent)
    {
        var message = string.Concat(Enumerable.Repeat("Free hints! ", length / 12 + 1))[..length];
        using var rig = new PromptDialogsRig(5, remote: Remote(5, message));
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, INTERVAL + 2f));
        rig.Settle();

        Assert.Equal(isShownAsSent ? message : RemoteConfigDefaults.HIGHLIGHTER_TOAST_MESSAGE_TEXT, rig.Toast.messageText.Text);
        var version = rig.Toast.messageText.Version;
        rig.Host.Step(120);
        Assert.Equal(version, rig.Toast.messageText.Version);
        Assert.Equal(isShownAsSent ? 0 : 1, rig.Host.Log.Lines.Count(l => l.Contains("message_text is " + length, StringComparison.Ordinal)));
    }

    // A reward below 1 never reaches the toast: the remote settings' range gives the default in its place.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, (int)RemoteConfigDefaults.HIGHLIGHTER_TOAST_REWARD_AMOUNT)]
    public void A_paid_video_credits_the_remote_reward_and_closes_the_toast(long reward, int credited)
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(reward));
        rig.Flow.StepPastInitialAdLoading();
        rig.Video.Ready();
        Assert.True(rig.Host.RunUntil(() => rig.Toast.Owner.ActiveSelf, INTERVAL));
        rig.Settle();
        var hints = rig.Hints;

        Assert.Equal("+" + credited, rig.Toast.rewardText.Text);
        rig.Tap(rig.Toast.watchVideoButton);
        rig.Video.Pay(CUSTOM_MESSAGE);

        rig.Settle();
        Assert.Equal(new[] { CUSTOM_MESSAGE }, rig.Video.Ads.Shows);
        Assert.Equal(hints + credited, rig.Hints);
        Assert.False(rig.Toast.Owner.ActiveSelf);
        Assert.True(rig.Game.GameScreen.isInterstitialAdsSuppressed);
    }

    [Fact]
    public void The_toast_rests_its_margin_above_the_bottom_on_the_screens_dots_per_inch()
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(5));
        var toast = rig.Toast;
        var h = toast.rectTransform.SizeDelta.Y * 0.5f;
        var u = rig.Game.Main.platform.Screen.Dpi / 100f;

        Assert.Equal(rig.Layer.toastBaseHiddenYPos + h + (110f * u), toast.shownPos.Y, 3);
        Assert.Equal(rig.Layer.toastBaseHiddenYPos - h - 20f, toast.hiddenPos.Y, 3);
    }

    [Theory]
    [InlineData(0, "Five hints for a video!")]
    [InlineData(INTERVAL, "")]
    public void No_interval_or_no_message_keeps_the_toast_away(long interval, string message)
    {
        using var rig = new PromptDialogsRig(5, remote: Remote(5, message, interval));
        rig.Host.StepSeconds(INTERVAL * 2f);
        Assert.False(rig.Toast.Owner.ActiveSelf);
        Assert.False(rig.Layer.isShowing);
    }
}
