/*
 * Plays a one-level game to its win with the save naming level 5 as the last available, and checks
 * that the player lands on the game-complete screen.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Tests.Core;

namespace Tovalen.Game.Tests.Screens;

public sealed class GameWinScreenManagerTests
{
    [Fact]
    public void Winning_the_last_available_level_shows_the_game_complete_screen_and_never_the_level_complete_one()
    {
        using var rig = new LevelFlowRig(5, levels: 1, saveMembers: "\"maxRemoteLevelNum\":5");
        var gameWin = rig.Game.GameWin;

        Assert.True(rig.AutoPlayUntil(gameWin.CheckIfShowing));
        // Leaves time for a late level-complete screen to turn up before its absence is checked.
        rig.Host.StepSeconds(3f);

        Assert.False(rig.Game.LevelWin.CheckIfShowing());
        Assert.Equal(ScreenState.GAME_COMPLETE, rig.Game.Nav.currentScreenState);
        // The level number still moves past the last available one.
        Assert.Equal(6, rig.Game.Data.GetLevelNum());
        Assert.Equal("Congratulations!", gameWin.congratulationsText.Text);
        Assert.Equal("You have completed all levels. New levels are coming soon!", gameWin.subText.Text);
    }
}
