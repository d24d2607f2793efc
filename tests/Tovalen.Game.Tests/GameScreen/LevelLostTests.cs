using System.Numerics;
using Tovalen.Game.Core;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class LevelLostTests
{
    [Fact]
    public void Running_out_with_a_finger_down_ends_the_touch_stops_play_and_queues_the_start_over_dialog_below_level_4()
    {
        using var rig = new GameScreenRig(new[] { new Vector2(100f, 100f) });
        var down = rig.ScreenPointOf(new Vector2(100f, 100f));
        rig.Press(down);
        Assert.True(rig.Displays.CheckIfTargetPanelSelected());

        // A dialog is up when time runs out: the times-up dialog waits its turn.
        rig.Game.Dialogs.ShowTimesUpContinueDialog();
        Assert.True(rig.Game.Dialogs.isShowing);
        rig.Screen.OnTimesUpOrHeartsOut();

        Assert.False(rig.Displays.CheckIfTargetPanelSelected());
        Assert.False(rig.Screen.isGameActive);
        rig.Lift(down);
        Assert.Equal(1, rig.Sources.GetItemsRemainingCount());
        rig.Host.Step(2);
        Assert.Equal(new[] { DialogType.TIMES_UP_START_OVER }, rig.Game.Dialogs.pendingDialogList);

        // A second report while the level is already over changes nothing.
        rig.Screen.OnTimesUpOrHeartsOut();
        rig.Host.Step(5);
        Assert.Equal(new[] { DialogType.TIMES_UP_START_OVER }, rig.Game.Dialogs.pendingDialogList);
    }
}
