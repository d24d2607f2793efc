/*
 * Checks how the start-over dialog restarts a lost level, with or without an interstitial in
 * between. Each test reaches the dialog through the continue dialog, then presses one of its two
 * buttons. Where an interstitial is due and ready, the restart waits for its close; otherwise the
 * level is in play again as soon as the tap is handled.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services.Ads;
using N = Tovalen.Game.Screens.Dialogs.LostLevelDialogNames;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class TimesUpStartOverDialogTests
{
    private const string START_OVER = AdPlacements.ADS_IN_PLACEMENT_START_OVER;

    /// <summary>Lost at a level, then the start-over dialog as it would open after the continue dialog.</summary>
    private static LostLevelRig StartOverAt(int levelNum)
    {
        // The caller owns the returned rig and disposes it.
        var rig = new LostLevelRig(levelNum);
        // Loaded before the loss, so a test that expects no interstitial is not passing merely for
        // want of an ad.
        rig.InterstitialReady();
        rig.RunOutOfTime();
        Assert.True(rig.Continue.isShowing);
        // Closes the offer without waiting for its countdown; the start-over dialog follows after
        // the fade.
        rig.Layer.HideTimesUpContinueDialog(false);
        Assert.True(rig.Host.RunUntil(() => rig.StartOver.isShowing, 2f));
        return rig;
    }

    [Theory]
    [InlineData(7, N.START_OVER_BUTTON, false)]
    [InlineData(8, N.START_OVER_BUTTON, true)]
    [InlineData(9, N.EXIT_BUTTON, false)]
    [InlineData(10, N.EXIT_BUTTON, true)]
    [InlineData(8, N.EXIT_BUTTON, true)]
    public void Either_button_restarts_the_level_after_an_interstitial_at_level_8_and_from_10_on(int levelNum, string button, bool isInterstitial)
    {
        using var rig = StartOverAt(levelNum);
        Assert.False(rig.Screen.isGameActive);

        rig.Tap(rig.StartOver, button);
        Assert.Equal(1, rig.Clicks);
        Assert.Equal(isInterstitial ? new[] { START_OVER } : Array.Empty<string>(), rig.Interstitial.Shows);
        // Read right after the tap: without an interstitial the level is already running, with one
        // it is still stopped.
        Assert.Equal(!isInterstitial, rig.Screen.isGameActive);

        if (isInterstitial)
        {
            // Presses while the interstitial is up are not taken; the level restarts when it closes.
            rig.StartOver.startOverButton.Click();
            rig.Interstitial.ReportDisplayed(START_OVER);
            rig.Host.StepSeconds(1f);
            Assert.True(rig.StartOver.isShowing);
            rig.Interstitial.ReportHidden(START_OVER);
            Assert.True(rig.Screen.isGameActive);
            Assert.Single(rig.Interstitial.Shows);
            Assert.Equal(1, rig.Clicks);
        }

        rig.Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.05f);
        Assert.False(rig.StartOver.Owner.ActiveSelf);
        Assert.False(rig.Layer.isShowing);
        // The restarted clock has its full budget again, less the time stepped since the restart;
        // the tolerance covers the extra 0.05 seconds.
        Assert.Equal(LostLevelRig.PUZZLE_TIMER - DialogAnimation.DIALOG_ANIM_DURATION, rig.Screen.headerClock.currentSeconds, 0.1f);
    }

    [Fact]
    public void A_level_whose_interstitials_a_paid_video_suppressed_restarts_at_once()
    {
        using var rig = StartOverAt(10);
        // Set as a paid continuation would set it, on a level that otherwise shows an
        // interstitial.
        rig.Screen.SuppressInterstitialAds();

        rig.Tap(rig.StartOver, N.START_OVER_BUTTON);

        Assert.Empty(rig.Interstitial.Shows);
        Assert.True(rig.Screen.isGameActive);
        // The hold lasts for one restart: the new attempt starts without it.
        Assert.False(rig.Screen.isInterstitialAdsSuppressed);
    }

    [Fact]
    public void With_no_interstitial_ready_the_restart_happens_at_once()
    {
        using var rig = StartOverAt(10);
        // Takes back the ad that StartOverAt loaded, so level 10 is due an interstitial but has
        // none to show.
        rig.Interstitial.Ready = false;

        rig.Tap(rig.StartOver, N.EXIT_BUTTON);

        Assert.True(rig.Screen.isGameActive);
        Assert.False(rig.Game.Ads.isShowingInterstitialAd);
    }
}
