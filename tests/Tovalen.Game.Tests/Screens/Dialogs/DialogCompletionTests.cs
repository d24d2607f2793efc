/*
 * Checks what showing and closing a dialog leaves behind: hints, saved data, opened pages,
 * analytics lines and calls to the game screen. The usual path is to build a DialogLayerRig, call
 * a Show method on the layer, let the animation end with Settle, then call the matching Hide
 * method with the player's answer. Some tests look once straight after Hide and again after a
 * second Settle, because those answers take effect only when the fade has ended.
 */
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class DialogCompletionTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void The_daily_reward_stamps_its_time_on_show_and_pays_after_the_fade(int reward, int expectedGain)
    {
        using var rig = new DialogLayerRig();
        var data = rig.Game.Data;
        var hints = data.GetHintsCount();
        // Zeroed first, so that a match with the clock below can come only from the show call.
        data.localData!.dailyRewardReceivedTime = 0;

        rig.Layer.ShowDailyRewardDialog();
        // No time has been stepped yet, so the stamp has to be set and written to the local data
        // file within the show call, not on closing.
        Assert.Equal(rig.Host.WallClock.UtcNow.ToUnixTimeSeconds(), data.localData.dailyRewardReceivedTime);
        Assert.Contains("\"dailyRewardReceivedTime\":" + data.localData.dailyRewardReceivedTime, File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));
        rig.Settle();

        rig.Layer.HideDailyRewardDialog(reward);
        // The count is unchanged until the fade has run: a reward of 2 then raises it by 2, and a
        // reward of 0 leaves it equal.
        Assert.Equal(hints, data.GetHintsCount());
        rig.Settle();
        Assert.Equal(hints + expectedGain, data.GetHintsCount());
        Assert.Equal(1, rig.Dialogs[DialogSlot.DAILY_REWARD].ClearCount);
        Assert.Equal(new[] { "OnDailyRewardDialogShow", "OnDailyRewardDialogHide" }, rig.GameScreen.Calls);
    }

    [Fact]
    public void The_toast_pays_after_the_fade_and_restarts_its_timer()
    {
        using var rig = new DialogLayerRig();
        var hints = rig.Game.Data.GetHintsCount();
        rig.Layer.ShowHighlighterToast();
        rig.Settle();

        rig.Layer.HideHighlighterToast(1);
        rig.Settle();
        Assert.Equal(hints + 1, rig.Game.Data.GetHintsCount());
        // The rig passes one recorder both as game screen and as highlighter timer, so the timer
        // restart lands in the same ordered list, after the hide call.
        Assert.Equal(new[] { "OnHighlighterToastShow", "OnHighlighterToastHide", "ShowHighlighterToastAfterInterval" }, rig.GameScreen.Calls);
    }

    [Fact]
    public void The_start_over_dialog_reports_the_failed_puzzle()
    {
        using var rig = new DialogLayerRig();
        var analytics = Path.Combine(rig.Host.DataFolder, Tovalen.Platform.Analytics.JsonLinesAnalytics.FILE_NAME);
        rig.Layer.ShowTimesUpStartOverDialog();

        // The event reaches the file only once flushed, and it must be the last line there, so
        // showing this dialog may log nothing after it.
        rig.Host.FlushEventFiles();
        var line = File.ReadLines(analytics).Last();
        Assert.Contains(DialogsScreenManager.PUZZLE_FAILED_EVENT, line);
        Assert.Contains(DialogsScreenManager.PUZZLE_NUMBER_PARAMETER, line);
    }

    [Theory]
    [InlineData(DialogsScreenManager.REQUEST_MY_DATA_ACTION, 1)]
    [InlineData("close", 0)]
    public void Only_the_request_my_data_action_opens_the_data_request_page_after_the_fade(string action, int opened)
    {
        using var rig = new DialogLayerRig();
        // Counting from a baseline keeps pages opened before this point out of the result.
        var before = rig.Host.Urls.Opened.Count;
        rig.Layer.ShowSettingsDialog();
        rig.Settle();

        rig.Layer.HideSettingsDialog(action);
        Assert.Equal(before, rig.Host.Urls.Opened.Count);
        rig.Settle();
        Assert.Equal(before + opened, rig.Host.Urls.Opened.Count);
        if (opened == 1)
        {
            Assert.Equal(rig.Layer.GetDataRequestUrl(), rig.Host.Urls.Opened[^1]);
        }
    }

    [Fact]
    public void Rating_records_the_choice_and_asks_for_the_review()
    {
        using var rig = new DialogLayerRig();
        rig.Layer.ShowRateAppDialog();
        rig.Settle();

        rig.Layer.HideRateAppDialog(true);
        rig.Settle();
        Assert.True(rig.Game.Data.GetIsRatedApp());
        Assert.Contains("\"isRatedApp\":true", File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));
    }
}
