using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// "Reveal Spot" below the pictures: spends a hint to mark a remaining difference, or with no hints left
/// offers a rewarded video that reveals one for free. A touch that began and ended on the button is a tap.
/// </summary>
internal sealed class HintButton : Behaviour, ITapTarget
{
    public const string DEFAULT_CAPTION = "Reveal Spot";
    public const string REVEAL_SPOT_PLACEMENT = "REVEAL_SPOT";
    public const string HINT_USED_EVENT = "hint_used";
    public const string PUZZLE_NUMBER_PARAMETER = "puzzle_number";

    private readonly IHintButtonScreen gameScreen;
    private readonly PicSourcePanels picSourcePanels;
    private readonly PlayerProgress progress;
    private readonly IObservableValue<int> hints;
    private readonly AdsManager adsManager;
    private readonly AssetsManager assetsManager;
    private readonly FirebaseManager firebaseManager;
    private readonly AdjustManager adjustManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private readonly Action onRewardReceived;
    private readonly Action onVideoEndedWithoutReward;

    public Sprite enabledSprite { get; }

    public Sprite disabledSprite { get; }

    public SpriteRenderer spriteRenderer { get; }

    /// <summary>The button accepts taps; the sprite always matches it.</summary>
    public bool isEnabled { get; private set; }

    /// <summary>False from the start of a hint video until its first outcome.</summary>
    public bool isRewardedVideoDone { get; private set; }

    public TextLabel labelText { get; }

    public TextLabel countText { get; }

    /// <summary>Takes its pieces, the screen it pauses and the pictures it hints on, and the services a hint uses.</summary>
    public HintButton(
        HintButtonParts parts,
        IHintButtonScreen gameScreen,
        PicSourcePanels picSourcePanels,
        PlayerProgress progress,
        AdsManager adsManager,
        AssetsManager assetsManager,
        FirebaseManager firebaseManager,
        AdjustManager adjustManager,
        AudioManager audioManager,
        VibrationManager vibrationManager)
    {
        this.gameScreen = gameScreen;
        this.picSourcePanels = picSourcePanels;
        this.progress = progress;

        // Hints spent here, given by a gift or taken from the cloud copy: the count and the state follow.
        hints = progress.Hints;
        hints.Changed += OnHintsChanged;
        this.adsManager = adsManager;
        adsManager.RewardedAdLoading.Changed += OnVideoLoadingChanged;
        this.assetsManager = assetsManager;
        this.firebaseManager = firebaseManager;
        this.adjustManager = adjustManager;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;
        enabledSprite = parts.EnabledSprite;
        disabledSprite = parts.DisabledSprite;
        spriteRenderer = parts.SpriteRenderer;
        labelText = parts.LabelText;
        countText = parts.CountText;
        onRewardReceived = OnRewardReceived;
        onVideoEndedWithoutReward = OnVideoEndedWithoutReward;

        // Forced so the sprite matches the flag from the start, whatever the scene left there.
        isEnabled = true;
        SetIsEnabled(false);
        isRewardedVideoDone = true;
        labelText.Text = DEFAULT_CAPTION;
        countText.Text = "";
    }

    public void Clear()
    {
        SetIsEnabled(false);
        countText.Text = "";
    }

    public void StartLevel() => UpdateState();

    // The button acts on the release, and only for a press that began on it.
    public void OnPress(SceneObject hit, Vector2 screenPosition)
    {
    }

    public void OnRelease(Vector2 screenPosition, bool isPressedHere)
    {
        if (isPressedHere)
        {
            OnTap();
        }
    }

    /// <summary>The player tapped the button.</summary>
    public void OnTap()
    {
        if (picSourcePanels.isHintActive || picSourcePanels.CheckIfAllItemsFound() || !isEnabled)
        {
            return;
        }

        if (progress.SpendHint())
        {
            RevealSpot();
            return;
        }

        if (adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd || !adsManager.CheckIfRewardedAdReady())
        {
            return;
        }

        gameScreen.SetHeaderClockIsRunning(false);
        vibrationManager.Vibrate();
        isRewardedVideoDone = false;
        adsManager.ShowRewardedAd(REVEAL_SPOT_PLACEMENT, onRewardReceived, onVideoEndedWithoutReward, onVideoEndedWithoutReward);
    }

