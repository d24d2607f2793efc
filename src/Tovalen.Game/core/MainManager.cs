using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Routines;
using Tovalen.Engine.Tweens;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Platform;
using Tovalen.Game.SceneGraph;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// The one coordinator: finds every manager and screen in the scene, initialises them in a fixed order,
/// runs the start-up, moves the game from level to level (through <see cref="LevelFlow"/>), reacts to the app's
/// pauses and resumes, and keeps the device awake while the player is active.
/// </summary>
public sealed class MainManager : Behaviour
{
    public const int TARGET_FRAME_RATE = 60;
    public const float DEVICE_SLEEP_TIMEOUT_SECONDS = 240f;

    private static readonly WaitForSecondsRealtime DEVICE_SLEEP_FIRST_WAIT = new(DEVICE_SLEEP_TIMEOUT_SECONDS);

    private GamePlatform? platformServices;
    private GamePaths? gamePaths;
    private LevelFlow? flow;

#pragma warning disable IDE1006 // the coordinator's references keep the game's shared camelCase names
    public CameraManager cameraManager { get; private set; } = null!;

    public AssetsManager assetsManager { get; private set; } = null!;

    public DataManager dataManager { get; private set; } = null!;

    public WebReqManager webReqManager { get; private set; } = null!;

    public FirebaseManager firebaseManager { get; private set; } = null!;

    public AdjustManager adjustManager { get; private set; } = null!;

    public GooglePlayManager googlePlayManager { get; private set; } = null!;

    public AlertsManager alertsManager { get; private set; } = null!;

    public AudioManager audioManager { get; private set; } = null!;

    public VibrationManager vibrationManager { get; private set; } = null!;

    public AuthManager authManager { get; private set; } = null!;

    public AdsManager adsManager { get; private set; } = null!;

    public WebViewManager webViewManager { get; private set; } = null!;

    public CanvasUIManager canvasUIManager { get; private set; } = null!;

    public TermsScreenManager termsScreenManager { get; private set; } = null!;

    public DialogsScreenManager dialogsScreenManager { get; private set; } = null!;

    public NavScreenManager navScreenManager { get; private set; } = null!;

    public LanguageScreenManager languageScreenManager { get; private set; } = null!;

    public GameWinScreenManager gameWinScreenManager { get; private set; } = null!;

    public LevelWinScreenManager levelWinScreenManager { get; private set; } = null!;

    public SplashScreenManager splashScreenManager { get; private set; } = null!;

    public GameScreenManager gameScreenManager { get; private set; } = null!;

    /// <summary>The ad network's data-processing switches; a desktop only records them.</summary>
    public FBAdSettings fbAdSettings { get; } = new();
#pragma warning restore IDE1006

    public bool isDeviceSleepSuppressed;

    /// <summary>Real-time seconds since start of the last touch.</summary>
    public float lastUserInputTimestamp;

    public float splashShowStartTime;

    public float lastTaskCompletedTime;

    /// <summary>What the host supplies: services, settings, the data folder and the screen.</summary>
    public GamePlatform platform => platformServices ?? throw new InvalidOperationException("The platform is not attached yet.");

    public GamePaths paths => gamePaths ?? throw new InvalidOperationException("The platform is not attached yet.");

    public BuildSettings settings => platform.Settings;

    /// <summary>Real time since the app started, in seconds.</summary>
    public float Now => (float)Scene.Clock.RealTimeSinceStartup;

    /// <summary>Hands the coordinator the host's services; the scene builder does this before the look-up.</summary>
    public void AttachPlatform(GamePlatform gamePlatform)
    {
        platformServices = gamePlatform;
        gamePaths = new GamePaths(gamePlatform.DataFolder);
    }

