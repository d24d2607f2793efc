/*
 * Drives the daily reward dialog inside a running game, from the offer at the start of a level to
 * the hints landing in the player's balance. Each test builds its own PromptDialogsRig, lets the
 * dialog come up, then taps gifts, the exit or the video button and moves time forward by hand.
 * The amount won is not fixed for the tests, so they read it from the dialog right after the pick
 * and hold the later balance against it.
 */
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services.Ads;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class DailyRewardDialogTests
{
    private const string DAILY_REWARD = AdPlacements.ADS_RV_PLACEMENT_DAILY_REWARD;

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_due_reward_is_offered_at_the_start_from_level_11_on_with_the_clock_held_and_the_day_stamped(int levelNum, bool isOffered)
    {
        using var rig = new PromptDialogsRig(levelNum, saveMembers: "");
        rig.Settle();

        // One flag decides three outcomes. At level 10 the dialog stays away, the clock runs and
        // the reward is still due; at level 11 the dialog is up, the clock stands and the day is
        // already used, before any gift is picked.
        Assert.Equal(isOffered, rig.Daily.isShowing);
        Assert.Equal(!isOffered, rig.Game.GameScreen.headerClock.isRunning);
        Assert.Equal(!isOffered, rig.Game.Data.CheckIfCanShowDailyReward());
    }

    [Fact]
    public void A_pick_wins_one_to_three_hints_exit_waits_out_the_opening_and_a_second_gift_does_nothing()
    {
        using var rig = new PromptDialogsRig(11, saveMembers: "");
        rig.Settle();
        var dialog = rig.Daily;
        var hints = rig.Hints;

        rig.Tap(dialog.dailyRewardGiftButtonsArray[1].button);
        var won = dialog.rewardAmount;
        Assert.InRange(won, 1, 3);
        Assert.True(dialog.isBusy);
        Assert.Equal(1, rig.Clicks);

        // During the 1.5 s opening neither the exit nor another gift reacts.
        rig.Host.StepSeconds(0.7f);
        rig.Tap(dialog.exitButton);
        rig.Tap(dialog.dailyRewardGiftButtonsArray[0].button);
        // With the 0.7 s before it this makes about 1.2 s, still inside the 1.5 s opening. The 0.4
        // s stepped further down brings the total to about 1.6 s, just past its end.
        rig.Host.StepSeconds(0.5f);
        Assert.True(dialog.isShowing);
        Assert.Equal(won, dialog.rewardAmount);
        Assert.False(dialog.postRewardElementsContainer.ActiveSelf);
        Assert.False(dialog.dailyRewardGiftButtonsArray[0].overlayImage.Owner.ActiveSelf);

        rig.Host.StepSeconds(0.4f);
        Assert.True(dialog.postRewardElementsContainer.ActiveSelf);
        Assert.False(dialog.isBusy);
        Assert.Equal(won == 1 ? "1 hint" : won.ToString(System.Globalization.CultureInfo.InvariantCulture) + " hints", dialog.dailyRewardGiftButtonsArray[1].amountText.Text);

        // No video is ready: the doubling button is grey and ignored; exit credits the hints.
        Assert.False(dialog.watchVideoButton.Interactable);
        rig.Tap(dialog.exitButton);
        rig.Settle();
        Assert.Equal(hints + won, rig.Hints);
        Assert.False(rig.Layer.isShowing);
        Assert.True(rig.Game.GameScreen.headerClock.isRunning);

        // Cleared for the next day: every gift closed and pressable, no offer, nothing won.
        Assert.All(dialog.dailyRewardGiftButtonsArray, g =>
        {
            Assert.True(g.button.Interactable);
            Assert.False(g.overlayImage.Owner.ActiveSelf);
            Assert.False(g.animator.GetBool(DailyRewardGiftButton.IS_SELECTED));
        });
        Assert.False(dialog.postRewardElementsContainer.ActiveSelf);
        Assert.Equal(0, dialog.rewardAmount);
    }

    [Fact]
    public void Leaving_before_a_pick_credits_nothing_yet_the_day_counts_as_taken()
    {
        using var rig = new PromptDialogsRig(12, saveMembers: "");
        rig.Settle();
        var hints = rig.Hints;

        rig.Tap(rig.Daily.exitButton);
        rig.Settle();

        Assert.Equal(hints, rig.Hints);
        // The day was used up when the dialog came up, so leaving without a gift does not bring
        // the offer back.
        Assert.False(rig.Game.Data.CheckIfCanShowDailyReward());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paid_video_doubles_the_hints_and_a_failed_one_credits_them_undoubled(bool isPaid)
    {
        using var rig = new PromptDialogsRig(11, saveMembers: "");
        rig.Flow.StepPastInitialAdLoading();
        var dialog = rig.Daily;
        var hints = rig.Hints;
        rig.Tap(dialog.dailyRewardGiftButtonsArray[0].button);
        var won = dialog.rewardAmount;
        rig.Host.StepSeconds(1.6f);
        // 1.6 s is past the 1.5 s opening, so the offer is up, but with no video ready yet its
        // button can't be pressed.
        Assert.False(dialog.watchVideoButton.Interactable);

        // A video that turns up while the offer shows turns the button blue.
        rig.Video.Ready();
        Assert.Equal(DailyRewardDialog.WATCH_VIDEO_ACTIVE_COLOR, dialog.watchVideoButtonImage.Color);

        rig.Tap(dialog.watchVideoButton);
        if (isPaid)
        {
            rig.Video.Pay(DAILY_REWARD);
        }
        else
        {
            rig.Video.Ads.ReportDisplayFailed(DAILY_REWARD);
        }

        rig.Settle();
        // A failed display still closes the dialog and pays the plain win: with 2 hints won, the
        // balance rises by 4 after a paid video and by 2 after a failed one.
        Assert.Equal(hints + (isPaid ? 2 * won : won), rig.Hints);
        Assert.False(rig.Layer.isShowing);
    }
}
