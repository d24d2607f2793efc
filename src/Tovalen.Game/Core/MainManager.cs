using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Routines;
using Tovalen.Engine.Tweens;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Language;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// The one coordinator: runs the start-up, moves the game from level to level (through <see cref="LevelFlow"/>),
/// reacts to the app's pauses and resumes, passes a language change to every screen, and keeps the device awake
/// while the player is active. The composition root hands it the managers it coordinates.
/// </summary>
internal sealed class MainManager : Behaviour, IHighlighterTimer, ILevelCompletePrompts
{
    public const int TARGET_FRAME_RATE = 60;
    public const float DEVICE_SLEEP_TIMEOUT_SECONDS = 240f;

    /// <summary>A remote interval past a day is taken as a day, so a typing slip cannot make it overflow the clock.</summary>
    public const float MAX_HIGHLIGHTER_INTERVAL_SECONDS = 86400f;

    private static readonly WaitForSecondsRealtime DEVICE_SLEEP_FIRST_WAIT = new(DEVICE_SLEEP_TIMEOUT_SECONDS);

    private GamePlatform? platformServices;
    private GamePaths? gamePaths;
    private LevelFlow? flow;
    private RoutineHandle? signInRebuildRoutine;
    private AppPrompts? appPrompts;
    private RoutineHandle? highlighterRoutine;
    private ToastMoment? toastMoment;

    private AssetsManager assetsManager = null!;
    private DataManager dataManager = null!;
    private FirebaseManager firebaseManager = null!;
    private AdjustManager adjustManager = null!;
    private AlertsManager alertsManager = null!;
    private AudioManager audioManager = null!;
    private VibrationManager vibrationManager = null!;
    private AdsManager adsManager = null!;
    private TermsScreenManager termsScreenManager = null!;
    private DialogsScreenManager dialogsScreenManager = null!;
    private NavScreenManager navScreenManager = null!;
    private SideMenuManager sideMenuManager = null!;
    private LanguageScreenManager languageScreenManager = null!;
    private GameWinScreenManager gameWinScreenManager = null!;
    private LevelWinScreenManager levelWinScreenManager = null!;
    private SplashScreenManager splashScreenManager = null!;
    private GameScreenManager gameScreenManager = null!;
    private PauseScreenManager pauseScreenManager = null!;

#pragma warning disable IDE1006 // the coordinator's documented names
    public bool isDeviceSleepSuppressed { get; private set; }

    /// <summary>Real-time seconds since start of the last touch.</summary>
    public float lastUserInputTimestamp { get; private set; }

    /// <summary>What the host supplies: services, settings, the data folder and the screen.</summary>
    public GamePlatform platform => platformServices ?? throw new InvalidOperationException("The coordinator is not initialised yet.");

    public GamePaths paths => gamePaths ?? throw new InvalidOperationException("The coordinator is not initialised yet.");

    public BuildSettings settings => platform.Settings;

    /// <summary>The running start-up, with the operations it waits on.</summary>
    public StartupSequence? startup { get; private set; }

    /// <summary>The level-to-level flow and the resume rule.</summary>
    public LevelFlow levelFlow => flow ?? throw new InvalidOperationException("The coordinator is not initialised yet.");
#pragma warning restore IDE1006

    /// <summary>Real time since the app started, in seconds.</summary>
    public float Now => (float)Scene.Clock.RealTimeSinceStartup;

    /// <summary>
    /// First of all: the frame rate, the app's pause and resume, and the device kept awake. The managers are
    /// references only here; the composition root initialises them after this, then calls <see cref="Begin"/>.
    /// </summary>
    public void Init(GamePlatform gamePlatform, GameManagers managers)
    {
        platformServices = gamePlatform;
        gamePaths = new GamePaths(gamePlatform.DataFolder);
        assetsManager = managers.Assets;
        dataManager = managers.Data;
        firebaseManager = managers.Firebase;
        adjustManager = managers.Adjust;
        alertsManager = managers.Alerts;
        audioManager = managers.Audio;
        vibrationManager = managers.Vibration;
        adsManager = managers.Ads;
        termsScreenManager = managers.Terms;
        dialogsScreenManager = managers.Dialogs;
        navScreenManager = managers.Nav;
        sideMenuManager = managers.SideMenu;
        languageScreenManager = managers.Language;
        gameWinScreenManager = managers.GameWin;
        levelWinScreenManager = managers.LevelWin;
        splashScreenManager = managers.Splash;
        gameScreenManager = managers.GameScreen;
        pauseScreenManager = managers.Pause;

        platform.Device.SetTargetFrameRate(TARGET_FRAME_RATE);
        appPrompts = new AppPrompts(dataManager, dialogsScreenManager, gameScreenManager, firebaseManager);
        flow = new LevelFlow(
            new LevelFlowParts(gameScreenManager, audioManager, assetsManager, levelWinScreenManager, dataManager, adsManager, navScreenManager, dialogsScreenManager),
            ShowDailyRewardDialogIfAllowed);
        toastMoment = new ToastMoment(
            new PlayCover(adsManager, dialogsScreenManager, navScreenManager, languageScreenManager, alertsManager, pauseScreenManager),
            gameScreenManager, navScreenManager, levelWinScreenManager, gameWinScreenManager);
        platform.Lifecycle.Paused += OnAppPaused;
        platform.Lifecycle.Resumed += OnAppResumed;

        isDeviceSleepSuppressed = false;
        SuppressDeviceSleep();
    }

