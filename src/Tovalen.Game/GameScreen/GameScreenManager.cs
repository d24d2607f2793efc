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
internal sealed class GameScreenManager : Behaviour, ILevelControl, IHintButtonScreen
{
    public const string HINT_BUTTON_NAME = "HintButton";
    public const string HEARTS_MODE = "hearts";
    public const int FIRST_CONTINUE_LEVEL = 4;
    public const float LEVEL_COMPLETE_DELAY_SECONDS = 1f;

    private readonly GameScreenParts screenParts;
    private readonly IRandomSource random;
    private readonly CameraManager cameraManager;
    private readonly AssetsManager assetsManager;
    private readonly DataManager dataManager;
    private readonly PlayerProgress progress;
    private readonly LevelWinScreenManager levelWinScreenManager;
    private readonly GameWinScreenManager gameWinScreenManager;
    private readonly NavScreenManager navScreenManager;
    private readonly AdsManager adsManager;
    private readonly FirebaseManager firebaseManager;
    private readonly AdjustManager adjustManager;
    private readonly AudioManager audioManager;
    private readonly IPlayCover playCover;
    private readonly IAlerts alerts;
    private readonly IObservableValue<bool> reducedMotion;
    private readonly GameScreenTouchRouter touchRouter;
    private readonly CalmIconParts calmIcon;
    private RoutineHandle? timesUpRoutine;
    private bool isElementsInitialised;
    private RoutineHandle? levelCompleteRoutine;
    private RoutineHandle? filmAheadRoutine;
    private bool isDialogLayerShowing;

    // The routines' waits, made once: the screen waits on the same few conditions level after level.
    private readonly WaitWhile whileSideMenuShown;
    private readonly WaitWhile whileLanguageScreenShowing;
    private readonly WaitWhile whileDialogShowing;
    private readonly WaitWhile whileDownloadingCustomMeta;
    private readonly WaitWhile whileLoadingLevelAssets;

    /// <summary>The level is lost and nothing but a dialog is left over it: the dialog that offers a way on is due.</summary>
    public event Action<DialogType>? LostLevelDialogDue;

    /// <summary>The level-complete screen (false) or, after the last level, the game-complete screen (true) has just been shown.</summary>
    public event Action<bool>? LevelCompleteScreenShown;

    public PicSourcePanels picSourcePanels { get; }

    public HeaderClock headerClock { get; }

    public Hearts hearts { get; }

    /// <summary>Calm mode's mark, shown in the header in place of the clock or the hearts.</summary>
    public SceneObject calmIconTransform => calmIcon.Root;

    public LevelNumIndicator levelNumIndicator { get; }

    public Checkmarks checkmarks { get; }

    public PicDisplayPanels picDisplayPanels { get; }

    public Cheers cheers { get; }

    public HintButton hintButton { get; }

    public Particles particles { get; }

    public SunrayCover sunrayCover { get; }

    public Tutorial tutorial { get; }

    /// <summary>A level is in play: touches are handled and the level can be won or lost.</summary>
    public bool isGameActive { get; private set; }

    /// <summary>The last difference is found and the level-complete sequence has not yet ended.</summary>
    public bool isLevelWon => levelCompleteRoutine is { IsRunning: true };

    /// <summary>The interstitial at the next change of level is skipped.</summary>
    public bool isInterstitialAdsSuppressed { get; private set; }

    /// <summary>The level's rules: differences, hit test, hint, clock or hearts, and its end.</summary>
    public LevelSession levelSession { get; }

    /// <summary>The level is played with hearts instead of a clock; chosen once by <see cref="PrepareForPlay"/>.</summary>
    public bool isHeartModeActive => levelSession.isHeartModeActive;

    /// <summary>The layout worked out by <see cref="PrepareForPlay"/>.</summary>
    public GameScreenLayout layout { get; private set; }

