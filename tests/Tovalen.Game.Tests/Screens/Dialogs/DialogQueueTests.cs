/*
 * Checks how requests wait while the layer is busy and in which order they are served. Requests go
 * into two lists, one for dialogs and one for toasts; when a fade-out ends, the layer takes the
 * next entry, dialogs first. The layer keeps isShowing true through the fade-out, which is what
 * makes a request in that time wait. The tests drive this by stepping the host's clock between
 * calls, so the lengths of the steps matter.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class DialogQueueTests
{
    [Fact]
    public void A_daily_reward_requested_over_the_hearts_out_dialog_waits_for_its_close_and_fade()
    {
        using var rig = new DialogLayerRig();
        var layer = rig.Layer;
        layer.ShowHeartsOutDialog();
        rig.Settle();
        Assert.True(layer.isShowing);

        // The daily-reward request of the app flow: show when free, queue otherwise.
        layer.AddToPendingDialogList(DialogType.DAILY_REWARD, false);
        rig.Settle();
        Assert.Equal(new[] { DialogSlot.HEARTS_OUT }, rig.Showing);

        layer.HideHeartsOutDialog(true);
        // Stops just short of the end of the fade-out: the waiting dialog must still be inactive
        // while the layer already counts as busy.
        rig.Host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION - 0.05f);
        Assert.False(rig.Dialogs[DialogSlot.DAILY_REWARD].Owner.ActiveSelf);
        Assert.True(layer.isShowing);

        // This brings the time since the close to two animation lengths, one for the fade-out and
        // one for the next dialog's show.
        rig.Settle();
        Assert.Equal(new[] { DialogSlot.DAILY_REWARD }, rig.Showing);
        Assert.False(rig.Dialogs[DialogSlot.HEARTS_OUT].Owner.ActiveSelf);
        Assert.Empty(layer.pendingDialogList);
        Assert.Equal(new[] { "RestoreHeartAndContinueLevel", "OnDailyRewardDialogShow" }, rig.GameScreen.Calls);
    }

    [Fact]
    public void A_request_made_during_the_fade_out_is_queued_and_shown_when_the_fade_ends()
    {
        using var rig = new DialogLayerRig();
        var layer = rig.Layer;
        layer.ShowRateAppDialog();
        rig.Settle();
        layer.HideRateAppDialog(false);
        // Lands inside the fade-out. The further 0.2 seconds below pass its end but not the end of
        // the next show, so the queued dialog is caught in transition.
        rig.Host.StepSeconds(0.15f);

        Assert.True(layer.isShowing);
        layer.AddToPendingDialogList(DialogType.HEARTS_OUT, false);
        rig.Host.StepSeconds(0.2f);

        Assert.True(layer.isShowing);
        Assert.True(rig.Dialogs[DialogSlot.HEARTS_OUT].isTransitioning);
        rig.Settle();
        Assert.Equal(new[] { DialogSlot.HEARTS_OUT }, rig.Showing);
        // Two dialogs have been shown but only one selection haptic is counted.
        Assert.Equal(1, rig.Host.Haptics.SelectionCount);
    }

    [Fact]
    public void Dialogs_wait_before_toasts_and_one_entry_is_served_per_fade_out()
    {
        using var rig = new DialogLayerRig();
        var layer = rig.Layer;
        layer.ShowSettingsDialog();
        rig.Settle();
        // The toast is queued before the dialog on purpose: the dialog is still served first, so
        // the order of the requests does not decide between the two lists.
        layer.AddToPendingToastList(ToastType.HIGHLIGHTER);
        layer.AddToPendingDialogList(DialogType.HEARTS_OUT, false);

        layer.HideSettingsDialog("");
        rig.SettleThroughNext();
        Assert.Equal(new[] { DialogSlot.HEARTS_OUT }, rig.Showing);
        Assert.False(rig.Toast!.Owner.ActiveSelf);
        // One fade-out serves one entry, so the toast stays in its list until the hearts-out
        // dialog has closed too.
        Assert.Equal(new[] { ToastType.HIGHLIGHTER }, layer.pendingToastList);

        layer.HideHeartsOutDialog(false);
        rig.Settle();
        Assert.Empty(rig.Showing);
        // Showing covers dialogs only, so the toast is checked through its own object.
        Assert.True(rig.Toast.Owner.ActiveSelf);
        Assert.True(layer.isShowing);
        Assert.Empty(layer.pendingToastList);
        Assert.Equal(new[] { "RestartLevel", "OnHighlighterToastShow" }, rig.GameScreen.Calls);
    }

    [Fact]
    public void Closing_times_up_without_time_shows_a_waiting_daily_reward_first_and_start_over_after_it()
    {
        using var rig = new DialogLayerRig();
        var layer = rig.Layer;
        layer.ShowTimesUpContinueDialog();
        rig.Settle();
        layer.AddToPendingDialogList(DialogType.DAILY_REWARD, false);

        layer.HideTimesUpContinueDialog(false);
        // Closing without time queues the start-over dialog at once, before the fade, and behind
        // the daily reward that was already waiting.
        Assert.Equal(new[] { DialogType.DAILY_REWARD, DialogType.TIMES_UP_START_OVER }, layer.pendingDialogList);
        rig.SettleThroughNext();
        Assert.Equal(new[] { DialogSlot.DAILY_REWARD }, rig.Showing);

        layer.HideDailyRewardDialog(0);
        rig.SettleThroughNext();
        Assert.Equal(new[] { DialogSlot.TIMES_UP_START_OVER }, rig.Showing);

        layer.HideTimesUpStartOverDialog();
        // The restart is called within the hide itself, unlike a daily reward's payment, which
        // waits for the fade.
        Assert.Equal("RestartLevel", rig.GameScreen.Calls[^1]);
        rig.Settle();
        Assert.False(layer.isShowing);
        Assert.False(layer.Owner.ActiveSelf);
    }

    /// <summary>
    /// With hearts-out already waiting, start-over goes behind it when atStart is false and ahead
    /// of it when true. The second identical request changes nothing in either case.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { DialogType.HEARTS_OUT, DialogType.TIMES_UP_START_OVER })]
    [InlineData(true, new[] { DialogType.TIMES_UP_START_OVER, DialogType.HEARTS_OUT })]
    public void A_waiting_type_is_kept_once_and_goes_to_the_end_or_the_front(bool atStart, DialogType[] expected)
    {
        using var rig = new DialogLayerRig(slots: DialogSlot.SETTINGS);
        var layer = rig.Layer;
        layer.AddToPendingDialogList(DialogType.HEARTS_OUT, false);
        layer.AddToPendingDialogList(DialogType.TIMES_UP_START_OVER, atStart);
        layer.AddToPendingDialogList(DialogType.TIMES_UP_START_OVER, atStart);
        layer.AddToPendingToastList(ToastType.HIGHLIGHTER);
        layer.AddToPendingToastList(ToastType.HIGHLIGHTER);

        Assert.Equal(expected, layer.pendingDialogList);
        Assert.Single(layer.pendingToastList);

        // Clearing touches the dialog list alone; the waiting toast survives.
        layer.ClearPendingDialogList();
        Assert.Empty(layer.pendingDialogList);
        Assert.Equal(new[] { ToastType.HIGHLIGHTER }, layer.pendingToastList);
    }

    /// <summary>
    /// A missing dialog must not block the queue: the entry is dropped with a log line and no
    /// haptic, and the toast is served in the same fade-out.
    /// </summary>
    [Fact]
    public void A_waiting_type_with_no_dialog_in_the_scene_is_logged_and_gives_way_to_the_next_entry()
    {
        using var rig = new DialogLayerRig(slots: DialogSlot.SETTINGS);
        var layer = rig.Layer;
        layer.ShowSettingsDialog();
        rig.Settle();
        layer.AddToPendingDialogList(DialogType.HEARTS_OUT, false);
        layer.AddToPendingToastList(ToastType.HIGHLIGHTER);

        layer.HideSettingsDialog("");
        rig.Settle();
        Assert.Contains(string.Format(DialogsScreenManager.NO_DIALOG_LOG_FORMAT, DialogSlot.HEARTS_OUT), rig.Host.Log.Lines);
        Assert.Equal(0, rig.Host.Haptics.SelectionCount);
        Assert.True(rig.Toast!.Owner.ActiveSelf);
        Assert.True(layer.isShowing);
        Assert.Empty(layer.pendingDialogList);
        Assert.Empty(layer.pendingToastList);
    }

    [Fact]
    public void A_dialog_the_scene_lacks_never_leaves_the_cover_up()
    {
        // With only a settings dialog and no toast, all three calls below ask for something
        // absent. Had one raised the cover first, no close would follow to lower it.
        using var rig = new DialogLayerRig(withToast: false, slots: DialogSlot.SETTINGS);
        var layer = rig.Layer;
        layer.ShowHeartsOutDialog();
        layer.ShowHighlighterToast();
        layer.ShowDailyRewardDialog();

        Assert.False(layer.isShowing);
        Assert.False(layer.Owner.ActiveSelf);
        Assert.Contains(DialogsScreenManager.NO_TOAST_LOG, rig.Host.Log.Lines);
        Assert.Empty(rig.GameScreen.Calls);
    }
}
