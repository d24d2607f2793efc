using System.Collections;
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Routines;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// The game screen: lays out the pictures and their elements, starts and clears levels, routes touches to the
/// pictures every frame, and runs the two endings of a level.
/// </summary>
internal sealed class GameScreenManager : Behaviour, IDialogGameScreen, IHintButtonScreen
{
    public const string HINT_BUTTON_NAME = "HintButton";
    public const string HEARTS_MODE = "hearts";
    public const int FIRST_CONTINUE_LEVEL = 4;
    public const float LEVEL_COMPLETE_DELAY_SECONDS = 1f;

    private GameScreenParts screenParts = null!;
    private IRandomSource random = null!;
    private CameraManager cameraManager = null!;
    private AssetsManager assetsManager = null!;
    private DataManager dataManager = null!;
    private DialogsScreenManager dialogsScreenManager = null!;
    private LevelWinScreenManager levelWinScreenManager = null!;
    private GameWinScreenManager gameWinScreenManager = null!;
    private NavScreenManager navScreenManager = null!;
    private AdsManager adsManager = null!;
    private FirebaseManager firebaseManager = null!;
    private AdjustManager adjustManager = null!;
    private AudioManager audioManager = null!;
    private VibrationManager vibrationManager = null!;
    private IPlayCover playCover = null!;
    private IAlerts alerts = null!;
    private ILevelCompletePrompts? levelCompletePrompts;
    private GameScreenTouchRouter touchRouter = null!;
    private RoutineHandle? timesUpRoutine;
    private bool isElementsInitialised;
    private RoutineHandle? levelCompleteRoutine;

    // The routines' waits, made once: the screen waits on the same few conditions level after level.
    private WaitWhile whileSideMenuShown = null!;
    private WaitWhile whileLanguageScreenShowing = null!;
    private WaitWhile whileDialogShowing = null!;
    private WaitWhile whileDownloadingCustomMeta = null!;

    public PicSourcePanels picSourcePanels { get; private set; } = null!;

    public HeaderClock headerClock { get; private set; } = null!;

    public Hearts hearts { get; private set; } = null!;

    public LevelNumIndicator levelNumIndicator { get; private set; } = null!;

    public Checkmarks checkmarks { get; private set; } = null!;

    public PicDisplayPanels picDisplayPanels { get; private set; } = null!;

    public Cheers cheers { get; private set; } = null!;

    public HintButton hintButton { get; private set; } = null!;

    public Particles particles { get; private set; } = null!;

    public SunrayCover sunrayCover { get; private set; } = null!;

    public Tutorial tutorial { get; private set; } = null!;

    /// <summary>A level is in play: touches are handled and the level can be won or lost.</summary>
    public bool isGameActive { get; private set; }

    /// <summary>The interstitial at the next change of level is skipped.</summary>
    public bool isInterstitialAdsSuppressed { get; private set; }

    /// <summary>The name of the object under the single touch when it began; empty otherwise.</summary>
    public string currentTouchedObjectName => touchRouter.currentTouchedObjectName;

    /// <summary>The level's rules: differences, hit test, hint, clock or hearts, and its end.</summary>
    public LevelSession levelSession { get; private set; } = null!;

    /// <summary>The level is played with hearts instead of a clock; chosen once by <see cref="InitElements"/>.</summary>
    public bool isHeartModeActive => levelSession.isHeartModeActive;

    /// <summary>The layout worked out by <see cref="InitElements"/>.</summary>
    public GameScreenLayout layout { get; private set; }

