using Tovalen.Game.Composition;
using Tovalen.Game.Screens;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Online;

/// <summary>Plays a headless game that talks to a real server: the start-up, a won level, a used hint.</summary>
internal static class OnlinePlay
{
    /// <summary>Waits out the start-up's cloud step in real time, then steps until the level is in play.</summary>
    public static void ReachLevel(HeadlessHost host)
    {
        var startup = host.Game.Main.startup!;
        Assert.True(host.Until(() => startup.initLocalAndCloudDataTask is { IsCompleted: true }));
        Assert.True(host.Play(() => host.Game.Nav.currentScreenState == ScreenState.GAME && host.Game.GameScreen.isGameActive, 60f));

        // From level 11 the day's gift comes first: the automatic player takes it and leaves.
        var player = new AutoPlayer(host.Game);
        for (var frame = 0; frame < 60 * 30 && host.Game.Dialogs.isShowing; frame++)
        {
            host.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
        }

        Assert.False(host.Game.Dialogs.isShowing, "a dialog stayed over the level");
    }

    /// <summary>The automatic player wins the level in play; returns once the level-complete screen shows and its cloud save is done.</summary>
    public static void WinLevel(HeadlessHost host, bool waitForCloud = true)
    {
        var player = new AutoPlayer(host.Game);

        // From the last level's complete screen, the player presses Continue first.
        for (var frame = 0; frame < 60 * 30 && !host.Game.GameScreen.isGameActive; frame++)
        {
            host.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
        }

        var level = host.Game.Data.GetLevelNum();
        for (var frame = 0; frame < 60 * 60 && !host.Game.LevelWin.CheckIfShowing(); frame++)
        {
            host.Frame(player.NextTouches(HeadlessHost.FRAME_SECONDS));
        }

        Assert.Equal(level + 1, host.Game.Data.GetLevelNum());
        Assert.True(host.Game.LevelWin.CheckIfShowing());
        if (waitForCloud)
        {
            Assert.True(host.Until(() => host.Scene.Context.PendingCount == 0 && !host.Game.Progress.cloudData.ContainsKey("idx")),
                "the won level did not reach the cloud");
        }
    }

    public static void UseHint(HeadlessHost host)
    {
        var hints = host.Game.Data.GetHintsCount();
        host.TapScreen(host.ScreenPointOf(host.Game.GameScreen.hintButton.Owner));
        Assert.Equal(hints - 1, host.Game.Data.GetHintsCount());
    }
}
