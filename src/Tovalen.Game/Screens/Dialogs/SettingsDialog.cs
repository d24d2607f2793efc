using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>The sound and haptic-feedback switches, as stored each time it opens, and the way to the data-request page.</summary>
internal sealed class SettingsDialog : Dialog, ILocalizedDialog
{
    /// <summary>Made by the builder with the parts it built.</summary>
    public SettingsDialog(SettingsDialogParts parts)
    {
        exitButton = parts.ExitButton;
        titleText = parts.TitleText;
        hapticFeedbackText = parts.HapticFeedbackText;
        soundText = parts.SoundText;
        hapticFeedbackToggleButton = parts.HapticFeedbackToggleButton;
        soundToggleButton = parts.SoundToggleButton;
        myDataButton = parts.MyDataButton;
        myDataText = parts.MyDataText;
        accountText = parts.AccountText;
    }

#pragma warning disable IDE1006 // the dialog's shared names
    public UIButton exitButton { get; }

    public TextLabel titleText { get; }

    public TextLabel hapticFeedbackText { get; }

    public TextLabel soundText { get; }

    public SettingsToggleButton hapticFeedbackToggleButton { get; }

    public SettingsToggleButton soundToggleButton { get; }

    public UIButton myDataButton { get; }

    public TextLabel myDataText { get; }

    /// <summary>"Signed in as ..." while someone is signed in, else empty.</summary>
    public TextLabel? accountText { get; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.SETTINGS;

    public override void Init(DialogsScreenManager layer)
    {
        base.Init(layer);
        exitButton.RemoveAllListeners();
        exitButton.AddListener(OnExitButtonClicked);
        hapticFeedbackToggleButton.Init(this, SettingsToggleButtonType.HAPTIC_FEEDBACK, audioManager, vibrationManager);
        soundToggleButton.Init(this, SettingsToggleButtonType.SOUND, audioManager, vibrationManager);
        myDataButton.RemoveAllListeners();
        myDataButton.AddListener(OnMyDataButtonClicked);
    }

    /// <summary>The switches follow the stored state, however it was changed since.</summary>
    public override void Show()
    {
        SetTexts();
        hapticFeedbackToggleButton.SetIsOn(vibrationManager.isVibrationOn);
        soundToggleButton.SetIsOn(audioManager.isSFXOn);
        base.Show();
    }

    public void OnLanguageChanged(bool isUseUniFont) => SetTexts();

    private void SetTexts()
    {
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.SETTINGS);
        hapticFeedbackText.Text = assetsManager.GetLanguageString(LanguageKeys.HAPTIC_FEEDBACK);
        soundText.Text = assetsManager.GetLanguageString(LanguageKeys.SOUND);
        myDataText.Text = assetsManager.GetLanguageString(LanguageKeys.MY_DATA);
        if (accountText != null)
        {
            var account = SignInReport.AccountName(dialogsScreenManager.dataManager);
            accountText.Text = account != null ? SignInReport.AccountLine(account, assetsManager.GetLanguageString) : "";
        }
    }

    private void OnExitButtonClicked()
    {
        if (isTransitioning)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        dialogsScreenManager.HideSettingsDialog("");
    }

    private void OnMyDataButtonClicked()
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        dialogsScreenManager.HideSettingsDialog(DialogsScreenManager.REQUEST_MY_DATA_ACTION);
    }
}
