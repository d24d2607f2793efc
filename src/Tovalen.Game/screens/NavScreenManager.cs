using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.SceneGraph;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>
/// The header bar at the top of the safe area. Publishes where the header ends and where the safe area
/// ends, in world units, for the screens laid out below it.
/// </summary>
public sealed class NavScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public CameraManager cameraManager = null!;
    public AdjustManager adjustManager = null!;
    public DialogsScreenManager dialogsScreenManager = null!;
    public DataManager dataManager = null!;
    public AssetsManager assetsManager = null!;
    public AlertsManager alertsManager = null!;
    public AudioManager audioManager = null!;
    public VibrationManager vibrationManager = null!;
    public AuthManager authManager = null!;
    public AdsManager adsManager = null!;
    public FirebaseManager firebaseManager = null!;
    public SafeAreaFitter safeArea = null!;
    public RectTransform header = null!;
    public SceneObject exitButton = null!;
    public SceneObject menuButton = null!;
    public SideMenuManager sideMenuManager = null!;

#pragma warning disable IDE1006 // read by other screens under these names
    public float headerEndYPos { get; private set; }

    public float safeAreaEndYPos { get; private set; }

    public ScreenState currentScreenState { get; private set; }
#pragma warning restore IDE1006

    public void Init(MainManager owner)
    {
        mainManager = owner;
        cameraManager = owner.cameraManager;
        adjustManager = owner.adjustManager;
        dialogsScreenManager = owner.dialogsScreenManager;
        dataManager = owner.dataManager;
        assetsManager = owner.assetsManager;
        alertsManager = owner.alertsManager;
        audioManager = owner.audioManager;
        vibrationManager = owner.vibrationManager;
        authManager = owner.authManager;
        adsManager = owner.adsManager;
        firebaseManager = owner.firebaseManager;

        var screen = owner.platform.Screen;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, screen);
        header = safeArea.Owner.FindRequired(SceneNames.HEADER).RequireComponent<RectTransform>();
        exitButton = header.Owner.FindRequired(SceneNames.EXIT_BUTTON);
        menuButton = header.Owner.FindRequired(SceneNames.MENU_BUTTON);

        var scaleFactor = owner.canvasUIManager.canvas.ScaleFactor;
        var headerLowerEdge = header.GetScreenPivot(screen).Y - header.GetRect(screen).Height * 0.5f * scaleFactor;
        headerEndYPos = cameraManager.ScreenToWorldPoint(new Vector3(0f, headerLowerEdge, 0f)).Y;
        safeAreaEndYPos = cameraManager.ScreenToWorldPoint(new Vector3(0f, screen.Height - screen.SafeY, 0f)).Y;

        sideMenuManager = Owner.GetComponentInChildren<SideMenuManager>()
            ?? throw new InvalidOperationException("The header has no side menu among its children.");
        currentScreenState = ScreenState.NONE;
        var exit = exitButton.RequireComponent<UIButton>();
        exit.RemoveAllListeners();
        exit.AddListener(OnExitButtonClicked);
        var menu = menuButton.RequireComponent<UIButton>();
        menu.RemoveAllListeners();
        menu.AddListener(OnMenuButtonClicked);
        Owner.SetActive(false);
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
            mainManager.HideLanguageScreen();
        }
    }
}
