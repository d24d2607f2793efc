/*
 * Follows the dialog that offers more time for a rewarded video after the level clock has run out.
 * Each test starts a timed level on the rig, lets the clock expire and then steps the host's time,
 * so the countdown, the dial and the ad reports play out in a chosen order. The dialog ends in one
 * of two ways: a reward continues the level with extra time, or the countdown or an unrewarded
 * video leads to the start-over dialog. Whether a video is ready, and when it is shown, rewarded
 * or closed, is decided by the test.
 */
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens;
using Tovalen.Game.Services.Ads;
using N = Tovalen.Game.Screens.Dialogs.LostLevelDialogNames;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class TimesUpContinueDialogTests
{
    private const string MORE_TIME = AdPlacements.ADS_RV_PLACEMENT_MORE_TIME;

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Running_out_of_time_offers_more_time_from_level_4_and_a_plain_restart_below(int levelNum, bool isContinue)
    {
        using var rig = new LostLevelRig(levelNum);
        rig.RunOutOfTime();

        Assert.Equal(isContinue, rig.Continue.isShowing);
        Assert.Equal(!isContinue, rig.StartOver.isShowing);
        // The failure is logged when the start-over dialog comes up, so a level that can still be
        // continued has no event yet.
        Assert.Equal(isContinue ? 0 : 1, rig.Analytics.Named(DialogsScreenManager.PUZZLE_FAILED_EVENT).Count());
        Assert.Equal(1, rig.Host.Audio.Played.Count(p => p.Clip == rig.Game.Audio.fail));
    }

    [Fact]
    public void The_countdown_shows_5_to_0_turns_the_dial_and_at_zero_gives_way_to_the_start_over_dialog()
    {
        using var rig = new LostLevelRig(4);
        rig.RunOutOfTime();
        var dialog = rig.Continue;
        Assert.Equal("5", dialog.countdownText.Text);

        // A quarter of the time gone: the right half has turned half way; the left waits at its start.
        rig.Host.StepSeconds(1.5f);
        Assert.Equal("4", dialog.countdownText.Text);
        // The share of the countdown still left: 1 at the start and 0 at the end.
        var f = dialog.currentCountdownSeconds / TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_START_COUNT;
        Assert.InRange(f, 0.7f, 0.75f);
        // The right half turns during the first half of the time, from -180 to -360 degrees. With
        // f = 0.75 that is -180 - 360 * 0.25 = -270.
        Assert.Equal(-180f - (360f * (1f - f)), dialog.countdownDial.RightRotation, 0.01f);
        Assert.Equal(180f, dialog.countdownDial.LeftRotation);
        Assert.False(dialog.Owner.FindRequired(N.COUNTDOWN + "/" + N.LEFT + "/" + N.BG_ELAPSED).ActiveSelf);

        // Three quarters gone: the right half is done, the left half half way.
        rig.Host.StepSeconds(3f);
        Assert.Equal(-360f, dialog.countdownDial.RightRotation);
        f = dialog.currentCountdownSeconds / TimesUpCountdown.TIMES_UP_CONTINUE_COUNTDOWN_START_COUNT;
        Assert.InRange(f, 0.2f, 0.25f);
        // The left half takes over once f drops below 0.5, going down from 180. With f = 0.25 that
        // is 180 - 360 * 0.25 = 90.
        Assert.Equal(180f - (360f * (0.5f - f)), dialog.countdownDial.LeftRotation, 0.01f);
        Assert.True(dialog.Owner.FindRequired(N.COUNTDOWN + "/" + N.LEFT + "/" + N.BG_ELAPSED).ActiveSelf);

        rig.Host.StepSeconds(0.75f);
        // The text drops the fraction, so "0" stands for the whole last second and the dialog is
        // still open under it.
        Assert.Equal("0", dialog.countdownText.Text);
        Assert.True(dialog.isShowing);

        Assert.True(rig.Host.RunUntil(() => !dialog.isShowing, 1f));
        Assert.True(dialog.currentCountdownSeconds <= 0f);
        Assert.False(rig.StartOver.Owner.ActiveSelf);
        // The next dialog waits in the layer's queue while this one fades, so for a moment neither
        // is fully up.
        Assert.Equal(new[] { DialogType.TIMES_UP_START_OVER }, rig.Layer.pendingDialogList);

        // The start-over dialog opens once the background has faded out.
        rig.Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.35f);
        Assert.True(rig.StartOver.isShowing);
        Assert.Empty(rig.Layer.pendingDialogList);
        // Checked after the handover: the continue dialog and the start-over dialog together log
        // one failure, not two.
        Assert.Single(rig.Analytics.Named(DialogsScreenManager.PUZZLE_FAILED_EVENT));
    }

    [Fact]
    public void Continue_pressed_while_the_dialog_scales_in_does_nothing()
    {
        using var rig = new LostLevelRig(4);
        // A video is ready beforehand, so the transition is what turns the press away and not a
        // missing ad.
        rig.VideoReady();
        // Stops at the frame the dialog appears. RunOutOfTime would also play the scale-in to its
        // end, and the case would be gone.
        Assert.True(rig.Host.RunUntil(() => rig.Layer.isShowing, LostLevelRig.PUZZLE_TIMER + 2f));
        Assert.True(rig.Continue.isTransitioning);

        rig.Continue.continueButton.Click();
        rig.Settle();

        Assert.Empty(rig.Video.Shows);
        Assert.Equal(0, rig.Clicks);
        // The ignored press has not stopped the countdown either.
        Assert.True(rig.Continue.isCountdownActive);
    }

    [Fact]
    public void Without_a_video_the_button_is_grey_until_one_is_ready()
    {
        using var rig = new LostLevelRig(4);
        rig.RunOutOfTime();
        var dialog = rig.Continue;
        Assert.False(dialog.continueButton.Interactable);
        Assert.Equal(VideoButtonState.INACTIVE_COLOR, dialog.continueButtonImage.Color);

        // A tap on the grey button must not even click.
        rig.Tap(dialog, N.CONTINUE_BUTTON);
        Assert.Equal(0, rig.Clicks);

        // Readiness arrives while the dialog is open, and the button has to follow without a
        // reopening.
        rig.VideoReady();
        Assert.True(dialog.continueButton.Interactable);
        Assert.Equal(VideoButtonState.ACTIVE_COLOR, dialog.continueButtonImage.Color);
    }

    [Fact]
    public void The_countdown_freezes_while_the_video_plays_and_resumes_from_there_when_it_fails()
    {
        using var rig = new LostLevelRig(4);
        rig.VideoReady();
        rig.RunOutOfTime();
        var dialog = rig.Continue;
        rig.Host.StepSeconds(2f);

        rig.Tap(dialog, N.CONTINUE_BUTTON);
        Assert.Equal(new[] { MORE_TIME }, rig.Video.Shows);
        Assert.Equal(1, rig.Clicks);
        var frozenAt = dialog.currentCountdownSeconds;
        var rotation = dialog.countdownDial.RightRotation;
        // Longer than the whole countdown, so one that kept running would have closed the dialog
        // by now.
        rig.Host.StepSeconds(10f);
        Assert.Equal(frozenAt, dialog.currentCountdownSeconds);
        Assert.Equal(rotation, dialog.countdownDial.RightRotation);
        Assert.Equal("3", dialog.countdownText.Text);

        rig.Video.ReportDisplayFailed(MORE_TIME);
        Assert.True(dialog.isCountdownActive);
        rig.Host.StepSeconds(1f);
        // Counting goes on from the frozen value and not from the full time; the tolerance allows
        // for the frame steps.
        Assert.Equal(frozenAt - 1f, dialog.currentCountdownSeconds, 0.02f);
        Assert.True(dialog.isShowing);
    }

    /// <summary>Reward and close in either order, with the reward this many seconds after the close (negative: before it).</summary>
    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(1.0f, true)]
    [InlineData(2.0f, false)]
    public void A_reward_counts_before_the_close_or_up_to_one_and_a_half_seconds_after_it(float rewardAfterClose, bool isExtended)
    {
        using var rig = new LostLevelRig(4);
        rig.VideoReady();
        rig.RunOutOfTime();
        rig.Tap(rig.Continue, N.CONTINUE_BUTTON);
        rig.Video.ReportDisplayed(MORE_TIME);
        rig.Host.StepSeconds(2f);

        // The sign picks the order of the reports: -0.5 gives the reward and then the close half a
        // second later, 1.0 the close and then the reward a second later.
        if (rewardAfterClose < 0f)
        {
            rig.Video.ReportReward(MORE_TIME);
            rig.Host.StepSeconds(-rewardAfterClose);
            rig.Video.ReportHidden(MORE_TIME);
        }
        else
        {
            rig.Video.ReportHidden(MORE_TIME);
            rig.Host.StepSeconds(rewardAfterClose);
            rig.Video.ReportReward(MORE_TIME);
        }

        // Long enough for the fades to end and, in the 2.0 case, for the start-over dialog to open
        // in place of the continue dialog.
        rig.Host.StepSeconds(3f);
        var clock = rig.Screen.headerClock;
        Assert.False(rig.Continue.isShowing);
        Assert.Equal(isExtended, rig.Screen.isGameActive);
        // A paid continuation also holds back the level's interstitials.
        Assert.Equal(isExtended, rig.Screen.isInterstitialAdsSuppressed);
        Assert.Equal(!isExtended, rig.StartOver.isShowing);
        Assert.Equal(isExtended ? 1 : 0, rig.Host.Audio.Played.Count(p => p.Clip == rig.Game.Audio.extendTime));
        if (isExtended)
        {
            // The extra time runs from the reward, not from the close. A reward half a second
            // before the close has used 3.5 seconds by now, one given after the close just the 3
            // seconds stepped above.
            Assert.Equal(HeaderClock.EXTENDED_SECONDS - 3f - MathF.Max(0f, -rewardAfterClose), clock.currentSeconds, 0.1f);
        }

        Assert.Empty(rig.Layer.pendingDialogList);
    }
}
