using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens.Language;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// Every manager and screen of the scene, and the ad network's settings, as the composition root made them. The
/// hosts and tests read them; no manager reaches its siblings through this.
/// </summary>
internal sealed record GameManagers(
    MainManager Main,
    CameraManager Camera,
    AssetsManager Assets,
    DataManager Data,
    PlayerProgress Progress,
    WebReqManager WebReq,
    FirebaseManager Firebase,
    AdjustManager Adjust,
    GooglePlayManager GooglePlay,
    AlertsManager Alerts,
    AudioManager Audio,
    VibrationManager Vibration,
    AuthManager Auth,
    AdsManager Ads,
    WebViewManager WebView,
    CanvasUIManager CanvasUI,
    TermsScreenManager Terms,
    DialogsScreenManager Dialogs,
    NavScreenManager Nav,
    SideMenuManager SideMenu,
    LanguageScreenManager Language,
    GameLanguage GameLanguage,
    GameWinScreenManager GameWin,
    LevelWinScreenManager LevelWin,
    SplashScreenManager Splash,
    GameScreenManager GameScreen,
    FBAdSettings FbAdSettings,
    PauseScreenManager Pause);
