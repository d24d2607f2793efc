using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Routines;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services;
using Tovalen.Game.Services.Ads;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// The day's gift: a row of closed gifts, one of which opens to 1 to 3 hints; after the opening a rewarded video
/// may double them. Closing credits what was won (through the layer).
/// </summary>
internal sealed class DailyRewardDialog : Dialog, IRewardedAvailabilityListener, IClearableDialog
{
    /// <summary>From the pick until the doubling offer shows: the gift's opening.</summary>
    public const float POST_REWARD_DELAY_SECONDS = 1.5f;

    public static readonly Color WATCH_VIDEO_ACTIVE_COLOR = new(29, 114, 240, 255);

    private static readonly WaitForSeconds POST_REWARD_WAIT = new(POST_REWARD_DELAY_SECONDS);

    private readonly TextLabel titleText;
    private readonly TextLabel pickText;
    private readonly AdsManager adsManager;
    private readonly ILevelControl gameScreenManager;
    private RoutineHandle? postRewardRoutine;

    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public DailyRewardDialog(DailyRewardDialogParts parts, DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager, AdsManager adsManager, ILevelControl gameScreenManager, IRandomSource random)
        : base(layer, audioManager, vibrationManager, assetsManager)
    {
        this.adsManager = adsManager;
        this.gameScreenManager = gameScreenManager;
        titleText = parts.TitleText;
        pickText = parts.PickText;
        exitButton = parts.ExitButton;
        var gifts = new List<DailyRewardGiftButton>(parts.Gifts.Count);
        foreach (var gift in parts.Gifts)
        {
            gifts.Add(gift.Root.AddComponent(new DailyRewardGiftButton(gift, random, this)));
        }

        dailyRewardGiftButtonsArray = gifts;
        postRewardElementsContainer = parts.PostRewardElements;
        watchVideoButton = parts.WatchVideoButton;
        watchVideoButtonImage = parts.WatchVideoButtonImage;
        exitButton.RemoveAllListeners();
        exitButton.AddListener(OnExitButtonClicked);
        watchVideoButton.RemoveAllListeners();
        watchVideoButton.AddListener(OnWatchVideoButtonClicked);
        postRewardElementsContainer.SetActive(false);
    }

#pragma warning disable IDE1006 // the dialog's shared names
    public UIButton exitButton { get; }

    public IReadOnlyList<DailyRewardGiftButton> dailyRewardGiftButtonsArray { get; }

    public SceneObject postRewardElementsContainer { get; }

    public UIButton watchVideoButton { get; }

    public UIImage watchVideoButtonImage { get; }

    /// <summary>True from the pick of a gift until the doubling offer shows.</summary>
    public bool isBusy { get; private set; }

    /// <summary>Hints won so far; 0 before a pick.</summary>
    public int rewardAmount { get; private set; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.DAILY_REWARD;

    /// <summary>The texts in the current language, then the base scale-in.</summary>
    public override void Show()
    {
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.DAILY_REWARD);
        pickText.Text = assetsManager.GetLanguageString(LanguageKeys.PICK_GIFT);
        base.Show();
    }

    /// <summary>Only one gift a day, and none while the dialog scales in or out.</summary>
    public bool CheckIfCanPickGift() => !isTransitioning && !isBusy && rewardAmount == 0;

    /// <summary>A gift was picked: the others close for good and the doubling offer follows the opening.</summary>
    public void OnRewardSelected(int amount)
    {
        isBusy = true;
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        rewardAmount = amount;
        foreach (var gift in dailyRewardGiftButtonsArray)
        {
            gift.DisableClick();
        }

        StopRoutine(postRewardRoutine);
        postRewardRoutine = StartRoutine(PostRewardRoutine());
    }

    public void OnRAAvailabilityChanged(bool isAvailable)
    {
        if (postRewardElementsContainer.ActiveSelf)
        {
            SetWatchVideoButtonState(isAvailable);
        }
    }

    /// <summary>Cancels a pending doubling offer, then scales out.</summary>
    public override void Hide()
    {
        StopAllRoutines();
        postRewardRoutine = null;
        base.Hide();
    }

    /// <summary>Back to the closed gifts, for the next day.</summary>
    public void Clear()
    {
        StopAllRoutines();
        postRewardRoutine = null;
        for (var i = dailyRewardGiftButtonsArray.Count - 1; i >= 0; i--)
        {
            dailyRewardGiftButtonsArray[i].Clear();
        }

        postRewardElementsContainer.SetActive(false);
        isBusy = false;
        rewardAmount = 0;
    }

    private IEnumerator PostRewardRoutine()
    {
        yield return POST_REWARD_WAIT;
        SetWatchVideoButtonState(adsManager.CheckIfRewardedAdReady());
        postRewardElementsContainer.SetActive(true);
        isBusy = false;
        postRewardRoutine = null;
    }

    private void SetWatchVideoButtonState(bool isReady)
        => VideoButtonState.Set(watchVideoButton, watchVideoButtonImage, isReady, WATCH_VIDEO_ACTIVE_COLOR);

    private void OnExitButtonClicked()
    {
        if (isTransitioning || isBusy)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        dialogsScreenManager.HideDailyRewardDialog(rewardAmount);
    }

    private void OnWatchVideoButtonClicked()
    {
        if (isTransitioning || adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd || !adsManager.CheckIfRewardedAdReady())
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        adsManager.ShowRewardedAd(AdPlacements.ADS_RV_PLACEMENT_DAILY_REWARD, OnDoublingRewarded, OnDoublingFailed, null);
    }

    private void OnDoublingRewarded()
    {
        // A reward that arrives after the dialog closed belongs to no showing of it.
        if (!isShowing)
        {
            return;
        }

        gameScreenManager.SuppressInterstitialAds();
        rewardAmount *= 2;
        dialogsScreenManager.HideDailyRewardDialog(rewardAmount);
    }

    private void OnDoublingFailed()
    {
        if (isShowing)
        {
            dialogsScreenManager.HideDailyRewardDialog(rewardAmount);
        }
    }

    /// <summary>What an opened gift says: "1 hint", "3 hints", in the language (the bare number if the table has no words for it).</summary>
    internal string HintsText(int amount)
    {
        var number = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = assetsManager.GetLanguageString(amount == 1 ? LanguageKeys.GIFT_HINT_ONE : LanguageKeys.GIFT_HINTS);
        return text.Length == 0 ? number : text.Replace("{0}", number, StringComparison.Ordinal);
    }
}