    /// <summary>Finds every manager and screen by the scene's names, as the scene is created.</summary>
    public void LookUpParts()
    {
        var scene = Scene;
        cameraManager = Required<CameraManager>(scene.FindWithTag(SceneNames.MAIN_CAMERA_TAG), "MainCamera (tag)");
        assetsManager = Required<AssetsManager>(scene.FindObject(SceneNames.ASSETS_MANAGER), SceneNames.ASSETS_MANAGER);
        dataManager = Required<DataManager>(scene.FindObject(SceneNames.DATA_MANAGER), SceneNames.DATA_MANAGER);
        webReqManager = Required<WebReqManager>(scene.FindObject(SceneNames.WEB_REQ_MANAGER), SceneNames.WEB_REQ_MANAGER);
        firebaseManager = Required<FirebaseManager>(scene.FindObject(SceneNames.FIREBASE_MANAGER), SceneNames.FIREBASE_MANAGER);
        adjustManager = Required<AdjustManager>(scene.FindObject(SceneNames.ADJUST_MANAGER), SceneNames.ADJUST_MANAGER);
        googlePlayManager = Required<GooglePlayManager>(scene.FindObject(SceneNames.GOOGLE_PLAY_MANAGER), SceneNames.GOOGLE_PLAY_MANAGER);
        alertsManager = Required<AlertsManager>(scene.FindObject(SceneNames.ALERTS_MANAGER), SceneNames.ALERTS_MANAGER);
        audioManager = Required<AudioManager>(scene.FindObject(SceneNames.AUDIO_MANAGER), SceneNames.AUDIO_MANAGER);
        vibrationManager = Required<VibrationManager>(scene.FindObject(SceneNames.VIBRATION_MANAGER), SceneNames.VIBRATION_MANAGER);
        authManager = Required<AuthManager>(scene.FindObject(SceneNames.AUTH_MANAGER), SceneNames.AUTH_MANAGER);
        adsManager = Required<AdsManager>(scene.FindObject(SceneNames.ADS_MANAGER), SceneNames.ADS_MANAGER);
        webViewManager = Required<WebViewManager>(scene.FindObject(SceneNames.WEB_VIEW_MANAGER), SceneNames.WEB_VIEW_MANAGER);

        var canvas = scene.FindObject(SceneNames.CANVAS_UI);
        canvasUIManager = Required<CanvasUIManager>(canvas, SceneNames.CANVAS_UI);
        termsScreenManager = RequiredInChildren<TermsScreenManager>(canvas!);
        dialogsScreenManager = RequiredInChildren<DialogsScreenManager>(canvas!);
        navScreenManager = RequiredInChildren<NavScreenManager>(canvas!);
        languageScreenManager = RequiredInChildren<LanguageScreenManager>(canvas!);
        gameWinScreenManager = RequiredInChildren<GameWinScreenManager>(canvas!);
        levelWinScreenManager = RequiredInChildren<LevelWinScreenManager>(canvas!);

        splashScreenManager = Required<SplashScreenManager>(scene.FindObject(SceneNames.SPLASH_SCREEN_MANAGER), SceneNames.SPLASH_SCREEN_MANAGER);
        gameScreenManager = Required<GameScreenManager>(scene.FindObject(SceneNames.GAME_SCREEN_MANAGER), SceneNames.GAME_SCREEN_MANAGER);
    }

    /// <summary>Once after creation: frame rate, device sleep, every Init in order, tween settings, then the start-up.</summary>
    public void Initialise(SceneParts parts)
    {
        platform.Device.SetTargetFrameRate(TARGET_FRAME_RATE);
        flow = new LevelFlow(this);
        platform.Lifecycle.Paused += OnAppPaused;
        platform.Lifecycle.Resumed += OnAppResumed;

        isDeviceSleepSuppressed = false;
        SuppressDeviceSleep();

        cameraManager.Init(this);
        assetsManager.Init(platform.Assets, platform.Pictures, platform.Textures, platform.Log, alertsManager, dataManager, firebaseManager);
        dataManager.Init(paths, platform.WallClock, platform.Random, platform.Preferences, platform.DeviceInfo, platform.Log);
        webReqManager.Init();
        firebaseManager.Init(platform.ServiceApp, platform.Analytics, platform.RemoteConfig, platform.Messaging, alertsManager, settings, platform.WallClock, platform.Log);
        adjustManager.Init(platform.Attribution, settings, platform.Log);
        googlePlayManager.Init(platform.Review, platform.Urls, platform.Log, platform.DeviceInfo, settings);
        alertsManager.Init(platform.Log, parts.Alerts);
        audioManager.Init(parts.Audio, dataManager);
        vibrationManager.Init(dataManager, platform.Haptics);
        authManager.Init();
        adsManager.Init(platform.Ads.Mediation, platform.Ads.HeaderBidding, settings, fbAdSettings, dataManager, firebaseManager, adjustManager, assetsManager, platform.Log);

        // Rewarded-video readiness reaches the game screen first, then the dialog layer, then anyone else.
        adsManager.RewardedAdAvailabilityChanged += gameScreenManager.OnRAAvailabilityChanged;
        adsManager.RewardedAdAvailabilityChanged += dialogsScreenManager.OnRAAvailabilityChanged;

        webViewManager.Init(parts.WebView, cameraManager);
        canvasUIManager.Init(this);
        termsScreenManager.Init(parts.Terms, platform.Screen, firebaseManager, audioManager, SetConsentRelatedClasses, OnConsentCheckDone);
        dialogsScreenManager.Init(
            parts.DialogLayer, platform, gameScreenManager, dataManager, adsManager, assetsManager, audioManager, vibrationManager,
            adjustManager, firebaseManager, googlePlayManager);
        navScreenManager.Init(
            parts.Header, platform.Screen, cameraManager, canvasUIManager.canvas.ScaleFactor, assetsManager, alertsManager, audioManager,
            vibrationManager, HideLanguageScreen);
        parts.Header.SideMenu.Manager.Init(
            parts.Header.SideMenu, parts.Header.Header, platform, dataManager, assetsManager, alertsManager, audioManager, vibrationManager,
            adjustManager, firebaseManager, dialogsScreenManager, ShowLanguageScreen);
        languageScreenManager.Init(parts.Language, platform.Screen, assetsManager, dataManager, audioManager, vibrationManager, OnLanguageChanged);
        gameWinScreenManager.Init(parts.GameWin, platform.Screen, assetsManager);
        levelWinScreenManager.Init(parts.LevelWin, platform.Screen, assetsManager, audioManager, vibrationManager, ContinueToNextLevel);
        splashScreenManager.Init(parts.Splash, cameraManager, navScreenManager.safeAreaEndYPos);
        gameScreenManager.Init(
            parts.GameScreen,
            platform.Screen,
            platform.Random,
            cameraManager,
            assetsManager,
            dataManager,
            dialogsScreenManager,
            levelWinScreenManager,
            gameWinScreenManager,
            navScreenManager,
            adsManager,
            firebaseManager,
            adjustManager,
            audioManager,
            vibrationManager,
            new PlayCover(adsManager, dialogsScreenManager, navScreenManager, languageScreenManager));

        var tweens = Scene.Tweens;
        tweens.AutoRecycle = false;
        tweens.SafeMode = false;
        tweens.LogErrorsOnly = true;

        StartRoutine(StartApp());
    }

