/*
 * Plays the hearts-out dialog within a real level: LostLevelRig starts a heart-mode level,
 * LoseAllHearts brings the dialog up, and taps or ad reports decide how it ends. The ways out are
 * a free heart on low levels, a heart paid for with a rewarded video, and a start over that may
 * show an interstitial first. The results are read from the game screen's hearts and flags, not
 * just from the dialog.
 */
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services.Ads;
using N = Tovalen.Game.Screens.Dialogs.LostLevelDialogNames;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class HeartsOutDialogTests
{
    private const string GET_MORE_HEARTS = AdPlacements.ADS_RV_PLACEMENT_GET_MORE_HEARTS;

    /// <summary>
    /// Counts lost hearts: 3 when the dialog opens, 2 after one is given back and 0 after a start
    /// over.
    /// </summary>
    private static int EmptyHearts(LostLevelRig rig) => rig.Screen.hearts.heartList.Count(h => h.isEmpty);

    [Fact]
    public void Below_level_4_the_heart_is_free_even_with_no_video_loaded()
    {
        using var rig = new LostLevelRig(3, isHeartMode: true);
        rig.LoseAllHearts();
        var dialog = rig.HeartsOut;
        Assert.True(dialog.isShowing);
        Assert.True(dialog.isHeartsFree);
        // Without the sub text the free offer places the heart icon at its own height; the video
        // offer keeps it at LostLevelRig.HEART_ICON_Y.
        Assert.Equal(111f, dialog.heartIconRT.AnchoredPosition.Y);
        Assert.True(dialog.getHeartsButtonFreeText.ActiveSelf);
        Assert.False(dialog.getHeartsButtonVideoText.ActiveSelf);
        Assert.False(dialog.getHeartsButtonVideoIcon.ActiveSelf);
        Assert.False(dialog.subText.ActiveSelf);
        Assert.Equal(VideoButtonState.ACTIVE_COLOR, dialog.getHeartsButtonImage.Color);

        // A report that no video is ready leaves the free offer as it is.
        dialog.OnRAAvailabilityChanged(false);
        rig.Tap(dialog, N.GET_HEARTS_BUTTON);

        Assert.Empty(rig.Video.Shows);
        Assert.Equal(1, rig.Clicks);
        // Just one of the three hearts comes back, and play resumes within the tap, before the
        // dialog has faded out.
        Assert.Equal(2, EmptyHearts(rig));
        Assert.True(rig.Screen.isGameActive);
        // The free heart does not hold back interstitials, while the one paid for with a video
        // does.
        Assert.False(rig.Screen.isInterstitialAdsSuppressed);
        rig.Settle();
        Assert.False(dialog.Owner.ActiveSelf);
    }

    [Fact]
    public void From_level_4_the_heart_costs_a_video_and_without_one_the_button_is_grey_and_silent()
    {
        using var rig = new LostLevelRig(10, isHeartMode: true);
        rig.LoseAllHearts();
        var dialog = rig.HeartsOut;
        Assert.False(dialog.isHeartsFree);
        Assert.Equal(LostLevelRig.HEART_ICON_Y, dialog.heartIconRT.AnchoredPosition.Y);
        Assert.True(dialog.subText.ActiveSelf);
        Assert.True(dialog.getHeartsButtonVideoText.ActiveSelf);
        Assert.False(dialog.getHeartsButtonFreeText.ActiveSelf);
        // No video has been reported ready, so the button is disabled as well as grey. The tap
        // below therefore makes no click and leaves the dialog open.
        Assert.False(dialog.getHeartsButton.Interactable);
        Assert.Equal(new Color(105, 105, 105, 255), dialog.getHeartsButtonImage.Color);

        rig.Tap(dialog, N.GET_HEARTS_BUTTON);
        Assert.Equal(0, rig.Clicks);
        Assert.True(dialog.isShowing);

        // A video turns up: the button goes green, and a paid video gives the heart back.
        rig.VideoReady();
        Assert.Equal(VideoButtonState.ACTIVE_COLOR, dialog.getHeartsButtonImage.Color);
        rig.Tap(dialog, N.GET_HEARTS_BUTTON);
        Assert.Equal(new[] { GET_MORE_HEARTS }, rig.Video.Shows);
        Assert.Equal(1, rig.Clicks);
        // The fake ad reports in the order of a watched video: displayed, rewarded, hidden. The
        // reward report is what separates this from a video closed early.
        rig.Video.ReportDisplayed(GET_MORE_HEARTS);
        rig.Video.ReportReward(GET_MORE_HEARTS);
        rig.Video.ReportHidden(GET_MORE_HEARTS);

        Assert.Equal(2, EmptyHearts(rig));
        Assert.True(rig.Screen.isGameActive);
        Assert.True(rig.Screen.isInterstitialAdsSuppressed);
    }

    [Fact]
    public void A_video_that_fails_or_closes_unpaid_leaves_the_dialog_open()
    {
        using var rig = new LostLevelRig(5, isHeartMode: true);
        // The video is ready before the dialog opens, so the button has to take its state on
        // showing and not only from a later report.
        rig.VideoReady();
        rig.LoseAllHearts();
        var dialog = rig.HeartsOut;

        rig.Tap(dialog, N.GET_HEARTS_BUTTON);
        // First attempt: the video never appears. Another one must be loaded before the button can
        // start the second attempt.
        rig.Video.ReportDisplayFailed(GET_MORE_HEARTS);
        rig.VideoReady();
        rig.Tap(dialog, N.GET_HEARTS_BUTTON);
        rig.Video.ReportDisplayed(GET_MORE_HEARTS);
        // Second attempt: shown and closed with no reward report, so no heart may be given.
        rig.Video.ReportHidden(GET_MORE_HEARTS);
        // Leaves time for any delayed reaction before checking that nothing changed.
        rig.Host.StepSeconds(3f);

        // Two shows prove that both taps reached the ad, so the unchanged hearts are not due to a
        // dead button.
        Assert.Equal(2, rig.Video.Shows.Count);
        Assert.True(dialog.isShowing);
        Assert.False(rig.Screen.isGameActive);
        Assert.Equal(3, EmptyHearts(rig));
    }

    /// <summary>
    /// Levels 7 and 8 lie on either side of the limit. An interstitial is loaded in both rows, so
    /// only the level decides whether it is shown.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void Start_over_refills_the_hearts_after_the_interstitial_rule(int levelNum, bool isInterstitial)
    {
        using var rig = new LostLevelRig(levelNum, isHeartMode: true);
        rig.InterstitialReady();
        rig.LoseAllHearts();

        rig.Tap(rig.HeartsOut, N.START_OVER_BUTTON);
        Assert.Equal(isInterstitial ? new[] { AdPlacements.ADS_IN_PLACEMENT_START_OVER } : Array.Empty<string>(), rig.Interstitial.Shows);
        if (isInterstitial)
        {
            // The level stays stopped while the ad is up; the restart comes with the report that
            // it was hidden.
            Assert.False(rig.Screen.isGameActive);
            rig.Interstitial.ReportHidden(AdPlacements.ADS_IN_PLACEMENT_START_OVER);
        }

        Assert.True(rig.Screen.isGameActive);
        Assert.Equal(0, EmptyHearts(rig));
        Assert.Equal(1, rig.Clicks);
    }

    [Fact]
    public void The_dialog_speaks_the_players_language_in_its_font()
    {
        using var rig = new LostLevelRig(5, isHeartMode: true, langCode: "ja");
        rig.LoseAllHearts();
        var dialog = rig.HeartsOut.Owner;
        var assets = rig.Game.Assets;

        // Level 5 makes the video offer, so the video text is the button label checked here.
        foreach (var (path, key) in new[]
        {
            (N.TITLE, LanguageKeys.HEARTS_OUT), (N.SUB_TEXT, LanguageKeys.HEARTS_OUT_TXT),
            (N.GET_HEARTS_BUTTON + "/" + N.VIDEO_TEXT, LanguageKeys.GET_HEART),
            (N.START_OVER_BUTTON + "/" + N.LABEL, LanguageKeys.START_OVER),
        })
        {
            var label = dialog.FindRequired(path).RequireComponent<TextLabel>();
            Assert.Equal(assets.GetLanguageString(key), label.Text);
            // Without this, a key whose text is missing on both sides of the comparison above
            // could still pass.
            Assert.NotEqual("", label.Text);
            Assert.Equal(assets.GetFontAsset(FontType.ARIAL_UNICODE), label.Font);
        }
    }
}
