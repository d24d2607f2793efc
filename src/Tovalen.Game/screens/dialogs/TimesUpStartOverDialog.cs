/*
 * Tells the player that time is up and restarts the level whichever button is pressed. OnCreated
 * finds the buttons and labels, Init takes the managers from the dialog layer and wires both
 * buttons to one handler, and Show fills in the texts before the base class shows the dialog. A
 * press that passes the handler's guard goes to StartOverRule.Restart.
 */
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services;
using N = Tovalen.Game.Screens.Dialogs.LostLevelDialogNames;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>Time ran out for good: both the exit and the start-over button restart the level, from level 8 on (except 9) after an interstitial.</summary>
public sealed class TimesUpStartOverDialog : Dialog
{
    private TextLabel titleText = null!;
    private TextLabel messageText = null!;
    private TextLabel startOverLabel = null!;

    public DataManager dataManager = null!;
    public GameScreenManager gameScreenManager = null!;
    public AdsManager adsManager = null!;
    public UIButton exitButton = null!;
    public UIButton startOverButton = null!;

    public override DialogSlot Slot => DialogSlot.TIMES_UP_START_OVER;

    protected override void OnCreated()
    {
        base.OnCreated();
        exitButton = Owner.FindRequired(N.EXIT_BUTTON).RequireComponent<UIButton>();
        var startOver = Owner.FindRequired(N.START_OVER_BUTTON);
        startOverButton = startOver.RequireComponent<UIButton>();
        startOverLabel = startOver.FindRequired(N.LABEL).RequireComponent<TextLabel>();
        titleText = Owner.FindRequired(N.TITLE).RequireComponent<TextLabel>();
        messageText = Owner.FindRequired(N.MESSAGE).RequireComponent<TextLabel>();
    }

    public override void Init(DialogsScreenManager layer)
    {
        base.Init(layer);
        dataManager = layer.dataManager;
        gameScreenManager = layer.gameScreenManager;
        adsManager = layer.adsManager;
        // The buttons were looked up in OnCreated, which must therefore have run before Init.
        exitButton.RemoveAllListeners();
        exitButton.AddListener(OnStartOverButtonClicked);
        startOverButton.RemoveAllListeners();
        startOverButton.AddListener(OnStartOverButtonClicked);
    }

    public override void Show()
    {
        // Texts are fetched on each Show, so a language changed since the last time appears when
        // the dialog next opens.
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.TIMES_UP);
        messageText.Text = assetsManager.GetLanguageString(LanguageKeys.START_OVER_TXT);
        startOverLabel.Text = assetsManager.GetLanguageString(LanguageKeys.START_OVER);
        base.Show();
    }

    public override void Hide() => base.Hide();

    private void OnStartOverButtonClicked()
    {
        // A press during a transition, or while a rewarded or interstitial ad is up, is dropped
        // without click or vibration, so it cannot ask for another restart.
        if (isTransitioning || adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        // The hide method is passed along, not called here, which leaves the moment of hiding to
        // the rule.
        StartOverRule.Restart(adsManager, dataManager.GetLevelNum(), gameScreenManager, dialogsScreenManager.HideTimesUpStartOverDialog);
    }
}