    /// <summary>After a sign-in and its cloud merge: the game is rebuilt for the player's level now.</summary>
    public void OnAuthSuccess()
    {
        StopRoutine(signInRebuildRoutine);
        var rebuild = new SignInRebuild(gameScreenManager, audioManager, assetsManager, levelWinScreenManager, gameWinScreenManager, dataManager, navScreenManager, dialogsScreenManager);
        signInRebuildRoutine = StartRoutine(EssentialRoutine.Guard(rebuild.Run(), OnSignInRebuildFault));
    }

    private void OnSignInRebuildFault(Exception e)
    {
        platform.Log.Error($"The rebuild after a sign-in failed: {e}");
        dialogsScreenManager.HideSignInDialog();
    }

    /// <summary>Once every manager is initialised: the tween settings, then the start-up.</summary>
    public void Begin()
    {
        var tweens = Scene.Tweens;
        tweens.AutoRecycle = false;
        tweens.SafeMode = false;
        tweens.LogErrorsOnly = true;

        StartRoutine(EssentialRoutine.Guard(StartApp(), OnStartupFault));
    }

    // The start-up cannot be left half done in silence: the player is told, the log has the cause.
    private void OnStartupFault(Exception e)
    {
        platform.Log.Error($"The start-up failed: {e}");
        alertsManager.ShowAlert(StartupTexts.STARTUP_FAILED_TITLE, StartupTexts.STARTUP_FAILED_MESSAGE, StartupTexts.OK);
    }

    /// <summary>The start-up routine, run while the splash is up.</summary>
    public IEnumerator StartApp()
    {
        startup = new StartupSequence(
            Scene.Clock,
            new StartupParts(splashScreenManager, dataManager, firebaseManager, assetsManager, adjustManager, adsManager, alertsManager, platform.Network, platform.LocalLevels),
            ContinueFromSplashScreen);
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
            adjustManager.TrackEvent(AttributionEventSettings.ADJUST_EVENT_NEW_PLAYER);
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
        => Array.IndexOf(ConsentCountries.GDPR_COUNTRIES_ARRAY, platform.DeviceInfo.CountryCode.ToUpperInvariant()) >= 0;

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
        sideMenuManager.InitButtons();
        gameScreenManager.InitElements();
        languageScreenManager.InitNonDefaultLanguage();
        navScreenManager.Show();

        if (dataManager.GetLevelNum() > dataManager.GetMaxRemoteLevelNum())
        {
            gameWinScreenManager.Show();
            navScreenManager.SetScreenState(ScreenState.GAME_COMPLETE);
            ShowCriticalUpdateDialogIfNeeded();
            return;
        }

        gameScreenManager.Show();
        navScreenManager.SetScreenState(ScreenState.GAME);
        gameScreenManager.StartLevel();
        if (!ShowCriticalUpdateDialogIfNeeded())
        {
            ShowDailyRewardDialogIfAllowed();
        }

        StartRoutine(LoadInitialAds());
        highlighterRoutine = StartRoutine(ShowHighlighterToastAfterIntervalCoroutine());
    }

    private AppPrompts prompts => appPrompts ?? throw new InvalidOperationException("The coordinator is not initialised yet.");

    /// <summary>True when the remote setting asked for the critical-update dialog and it was shown.</summary>
    public bool ShowCriticalUpdateDialogIfNeeded() => prompts.ShowCriticalUpdateDialogIfNeeded();

    /// <summary>True when a due daily reward was shown or queued (it then replaces the next interstitial).</summary>
    public bool ShowDailyRewardDialogIfAllowed() => prompts.ShowDailyRewardDialogIfAllowed();

    public bool ShowRateAppDialogIfAllowed() => prompts.ShowRateAppDialogIfAllowed();

    public bool ShowSignInDialogIfAllowed() => prompts.ShowSignInDialogIfAllowed();

    /// <summary>The toast has closed: it comes back after another interval.</summary>
    public void ShowHighlighterToastAfterInterval()
    {
        StopRoutine(highlighterRoutine);
        highlighterRoutine = StartRoutine(ShowHighlighterToastAfterIntervalCoroutine());
    }

    /// <summary>
    /// Waits the remote interval, then until the level has had the screen to itself for a few seconds (see
    /// <see cref="ToastMoment"/>), and shows the toast or queues it behind what the layer shows. An interval of 0 or
    /// less, or no message, turns the toast off: it would otherwise come back the moment it was closed.
    /// </summary>
    public IEnumerator ShowHighlighterToastAfterIntervalCoroutine()
    {
        var interval = firebaseManager.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL);
        if (interval <= 0)
        {
            yield break;
        }

        yield return new WaitForSeconds(Math.Min(interval, MAX_HIGHLIGHTER_INTERVAL_SECONDS));
        var moment = toastMoment!;
        moment.Reset();
        while (!moment.IsQuietAt(Now))
        {
            yield return null;
        }

        highlighterRoutine = null;
        if (firebaseManager.RemoteConfigGetStringValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_MESSAGE_TEXT).Length == 0)
        {
            yield break;
        }

        if (dialogsScreenManager.isShowing)
        {
            dialogsScreenManager.AddToPendingToastList(ToastType.HIGHLIGHTER);
        }
        else
        {
            dialogsScreenManager.ShowHighlighterToast();
        }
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
        sideMenuManager.OnLanguageChanged(isUseUniFont);
        languageScreenManager.OnLanguageChanged(isUseUniFont);
        gameWinScreenManager.OnLanguageChanged(isUseUniFont);
        levelWinScreenManager.OnLanguageChanged(isUseUniFont);
        gameScreenManager.OnLanguageChanged(isUseUniFont);
        pauseScreenManager.OnLanguageChanged(isUseUniFont);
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
}
