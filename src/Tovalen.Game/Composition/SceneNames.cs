/*
 * Holds the strings used as object names and tags, so the code that creates an object and the code
 * that looks it up can share one constant. A name isn't unique across the scene: the scene builder
 * creates a "SafeArea" under each screen root it makes, so a lookup has to start from the right
 * parent.
 */
namespace Tovalen.Game.Composition;

/// <summary>The object names and tags by which the managers find their parts: the contract with the scene.</summary>
internal static class SceneNames
{
    /// <summary>
    /// Same text as the object name below, but set as the camera's tag, so the two can change
    /// independently.
    /// </summary>
    public const string MAIN_CAMERA_TAG = "MainCamera";
    public const string MAIN_CAMERA = "MainCamera";
    public const string MAIN_MANAGER = "MainManager";
    public const string ASSETS_MANAGER = "AssetsManager";
    public const string DATA_MANAGER = "DataManager";
    public const string WEB_REQ_MANAGER = "WebReqManager";
    public const string FIREBASE_MANAGER = "FirebaseManager";
    public const string ADJUST_MANAGER = "AdjustManager";
    public const string GOOGLE_PLAY_MANAGER = "GooglePlayManager";
    public const string ALERTS_MANAGER = "AlertsManager";
    public const string AUDIO_MANAGER = "AudioManager";
    public const string VIBRATION_MANAGER = "VibrationManager";
    public const string ACCESSIBILITY_MANAGER = "AccessibilityManager";
    public const string AUTH_MANAGER = "AuthManager";
    public const string ADS_MANAGER = "AdsManager";
    public const string WEB_VIEW_MANAGER = "WebViewManager";
    public const string CANVAS_UI = "CanvasUI";
    public const string SPLASH_SCREEN_MANAGER = "SplashScreenManager";
    public const string GAME_SCREEN_MANAGER = "GameScreenManager";

    public const string TERMS_SCREEN = "TermsScreen";
    public const string DIALOGS_SCREEN = "DialogsScreen";
    public const string NAV_SCREEN = "NavScreen";
    public const string LANGUAGE_SCREEN = "LanguageScreen";
    public const string GAME_WIN_SCREEN = "GameWinScreen";
    public const string LEVEL_WIN_SCREEN = "LevelWinScreen";

    /// <summary>
    /// Reused under each screen root; search from that root, not from the scene.
    /// </summary>
    public const string SAFE_AREA = "SafeArea";
    public const string HEADER = "Header";
    public const string EXIT_BUTTON = "ExitButton";
    public const string MENU_BUTTON = "MenuButton";
    public const string SIDE_MENU = "SideMenu";

    public const string SPLASH_BACKGROUND = "Background";
    public const string SPLASH_LOGO = "SplashLogo";
    public const string GEARS = "Gears";
    public const string GEAR_BIG = "GearBig";
    public const string GEAR_SMALL = "GearSmall";
    public const string STATUS_TEXT = "StatusText";

    /// <summary>
    /// Equal in value to SPLASH_BACKGROUND, so only the parent tells the two kinds of object apart.
    /// </summary>
    public const string BACKGROUND = "Background";
    public const string CONTAINER = "Container";
}