    /// <summary>A rewarded video became ready or stopped being ready.</summary>
    public void OnRAAvailabilityChanged(bool isAvailable)
    {
        SetIsEnabled(progress.Hints.Value != 0 || isAvailable);
        if (progress.Hints.Value == 0)
        {
            UpdateState();
        }
    }

    // No hints and the video still on its way: the grey button's badge counts dots instead of sitting still.
    private static readonly string[] LOADING_DOTS = { "\u2022", "\u2022\u2022", "\u2022\u2022\u2022" };
    public const float LOADING_DOT_SECONDS = 0.35f;
    private int loadingDot;
    private float loadingDotTime;

    /// <summary>The button offers a video that is still loading (and says so with moving dots).</summary>
    public bool CheckIfWaitingOnVideo()
        => progress.Hints.Value <= 0 && adsManager.RewardedAdLoading.Value && !adsManager.CheckIfRewardedAdReady();

    private void OnVideoLoadingChanged(bool isLoading)
    {
        loadingDot = 0;
        loadingDotTime = 0f;
        if (countText.Text.Length > 0 && progress.Hints.Value <= 0)
        {
            UpdateState();
        }
    }

    protected override void Update()
    {
        if (countText.Text.Length == 0 || !CheckIfWaitingOnVideo())
        {
            return;
        }

        loadingDotTime += Scene.Clock.UnscaledDeltaTime;
        if (loadingDotTime >= LOADING_DOT_SECONDS)
        {
            loadingDotTime = 0f;
            loadingDot = (loadingDot + 1) % LOADING_DOTS.Length;
            countText.Text = LOADING_DOTS[loadingDot];
        }
    }

    private void OnHintsChanged(int count) => UpdateState();

    public void OnLanguageChanged(bool isUseUniFont)
    {
        var font = assetsManager.GetFontAsset(isUseUniFont ? FontType.ARIAL_UNICODE : FontType.MUSEO_SANS_ROUNDED_900);
        labelText.Font = font;
        labelText.Text = assetsManager.GetLanguageString(LanguageKeys.REVEAL);
        countText.Font = font;
        if (progress.Hints.Value == 0)
        {
            countText.Text = assetsManager.GetLanguageString(LanguageKeys.AD);
        }
    }

    private void UpdateState()
    {
        var count = progress.Hints.Value;
        if (count <= 0)
        {
            countText.Text = CheckIfWaitingOnVideo() ? LOADING_DOTS[loadingDot] : assetsManager.GetLanguageString(LanguageKeys.AD);
            SetIsEnabled(adsManager.CheckIfRewardedAdReady());
        }
        else
        {
            countText.Text = count.ToString(CultureInfo.InvariantCulture);
            SetIsEnabled(true);
        }
    }

    // The reward counts whenever it comes, even after the close or a failure already ended the pause.
    private void OnRewardReceived()
    {
        gameScreen.SuppressInterstitialAds();
        isRewardedVideoDone = true;
        UpdateState();
        RevealSpot();
        ResumeClock();
    }

    private void OnVideoEndedWithoutReward()
    {
        if (isRewardedVideoDone)
        {
            return;
        }

        isRewardedVideoDone = true;
        UpdateState();
        ResumeClock();
    }

    // A late reward may come after the level ended; a won or lost level's clock stays stopped.
    private void ResumeClock()
    {
        if (gameScreen.isGameActive)
        {
            gameScreen.SetHeaderClockIsRunning(true);
        }
    }

    private void RevealSpot()
    {
        picSourcePanels.ShowHint(-1);
        audioManager.PlaySelectionHint();
        vibrationManager.Vibrate();
        firebaseManager.AnalyticsLogCustomEvent(HINT_USED_EVENT, PUZZLE_NUMBER_PARAMETER, assetsManager.loadedLevelAssetsNum);
        adjustManager.TrackEvent(AttributionEventSettings.ADJUST_EVENT_HINT_USED);
    }

    private void SetIsEnabled(bool enabled)
    {
        if (enabled == isEnabled)
        {
            return;
        }

        isEnabled = enabled;
        spriteRenderer.Sprite = enabled ? enabledSprite : disabledSprite;
    }
}
