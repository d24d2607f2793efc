using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>The sound, haptic-feedback, calm-mode, reduced-motion and bold-markers switches, as stored each time it opens, and the way to the data-request page.</summary>
internal sealed class SettingsDialog : Dialog, ILocalizedDialog
{
    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public SettingsDialog(
        SettingsDialogParts parts, DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager,
        PlayerProgress progress)
        : base(layer, audioManager, vibrationManager, assetsManager)
    {
        this.progress = progress;
        exitButton = parts.ExitButton;
        titleText = parts.TitleText;
        hapticFeedbackText = parts.HapticFeedbackText;
        soundText = parts.SoundText;
        hapticFeedbackToggleButton = parts.HapticFeedbackToggleButton;
        soundToggleButton = parts.SoundToggleButton;
        calmModeText = parts.CalmModeText;
        calmModeToggleButton = parts.CalmModeToggleButton;
        myDataButton = parts.MyDataButton;
        myDataText = parts.MyDataText;
        reducedMotionText = parts.ReducedMotionText;
        reducedMotionToggleButton = parts.ReducedMotionToggleButton;
        boldMarkersText = parts.BoldMarkersText;
        boldMarkersToggleButton = parts.BoldMarkersToggleButton;
        accessibilityManager = layer.accessibilityManager;
        accountText = parts.AccountText;
        exitButton.RemoveAllListeners();
        exitButton.AddListener(OnExitButtonClicked);
        myDataButton.RemoveAllListeners();
        myDataButton.AddListener(OnMyDataButtonClicked);
    }

#pragma warning disable IDE1006 // the dialog's shared names
    public UIButton exitButton { get; }

    public TextLabel titleText { get; }

    public TextLabel hapticFeedbackText { get; }

    public TextLabel soundText { get; }

    public SettingsToggleButton hapticFeedbackToggleButton { get; }

    public SettingsToggleButton soundToggleButton { get; }

    public TextLabel calmModeText { get; }

    public SettingsToggleButton calmModeToggleButton { get; }

    public UIButton myDataButton { get; }

    public TextLabel myDataText { get; }

    public TextLabel reducedMotionText { get; }

    public SettingsToggleButton reducedMotionToggleButton { get; }

    public TextLabel boldMarkersText { get; }

    public SettingsToggleButton boldMarkersToggleButton { get; }

    /// <summary>"Signed in as ..." while someone is signed in, else empty.</summary>
    public TextLabel? accountText { get; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.SETTINGS;

    /// <summary>The switches follow the stored state, however it was changed since; the haptics one only while something can vibrate.</summary>
    public override void Show()
    {
        SetTexts();
        hapticFeedbackToggleButton.SetIsOn(vibrationManager.isVibrationOn);
        soundToggleButton.SetIsOn(audioManager.isSFXOn);
        reducedMotionToggleButton.SetIsOn(accessibilityManager.ReducedMotion.Value);
        boldMarkersToggleButton.SetIsOn(accessibilityManager.BoldMarkers.Value);
        calmModeToggleButton.SetIsOn(progress.IsCalmModeOn.Value);
        ShowHapticsRow(vibrationManager.CanVibrate.Value);
        vibrationManager.CanVibrate.Changed -= ShowHapticsRow;
        vibrationManager.CanVibrate.Changed += ShowHapticsRow;
        base.Show();
    }

    public override void Hide()
    {
        vibrationManager.CanVibrate.Changed -= ShowHapticsRow;
        base.Hide();
    }

    public void OnLanguageChanged(bool isUseUniFont) => SetTexts();

    private void SetTexts()
    {
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.SETTINGS);
        hapticFeedbackText.Text = assetsManager.GetLanguageString(LanguageKeys.HAPTIC_FEEDBACK);
        soundText.Text = assetsManager.GetLanguageString(LanguageKeys.SOUND);
        calmModeText.Text = assetsManager.GetLanguageString(LanguageKeys.CALM_MODE);
        myDataText.Text = assetsManager.GetLanguageString(LanguageKeys.MY_DATA);
        reducedMotionText.Text = assetsManager.GetLanguageString(LanguageKeys.REDUCED_MOTION);
        boldMarkersText.Text = assetsManager.GetLanguageString(LanguageKeys.BOLD_MARKERS);
        MirrorRows(assetsManager.CheckIfRightToLeft());
        if (accountText != null)
        {
            var account = dialogsScreenManager.GetAccountName();
            accountText.Text = account != null ? SignInReport.AccountLine(account, assetsManager.GetLanguageString) : "";
        }
    }

    // A PC without a pad that rumbles has no haptics to switch: the row goes, and the other rows close up about the middle.
    private void ShowHapticsRow(bool canVibrate) => Rows.Show(hapticFeedbackText, canVibrate);

    // Right to left: each row reads label then switch from the right, and the switch turns on towards the left.
    private void MirrorRows(bool isRightToLeft) => Rows.Mirror(isRightToLeft);

    // Top to bottom, as the builder placed them.
    private SettingsRows Rows => rows ??= new SettingsRows(
        (soundText, soundToggleButton), (hapticFeedbackText, hapticFeedbackToggleButton), (calmModeText, calmModeToggleButton),
        (reducedMotionText, reducedMotionToggleButton), (boldMarkersText, boldMarkersToggleButton));

    private SettingsRows? rows;
    private readonly AccessibilityManager accessibilityManager;

    private readonly PlayerProgress progress;

    private void OnExitButtonClicked()
    {
        // While the dialog animates the press is ignored, without click or vibration.
        if (isTransitioning)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        // No follow-up action is named, so this is a plain close.
        dialogsScreenManager.HideSettingsDialog("");
    }

    private void OnMyDataButtonClicked()
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        // Uses the same hide call as the exit button, but names the action, which leaves the data
        // request to the layer instead of starting it here.
        dialogsScreenManager.HideSettingsDialog(DialogsScreenManager.REQUEST_MY_DATA_ACTION);
    }
}
