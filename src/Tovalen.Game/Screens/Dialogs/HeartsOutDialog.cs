using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// The last heart is gone: one heart back for a rewarded video (free below level 4), or a restart, from
/// level 8 on (except 9) after an interstitial.
/// </summary>
internal sealed class HeartsOutDialog : Dialog, IRewardedAvailabilityListener
{
    /// <summary>Below this level the heart is given without a video.</summary>
    public const int FIRST_VIDEO_LEVEL = 4;

    /// <summary>The heart icon's height in the dialog when the heart is free (no explanatory line to make room for).</summary>
    public const float HEART_ICON_FREE_Y = 111f;

    private readonly TextLabel titleText;
    private readonly TextLabel subTextLabel;
    private readonly TextLabel videoTextLabel;
    private readonly TextLabel freeTextLabel;
    private readonly TextLabel startOverLabel;
    private readonly DataManager dataManager;
    private readonly AdsManager adsManager;
    private readonly ILevelControl gameScreenManager;

    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public HeartsOutDialog(HeartsOutDialogParts parts, DialogsScreenManager layer, AudioManager audioManager, VibrationManager vibrationManager, AssetsManager assetsManager, DataManager dataManager, AdsManager adsManager, ILevelControl gameScreenManager)
        : base(layer, audioManager, vibrationManager, assetsManager)
    {
        headerClearance = parts.HeaderClearance;
        this.dataManager = dataManager;
        this.adsManager = adsManager;
        this.gameScreenManager = gameScreenManager;
        titleText = parts.TitleText;
        heartIconRT = parts.HeartIcon;
        subTextLabel = parts.SubText;
        subText = parts.SubText.Owner;
        getHeartsButton = parts.GetHeartsButton;
        getHeartsButtonImage = parts.GetHeartsButtonImage;
        getHeartsButtonVideoIcon = parts.VideoIcon.Owner;
        videoTextLabel = parts.VideoText;
        getHeartsButtonVideoText = parts.VideoText.Owner;
        freeTextLabel = parts.FreeText;
        getHeartsButtonFreeText = parts.FreeText.Owner;
        startOverButton = parts.StartOverButton;
        startOverLabel = parts.StartOverLabel;
        heartIconOrigPos = LocalPosition(heartIconRT);
        heartIconFreePos = heartIconOrigPos with { Y = HEART_ICON_FREE_Y };
        getHeartsButton.RemoveAllListeners();
        getHeartsButton.AddListener(OnGetHeartsButtonClicked);
        startOverButton.RemoveAllListeners();
        startOverButton.AddListener(OnStartOverButtonClicked);
    }

#pragma warning disable IDE1006 // the dialog's shared names
    public RectTransform heartIconRT { get; }

    public Vector3 heartIconOrigPos { get; private set; }

    public Vector3 heartIconFreePos { get; private set; }

    public SceneObject subText { get; }

    public UIButton getHeartsButton { get; }

    public UIImage getHeartsButtonImage { get; }

    public SceneObject getHeartsButtonVideoIcon { get; }

    public SceneObject getHeartsButtonVideoText { get; }

    public SceneObject getHeartsButtonFreeText { get; }

    public UIButton startOverButton { get; }

    /// <summary>True when the heart is given without a video.</summary>
    public bool isHeartsFree { get; private set; }
#pragma warning restore IDE1006

    public override DialogSlot Slot => DialogSlot.HEARTS_OUT;

    /// <summary>Chooses the free or the video offer for the level, then scales in.</summary>
    public override void Show()
    {
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.HEARTS_OUT);
        subTextLabel.Text = assetsManager.GetLanguageString(LanguageKeys.HEARTS_OUT_TXT);
        videoTextLabel.Text = assetsManager.GetLanguageString(LanguageKeys.GET_HEART);
        freeTextLabel.Text = assetsManager.GetLanguageString(LanguageKeys.FREE_HEART);
        startOverLabel.Text = assetsManager.GetLanguageString(LanguageKeys.START_OVER);

        isHeartsFree = dataManager.GetLevelNum() < FIRST_VIDEO_LEVEL;
        SetLocalPosition(heartIconRT, isHeartsFree ? heartIconFreePos : heartIconOrigPos);
        subText.SetActive(!isHeartsFree);
        getHeartsButtonVideoIcon.SetActive(!isHeartsFree);
        getHeartsButtonVideoText.SetActive(!isHeartsFree);
        getHeartsButtonFreeText.SetActive(isHeartsFree);
        VideoButtonState.Set(getHeartsButton, getHeartsButtonImage, adsManager.CheckIfRewardedAdReady() || isHeartsFree);
        base.Show();
    }

    public void OnRAAvailabilityChanged(bool isAvailable)
        => VideoButtonState.Set(getHeartsButton, getHeartsButtonImage, isAvailable || isHeartsFree);

    // The icon is anchored at the dialog's centre, so its anchored position is its place in the dialog.
    private static Vector3 LocalPosition(RectTransform rect) => new(rect.AnchoredPosition, rect.Owner.LocalPosition.Z);

    private static void SetLocalPosition(RectTransform rect, Vector3 position)
    {
        rect.AnchoredPosition = new Vector2(position.X, position.Y);
        rect.Owner.LocalPosition = rect.Owner.LocalPosition with { Z = position.Z };
    }

    private void OnGetHeartsButtonClicked()
    {
        if (isTransitioning || adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd)
        {
            return;
        }

        if (isHeartsFree)
        {
            dialogsScreenManager.HideHeartsOutDialog(true);
        }
        else if (adsManager.CheckIfRewardedAdReady())
        {
            adsManager.ShowRewardedAd(AdPlacements.ADS_RV_PLACEMENT_GET_MORE_HEARTS, OnHeartRewarded, null, null);
        }
        else
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
    }

    private void OnHeartRewarded()
    {
        // A reward that comes after the dialog has closed must not touch the next attempt.
        if (!isShowing)
        {
            return;
        }

        gameScreenManager.SuppressInterstitialAds();
        dialogsScreenManager.HideHeartsOutDialog(true);
    }

    private void OnStartOverButtonClicked()
    {
        if (isTransitioning || adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd)
        {
            return;
        }

        audioManager.PlayClick();
        vibrationManager.Vibrate();
        StartOverRule.Restart(adsManager, dataManager.GetLevelNum(), gameScreenManager, RestartLevel);
    }

    private void RestartLevel() => dialogsScreenManager.HideHeartsOutDialog(false);
}
