using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Host;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens;

/// <summary>
/// The dialog layer: a background cover that fades in behind a dialog and out after it, a status overlay,
/// and the waiting lists of dialogs and toasts requested while the layer was busy. Callers test
/// <see cref="isShowing"/> to choose between showing at once and queueing; the show entry points never check it.
/// </summary>
internal sealed partial class DialogsScreenManager : Behaviour
{
    public const string NO_DIALOG_LOG_FORMAT = "Dialog layer: no {0} dialog in the scene; request skipped.";
    public const string NO_TOAST_LOG = "Dialog layer: no highlighter toast in the scene; request skipped.";
    public const string NO_HIGHLIGHTER_TIMER_LOG = "Dialog layer: no one restarts the highlighter's interval; the toast is not shown again.";
    public const string REQUEST_MY_DATA_ACTION = "requestmydata";
    public const string DATA_REQUEST_SETTING = "DATA_REQUEST_PAGE_URL";
    public const string APP_STORE_SETTING = "APPLE_APP_STORE_URL";
    public const string ANDROID_MARKET_PREFIX = "market://details?id=";
    public const string PUZZLE_FAILED_EVENT = "puzzle_failed";
    public const string PUZZLE_NUMBER_PARAMETER = "puzzle_number";

    private readonly Dialog?[] dialogs = new Dialog?[Enum.GetValues<DialogSlot>().Length];
    private readonly List<DialogType> pendingDialogs = new();
    private readonly List<ToastType> pendingToasts = new();
    private readonly IReadOnlyList<Dialog> builtDialogs;
    private readonly GamePlatform platform;
    private readonly ILevelControl gameScreen;
    private readonly SceneObject root;
    private readonly DataManager dataManager;
    private readonly PlayerProgress progress;
    private readonly AdsManager adsManager;
    private readonly AssetsManager assetsManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private readonly AdjustManager adjustManager;
    private readonly FirebaseManager firebaseManager;
    private readonly GooglePlayManager googlePlayManager;
    private readonly AuthManager authManager;
    private readonly IUrlOpener browser;
    private Tween? fadeTween;
    private Action? fadeOutCompletion;
    private bool isFadingOut;

    /// <summary>The highlighter toast has closed: the app flow starts its interval again.</summary>
    public event Action? HighlighterToastClosed;

#pragma warning disable IDE1006 // the layer's shared names
    /// <summary>The screen the dialogs fit themselves into.</summary>
    public ScreenInfo screen { get; private set; }

    /// <summary>The level the layer covers, which its dialogs continue, restart or pause.</summary>
    public ILevelControl level => gameScreen;

    /// <summary>Density-independent units per inch: the banner's height is given in them.</summary>
    public const float DP_PER_INCH = 160f;

    public UIImage backgroundCoverImage { get; }

    public SafeAreaFitter safeArea { get; }

    public Overlay overlayCover { get; }

    public LayerToast? highlighterToast { get; }

    public float toastBaseHiddenYPos { get; private set; }

    /// <summary>True from the start of a background fade-in until the end of the background fade-out.</summary>
    public bool isShowing { get; private set; }

    /// <summary>Dialogs waiting for the layer, in the order they will be shown.</summary>
    public IReadOnlyList<DialogType> pendingDialogList => pendingDialogs;

    /// <summary>Toasts waiting for the layer, served once no dialog waits.</summary>
    public IReadOnlyList<ToastType> pendingToastList => pendingToasts;
#pragma warning restore IDE1006

    public Dialog? criticalUpdateDialog => dialogs[(int)DialogSlot.CRITICAL_UPDATE];

    public Dialog? dailyRewardDialog => dialogs[(int)DialogSlot.DAILY_REWARD];

    public Dialog? heartsOutDialog => dialogs[(int)DialogSlot.HEARTS_OUT];

    public Dialog? rateAppDialog => dialogs[(int)DialogSlot.RATE_APP];

    public Dialog? settingsDialog => dialogs[(int)DialogSlot.SETTINGS];

    public Dialog? signInDialog => dialogs[(int)DialogSlot.SIGN_IN];

    public Dialog? timesUpContinueDialog => dialogs[(int)DialogSlot.TIMES_UP_CONTINUE];

