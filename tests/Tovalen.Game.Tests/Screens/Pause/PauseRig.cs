using Tovalen.Game.Core;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Tests.Core;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Screens.Pause;

/// <summary>The real start-up run into a timed level (level 3), with the clock and the pause cover at hand.</summary>
internal sealed class PauseRig : IDisposable
{
    public const int LEVEL = 3;

    private readonly StartupRig rig;

    public PauseRig(string saveFields = "")
    {
        rig = new StartupRig(LEVEL);
        var extra = saveFields.Length == 0 ? "" : "," + saveFields;
        rig.WithSave("{\"isConsentDone\":true,\"isDataSharingAllowed\":true,\"levelNum\":" + LEVEL + extra + "}");
        rig.Launch();
        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.True(Host.RunUntil(() => Game.GameScreen.isGameActive && !Game.Assets.isLoadingLevelAssets && !Game.Dialogs.isShowing, 10f), rig.LogText);
        Assert.Equal(ScreenState.GAME, Game.Nav.currentScreenState);
        Assert.True(Clock.isRunning);
    }

    public HeadlessHost Host => rig.Host!;

    public GameManagers Game => rig.Game;

    public HeaderClock Clock => Game.GameScreen.headerClock;

    public PauseScreenManager Pause => Game.Pause;

    public string LogText => rig.LogText;

    public int AlertCount(string message) => rig.AlertCount(message);

    /// <summary>The time left after <paramref name="seconds"/> more of play.</summary>
    public float SecondsLeftAfter(float seconds)
    {
        Host.StepSeconds(seconds);
        return Clock.currentSeconds;
    }

    /// <summary>Steps until every alert is closed, pressing each one's button.</summary>
    public void CloseAlerts()
    {
        while (Game.Alerts.shownButton is { } button)
        {
            button.Click();
            Host.Step();
        }
    }

    public void Dispose() => rig.Dispose();
}
