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
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// The one coordinator: starts the start-up (<see cref="StartupSequence"/>, then <see cref="ConsentStep"/>), shows the
/// first screen, moves the game from level to level (through <see cref="LevelFlow"/>), shows prompts by rule, reacts to
/// the app's pauses and resumes, and keeps the device awake while the player is active. It is made last, with the
/// managers it coordinates; the language is <see cref="GameLanguage"/>'s.
/// </summary>
internal sealed class MainManager : Behaviour
{
    public const int TARGET_FRAME_RATE = 60;
    public const float DEVICE_SLEEP_TIMEOUT_SECONDS = 240f;

    /// <summary>A remote interval past a day is taken as a day, so a typing slip cannot make it overflow the clock.</summary>
    public const float MAX_HIGHLIGHTER_INTERVAL_SECONDS = 86400f;

    private static readonly WaitForSecondsRealtime DEVICE_SLEEP_FIRST_WAIT = new(DEVICE_SLEEP_TIMEOUT_SECONDS);

    private readonly GamePlatform platformServices;
    private readonly LevelFlow flow;
    private readonly AppPrompts appPrompts;
    private readonly ConsentStep consentStep;
    private RoutineHandle? signInRebuildRoutine;
    private RoutineHandle? highlighterRoutine;
    private readonly ToastMoment? toastMoment;

    private readonly AssetsManager assetsManager;
    private readonly DataManager dataManager;
    private readonly FirebaseManager firebaseManager;
    private readonly AdjustManager adjustManager;
    private readonly AlertsManager alertsManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private readonly AdsManager adsManager;
    private readonly TermsScreenManager termsScreenManager;
    private readonly DialogsScreenManager dialogsScreenManager;
    private readonly NavScreenManager navScreenManager;
    private readonly SideMenuManager sideMenuManager;
    private readonly LanguageScreenManager languageScreenManager;
    private readonly GameWinScreenManager gameWinScreenManager;
    private readonly LevelWinScreenManager levelWinScreenManager;
    private readonly SplashScreenManager splashScreenManager;
    private readonly GameScreenManager gameScreenManager;

#pragma warning disable IDE1006 // the coordinator's documented names
    public bool isDeviceSleepSuppressed { get; private set; }

    /// <summary>Real-time seconds since start of the last touch.</summary>
    public float lastUserInputTimestamp { get; private set; }

    /// <summary>What the host supplies: services, settings, the data folder and the screen.</summary>
    public GamePlatform platform => platformServices;

    public GamePaths paths { get; }

    public BuildSettings settings => platform.Settings;

    /// <summary>The running start-up, with the operations it waits on.</summary>
    public StartupSequence? startup { get; private set; }

    /// <summary>The consent step the start-up ends in, and the terms screen's answers to it.</summary>
    public ConsentStep consent => consentStep;

    /// <summary>The level-to-level flow and the resume rule.</summary>
    public LevelFlow levelFlow => flow;
#pragma warning restore IDE1006

    /// <summary>Real time since the app started, in seconds.</summary>
    public float Now => (float)Scene.Clock.RealTimeSinceStartup;

    /// <summary>
    /// Made last, with every manager it coordinates: it listens to the app's pauses and resumes and to the screens'
    /// choices. As it joins its object it sets the frame rate and keeps the device awake; the composition root then
    /// calls <see cref="Begin"/>.
    /// </summary>
    /// <param name="toastMoment">When the toast may come up; without one it comes right after its interval.</param>
    public MainManager(GamePlatform gamePlatform, GamePaths gamePaths, MainManagerParts managers, ToastMoment? toastMoment = null)
    {
        this.toastMoment = toastMoment;
        platformServices = gamePlatform;
        paths = gamePaths;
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

        appPrompts = new AppPrompts(dataManager, dialogsScreenManager, gameScreenManager, firebaseManager);
        flow = new LevelFlow(
            new LevelFlowParts(gameScreenManager, audioManager, assetsManager, levelWinScreenManager, dataManager, adsManager, navScreenManager, dialogsScreenManager),
            ShowDailyRewardDialogIfAllowed);
        consentStep = new ConsentStep(dataManager, adjustManager, adsManager, navScreenManager, termsScreenManager, gamePlatform.DeviceInfo, OnConsentCheckDone);
        platform.Lifecycle.Paused += OnAppPaused;
        platform.Lifecycle.Resumed += OnAppResumed;
        managers.Auth.SignedIn += OnAuthSuccess;
        termsScreenManager.ConsentChosen += consentStep.SetConsentRelatedClasses;
        termsScreenManager.ConsentDone += OnConsentCheckDone;
        sideMenuManager.LanguageChosen += ShowLanguageScreen;
        sideMenuManager.SettingsChosen += dialogsScreenManager.ShowSettingsDialog;
        sideMenuManager.SignInChosen += dialogsScreenManager.ShowSignInDialog;
        navScreenManager.LanguageScreenExitPressed += HideLanguageScreen;
        levelWinScreenManager.ContinuePressed += ContinueToNextLevel;
        gameScreenManager.LostLevelDialogDue += dialogsScreenManager.OfferLostLevelDialog;
        managers.Progress.LevelWon += flow.OnLevelWon;
        gameScreenManager.LevelCompleteScreenShown += OnLevelCompleteScreenShown;
        dialogsScreenManager.HighlighterToastClosed += ShowHighlighterToastAfterInterval;
    }

    protected override void OnAdded()
    {
        platform.Device.SetTargetFrameRate(TARGET_FRAME_RATE);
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

    /// <summary>Once every manager is made: the tween settings, then the start-up.</summary>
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
            consent.CheckConsentAndShowAppropriateScreen);
        return startup.Run();
    }

    /// <summary>Builds the interface from the player record and shows the first screen.</summary>
    public void OnConsentCheckDone()
    {
        audioManager.InitProperties();
        vibrationManager.InitProperties();
        sideMenuManager.InitButtons();
        gameScreenManager.PrepareForPlay();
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

    private AppPrompts prompts => appPrompts;

    /// <summary>True when the remote setting asked for the critical-update dialog and it was shown.</summary>
    public bool ShowCriticalUpdateDialogIfNeeded() => prompts.ShowCriticalUpdateDialogIfNeeded();

    /// <summary>True when a due daily reward was shown or queued (it then replaces the next interstitial).</summary>
    public bool ShowDailyRewardDialogIfAllowed() => prompts.ShowDailyRewardDialogIfAllowed();

    public bool ShowRateAppDialogIfAllowed() => prompts.ShowRateAppDialogIfAllowed();

    public bool ShowSignInDialogIfAllowed() => prompts.ShowSignInDialogIfAllowed();

    // Over the level-complete screen the rate-app prompt comes first, else sign-in; a prompt would cover a download's
    // progress, so none is offered while a pack comes in. After the last level only the rate-app prompt is offered.
    private void OnLevelCompleteScreenShown(bool isGameComplete)
    {
        if (isGameComplete)
        {
            ShowRateAppDialogIfAllowed();
        }
        else if (!assetsManager.isDownloadingAssets && !assetsManager.isDownloadingCustomMeta && !ShowRateAppDialogIfAllowed())
        {
            ShowSignInDialogIfAllowed();
        }
    }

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
        if (toastMoment is { } moment)
        {
            moment.Reset();
            while (!moment.IsQuietAt(Now))
            {
                yield return null;
            }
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
        platformServices.Lifecycle.Paused -= OnAppPaused;
        platformServices.Lifecycle.Resumed -= OnAppResumed;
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
