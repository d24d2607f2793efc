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
public sealed class LevelWinScreenManager : Behaviour
{
    public const string CONGRATULATIONS_TEXT = "CongratulationsText";
    public const string LOADING_TEXT = "LoadingText";
    public const string CONTINUE_BUTTON = "ContinueButton";
    public const string CONTINUE_BUTTON_TEXT = "Text";
    public const string LEVEL_NUM_PLACEHOLDER = "%d";

    /// <summary>Shown as written in every language.</summary>

    public const float DOWNLOAD_POLL_SECONDS = 0.033f;

    private static readonly WaitForSeconds DOWNLOAD_POLL = new(DOWNLOAD_POLL_SECONDS);

    public MainManager mainManager = null!;
    public AssetsManager assetsManager = null!;
    public AudioManager audioManager = null!;
    public VibrationManager vibrationManager = null!;
    public SafeAreaFitter safeArea = null!;
    public TextLabel congratulationsText = null!;
    public TextLabel loadingText = null!;
    public UIButton continueButton = null!;
    public TextLabel continueButtonText = null!;

    private RoutineHandle? waitRoutine;

    // The whole percent on the line now (-1 for the plain line), so the text is only made again when it changes.
    private int shownPercent;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        assetsManager = owner.assetsManager;
        audioManager = owner.audioManager;
        vibrationManager = owner.vibrationManager;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, owner.platform.Screen);
        var area = safeArea.Owner;
        congratulationsText = area.FindRequired(CONGRATULATIONS_TEXT).RequireComponent<TextLabel>();
        loadingText = area.FindRequired(LOADING_TEXT).RequireComponent<TextLabel>();
        continueButton = area.FindRequired(CONTINUE_BUTTON).RequireComponent<UIButton>();
        continueButtonText = continueButton.Owner.FindRequired(CONTINUE_BUTTON_TEXT).RequireComponent<TextLabel>();
        loadingText.Owner.SetActive(false);
        continueButton.RemoveAllListeners();
        continueButton.AddListener(OnContinueButtonClick);
        Owner.SetActive(false);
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
            waitRoutine = StartRoutine(WaitUntilAssetsLoaded());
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
        mainManager.ContinueToNextLevel();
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
                loadingText.Text = GetDownloadProgressText(percent);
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