    /// <summary>
    /// Takes the screen's parts and the collaborators it uses, and makes its elements on the parts with what each
    /// uses; <paramref name="playCover"/> says when something other than the dialog layer is over the level (the layer
    /// says so itself). Not in play, nothing suppressed; the screen hides.
    /// </summary>
    public GameScreenManager(GameScreenParts parts, GameScreenServices services)
    {
        screenParts = parts;
        random = services.Random;
        cameraManager = services.Camera;
        assetsManager = services.Assets;
        dataManager = services.Data;
        progress = services.Progress;
        levelWinScreenManager = services.LevelWin;
        gameWinScreenManager = services.GameWin;
        navScreenManager = services.Nav;
        adsManager = services.Ads;
        firebaseManager = services.Firebase;
        adjustManager = services.Adjust;
        audioManager = services.Audio;
        playCover = services.PlayCover;
        alerts = services.Alerts;
        reducedMotion = services.Accessibility.ReducedMotion;
        var vibrationManager = services.Vibration;

        levelSession = new LevelSession(count => random.Range(0, count));
        levelSession.Won += OnLevelWin;
        levelSession.Lost += OnTimesUpOrHeartsOut;

        var elements = parts.Elements;
        picSourcePanels = parts.PicSourcePanels.Root.AddComponent(new PicSourcePanels(parts.PicSourcePanels, levelSession, assetsManager));
        var boldMarkers = services.Accessibility.BoldMarkers;
        SetBoldMarkers(boldMarkers.Value);
        boldMarkers.Changed += SetBoldMarkers;
        headerClock = elements.HeaderClock.Root.AddComponent(new HeaderClock(elements.HeaderClock, levelSession.Clock, dataManager, audioManager, firebaseManager));
        hearts = elements.Hearts.Root.AddComponent(new Hearts(elements.Hearts, levelSession.Hearts, dataManager));
        calmIcon = elements.CalmIcon;
        progress.IsCalmModeOn.Changed += OnCalmModeChanged;
        levelNumIndicator = elements.LevelNumIndicator.Root.AddComponent(new LevelNumIndicator(elements.LevelNumIndicator, dataManager));
        checkmarks = elements.Checkmarks.Root.AddComponent(new Checkmarks(elements.Checkmarks, levelSession.GetItemsRemainingCount));
        cheers = elements.Cheers.Root.AddComponent(new Cheers(elements.Cheers, firebaseManager, audioManager, random));
        particles = elements.Particles.Particles;
        sunrayCover = elements.SunrayCover.Root.AddComponent(new SunrayCover(elements.SunrayCover, cameraManager, services.Accessibility.ReducedMotion));
        tutorial = parts.Tutorial.AddComponent(new Tutorial(dataManager, picSourcePanels));
        picDisplayPanels = parts.PicDisplayPanels.Root.AddComponent(new PicDisplayPanels(
            parts.PicDisplayPanels, levelSession, picSourcePanels, tutorial, checkmarks, particles, cheers, cameraManager, firebaseManager, audioManager,
            vibrationManager));
        hintButton = parts.HintButton.Root.AddComponent(new HintButton(
            parts.HintButton, this, picSourcePanels, progress, adsManager, assetsManager, firebaseManager, adjustManager, audioManager, vibrationManager));

        touchRouter = new GameScreenTouchRouter(parts.Root.Scene, cameraManager, picDisplayPanels);
        whileSideMenuShown = new WaitWhile(() => playCover.IsSideMenuShown);
        whileLanguageScreenShowing = new WaitWhile(() => playCover.IsLanguageScreenShowing);
        whileDialogShowing = new WaitWhile(() => isDialogLayerShowing);
        whileDownloadingCustomMeta = new WaitWhile(() => assetsManager.isDownloadingCustomMeta);
        whileLoadingLevelAssets = new WaitWhile(() => assetsManager.isLoadingLevelAssets);
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>Chooses heart or timed mode (fixed until restart) and lays out the elements for the device.</summary>
    public void PrepareForPlay()
    {
        levelSession.SetIsHeartModeActive(firebaseManager.RemoteConfigGetStringValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_DESIGN) == HEARTS_MODE);
        layout = CalculateLayout();
        headerClock.FitToCamera(cameraManager, layout.scale);
        ShowHeaderRules();
        picDisplayPanels.SetScale(layout.picturesScale);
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
        var calmAt = isHeartModeActive
            ? new Vector3(0f, layout.heartsY, 1f)
            : new Vector3(calmIcon.ClockIconPlace.X * s - halfWidth, layout.clockY + calmIcon.ClockIconPlace.Y * s, 1f);
        Place(calmIcon.Root, calmAt, s);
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
        TakeCalmMode(progress.IsCalmModeOn.Value);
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
        StopRoutine(filmAheadRoutine);
        timesUpRoutine = null;
        levelCompleteRoutine = null;
        filmAheadRoutine = null;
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
        touchRouter.ForgetPressedTarget();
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
        touchRouter.ForgetPressedTarget();
        ClearTutorialIfActive();
        StopRoutine(timesUpRoutine);
        timesUpRoutine = StartRoutine(EssentialRoutine.Guard(TimesUpRoutine(), OnLevelEndFault));
    }

    /// <summary>A wrong tap's penalty: a heart or 30 seconds of the clock.</summary>
    public void DecreaseTimeOrHeart() => levelSession.DecreaseTimeOrHeart();

    /// <summary>
    /// The last difference is found: the progress records the win (the next level's pictures start loading as it
    /// is heard), and the level-complete sequence runs once the screen is free.
    /// </summary>
    public void OnLevelWin()
    {
        if (!isGameActive)
        {
            return;
        }

        isGameActive = false;
        touchRouter.ForgetPressedTarget();
        headerClock.SetIsRunning(false);
        ClearTutorialIfActive();
        var levelNum = dataManager.GetLevelNum();
        var assetLevelNum = assetsManager.loadedLevelAssetsNum;
        progress.RecordWin();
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
        TakeCalmMode(progress.IsCalmModeOn.Value);
        picSourcePanels.StartLevel();
        checkmarks.StartLevel();
        headerClock.StartLevel();
        hearts.StartLevel();
        tutorial.StartLevel();
        isGameActive = true;
        isInterstitialAdsSuppressed = false;
    }