    public Dialog? timesUpStartOverDialog => dialogs[(int)DialogSlot.TIMES_UP_START_OVER];

    /// <summary>The dialog in a place, or null when the scene has none there.</summary>
    public Dialog? GetDialog(DialogSlot slot) => dialogs[(int)slot];

    /// <summary>The dialog of a given class, or null when the scene has none.</summary>
    public T? GetDialog<T>()
        where T : Dialog
    {
        foreach (var dialog in dialogs)
        {
            if (dialog is T typed)
            {
                return typed;
            }
        }

        return null;
    }

    /// <summary>
    /// Takes its parts and collaborators, places the toast's reference height, makes the dialogs and the toast on the
    /// builder's pieces (the first dialog for each place is used) and leaves the layer hidden with nothing waiting.
    /// The layer's own calls to the level go to <see cref="DialogServices.Level"/>, told whenever the layer starts or
    /// stops covering it.
    /// </summary>
    public DialogsScreenManager(DialogLayerParts parts, GamePlatform platform, DialogServices services)
    {
        this.platform = platform;
        browser = services.Browser ?? platform.Urls;
        gameScreen = services.Level;
        dataManager = services.Data;
        progress = services.Progress;
        adsManager = services.Ads;
        assetsManager = services.Assets;
        audioManager = services.Audio;
        vibrationManager = services.Vibration;
        adjustManager = services.Adjust;
        firebaseManager = services.Firebase;
        googlePlayManager = services.GooglePlay;
        authManager = services.Auth;
        screen = platform.Screen;
        root = parts.Root;
        backgroundCoverImage = parts.BackgroundCover;
        overlayCover = parts.Overlay;
        safeArea = parts.SafeArea;
        MeasureToastBase();

        var made = new List<Dialog>(parts.Dialogs.Count);
        foreach (var make in parts.Dialogs)
        {
            var dialog = make(this, services);
            made.Add(dialog);
            dialogs[(int)dialog.Slot] ??= dialog;
        }

        builtDialogs = made;
        highlighterToast = parts.HighlighterToast?.Invoke(this, services);
    }

    protected override void OnAdded() => Owner.SetActive(false);

    /// <summary>
    /// The screen changed shape: the safe area is fitted again, the toast's reference height measured again and
    /// every dialog takes its built size and fits the new safe area; what shows stays up.
    /// </summary>
    public void Relayout(ScreenInfo newScreen)
    {
        screen = newScreen;
        safeArea.Refit(newScreen);
        MeasureToastBase();
        foreach (var dialog in builtDialogs)
        {
            dialog.Refit();
        }

        (highlighterToast as HighlighterToast)?.Refit();
    }

    /// <summary>The banner strip's height on this screen, in the canvas's units (its dp at the screen's density).</summary>
    public float GetBannerHeightInCanvasUnits() => adsManager.GetAdaptiveBannerHeight() * screen.Dpi / DP_PER_INCH;

    private void MeasureToastBase()
    {
        toastBaseHiddenYPos = -0.5f * root.RequireComponent<RectTransform>().GetRect(screen).Height;
        var safeRect = safeArea.Owner.RequireComponent<RectTransform>();
        var e = 1f - (safeRect.AnchorMin.Y + safeRect.AnchorMax.Y);
        if (e > 0f)
        {
            toastBaseHiddenYPos -= e * toastBaseHiddenYPos;
        }
    }

    /// <summary>Queues a dialog unless it already waits; every request in the game appends.</summary>
    public void AddToPendingDialogList(DialogType dialogType, bool isAddToStartOfList)
    {
        if (pendingDialogs.Contains(dialogType))
        {
            return;
        }

        if (isAddToStartOfList)
        {
            pendingDialogs.Insert(0, dialogType);
        }
        else
        {
            pendingDialogs.Add(dialogType);
        }
    }

    /// <summary>Queues a toast unless it already waits.</summary>
    public void AddToPendingToastList(ToastType toastType)
    {
        if (!pendingToasts.Contains(toastType))
        {
            pendingToasts.Add(toastType);
        }
    }

    /// <summary>Forgets the waiting dialogs; waiting toasts stay.</summary>
    public void ClearPendingDialogList() => pendingDialogs.Clear();

