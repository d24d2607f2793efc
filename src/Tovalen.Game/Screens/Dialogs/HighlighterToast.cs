using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services;
using Tovalen.Game.Services.Ads;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// The operators' message: a panel that slides up from below the screen with the remote text and an offer of
/// hints for a rewarded video. Shown and hidden only through the dialog layer, which credits the reward.
/// </summary>
internal sealed class HighlighterToast : LayerToast, IRewardedAvailabilityListener
{
    public const float SLIDE_SECONDS = 0.3f;

    /// <summary>Gap between the hidden toast's top edge and the screen's bottom edge.</summary>
    public const float HIDDEN_GAP = 20f;

    /// <summary>Units per 100 dots per inch above the bottom edge, and the banner's share above that.</summary>
    public const float SHOWN_MARGIN_PER_100_DPI = 60f;
    public const float BANNER_MARGIN_PER_100_DPI = 50f;

    public const float MAX_PARENT_FILL = 0.99f;

    /// <summary>On a wide screen, the gap between the banner's top and the shown toast's lower edge.</summary>
    public const float LANDSCAPE_GAP_ABOVE_BANNER = 40f;

    public static readonly Color WATCH_VIDEO_ACTIVE_COLOR = new(223, 38, 73, 255);

    /// <summary>
    /// Presses in the toast's first moments were meant for what was under it before it came up; they are ignored.
    /// </summary>
    public const float IGNORE_PRESSES_SECONDS = 0.5f;

    private Vector2? builtSize;
    private Tween? slideTween;
    private readonly AdsManager adsManager;
    private readonly FirebaseManager firebaseManager;
    private readonly ILevelControl gameScreenManager;
    private RectTransform? rect;
    private double shownAt;

    /// <summary>Made on the builder's parts with the layer and the collaborators it uses.</summary>
    public HighlighterToast(HighlighterToastParts parts, DialogsScreenManager layer, AdsManager adsManager, FirebaseManager firebaseManager, ILevelControl gameScreenManager)
    {
        dialogScreenManager = layer;
        this.adsManager = adsManager;
        this.firebaseManager = firebaseManager;
        this.gameScreenManager = gameScreenManager;
        exitButton = parts.ExitButton;
        watchVideoButton = parts.WatchVideoButton;
        watchVideoButtonImage = parts.WatchVideoButtonImage;
        rewardText = parts.RewardText;
        messageText = parts.MessageText;
        exitButton.RemoveAllListeners();
        exitButton.AddListener(OnExitButtonClicked);
        watchVideoButton.RemoveAllListeners();
        watchVideoButton.AddListener(OnWatchVideoButtonClicked);
    }

#pragma warning disable IDE1006 // the toast's shared names
    public DialogsScreenManager dialogScreenManager { get; }

    public RectTransform rectTransform => rect ?? throw new InvalidOperationException("The toast is not attached.");

    public UIButton exitButton { get; }

    public UIButton watchVideoButton { get; }

    public UIImage watchVideoButtonImage { get; }

    public TextLabel rewardText { get; }

    public TextLabel messageText { get; }

    /// <summary>Hints offered, read from the remote settings at each showing.</summary>
    public int rewardAmount { get; private set; }

    public Vector2 hiddenPos { get; private set; }

    public Vector2 shownPos { get; private set; }

    public bool isTransitioning { get; private set; }
#pragma warning restore IDE1006

    /// <summary>Joining its object: takes its rectangle, places itself for the layer's screen and waits hidden below it.</summary>
    protected override void OnAdded()
    {
        rect = Owner.RequireComponent<RectTransform>();
        builtSize = rect.SizeDelta;
        Place();
        rect.AnchoredPosition = hiddenPos;
        Owner.SetActive(false);
    }

    /// <summary>The screen changed shape: the toast fits and places itself again; a shown toast stays shown.</summary>
    public void Refit()
    {
        if (builtSize == null)
        {
            return;
        }

        slideTween?.Kill();
        var wasShown = Owner.ActiveSelf;
        Place();
        rectTransform.AnchoredPosition = wasShown ? shownPos : hiddenPos;
        isTransitioning = false;
    }

