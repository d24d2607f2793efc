using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Services.Ads;

namespace Tovalen.Game.Tests.Core;

public sealed class ContinueToNextLevelTests
{
    [Theory]
    [InlineData(6, false, 0)]
    [InlineData(7, false, 1)]
    [InlineData(8, false, 0)]
    [InlineData(9, false, 1)]
    [InlineData(9, true, 0)]
    [InlineData(10, false, 1)]
    public void An_interstitial_follows_the_completion_of_level_7_and_from_level_9_on_unless_suppressed(int completed, bool isSuppressed, int interstitials)
    {
        using var rig = new LevelFlowRig(completed, levels: 2);
        rig.StepPastInitialAdLoading();
        var interstitial = rig.Ads.Scripted.InterstitialAds;
        interstitial.Ready = true;
        if (isSuppressed)
        {
            rig.Screen.SuppressInterstitialAds();
        }

        Assert.True(rig.PlayLevelAndContinue());

        Assert.Equal(completed + 1, rig.Game.Data.GetLevelNum());
        Assert.Equal(Enumerable.Repeat(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE, interstitials), interstitial.Shows);
        Assert.Equal(interstitials == 1, rig.Game.Ads.isShowingInterstitialAd);
    }

    [Fact]
    public void The_level_clock_waits_while_the_interstitial_is_up_and_runs_once_it_is_closed()
    {
        using var rig = new LevelFlowRig(7, levels: 2);
        rig.StepPastInitialAdLoading();
        var interstitial = rig.Ads.Scripted.InterstitialAds;
        interstitial.Ready = true;
        Assert.True(rig.PlayLevelAndContinue());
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
        var firstPicture = rig.Game.Assets.imageSpriteA;

        Assert.True(rig.PlayLevelAndContinue());

        var assets = rig.Game.Assets;
        Assert.Equal(4, assets.loadedLevelAssetsNum);
        Assert.NotSame(firstPicture, assets.imageSpriteA);
        Assert.Null(assets.oldImageSpriteA);
        Assert.Null(assets.oldImageSpriteB);
        Assert.Equal(assets.itemPosList.Count, rig.Screen.picSourcePanels.GetItemsRemainingCount());
        Assert.False(rig.Screen.sunrayCover.Owner.ActiveSelf);
        Assert.False(rig.Screen.isInterstitialAdsSuppressed);
        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
    }
}
