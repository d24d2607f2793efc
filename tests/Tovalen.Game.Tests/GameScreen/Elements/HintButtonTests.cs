/*
 * Plays the hint button on a whole game screen and checks when a tap reveals a difference, what it
 * costs and what the button shows. With hints in stock a tap spends one; with none it offers a
 * rewarded video, and the reveal comes after the video is closed with its reward earned. Each test
 * builds a GameScreenRig with chosen difference positions and a hint stock, and most then tap
 * through TapButton. The results are read from Sources.isHintActive, the saved count, the recorded
 * events and the button's own texts. Tests of the video path first run frames until an ad is
 * ready, because the button is disabled before that.
 */
using System.Numerics;
using Tovalen.Engine.Input;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services;
using Tovalen.Platform.Ads;

namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class HintButtonTests
{
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);

    /// <summary>
    /// The stock goes 3, 2, 2, 1: the middle tap is refused because a marker is still showing.
    /// </summary>
    [Fact]
    public void A_hint_is_spent_on_a_marker_and_a_second_one_waits_for_a_find()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, hints: 3);
        var button = rig.Screen.hintButton;
        Assert.Equal("3", button.countText.Text);
        Assert.True(button.isEnabled);

        TapButton(rig);

        Assert.Equal("2", button.countText.Text);
        Assert.True(rig.Sources.isHintActive);
        Assert.Equal(2, rig.Game.Data.GetHintsCount());
        // The new count must already be in the save file, not just in memory, after the single
        // frame that TapButton steps.
        Assert.Contains("\"hintsCount\":2", File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));
        var used = Assert.Single(rig.Analytics.Named(HintButton.HINT_USED_EVENT));
        Assert.Equal(new Tovalen.Game.Host.AnalyticsParameter(HintButton.PUZZLE_NUMBER_PARAMETER, rig.Game.Assets.loadedLevelAssetsNum), Assert.Single(used.Parameters));
        Assert.Contains("event " + rig.Game.Main.settings.Get(AttributionEventSettings.ADJUST_EVENT_HINT_USED), rig.Attribution.Calls);
        Assert.Contains(rig.Host.Audio.Played, p => p.Clip == rig.Game.Audio.selectionHint);

        TapButton(rig);
        Assert.Equal("2", button.countText.Text);
        Assert.Single(rig.Analytics.Named(HintButton.HINT_USED_EVENT));

        // Any find takes the marker away, and the next hint is allowed again.
        rig.TapPicture(rig.Sources.itemPosList[0]);
        rig.Host.StepSeconds(0.3f);
        TapButton(rig);
        Assert.Equal("1", button.countText.Text);
    }

    [Fact]
    public void With_no_hints_the_button_offers_the_video_only_once_one_is_ready_and_shows_it_loading_meanwhile()
    {
        // Videos that take about three seconds to come.
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, hints: 0, ads: new Tovalen.Platform.Ads.SimulatedAdSettings(true, 1, 3, 0));
        var button = rig.Screen.hintButton;
        Assert.False(rig.Game.Ads.CheckIfRewardedAdReady());
        Assert.True(rig.Host.RunUntil(() => rig.Game.Ads.RewardedAdLoading.Value, 5f));
        Assert.False(button.isEnabled);
        Assert.Same(button.disabledSprite, button.spriteRenderer.Sprite);

        // The grey button is not just grey: its badge's dots move while the video is on its way.
        var shown = new HashSet<string>();
        // Samples the badge once per dot interval, up to four times, and stops as soon as a video
        // is ready so that the ready caption does not get into the set.
        for (var i = 0; i < 4 && !rig.Game.Ads.CheckIfRewardedAdReady(); i++)
        {
            shown.Add(button.countText.Text);
            rig.Host.StepSeconds(Tovalen.Game.GameScreen.Elements.HintButton.LOADING_DOT_SECONDS);
        }

        Assert.True(shown.Count > 1, string.Join(",", shown));
        Assert.DoesNotContain(rig.Game.Assets.GetLanguageString(LanguageKeys.AD), shown);

        // A tap on the disabled button must leave the picture without a marker.
        TapButton(rig);
        Assert.False(rig.Sources.isHintActive);

        Assert.True(rig.Host.RunUntil(rig.Game.Ads.CheckIfRewardedAdReady, 10f));
        Assert.True(button.isEnabled);
        Assert.Same(button.enabledSprite, button.spriteRenderer.Sprite);
        Assert.Equal(rig.Game.Assets.GetLanguageString(LanguageKeys.AD), button.countText.Text);
    }

    /// <summary>
    /// The reward replaces the cost: the stock stays at 0, yet the use is still reported as one
    /// hint event.
    /// </summary>
    [Fact]
    public void A_video_watched_to_its_reward_reveals_a_spot_for_free_and_skips_the_next_interstitial()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, hints: 0);
        Assert.True(rig.Host.RunUntil(rig.Game.Ads.CheckIfRewardedAdReady, 10f));
        var clock = rig.Screen.headerClock;

        TapButton(rig);
        Assert.True(rig.Game.Ads.isShowingRewardedAd);
        // The level clock stands still while the video covers the game, and runs again after the
        // close.
        Assert.False(clock.isRunning);
        Assert.False(rig.Sources.isHintActive);

        // Goes just past the video's full length, so that closing it counts as watched to the end.
        // The two frames after the close let the result reach the screen.
        rig.Host.StepSeconds(SimulatedAdNetwork.REWARDED_VIDEO_SECONDS + 0.2f);
        rig.Host.TapObject(SimulatedAdNames.REWARDED_CLOSE_PATH);
        rig.Host.Step(2);

        Assert.True(rig.Sources.isHintActive);
        Assert.Equal(0, rig.Game.Data.GetHintsCount());
        Assert.True(clock.isRunning);
        Assert.True(rig.Screen.isInterstitialAdsSuppressed);
        Assert.Single(rig.Analytics.Named(HintButton.HINT_USED_EVENT));
    }

    [Fact]
    public void A_video_closed_early_reveals_nothing_and_the_clock_runs_again()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, hints: 0);
        Assert.True(rig.Host.RunUntil(rig.Game.Ads.CheckIfRewardedAdReady, 10f));

        TapButton(rig);
        rig.Host.StepSeconds(1f);
        rig.Host.TapObject(SimulatedAdNames.REWARDED_CLOSE_PATH);
        rig.Host.Step(2);

        Assert.False(rig.Game.Ads.isShowingRewardedAd);
        Assert.False(rig.Sources.isHintActive);
        Assert.True(rig.Screen.headerClock.isRunning);
        // This flag is set although no reward was earned, so it tells that the video is over and
        // not that a hint is due.
        Assert.True(rig.Screen.hintButton.isRewardedVideoDone);
        Assert.False(rig.Screen.isInterstitialAdsSuppressed);
        Assert.Empty(rig.Analytics.Named(HintButton.HINT_USED_EVENT));
    }

    [Fact]
    public void A_tap_once_every_difference_is_found_does_nothing()
    {
        using var rig = new GameScreenRig(new[] { FIRST }, hints: 3);
        rig.TapPicture(FIRST);
        Assert.True(rig.Sources.CheckIfAllItemsFound());

        // Calls the handler directly instead of going through screen input, so the refusal has to
        // come from the button's own code.
        rig.Screen.hintButton.OnTap();

        Assert.Equal(3, rig.Game.Data.GetHintsCount());
        Assert.False(rig.Sources.isHintActive);
    }

    /// <summary>
    /// Covers a full tap, a touch that slides onto the button and one that slides off it. The
    /// column order must match the parameters of the test below.
    /// </summary>
    public static TheoryData<bool, bool, bool> TouchPaths => new()
    {
        // began on the button, ended on the button, hint expected
        { true, true, true },
        { false, true, false },
        { true, false, false },
    };

    [Theory]
    [MemberData(nameof(TouchPaths))]
    public void Only_a_touch_that_begins_and_ends_on_the_button_reveals_a_spot(bool beginOnButton, bool endOnButton, bool expected)
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, hints: 3);
        var buttonPoint = rig.Host.ScreenPointOf(rig.Screen.hintButton.Owner);
        // About 251 picture pixels from SECOND, the nearer difference, so that this end of the
        // touch is not meant to find anything.
        var picturePoint = rig.ScreenPointOf(new Vector2(470f, 500f));

        rig.Press(beginOnButton ? buttonPoint : picturePoint);
        rig.Lift(endOnButton ? buttonPoint : picturePoint);

        Assert.Equal(expected, rig.Sources.isHintActive);
    }

    [Fact]
    public void The_caption_keeps_its_own_words_until_a_language_is_chosen()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, hints: 0);
        var button = rig.Screen.hintButton;
        Assert.Equal(HintButton.DEFAULT_CAPTION, button.labelText.Text);

        // No frame is stepped after the choice, so both texts must change within the call. With no
        // hints in stock the badge carries the ad word instead of a number.
        rig.Game.GameLanguage.Choose("de");

        Assert.Equal(rig.Game.Assets.GetLanguageString(LanguageKeys.REVEAL), button.labelText.Text);
        Assert.Equal(rig.Game.Assets.GetLanguageString(LanguageKeys.AD), button.countText.Text);
    }

    /// <summary>
    /// Taps the button where it now stands on the screen, then steps one frame so that the tap's
    /// effects can be read.
    /// </summary>
    private static void TapButton(GameScreenRig rig)
    {
        rig.Host.TapScreen(rig.Host.ScreenPointOf(rig.Screen.hintButton.Owner));
        rig.Host.Step();
    }
}