    /// <summary>Tells the video-button dialogs and the toast, while each is up, whether a video is ready.</summary>
    public void OnRAAvailabilityChanged(bool isAvailable)
    {
        ForwardAvailability(timesUpContinueDialog, isAvailable);
        ForwardAvailability(dailyRewardDialog, isAvailable);
        ForwardAvailability(highlighterToast, isAvailable);
        ForwardAvailability(heartsOutDialog, isAvailable);
    }

    /// <summary>A language change: the layer's texts take the language's font and the worded dialogs reset their texts.</summary>
    public void OnLanguageChanged(bool isUseUniFont)
    {
        ScreenFonts.ApplyToTexts(Owner, ScreenFonts.For(assetsManager, isUseUniFont));
        (criticalUpdateDialog as ILocalizedDialog)?.OnLanguageChanged(isUseUniFont);
        (rateAppDialog as ILocalizedDialog)?.OnLanguageChanged(isUseUniFont);
        (settingsDialog as ILocalizedDialog)?.OnLanguageChanged(isUseUniFont);
        (signInDialog as ILocalizedDialog)?.OnLanguageChanged(isUseUniFont);
    }

    public void ShowOverlay() => overlayCover.Show();

    public void HideOverlay() => overlayCover.Hide();

    public void SetOverlayStatusText(string text) => overlayCover.SetStatusText(text);

    private static void ForwardAvailability(Behaviour? element, bool isAvailable)
    {
        if (element is IRewardedAvailabilityListener listener && element.Owner.ActiveSelf)
        {
            listener.OnRAAvailabilityChanged(isAvailable);
        }
    }

    private void SetIsShowing(bool value)
    {
        isShowing = value;
        gameScreen.OnDialogLayerShowingChanged(value);
    }

    /// <summary>Shows the layer and fades the cover in from clear.</summary>
    private void FadeInBackground()
    {
        if (isFadingOut)
        {
            // A dialog opened during a fade-out: the fade gives way, but what it owed the closed dialog still runs.
            fadeTween?.Kill();
            isFadingOut = false;
            var completion = fadeOutCompletion;
            fadeOutCompletion = null;
            completion?.Invoke();
        }

        Owner.SetActive(true);
        SetIsShowing(true);
        backgroundCoverImage.Color = backgroundCoverImage.Color.WithAlpha(0f);
        fadeTween?.Kill();
        fadeTween = backgroundCoverImage.TweenAlpha(1f, DialogAnimation.DIALOG_ANIM_DURATION);
    }

    /// <summary>Fades the cover out; then hides the layer, runs the completion and serves one waiting entry.</summary>
    private void FadeOutBackground(Action? completion = null)
    {
        fadeTween?.Kill();
        isFadingOut = true;
        fadeOutCompletion = completion;
        fadeTween = backgroundCoverImage.TweenAlpha(0f, DialogAnimation.DIALOG_ANIM_DURATION).OnComplete(OnFadeOutEnded);
    }

    private void OnFadeOutEnded()
    {
        isFadingOut = false;
        fadeTween = null;
        Owner.SetActive(false);
        SetIsShowing(false);
        var completion = fadeOutCompletion;
        fadeOutCompletion = null;
        completion?.Invoke();
        ShowNextPending();
    }

    /// <summary>Serves one waiting entry, dialogs first; an entry whose dialog the scene lacks gives way to the next.</summary>
    private void ShowNextPending()
    {
        while (!isShowing && pendingDialogs.Count > 0)
        {
            var next = pendingDialogs[0];
            pendingDialogs.RemoveAt(0);
            switch (next)
            {
                case DialogType.TIMES_UP_CONTINUE:
                    ShowTimesUpContinueDialog();
                    break;
                case DialogType.TIMES_UP_START_OVER:
                    ShowTimesUpStartOverDialog();
                    break;
                case DialogType.DAILY_REWARD:
                    ShowDailyRewardDialog();
                    break;
                case DialogType.HEARTS_OUT:
                    ShowHeartsOutDialog();
                    break;
            }
        }

        while (!isShowing && pendingToasts.Count > 0)
        {
            var toast = pendingToasts[0];
            pendingToasts.RemoveAt(0);
            if (toast == ToastType.HIGHLIGHTER)
            {
                ShowHighlighterToast();
            }
        }
    }
}