    /// <summary>The running start-up, with the operations it waits on.</summary>
    public StartupSequence? startup { get; private set; }

    /// <summary>The start-up routine, run while the splash is up.</summary>
    public IEnumerator StartApp()
    {
        startup = new StartupSequence(this);
        return startup.Run();
    }

    /// <summary>After the splash: a new player's cohort, then the consent decision.</summary>
    public void ContinueFromSplashScreen()
    {
        if (!dataManager.CheckIfCohortNumIsSet())
        {
            var cohort = dataManager.SetCohortNum();
            dataManager.SaveLocalData();
            firebaseManager.AnalyticsLogCustomEvent(StartupTexts.NEW_PLAYER_EVENT, StartupTexts.COHORT_PARAMETER, cohort);
            adjustManager.TrackEvent(Constants.ADJUST_EVENT_NEW_PLAYER);
        }

        CheckConsentAndShowAppropriateScreen();
    }

    /// <summary>A recorded choice goes straight on; where the consent law applies the consent screen asks first.</summary>
    public void CheckConsentAndShowAppropriateScreen()
    {
        if (dataManager.GetIsConsentDone())
        {
            SetConsentRelatedClasses(dataManager.GetIsDataSharingAllowed());
            OnConsentCheckDone();
            return;
        }

        if (CheckIfConsentLawApplies())
        {
            navScreenManager.SetScreenState(ScreenState.CONSENT);
            termsScreenManager.Show(TermsPage.LICENSE);
            return;
        }

        SetConsentRelatedClasses(true);
        OnConsentCheckDone();
    }

    /// <summary>The consent law applies to players in the listed countries.</summary>
    public bool CheckIfConsentLawApplies()
        => Array.IndexOf(Constants.GDPR_COUNTRIES_ARRAY, platform.DeviceInfo.CountryCode.ToUpperInvariant()) >= 0;

    /// <summary>Passes the player's consent to the services and records it when it is new or changed.</summary>
    public void SetConsentRelatedClasses(bool isDataSharingAllowed)
    {
        adjustManager.UpdateAdvertisingID();
        adsManager.SetHasUserConsent(isDataSharingAllowed);
        if (!dataManager.GetIsConsentDone() || dataManager.GetIsDataSharingAllowed() != isDataSharingAllowed)
        {
            dataManager.SetIsDataSharingAllowed(isDataSharingAllowed);
            dataManager.SetConsentAsDone();
            dataManager.SaveLocalData();
        }
    }

