using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>
/// The header bar at the top of the safe area. Publishes where the header ends and where the safe area
/// ends, in world units, for the screens laid out below it.
/// </summary>
internal sealed class NavScreenManager : Behaviour, IHeaderEdges
{
    private readonly CameraManager cameraManager;
    private float canvasScaleFactor = 1f;
    private readonly AssetsManager assetsManager;
    private readonly AlertsManager alertsManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;

#pragma warning disable IDE1006 // read by other screens under these names
    public SafeAreaFitter safeArea { get; }

    /// <summary>The header's layout rectangle.</summary>
    public RectTransform header { get; }

    public SceneObject exitButton { get; }

    public SceneObject menuButton { get; }

    public SideMenuManager sideMenuManager { get; }

    public float headerEndYPos { get; private set; }

    public float safeAreaEndYPos { get; private set; }

    public ScreenState currentScreenState { get; private set; }
#pragma warning restore IDE1006

    /// <summary>The exit button was pressed on the language screen: the coordinator's way off it.</summary>
    public event Action? LanguageScreenExitPressed;

    /// <summary>
    /// Takes its parts and collaborators, fits the safe area and measures where the header and the safe area end
    /// (through the camera, with the canvas's <paramref name="canvasScaleFactor"/>), connects the buttons and
    /// hides the header. The exit button is heard through <see cref="LanguageScreenExitPressed"/>; the menu button opens
    /// <paramref name="sideMenuManager"/>.
    /// </summary>
    public NavScreenManager(
        HeaderParts parts,
        ScreenInfo screen,
        CameraManager cameraManager,
        float canvasScaleFactor,
        AssetsManager assetsManager,
        AlertsManager alertsManager,
        AudioManager audioManager,
        VibrationManager vibrationManager,
        SideMenuManager sideMenuManager)
    {
        this.assetsManager = assetsManager;
        this.alertsManager = alertsManager;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;

        safeArea = parts.SafeArea;
        header = parts.Header;
        exitButton = parts.ExitButton.Owner;
        menuButton = parts.MenuButton.Owner;

        this.cameraManager = cameraManager;
        this.canvasScaleFactor = canvasScaleFactor;
        MeasureEdges(screen);

        this.sideMenuManager = sideMenuManager;
        currentScreenState = ScreenState.NONE;
        parts.ExitButton.RemoveAllListeners();
        parts.ExitButton.AddListener(OnExitButtonClicked);
        parts.MenuButton.RemoveAllListeners();
        parts.MenuButton.AddListener(OnMenuButtonClicked);
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>
    /// The screen changed shape (the camera already films the new one): the safe area is fitted again and the
    /// header's and the safe area's lower edges are measured again.
    /// </summary>
    public void Relayout(ScreenInfo screen)
    {
        safeArea.Refit(screen);
        MeasureEdges(screen);
    }

    private void MeasureEdges(ScreenInfo screen)
    {
        var headerLowerEdge = header.GetScreenPivot(screen).Y - header.GetRect(screen).Height * 0.5f * canvasScaleFactor;
        headerEndYPos = cameraManager.ScreenToWorldPoint(new Vector3(0f, headerLowerEdge, 0f)).Y;
        safeAreaEndYPos = cameraManager.ScreenToWorldPoint(new Vector3(0f, screen.Height - screen.SafeY, 0f)).Y;
    }

    public void Show() => Owner.SetActive(true);

    /// <summary>Records the screen state and shows the pair of header buttons that fits it.</summary>
    public void SetScreenState(ScreenState state)
    {
        currentScreenState = state;
        exitButton.SetActive(state == ScreenState.LANGUAGE);
        menuButton.SetActive(state is ScreenState.NONE or ScreenState.CONSENT or ScreenState.GAME);
    }

    /// <summary>True while the side menu is open or sliding; the game ignores touches and prompts wait meanwhile.</summary>
    public bool CheckIfSideMenuIsShown() => sideMenuManager.isShown;

    /// <summary>Rebuilds the side menu's entries for the current sign-in state.</summary>
    public void RebuildSideMenuButtons() => sideMenuManager.RebuildButtons();

    /// <summary>Opens the side menu, unless a level is loading (an alert says so then).</summary>
    private void OnMenuButtonClicked()
    {
        if (assetsManager.isLoadingLevelAssets)
        {
            alertsManager.ShowAlert(null, SideMenuManager.LOADING_ALERT, "OK");
            return;
        }

        vibrationManager.Vibrate();
        sideMenuManager.ShowMenu();
    }

    /// <summary>The exit button leaves the language screen; in any other state it only clicks.</summary>
    private void OnExitButtonClicked()
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        if (currentScreenState == ScreenState.LANGUAGE)
        {
            LanguageScreenExitPressed?.Invoke();
        }
    }

    /// <summary>Right to left, the way back is to the right: the back arrow points that way.</summary>
    public void OnLanguageChanged(bool isRightToLeft)
        => exitButton.LocalScale = new System.Numerics.Vector3(isRightToLeft ? -1f : 1f, 1f, 1f);
}
