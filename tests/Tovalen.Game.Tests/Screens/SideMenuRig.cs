using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Tests.Core;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Screens;

/// <summary>The real start-up run to the game screen with a save file, and the side menu's objects by path.</summary>
internal sealed class SideMenuRig : IDisposable
{
    public const string MENU_BUTTON = "CanvasUI/NavScreen/SafeArea/Header/MenuButton";
    public const string EXIT_BUTTON = "CanvasUI/NavScreen/SafeArea/Header/ExitButton";
    public const string CLOSE_BUTTON = "CanvasUI/NavScreen/SideMenu/Menu/CloseButton";

    private readonly StartupRig rig;

    /// <summary>Starts the game; <paramref name="saveFields"/> are extra JSON members of the save file.</summary>
    public SideMenuRig(string saveFields = "")
    {
        rig = new StartupRig(1);
        var extra = saveFields.Length == 0 ? "" : "," + saveFields;
        rig.WithSave("{\"isConsentDone\":true,\"isDataSharingAllowed\":true" + extra + "}");
        rig.Launch();
        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.True(Host.RunUntil(() => !Game.Assets.isLoadingLevelAssets, 10f), rig.LogText);
        Assert.Equal(ScreenState.GAME, Game.Nav.currentScreenState);
    }

    public HeadlessHost Host => rig.Host!;

    public GameManagers Game => rig.Game;

    public SideMenuManager Menu => Game.Nav.sideMenuManager;

    public string LogText => rig.LogText;

    public int AlertCount(string message) => rig.AlertCount(message);

    public static string EntryPath(SideMenuButtonType type) => "CanvasUI/NavScreen/SideMenu/Menu/MenuButton" + type;

    /// <summary>Taps the header's menu button and lets the slide-in finish.</summary>
    public void OpenMenu()
    {
        Host.TapObject(MENU_BUTTON);
        Assert.True(Host.RunUntil(() => !Menu.isTransitioning, 1f));
        Assert.True(Menu.isShown);
    }

    /// <summary>Steps until the slide-out has ended.</summary>
    public void WaitClosed() => Assert.True(Host.RunUntil(() => !Menu.isShown, 1f));

    public void Dispose() => rig.Dispose();
}