    /// <summary>Builds the interface from the player record and shows the first screen.</summary>
    public void OnConsentCheckDone()
    {
        audioManager.InitProperties();
        vibrationManager.InitProperties();
        dialogsScreenManager.InitDialogs();
        navScreenManager.sideMenuManager.InitButtons();
        gameScreenManager.InitElements();
        languageScreenManager.InitNonDefaultLanguage();
        navScreenManager.Show();

        if (dataManager.GetLevelNum() > dataManager.GetMaxRemoteLevelNum())
        {
            gameWinScreenManager.Show();
            navScreenManager.SetScreenState(ScreenState.GAME_COMPLETE);
            return;
        }

        gameScreenManager.Show();
        navScreenManager.SetScreenState(ScreenState.GAME);
        gameScreenManager.StartLevel();
        StartRoutine(LoadInitialAds());
    }

    /// <summary>Loads the ad formats one after another once the game screen is first shown.</summary>
    public IEnumerator LoadInitialAds()
    {
        yield return new WaitForSeconds(3.5f);
        adsManager.InitAndLoadRewardedAds();
        yield return new WaitForSeconds(2.5f);
        adsManager.InitAndShowBannerAds();
        yield return new WaitForSeconds(2.5f);
        adsManager.InitAndLoadInterstitialAds();
    }

    /// <summary>The level-to-level flow and the resume rule.</summary>
#pragma warning disable IDE1006 // one of the coordinator's parts, named as they are
    public LevelFlow levelFlow => flow ?? throw new InvalidOperationException("The coordinator is not initialised yet.");
#pragma warning restore IDE1006

    /// <summary>From the level-complete screen's Continue: starts the next level, perhaps after an interstitial.</summary>
    public void ContinueToNextLevel() => levelFlow.ContinueToNextLevel();

    /// <summary>The app paused (true) or resumed (false); a resume may offer an app-open advertisement.</summary>
    public void OnApplicationPause(bool isPaused) => levelFlow.OnApplicationPause(isPaused);

    private void OnAppPaused() => OnApplicationPause(true);

    private void OnAppResumed() => OnApplicationPause(false);

    protected override void OnDestroyed()
    {
        if (platformServices != null && flow != null)
        {
            platformServices.Lifecycle.Paused -= OnAppPaused;
            platformServices.Lifecycle.Resumed -= OnAppResumed;
        }
    }

    /// <summary>Opens the language screen over the game (from the side menu's language entry).</summary>
    public void ShowLanguageScreen()
    {
        navScreenManager.SetScreenState(ScreenState.LANGUAGE);
        languageScreenManager.Show();
    }

    /// <summary>Closes the language screen, back to the game (from the header's exit button).</summary>
    public void HideLanguageScreen()
    {
        navScreenManager.SetScreenState(ScreenState.GAME);
        languageScreenManager.Hide();
    }

    /// <summary>Passes a language change to every screen, in a fixed order; each sets its texts and fonts.</summary>
    public void OnLanguageChanged(bool isUseUniFont)
    {
        dialogsScreenManager.OnLanguageChanged(isUseUniFont);
        navScreenManager.sideMenuManager.OnLanguageChanged(isUseUniFont);
        languageScreenManager.OnLanguageChanged(isUseUniFont);
        gameWinScreenManager.OnLanguageChanged(isUseUniFont);
        levelWinScreenManager.OnLanguageChanged(isUseUniFont);
        gameScreenManager.OnLanguageChanged(isUseUniFont);
    }

    /// <summary>Keeps the screen awake; once 240 s pass without a touch the device may sleep again.</summary>
    public void SuppressDeviceSleep()
    {
        lastUserInputTimestamp = Now;
        if (isDeviceSleepSuppressed)
        {
            return;
        }

        isDeviceSleepSuppressed = true;
        platform.Device.SetKeepScreenAwake(true);
        StartRoutine(AllowDeviceSleepWhenIdle());
    }

    protected override void Update()
    {
        if (Scene.Input.TouchCount > 0)
        {
            SuppressDeviceSleep();
        }
    }

    private IEnumerator AllowDeviceSleepWhenIdle()
    {
        yield return DEVICE_SLEEP_FIRST_WAIT;
        var remaining = DEVICE_SLEEP_TIMEOUT_SECONDS - (Now - lastUserInputTimestamp);
        while (remaining >= 1f)
        {
            yield return new WaitForSecondsRealtime(remaining);
            remaining = DEVICE_SLEEP_TIMEOUT_SECONDS - (Now - lastUserInputTimestamp);
        }

        platform.Device.SetKeepScreenAwake(false);
        isDeviceSleepSuppressed = false;
    }

    private static T Required<T>(SceneObject? obj, string name)
        where T : class
        => obj?.GetComponent<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} on '{name}'.");

    private static T RequiredInChildren<T>(SceneObject canvas)
        where T : class
        => canvas.GetComponentInChildren<T>() ?? throw new InvalidOperationException($"The canvas has no {typeof(T).Name}.");
}