    // The width fits the parent; on a wide (low) screen the whole toast is drawn smaller, pieces and all.
    private void Place()
    {
        var screen = dialogScreenManager.screen;
        var size = builtSize!.Value;
        rectTransform.SizeDelta = size;
        Owner.LocalScale = Vector3.One;
        var parent = Owner.Parent?.GetComponent<RectTransform>();
        var scale = 1f;
        if (parent != null)
        {
            var parentRect = parent.GetRect(screen);
            var r = size.X / MathF.Max(1f, parentRect.Width);
            if (screen.IsLandscape)
            {
                var room = parentRect.Height * 0.5f;
                var wide = MathF.Max(r, size.Y / MathF.Max(1f, room));
                if (wide > MAX_PARENT_FILL)
                {
                    scale = MAX_PARENT_FILL / wide;
                }
            }
            else if (r > MAX_PARENT_FILL)
            {
                rectTransform.SizeDelta = size with { X = size.X * MAX_PARENT_FILL / r };
            }
        }

        Owner.LocalScale = new Vector3(scale, scale, 1f);
        var h = rectTransform.SizeDelta.Y * scale * 0.5f;
        var baseY = dialogScreenManager.toastBaseHiddenYPos;
        hiddenPos = new Vector2(0f, baseY - h - HIDDEN_GAP);
        var u = screen.Dpi / 100f;
        var margin = (SHOWN_MARGIN_PER_100_DPI * u) + (BANNER_MARGIN_PER_100_DPI * u);

        // The phone's margin would lift the toast to the middle of a low, wide screen: there it rests just above the banner.
        if (screen.IsLandscape)
        {
            margin = MathF.Min(margin, dialogScreenManager.GetBannerHeightInCanvasUnits() + LANDSCAPE_GAP_ABOVE_BANNER);
        }

        shownPos = new Vector2(0f, baseY + h + margin);
    }

    public override void Show()
    {
        isTransitioning = true;
        rewardAmount = (int)Math.Clamp(firebaseManager.RemoteConfigGetLongValue(Services.RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_REWARD_AMOUNT), 0, int.MaxValue);
        messageText.Text = firebaseManager.RemoteConfigGetStringValue(Services.RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_MESSAGE_TEXT);
        rewardText.Text = rewardAmount > 0 ? "+" + rewardAmount.ToString(CultureInfo.InvariantCulture) : "";
        SetWatchVideoButtonState(adsManager.CheckIfRewardedAdReady());
        shownAt = Scene.Clock.RealTimeSinceStartup;
        Owner.SetActive(true);
        slideTween?.Kill();
        slideTween = rectTransform.TweenAnchoredPosition(shownPos, SLIDE_SECONDS).SetEase(Ease.OutQuad).OnComplete(() => isTransitioning = false);
    }

    public override void Hide()
    {
        isTransitioning = true;
        slideTween?.Kill();
        slideTween = rectTransform.TweenAnchoredPosition(hiddenPos, SLIDE_SECONDS).SetEase(Ease.Linear).OnComplete(() =>
        {
            Owner.SetActive(false);
            isTransitioning = false;
        });
    }

    public void OnRAAvailabilityChanged(bool isAvailable) => SetWatchVideoButtonState(isAvailable);

    // An announcement without a reward has nothing to watch for: its button shows as not available, ready video or not.
    private void SetWatchVideoButtonState(bool isReady)
        => VideoButtonState.Set(watchVideoButton, watchVideoButtonImage, isReady && HasOffer, WATCH_VIDEO_ACTIVE_COLOR);

    private bool HasOffer => rewardAmount > 0 && messageText.Text.Length > 0;

    /// <summary>The toast came up a moment ago: a press now was aimed at what was there before.</summary>
    public bool IsIgnoringPresses => Scene.Clock.RealTimeSinceStartup - shownAt < IGNORE_PRESSES_SECONDS;

    private void OnExitButtonClicked()
    {
        if (!isTransitioning && !IsIgnoringPresses)
        {
            dialogScreenManager.HideHighlighterToast(0);
        }
    }

    private void OnWatchVideoButtonClicked()
    {
        if (isTransitioning || IsIgnoringPresses || !HasOffer
            || adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd || !adsManager.CheckIfRewardedAdReady())
        {
            return;
        }

        adsManager.ShowRewardedAd(AdPlacements.ADS_RV_PLACEMENT_CUSTOM_MESSAGE, OnRewarded, null, null);
    }

    private void OnRewarded()
    {
        // Paid after the toast was closed another way: nothing is owed to a toast no longer shown.
        if (!Owner.ActiveSelf || isTransitioning)
        {
            return;
        }

        gameScreenManager.SuppressInterstitialAds();
        dialogScreenManager.HideHighlighterToast(rewardAmount);
    }
}
