/*
 * Gives the player one way on from a level lost to time, since both buttons share a single click
 * handler. The handler passes the level number and the layer's hide method to StartOverRule, which
 * calls that method at once or hands it to the ads manager as the interstitial's done action. The
 * hide method closes the dialog and restarts the level, so the dialog stays up until then.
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
    private readonly DataManager dataManager;
    private readonly AdsManager adsManager;
    private readonly ILevelControl gameScreenManager;

    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public TimesUpStartOverDialog(TimesUpStartOverDialogParts parts, DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager, DataManager dataManager, AdsManager adsManager, ILevelControl gameScreenManager)
        : base(layer, audioManager, vibrationManager, assetsManager)
    {
        this.dataManager = dataManager;
        this.adsManager = adsManager;
        this.gameScreenManager = gameScreenManager;
        titleText = parts.TitleText;
        messageText = parts.MessageText;
        exitButton = parts.ExitButton;
        startOverButton = parts.StartOverButton;
        startOverLabel = parts.StartOverLabel;
        exitButton.RemoveAllListeners();
        exitButton.AddListener(OnStartOverButtonClicked);
        startOverButton.RemoveAllListeners();
        startOverButton.AddListener(OnStartOverButtonClicked);
    }

#pragma warning disable IDE1006 // the dialog's shared names
    public UIButton exitButton { get; }

    public UIButton startOverButton { get; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.TIMES_UP_START_OVER;

    public override void Show()
    {
        // Texts are looked up at each showing, because the layer's language change does not reset
        // this dialog's wording.
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.TIMES_UP);
        messageText.Text = assetsManager.GetLanguageString(LanguageKeys.START_OVER_TXT);
        startOverLabel.Text = assetsManager.GetLanguageString(LanguageKeys.START_OVER);
        base.Show();
    }

    public override void Hide() => base.Hide();

    private void OnStartOverButtonClicked()
    {
        // The dialog is still up while an interstitial runs, so without the ad checks another tap
        // could request a second restart; the transition check does the same during the closing
        // animation.
        if (isTransitioning || adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        // Level 7 restarts at once, level 8 asks for an interstitial first, level 9 restarts at
        // once and level 10 asks again, unless interstitials are suppressed.
        StartOverRule.Restart(adsManager, dataManager.GetLevelNum(), gameScreenManager, dialogsScreenManager.HideTimesUpStartOverDialog);
    }
}
