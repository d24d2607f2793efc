using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Language;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>The managers and screens the coordinator moves between, every one made before it.</summary>
internal sealed record MainManagerParts(
    AssetsManager Assets,
    DataManager Data,
    PlayerProgress Progress,
    FirebaseManager Firebase,
    AdjustManager Adjust,
    AlertsManager Alerts,
    AudioManager Audio,
    VibrationManager Vibration,
    AuthManager Auth,
    AdsManager Ads,
    TermsScreenManager Terms,
    DialogsScreenManager Dialogs,
    NavScreenManager Nav,
    SideMenuManager SideMenu,
    LanguageScreenManager Language,
    GameWinScreenManager GameWin,
    LevelWinScreenManager LevelWin,
    SplashScreenManager Splash,
    GameScreenManager GameScreen);