    /// <summary>
    /// Takes the screen's parts and the collaborators it uses; <paramref name="playCover"/> says when something is
    /// over the level. Not in play, nothing suppressed; the screen hides.
    /// </summary>
    public void Init(
        GameScreenParts parts,
        IRandomSource random,
        CameraManager cameraManager,
        AssetsManager assetsManager,
        DataManager dataManager,
        DialogsScreenManager dialogsScreenManager,
        LevelWinScreenManager levelWinScreenManager,
        GameWinScreenManager gameWinScreenManager,
        NavScreenManager navScreenManager,
        AdsManager adsManager,
        FirebaseManager firebaseManager,
        AdjustManager adjustManager,
        AudioManager audioManager,
        VibrationManager vibrationManager,
        IPlayCover playCover,
        IAlerts alerts,
        ILevelCompletePrompts? levelCompletePrompts = null)
    {
        screenParts = parts;
        this.levelCompletePrompts = levelCompletePrompts;
        this.alerts = alerts;
        this.random = random;
        this.cameraManager = cameraManager;
        this.assetsManager = assetsManager;
        this.dataManager = dataManager;
        this.dialogsScreenManager = dialogsScreenManager;
        this.levelWinScreenManager = levelWinScreenManager;
        this.gameWinScreenManager = gameWinScreenManager;
        this.navScreenManager = navScreenManager;
        this.adsManager = adsManager;
        this.firebaseManager = firebaseManager;
        this.adjustManager = adjustManager;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;
        this.playCover = playCover;
        picSourcePanels = parts.PicSourcePanels.Panels;
        picDisplayPanels = parts.PicDisplayPanels.Panels;
        var elements = parts.Elements;
        headerClock = elements.HeaderClock.Clock;
        hearts = elements.Hearts.Hearts;
        levelNumIndicator = elements.LevelNumIndicator.Indicator;
        checkmarks = elements.Checkmarks.Checkmarks;
        cheers = elements.Cheers.Cheers;
        particles = elements.Particles.Particles;
        sunrayCover = elements.SunrayCover.Cover;
        hintButton = parts.HintButton.Button;
        tutorial = parts.Tutorial;
        touchRouter = new GameScreenTouchRouter(Scene, cameraManager, picDisplayPanels, hintButton.OnTap);
        whileSideMenuShown = new WaitWhile(() => playCover.IsSideMenuShown);
        whileLanguageScreenShowing = new WaitWhile(() => playCover.IsLanguageScreenShowing);
        whileDialogShowing = new WaitWhile(() => playCover.IsDialogShowing);
        whileDownloadingCustomMeta = new WaitWhile(() => assetsManager.isDownloadingCustomMeta);
        if (levelSession == null)
        {
            levelSession = new LevelSession(count => random.Range(0, count));
            levelSession.Won += OnLevelWin;
            levelSession.Lost += OnTimesUpOrHeartsOut;
        }

        isGameActive = false;
        isInterstitialAdsSuppressed = false;
        touchRouter.ForgetTouchedObject();
        Owner.SetActive(false);
    }