    // Turned on, calm mode holds at once, also for the level in play: its clock stops and goes, its hearts go, and
    // its misses cost nothing more. Turned off, the level in play stays calm to its end (a clock appearing in the
    // middle of a level would be a surprise, not a choice); the next level, or this one started over, has the
    // clock or the hearts again.
    private void OnCalmModeChanged(bool isOn)
    {
        if (isOn)
        {
            TakeCalmMode(true);
        }
    }

    private void TakeCalmMode(bool isOn)
    {
        levelSession.SetIsCalm(isOn);
        if (isElementsInitialised)
        {
            ShowHeaderRules();
        }
    }

    // The header shows the level's rules: the clock, or the hearts, or in calm mode the calm icon alone.
    private void ShowHeaderRules()
    {
        var isCalm = levelSession.isCalm;
        headerClock.Owner.SetActive(!isCalm && !isHeartModeActive);
        hearts.Owner.SetActive(!isCalm && isHeartModeActive);
        calmIcon.Root.SetActive(isCalm);
    }

    public void SuppressInterstitialAds() => isInterstitialAdsSuppressed = true;

    public void SetHeaderClockIsRunning(bool isRunning) => headerClock.SetIsRunning(isRunning);

    /// <summary>The daily reward covers the level: its clock waits.</summary>
    public void OnDailyRewardDialogShow() => PauseClockIfInPlay();

    public void OnDailyRewardDialogHide() => ResumeClockIfInPlay();

    /// <summary>The highlighter toast covers the level: its clock waits.</summary>
    public void OnHighlighterToastShow() => PauseClockIfInPlay();

    public void OnHighlighterToastHide() => ResumeClockIfInPlay();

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
    public bool CheckIfTouchesRouted() => isGameActive && !isDialogLayerShowing && !playCover.IsCovering;

    /// <summary>The dialog layer started (true) or stopped covering the level.</summary>
    public void OnDialogLayerShowingChanged(bool isShowing) => isDialogLayerShowing = isShowing;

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
        timesUpRoutine = null;
        LostLevelDialogDue?.Invoke(type);
    }

    // A level's ending that stops half way would leave the player before a frozen level: they are told, the log has the cause.
    private void OnLevelEndFault(Exception e)
    {
        Scene.Log.Error("The level's ending failed: " + e);
        alerts.ShowAlert(LevelEndTexts.FAILED_TITLE, LevelEndTexts.FAILED_MESSAGE, LevelEndTexts.OK);
    }

    // Under the celebration's cover the next level's pictures go into the source panels once they are in, a frame
    // apart, so each texture is filmed on a frame of its own and Continue only has the screen to draw again.
    private IEnumerator FilmNextPicturesAhead()
    {
        yield return whileLoadingLevelAssets;
        if (sunrayCover.isShowing)
        {
            picSourcePanels.sourcePanelA.StartLevel(assetsManager.imageSpriteA);
        }

        yield return null;
        if (sunrayCover.isShowing)
        {
            picSourcePanels.sourcePanelB.StartLevel(assetsManager.imageSpriteB);
        }

        filmAheadRoutine = null;
    }

    private void SetBoldMarkers(bool isBold)
    {
        picSourcePanels.sourcePanelA.SetBoldMarkers(isBold);
        picSourcePanels.sourcePanelB.SetBoldMarkers(isBold);
    }

    private IEnumerator LevelCompleteRoutine(int nextLevelNum, int assetLevelNum)
    {
        yield return new WaitForSeconds(LEVEL_COMPLETE_DELAY_SECONDS);
        yield return whileDownloadingCustomMeta;
        yield return whileSideMenuShown;
        yield return whileLanguageScreenShowing;
        yield return whileDialogShowing;
        sunrayCover.Show();
        if (!reducedMotion.Value)
        {
            particles.LaunchConfettiParticleEffect();
        }

        if (nextLevelNum > dataManager.GetMaxRemoteLevelNum())
        {
            gameWinScreenManager.Show();
            navScreenManager.SetScreenState(ScreenState.GAME_COMPLETE);
            LevelCompleteScreenShown?.Invoke(true);
            firebaseManager.AnalyticsLogCustomEvent(LevelCompleteEvents.GAME_COMPLETED_EVENT, LevelCompleteEvents.PUZZLE_NUMBER_PARAMETER, assetLevelNum);
        }
        else
        {
            levelWinScreenManager.Show(nextLevelNum - 1);
            StopRoutine(filmAheadRoutine);
            filmAheadRoutine = StartRoutine(FilmNextPicturesAhead());
            LevelCompleteScreenShown?.Invoke(false);
        }

        audioManager.PlayLevelWin();
        _ = progress.SaveCloudDataAsync();
        LevelCompleteEvents.Send(firebaseManager, adjustManager, assetLevelNum);
        levelCompleteRoutine = null;
    }
}
