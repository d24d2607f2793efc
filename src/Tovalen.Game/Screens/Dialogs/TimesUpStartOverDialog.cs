/*
 * Offers the player nothing but a restart of the lost level. Init takes the managers from the
 * layer and wires both buttons to one handler, and Show fills in the texts before the base class
 * opens the dialog. The handler gives StartOverRule the level number and the layer's hide method,
 * and the rule calls that method either at once or after an advertisement.
 */
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>Time ran out for good: both the exit and the start-over button restart the level, from level 8 on (except 9) after an interstitial.</summary>
internal sealed class TimesUpStartOverDialog : Dialog
{
    private readonly TextLabel titleText;
    private readonly TextLabel messageText;
    private readonly TextLabel startOverLabel;
    private DataManager dataManager = null!;
    private AdsManager adsManager = null!;
    private GameScreenManager gameScreenManager = null!;

    /// <summary>Made by the builder with the parts it built.</summary>
    public TimesUpStartOverDialog(TimesUpStartOverDialogParts parts)
    {
        titleText = parts.TitleText;
        messageText = parts.MessageText;
        exitButton = parts.ExitButton;
        startOverButton = parts.StartOverButton;
        startOverLabel = parts.StartOverLabel;
    }

#pragma warning disable IDE1006 // the dialog's shared names
    public UIButton exitButton { get; }

    public UIButton startOverButton { get; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.TIMES_UP_START_OVER;

    public override void Init(DialogsScreenManager layer)
    {
        base.Init(layer);
        dataManager = layer.dataManager;
        gameScreenManager = layer.gameScreenManager;
        adsManager = layer.adsManager;
        exitButton.RemoveAllListeners();
        // Leaving by the exit button is the same as starting over; there is no way out that skips
        // the restart.
        exitButton.AddListener(OnStartOverButtonClicked);
        startOverButton.RemoveAllListeners();
        startOverButton.AddListener(OnStartOverButtonClicked);
    }

    public override void Show()
    {
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.TIMES_UP);
        messageText.Text = assetsManager.GetLanguageString(LanguageKeys.START_OVER_TXT);
        startOverLabel.Text = assetsManager.GetLanguageString(LanguageKeys.START_OVER);
        base.Show();
    }

    public override void Hide() => base.Hide();

    private void OnStartOverButtonClicked()
    {
        // Besides the animation, an ad on screen blocks the press, so a second press cannot ask
        // for another restart meanwhile.
        if (isTransitioning || adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        // The hide method is passed, not called, so the dialog stays up until the rule runs it.
        // Level 7 or 9 restarts at once; level 8 or 10 goes through the interstitial first, unless
        // interstitials are suppressed.
        StartOverRule.Restart(adsManager, dataManager.GetLevelNum(), gameScreenManager, dialogsScreenManager.HideTimesUpStartOverDialog);
    }
}