    /// <summary>Chooses heart or timed mode (fixed until restart) and lays out the elements for the device.</summary>
    public void InitElements()
    {
        levelSession.SetIsHeartModeActive(firebaseManager.RemoteConfigGetStringValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_DESIGN) == HEARTS_MODE);
        layout = CalculateLayout();
        var s = layout.scale;
        var parts = screenParts;
        var elements = parts.Elements;
        picSourcePanels.Init(parts.PicSourcePanels, levelSession, assetsManager, tutorial);
        headerClock.Init(elements.HeaderClock, levelSession.Clock, s, cameraManager, dataManager, audioManager, firebaseManager);
        headerClock.HoldWhile(playCover);
        hearts.Init(elements.Hearts, levelSession.Hearts, dataManager);
        headerClock.Owner.SetActive(!isHeartModeActive);
        hearts.Owner.SetActive(isHeartModeActive);
        levelNumIndicator.Init(elements.LevelNumIndicator, dataManager);
        checkmarks.Init(elements.Checkmarks, levelSession.GetItemsRemainingCount);
        picDisplayPanels.Init(
            parts.PicDisplayPanels,
            layout.picturesScale,
            levelSession,
            picSourcePanels,
            tutorial,
            checkmarks,
            particles,
            cheers,
            cameraManager,
            firebaseManager,
            audioManager,
            vibrationManager);
        cheers.Init(elements.Cheers, firebaseManager, audioManager, random);
        hintButton.Init(parts.HintButton, this, picSourcePanels, dataManager, adsManager, assetsManager, firebaseManager, adjustManager, audioManager, vibrationManager);
        particles.Init(elements.Particles);
        sunrayCover.Init(elements.SunrayCover, cameraManager);
        tutorial.Init(dataManager, picSourcePanels);
        PlaceElements();
        isElementsInitialised = true;
    }

    /// <summary>
    /// The virtual screen changed shape (the camera and the header have been re-measured): the elements move to
    /// the new layout and keep their state (the level's finds, the pictures' zoom and pan, the clock).
    /// </summary>
    public void Relayout()
    {
        if (!isElementsInitialised)
        {
            return;
        }

        layout = CalculateLayout();
        headerClock.FitToCamera(cameraManager, layout.scale);
        picDisplayPanels.SetScale(layout.picturesScale);
        sunrayCover.FitToCamera(cameraManager);
        PlaceElements();
    }

    private GameScreenLayout CalculateLayout()
    {
        var screen = cameraManager.screen;
        var calculate = screen.IsLandscape ? (CalculateFor)GameScreenLayout.CalculateLandscape : GameScreenLayout.Calculate;
        return calculate(
            screen.Dpi,
            adsManager.GetAdaptiveBannerHeight(),
            cameraManager.camWidth,
            cameraManager.camHalfHeight,
            navScreenManager.headerEndYPos,
            navScreenManager.safeAreaEndYPos,
            isHeartModeActive);
    }

    private delegate GameScreenLayout CalculateFor(
        float dpi, float bannerHeight, float camWidth, float camHalfHeight, float headerEndYPos, float safeAreaEndYPos, bool isHeartMode);

    private void PlaceElements()
    {
        var s = layout.scale;
        var halfWidth = cameraManager.camHalfWidth;
        Place(headerClock.Owner, new Vector3(0f, layout.clockY, 2f), s);
        Place(hearts.Owner, new Vector3(0f, layout.heartsY, 1f), s);
        Place(levelNumIndicator.Owner, new Vector3(GameScreenLayout.LEVEL_NUM_X_INSET * s - halfWidth, layout.levelNumY, 1f), s);
        Place(checkmarks.Owner, new Vector3(halfWidth - s, layout.checkmarksY, 2f), s);
        Place(picDisplayPanels.Owner, new Vector3(0f, layout.picturesY, 2f), layout.picturesScale);
        var panels = screenParts.PicDisplayPanels;
        panels.PanelA.LocalPosition = layout.panelAPosition;
        panels.PanelB.LocalPosition = -layout.panelAPosition;
        Place(cheers.Owner, new Vector3(0f, layout.cheersY, 1f), s);
        Place(hintButton.Owner, new Vector3(0f, layout.hintButtonY, 1f), s);
        particles.Owner.LocalScale = new Vector3(s);
    }

    private static void Place(SceneObject obj, Vector3 position, float scale)
    {
        obj.LocalPosition = position;
        obj.LocalScale = new Vector3(scale);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>A language change: the screen's texts take the language's font and the hint button its words.</summary>
    public void OnLanguageChanged(bool isUseUniFont)
    {
        ScreenFonts.ApplyToTexts(Owner, ScreenFonts.For(assetsManager, isUseUniFont));
        if (isElementsInitialised)
        {
            hintButton.OnLanguageChanged(isUseUniFont);
        }
    }

    /// <summary>A rewarded video's readiness may have changed: the hint button follows it once laid out.</summary>
    public void OnRAAvailabilityChanged(bool isAvailable)
    {
        if (isElementsInitialised)
        {
            hintButton.OnRAAvailabilityChanged(isAvailable);
        }
    }

    /// <summary>Starts the player's current level: from here on it is in play.</summary>
    public void StartLevel()
    {
        picSourcePanels.StartLevel();
        headerClock.StartLevel();
        hearts.StartLevel();
        levelNumIndicator.StartLevel();
        checkmarks.StartLevel();
        hintButton.StartLevel();
        tutorial.StartLevel();
        isGameActive = true;
    }

    /// <summary>Returns the screen to empty, ending a pending times-up dialog or level-complete sequence.</summary>
    public void Clear()
    {
        StopRoutine(timesUpRoutine);
        StopRoutine(levelCompleteRoutine);
        timesUpRoutine = null;
        levelCompleteRoutine = null;
        ClearTutorialIfActive();
        picSourcePanels.Clear();
        headerClock.Clear();
        hearts.Clear();
        levelNumIndicator.Clear();
        checkmarks.Clear();
        picDisplayPanels.Clear();
        hintButton.Clear();
        sunrayCover.Clear();
        particles.ClearConfetti();
        isGameActive = false;
        isInterstitialAdsSuppressed = false;
        touchRouter.ForgetTouchedObject();
    }

    /// <summary>The level is lost: any touch in progress ends and the matching dialog is offered.</summary>
    public void OnTimesUpOrHeartsOut()
    {
        if (!isGameActive)
        {
            return;
        }

        touchRouter.EndTouchInProgress(Scene.Input);
        isGameActive = false;
        touchRouter.ForgetTouchedObject();
        ClearTutorialIfActive();
        StopRoutine(timesUpRoutine);
        timesUpRoutine = StartRoutine(EssentialRoutine.Guard(TimesUpRoutine(), OnLevelEndFault));
    }

    /// <summary>A wrong tap's penalty: a heart or 30 seconds of the clock.</summary>
    public void DecreaseTimeOrHeart() => levelSession.DecreaseTimeOrHeart();

    /// <summary>
    /// The last difference is found: the level number advances and is saved, the next level's pictures start
    /// loading, and the level-complete sequence runs once the screen is free.
    /// </summary>
    public void OnLevelWin()
    {
        if (!isGameActive)
        {
            return;
        }

        isGameActive = false;
        touchRouter.ForgetTouchedObject();
        headerClock.SetIsRunning(false);
        ClearTutorialIfActive();
        var levelNum = dataManager.GetLevelNum();
        var assetLevelNum = assetsManager.loadedLevelAssetsNum;
        dataManager.IncrementLevelNum();
        dataManager.SaveLocalData();
        _ = assetsManager.LoadPlayerLevelAssetsAsync();
        StopRoutine(levelCompleteRoutine);
        levelCompleteRoutine = StartRoutine(EssentialRoutine.Guard(LevelCompleteRoutine(levelNum + 1, assetLevelNum), OnLevelEndFault));
    }

    public void ExtendTimeAndContinueLevel()
    {
        headerClock.ExtendTime();
        audioManager.PlayExtendTime();
        isGameActive = true;
    }

    public void RestoreHeartAndContinueLevel()
    {
        hearts.RestoreHeart();
        audioManager.PlayExtendTime();
        isGameActive = true;
    }

    /// <summary>Starts the level over: every difference back, both pictures whole again.</summary>
    public void RestartLevel()
    {
        audioManager.ResetSelectionCorrectIndex();
        picSourcePanels.Clear();
        checkmarks.Clear();
        headerClock.Clear();
        hearts.Clear();
        picSourcePanels.StartLevel();
        checkmarks.StartLevel();
        headerClock.StartLevel();
        hearts.StartLevel();
        tutorial.StartLevel();
        isGameActive = true;
        isInterstitialAdsSuppressed = false;
    }

    public void SuppressInterstitialAds() => isInterstitialAdsSuppressed = true;

    public void SetHeaderClockIsRunning(bool isRunning) => headerClock.SetIsRunning(isRunning);

    /// <summary>The daily reward covers the level: its clock waits.</summary>
    public void OnDailyRewardDialogShow() => PauseClockIfInPlay();

    public void OnDailyRewardDialogHide()
    {
        hintButton.OnHintsCountChanged();
        ResumeClockIfInPlay();
    }

    /// <summary>The highlighter toast covers the level: its clock waits.</summary>
    public void OnHighlighterToastShow() => PauseClockIfInPlay();

    public void OnHighlighterToastHide()
    {
        hintButton.OnHintsCountChanged();
        ResumeClockIfInPlay();
    }

    private void ClearTutorialIfActive()
    {
        if (tutorial.isTutorialActive)
        {
            tutorial.ClearTutorial();
        }
    }

    private void PauseClockIfInPlay()
    {
        if (isGameActive)
        {
            headerClock.SetIsRunning(false);
        }
    }

    private void ResumeClockIfInPlay()
    {
        if (isGameActive)
        {
            headerClock.SetIsRunning(true);
        }
    }

    /// <summary>Whether touches reach the pictures: a level is in play and nothing covers it.</summary>
    public bool CheckIfTouchesRouted() => isGameActive && !playCover.IsCovering;

    // The cover is asked only on frames whose touches would do something.
    protected override void Update()
    {
        var input = Scene.Input;
        if (GameScreenTouchRouter.CheckIfAnyTouchToRoute(input) && CheckIfTouchesRouted())
        {
            touchRouter.Route(input);
        }
    }

    private IEnumerator TimesUpRoutine()
    {
        yield return whileSideMenuShown;
        yield return whileLanguageScreenShowing;
        var type = isHeartModeActive ? DialogType.HEARTS_OUT
            : dataManager.GetLevelNum() < FIRST_CONTINUE_LEVEL ? DialogType.TIMES_UP_START_OVER
            : DialogType.TIMES_UP_CONTINUE;
        if (playCover.IsDialogShowing)
        {
            dialogsScreenManager.AddToPendingDialogList(type, false);
        }
        else if (type == DialogType.HEARTS_OUT)
        {
            dialogsScreenManager.ShowHeartsOutDialog();
        }
        else if (type == DialogType.TIMES_UP_START_OVER)
        {
            dialogsScreenManager.ShowTimesUpStartOverDialog();
        }
        else
        {
            dialogsScreenManager.ShowTimesUpContinueDialog();
        }

        timesUpRoutine = null;
    }

    // A level's ending that stops half way would leave the player before a frozen level: they are told, the log has the cause.
    private void OnLevelEndFault(Exception e)
    {
        Scene.Log.Error("The level's ending failed: " + e);
        alerts.ShowAlert(LevelEndTexts.FAILED_TITLE, LevelEndTexts.FAILED_MESSAGE, LevelEndTexts.OK);
    }

    private IEnumerator LevelCompleteRoutine(int nextLevelNum, int assetLevelNum)
    {
        yield return new WaitForSeconds(LEVEL_COMPLETE_DELAY_SECONDS);
        yield return whileDownloadingCustomMeta;
        yield return whileSideMenuShown;
        yield return whileLanguageScreenShowing;
        yield return whileDialogShowing;
        sunrayCover.Show();
        particles.LaunchConfettiParticleEffect();
        if (nextLevelNum > dataManager.GetMaxRemoteLevelNum())
        {
            gameWinScreenManager.Show();
            navScreenManager.SetScreenState(ScreenState.GAME_COMPLETE);
            levelCompletePrompts?.ShowRateAppDialogIfAllowed();
            firebaseManager.AnalyticsLogCustomEvent(LevelCompleteEvents.GAME_COMPLETED_EVENT, LevelCompleteEvents.PUZZLE_NUMBER_PARAMETER, assetLevelNum);
        }
        else
        {
            levelWinScreenManager.Show(nextLevelNum - 1);

            // A prompt would cover the download's progress, so none is offered while a pack comes in.
            if (levelCompletePrompts != null && !assetsManager.isDownloadingAssets && !assetsManager.isDownloadingCustomMeta
                && !levelCompletePrompts.ShowRateAppDialogIfAllowed())
            {
                levelCompletePrompts.ShowSignInDialogIfAllowed();
            }
        }

        audioManager.PlayLevelWin();
        _ = dataManager.SaveCloudDataAsync();
        LevelCompleteEvents.Send(firebaseManager, adjustManager, assetLevelNum);
        levelCompleteRoutine = null;
    }
}
