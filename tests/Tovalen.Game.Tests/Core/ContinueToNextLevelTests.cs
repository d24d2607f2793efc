/*
 * Wins a level, presses Continue and checks what stands between it and the next one: the daily
 * reward, an interstitial or nothing. LevelFlowRig plays the level with its automatic player, and
 * PlayLevelAndContinue returns once the next level is in play. The scripted network then tells
 * which interstitials were asked for. Tests that expect an ad step past the initial ad loading and
 * mark it ready before playing, and report its display and closing themselves.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services.Ads;

namespace Tovalen.Game.Tests.Core;

public sealed class ContinueToNextLevelTests
{
    /// <summary>The daily reward stamped an hour before the headless host's start time.</summary>
    private const string TAKEN_TODAY = "\"dailyRewardReceivedTime\":1780311600";

    /// <summary>
    /// The number is the level being won: 9 leads into level 10, too early for the gift, while 10
    /// leads into level 11, where it first appears.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    public void A_due_daily_reward_from_level_11_on_takes_the_place_of_the_interstitial(int completed, bool isDailyReward)
    {
        using var rig = new LevelFlowRig(completed, levels: 2);
        rig.StepPastInitialAdLoading();
        var interstitial = rig.Ads.Scripted.InterstitialAds;
        interstitial.Ready = true;
        var daily = rig.Game.Dialogs.GetDialog<DailyRewardDialog>()!;

        // A player already at level 11 meets the day's gift at the start: it is taken, so the next one waits a day.
        if (completed >= 11)
        {
            // A dialog that has not opened yet also counts as not showing; the hint count above
            // zero proves that the gift was really taken.
            Assert.True(rig.AutoPlayUntil(() => !rig.Game.Dialogs.isShowing && rig.Screen.isGameActive && rig.Game.Data.GetHintsCount() > 0));
            // Only the wall clock moves, which makes the next gift due without playing frames for
            // a day.
            rig.Host.WallClock.Advance(TimeSpan.FromDays(1));
        }

        var hintsBefore = rig.Game.Data.GetHintsCount();
        Assert.True(rig.PlayLevelAndContinue());

        Assert.Equal(isDailyReward, daily.Owner.ActiveSelf);
        Assert.Equal(isDailyReward, rig.Game.Dialogs.isShowing);
        // The interstitial is ready in each row, so an empty list means that the gift replaced it.
        // At level 9 the ad is shown as usual.
        Assert.Equal(isDailyReward ? Array.Empty<string>() : new[] { AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE }, interstitial.Shows);
        if (!isDailyReward)
        {
            return;
        }

        // The clock waits under the gift; the reward time was written when the dialog opened.
        Assert.False(rig.Screen.headerClock.isRunning);
        var now = rig.Host.WallClock.UtcNow.ToUnixTimeSeconds();
        // Frames pass between the dialog opening and this check, and the times are in whole
        // seconds, so two seconds of difference are allowed.
        Assert.InRange(rig.Host.SavedRecord.dailyRewardReceivedTime, now - 2, now);
        Assert.True(rig.AutoPlayUntil(() => !rig.Game.Dialogs.isShowing));
        // The gift's size varies, so the gain is checked as a range of 1 to 3 hints rather than
        // one number.
        Assert.InRange(rig.Game.Data.GetHintsCount() - hintsBefore, 1, 3);
        Assert.True(rig.Screen.headerClock.isRunning);
        Assert.False(rig.Game.Data.CheckIfCanShowDailyReward());
    }

    /// <summary>
    /// Level 8 is a gap: 7 brings an ad, 8 none, and from 9 on each listed level brings one. The
    /// second row for 9 differs only in the suppression.
    /// </summary>
    [Theory]
    [InlineData(6, false, 0)]
    [InlineData(7, false, 1)]
    [InlineData(8, false, 0)]
    [InlineData(9, false, 1)]
    [InlineData(9, true, 0)]
    [InlineData(10, false, 1)]
    public void An_interstitial_follows_the_completion_of_level_7_and_from_level_9_on_unless_suppressed(int completed, bool isSuppressed, int interstitials)
    {
        // Today's daily reward was taken already, so none stands in for the interstitial.
        using var rig = new LevelFlowRig(completed, levels: 2, saveMembers: TAKEN_TODAY);
        rig.StepPastInitialAdLoading();
        var interstitial = rig.Ads.Scripted.InterstitialAds;
        interstitial.Ready = true;
        if (isSuppressed)
        {
            // Set during the level being won, as a prompt would, so that it is in force when
            // Continue is pressed.
            rig.Screen.SuppressInterstitialAds();
        }

        Assert.True(rig.PlayLevelAndContinue());

        Assert.Equal(completed + 1, rig.Game.Data.GetLevelNum());
        // Repeat with a count of 0 gives an empty sequence, so one assertion covers both the rows
        // with an ad and those without.
        Assert.Equal(Enumerable.Repeat(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE, interstitials), interstitial.Shows);
        Assert.Equal(interstitials == 1, rig.Game.Ads.isShowingInterstitialAd);
    }

    [Fact]
    public void The_level_clock_waits_while_the_interstitial_is_up_and_runs_once_it_is_closed()
    {
        // No taken reward is needed in the save here: winning level 7 leads into level 8, below
        // the first level with a gift.
        using var rig = new LevelFlowRig(7, levels: 2);
        rig.StepPastInitialAdLoading();
        var interstitial = rig.Ads.Scripted.InterstitialAds;
        interstitial.Ready = true;
        Assert.True(rig.PlayLevelAndContinue());
        // Continue has asked for the ad, but the scripted network waits for the test to say that
        // it is up.
        interstitial.ReportDisplayed(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE);
        var clock = rig.Screen.headerClock;
        var shownAt = clock.currentSeconds;

        rig.Host.StepSeconds(3f);
        Assert.False(clock.isRunning);
        Assert.Equal(shownAt, clock.currentSeconds);

        interstitial.ReportHidden(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE);
        rig.Host.StepSeconds(2f);
        Assert.True(clock.isRunning);
        Assert.True(clock.currentSeconds < shownAt);
    }

    [Fact]
    public void With_no_interstitial_ready_the_next_level_plays_on_at_once()
    {
        // Level 9 would bring an interstitial if one were ready. Nothing is marked ready here, so
        // the clock must run without waiting.
        using var rig = new LevelFlowRig(9, levels: 2);

        Assert.True(rig.PlayLevelAndContinue());

        Assert.Empty(rig.Ads.Scripted.InterstitialAds.Shows);
        Assert.False(rig.Game.Ads.isShowingInterstitialAd);
        Assert.True(rig.Screen.headerClock.isRunning);
    }

    [Fact]
    public void Continue_starts_the_next_level_afresh_and_releases_the_old_pictures()
    {
        using var rig = new LevelFlowRig(3, levels: 2);
        // Kept from before the win, so the check below can tell a newly loaded picture from the
        // old one.
        var firstPicture = rig.Game.Assets.imageSpriteA;

        Assert.True(rig.PlayLevelAndContinue());

        var assets = rig.Game.Assets;
        Assert.Equal(4, assets.loadedLevelAssetsNum);
        Assert.NotSame(firstPicture, assets.imageSpriteA);
        Assert.Null(assets.oldImageSpriteA);
        Assert.Null(assets.oldImageSpriteB);
        // As many items remain as the new level has positions, so nothing found in the last level
        // is carried over.
        Assert.Equal(assets.itemPosList.Count, rig.Screen.picSourcePanels.GetItemsRemainingCount());
        Assert.False(rig.Screen.sunrayCover.Owner.ActiveSelf);
        Assert.False(rig.Screen.isInterstitialAdsSuppressed);
        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
    }
}
