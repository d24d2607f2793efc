using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>Asks the player to update: update opens the store page once the dialog has faded; exit just closes it.</summary>
internal sealed class CriticalUpdateDialog : Dialog, ILocalizedDialog
{
    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public CriticalUpdateDialog(CriticalUpdateDialogParts parts, DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager)
        : base(layer, audioManager, vibrationManager, assetsManager)
    {
        titleText = parts.TitleText;
        messageText = parts.MessageText;
        exitButton = parts.ExitButton;
        updateButton = parts.UpdateButton;
        updateButtonText = parts.UpdateButtonText;
        exitButton.RemoveAllListeners();
        exitButton.AddListener(() => Close(false));
        updateButton.RemoveAllListeners();
        updateButton.AddListener(() => Close(true));
    }

#pragma warning disable IDE1006 // the dialog's shared names
    public TextLabel titleText { get; }

    public TextLabel messageText { get; }

    public UIButton exitButton { get; }

    public UIButton updateButton { get; }

    public TextLabel updateButtonText { get; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.CRITICAL_UPDATE;

    public override void Show()
    {
        SetTexts();
        base.Show();
    }

    public void OnLanguageChanged(bool isUseUniFont) => SetTexts();

    private void SetTexts()
    {
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.CRITICAL_UPDATE);
        messageText.Text = assetsManager.GetLanguageString(LanguageKeys.UPDATE_TEXT);
        updateButtonText.Text = assetsManager.GetLanguageString(LanguageKeys.UPDATE);
    }

    // Neither press waits for the animation: the player may leave at once.
    private void Close(bool isUpdate)
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        dialogsScreenManager.HideCriticalUpdateDialog(isUpdate);
    }
}
