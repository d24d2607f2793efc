/*
 * Runs the rating prompt from opening to answer. The constructor ties both buttons to Close, Show
 * refreshes the wording before the base class opens the dialog, and Close hands the answer to the
 * layer as a bool. The dialog itself stores nothing about the answer; what follows from it is left
 * to HideRateAppDialog.
 */
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>Asks for a rating: rate marks the game as rated and starts the review; decline only closes.</summary>
internal sealed class RateAppDialog : Dialog, ILocalizedDialog
{
    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public RateAppDialog(RateAppDialogParts parts, DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager)
        : base(layer, audioManager, vibrationManager, assetsManager)
    {
        titleText = parts.TitleText;
        messageText = parts.MessageText;
        rateUsButton = parts.RateUsButton;
        noThanksButton = parts.NoThanksButton;
        rateUsButtonText = parts.RateUsButtonText;
        noThanksButtonText = parts.NoThanksButtonText;
        // Clearing first leaves one handler on the button, so a press calls Close once.
        rateUsButton.RemoveAllListeners();
        rateUsButton.AddListener(() => Close(true));
        noThanksButton.RemoveAllListeners();
        noThanksButton.AddListener(() => Close(false));
    }

#pragma warning disable IDE1006 // the dialog's shared names
    public TextLabel titleText { get; }

    public TextLabel messageText { get; }

    public UIButton rateUsButton { get; }

    public UIButton noThanksButton { get; }

    public TextLabel rateUsButtonText { get; }

    public TextLabel noThanksButtonText { get; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.RATE_APP;

    public override void Show()
    {
        SetTexts();
        base.Show();
    }

    /// <summary>
    /// Rewrites the wording without checking whether the dialog is open; the font flag is not used
    /// here.
    /// </summary>
    public void OnLanguageChanged(bool isUseUniFont) => SetTexts();

    private void SetTexts()
    {
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.HAVING_FUN);
        messageText.Text = assetsManager.GetLanguageString(LanguageKeys.RATE_TXT);
        rateUsButtonText.Text = assetsManager.GetLanguageString(LanguageKeys.RATE_BTN);
        noThanksButtonText.Text = assetsManager.GetLanguageString(LanguageKeys.NO_THANKS);
    }

    private void Close(bool isRateApp)
    {
        // A press during a transition is dropped before the click, the vibration and the layer's
        // hide, so it gives no feedback and sends no answer.
        if (isTransitioning)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        dialogsScreenManager.HideRateAppDialog(isRateApp);
    }
}
