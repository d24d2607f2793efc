using System.Collections;
using System.Globalization;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Routines;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>
/// The level-complete screen: congratulates the player on the level just won and offers Continue, which is held
/// back behind a progress line while the next level's pictures (and perhaps their pack) are still on the way.
/// </summary>
internal sealed class LevelWinScreenManager : Behaviour
{
    public const string CONGRATULATIONS_TEXT = "CongratulationsText";
    public const string LOADING_TEXT = "LoadingText";
    public const string CONTINUE_BUTTON = "ContinueButton";
    public const string CONTINUE_BUTTON_TEXT = "Text";
    public const string LEVEL_NUM_PLACEHOLDER = "%d";

    public const float DOWNLOAD_POLL_SECONDS = 0.033f;

    private static readonly WaitForSeconds DOWNLOAD_POLL = new(DOWNLOAD_POLL_SECONDS);

    private readonly IAlerts alerts;
    private readonly AssetsManager assetsManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private OrientedRects? layout;

    /// <summary>Continue was pressed: the coordinator's move to the next level.</summary>
    public event Action? ContinuePressed;
    private RoutineHandle? waitRoutine;

    // The whole percent on the line now (-1 for the plain line), so the text is only made again when it changes.
    private int shownPercent;

#pragma warning disable IDE1006 // the screen's shared names
    public SafeAreaFitter safeArea { get; }

    public TextLabel congratulationsText { get; }

    public TextLabel loadingText { get; }

    public UIButton continueButton { get; }

    public TextLabel continueButtonText { get; }
#pragma warning restore IDE1006

    /// <summary>
    /// Takes its parts and collaborators; Continue is heard through <see cref="ContinuePressed"/>. Hides the
    /// progress line and the screen.
    /// </summary>
    public LevelWinScreenManager(
        LevelWinScreenParts parts,
        ScreenInfo screen,
        AssetsManager assetsManager,
        AudioManager audioManager,
        VibrationManager vibrationManager,
        IAlerts alerts)
    {
        this.alerts = alerts;
        this.assetsManager = assetsManager;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;
        safeArea = parts.SafeArea;
        layout = parts.Layout;
        layout?.Apply(screen.IsLandscape);
        congratulationsText = parts.CongratulationsText;
        loadingText = parts.LoadingText;
        continueButton = parts.ContinueButton;
        continueButtonText = parts.ContinueButtonText;
        loadingText.Owner.SetActive(false);
        continueButton.RemoveAllListeners();
        continueButton.AddListener(OnContinueButtonClick);
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>The screen changed shape: the safe area is fitted again and the pieces take their places for it.</summary>
    public void Relayout(ScreenInfo screen)
    {
        safeArea.Refit(screen);
        layout?.Apply(screen.IsLandscape);
    }

    /// <summary>Whether the screen is up.</summary>
    public bool CheckIfShowing() => Owner.ActiveSelf;

    /// <summary>
    /// Shows the screen for <paramref name="levelNum"/>, the level just completed as the player counts it. While the
    /// next level is still downloading or loading, the progress line stands in for the Continue button.
    /// </summary>
    public void Show(int levelNum)
    {
        congratulationsText.Text = assetsManager.GetLanguageString(LanguageKeys.LEVEL_COMPLETE)
            .Replace(LEVEL_NUM_PLACEHOLDER, levelNum.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Owner.SetActive(true);
        if (CheckIfNextLevelPending())
        {
            loadingText.Owner.SetActive(true);
            continueButton.Owner.SetActive(false);
            StopRoutine(waitRoutine);
            waitRoutine = StartRoutine(EssentialRoutine.Guard(WaitUntilAssetsLoaded(), OnWaitFault));
        }
    }

    /// <summary>
    /// Hides the screen. A wait for the next level still running ends with it, and the button is put back, so the
    /// next <see cref="Show"/> decides afresh instead of finding it hidden by a wait that no longer runs.
    /// </summary>
    public void Hide()
    {
        StopRoutine(waitRoutine);
        waitRoutine = null;
        loadingText.Owner.SetActive(false);
        continueButton.Owner.SetActive(true);
        Owner.SetActive(false);
    }

    /// <summary>A language change: the texts take the language's font; the title waits for the next level number.</summary>
    public void OnLanguageChanged(bool isUseUniFont)
    {
        var font = ScreenFonts.For(assetsManager, isUseUniFont);
        ScreenFonts.ApplyToTexts(Owner, font);
        congratulationsText.Text = assetsManager.GetLanguageString(LanguageKeys.LEVEL_COMPLETE).Replace(LEVEL_NUM_PLACEHOLDER, "", StringComparison.Ordinal);
        continueButtonText.Text = assetsManager.GetLanguageString(LanguageKeys.CONTINUE);
    }

    /// <summary>The whole percent a download fraction shows (rounded down), or -1 while it cannot be measured.</summary>
    public static int GetShownPercent(float percentage) => DownloadProgressText.WholePercent(percentage);

    /// <summary>The progress line for a whole percent from <see cref="GetShownPercent"/>.</summary>
    public static string GetDownloadProgressText(int shownPercent)
        => shownPercent < 0 ? DownloadProgressText.LOADING_NEW_LEVELS : DownloadProgressText.Downloading(shownPercent);

    private bool CheckIfDownloading() => assetsManager.isDownloadingAssets || assetsManager.isDownloadingCustomMeta;

    private bool CheckIfNextLevelPending() => CheckIfDownloading() || assetsManager.isLoadingLevelAssets;

    private void OnContinueButtonClick()
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        ContinuePressed?.Invoke();
    }

    // A wait that breaks must not leave the screen without a way on: the player is told and Continue comes back.
    private void OnWaitFault(Exception e)
    {
        Scene.Log.Error("The wait for the next level failed: " + e);
        waitRoutine = null;
        loadingText.Owner.SetActive(false);
        continueButton.Owner.SetActive(true);
        alerts.ShowAlert(LevelEndTexts.FAILED_TITLE, LevelEndTexts.FAILED_MESSAGE, LevelEndTexts.OK);
    }

    private IEnumerator WaitUntilAssetsLoaded()
    {
        loadingText.Text = "";
        shownPercent = int.MinValue;
        while (CheckIfDownloading())
        {
            var percent = GetShownPercent(assetsManager.GetDownloadPercentage());
            if (percent != shownPercent)
            {
                shownPercent = percent;
                loadingText.Text = assetsManager.Translate(GetDownloadProgressText(percent));
            }

            yield return DOWNLOAD_POLL;
        }

        loadingText.Text = "";
        while (assetsManager.isLoadingLevelAssets)
        {
            yield return null;
        }

        loadingText.Owner.SetActive(false);
        continueButton.Owner.SetActive(true);
        waitRoutine = null;
    }
}
