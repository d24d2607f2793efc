using System.Globalization;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>
/// "Reveal Spot" below the pictures: spends a hint to mark a remaining difference, or with no hints left
/// offers a rewarded video that reveals one for free. The game screen calls <see cref="OnTap"/> for a touch
/// that began and ended on the button.
/// </summary>
public sealed class HintButton : Component
{
    public const string DEFAULT_CAPTION = "Reveal Spot";
    public const string REVEAL_SPOT_PLACEMENT = "REVEAL_SPOT";
    public const string HINT_USED_EVENT = "hint_used";
    public const string PUZZLE_NUMBER_PARAMETER = "puzzle_number";

    public Sprite enabledSprite = null!;
    public Sprite disabledSprite = null!;
    public GameScreenManager gameScreenManager = null!;
    public DataManager dataManager = null!;
    public AdsManager adsManager = null!;
    public AssetsManager assetsManager = null!;
    public PicSourcePanels picSourcePanels = null!;
    public FirebaseManager firebaseManager = null!;
    public AdjustManager adjustManager = null!;
    public AudioManager audioManager = null!;
    public VibrationManager vibrationManager = null!;
    public SpriteRenderer spriteRenderer = null!;
    public bool isEnabled;
    public bool isRewardedVideoDone;
    public TextLabel labelText = null!;
    public TextLabel countText = null!;

    private Action? onRewardReceived;
    private Action? onVideoEndedWithoutReward;

    public void Init(GameScreenManager owner)
    {
        gameScreenManager = owner;
        dataManager = owner.dataManager;
        adsManager = owner.adsManager;
        assetsManager = owner.assetsManager;
        picSourcePanels = owner.picSourcePanels;
        firebaseManager = owner.firebaseManager;
        adjustManager = owner.adjustManager;
        audioManager = owner.audioManager;
        vibrationManager = owner.vibrationManager;
        spriteRenderer = Owner.RequireComponent<SpriteRenderer>();
        labelText = Owner.FindRequired("LabelText").RequireComponent<TextLabel>();
        countText = Owner.FindRequired("CountText").RequireComponent<TextLabel>();
        onRewardReceived ??= OnRewardReceived;
        onVideoEndedWithoutReward ??= OnVideoEndedWithoutReward;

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

    /// <summary>The player tapped the button.</summary>
    public void OnTap()
    {
        if (picSourcePanels.isHintActive || picSourcePanels.CheckIfAllItemsFound() || !isEnabled)
        {
            return;
        }

        if (dataManager.GetHintsCount() > 0)
        {
            dataManager.UseHint();
            dataManager.SaveLocalData();
            UpdateState();
            RevealSpot();
            return;
        }

        if (adsManager.isShowingRewardedAd || adsManager.isShowingInterstitialAd || !adsManager.CheckIfRewardedAdReady())
        {
            return;
        }

        gameScreenManager.SetHeaderClockIsRunning(false);
        vibrationManager.Vibrate();
        isRewardedVideoDone = false;
        adsManager.ShowRewardedAd(REVEAL_SPOT_PLACEMENT, onRewardReceived, onVideoEndedWithoutReward, onVideoEndedWithoutReward);
    }

    /// <summary>A rewarded video became ready or stopped being ready.</summary>
    public void OnRAAvailabilityChanged(bool isAvailable) => SetIsEnabled(dataManager.GetHintsCount() != 0 || isAvailable);

    /// <summary>Hints were given outside the button (daily reward, highlighter).</summary>
    public void OnHintsCountChanged() => UpdateState();

    public void OnLanguageChanged(bool isUseUniFont)
    {
        var font = assetsManager.GetFontAsset(isUseUniFont ? FontType.ARIAL_UNICODE : FontType.MUSEO_SANS_ROUNDED_900);
        labelText.Font = font;
        labelText.Text = assetsManager.GetLanguageString(LanguageKeys.REVEAL);
        countText.Font = font;
        if (dataManager.GetHintsCount() == 0)
        {
            countText.Text = assetsManager.GetLanguageString(LanguageKeys.AD);
        }
    }

    private void UpdateState()
    {
        var hints = dataManager.GetHintsCount();
        if (hints <= 0)
        {
            countText.Text = assetsManager.GetLanguageString(LanguageKeys.AD);
            SetIsEnabled(adsManager.CheckIfRewardedAdReady());
        }
        else
        {
            countText.Text = hints.ToString(CultureInfo.InvariantCulture);
            SetIsEnabled(true);
        }
    }

    // The reward counts whenever it comes, even after the close or a failure already ended the pause.
    private void OnRewardReceived()
    {
        gameScreenManager.SuppressInterstitialAds();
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
        if (gameScreenManager.isGameActive)
        {
            gameScreenManager.SetHeaderClockIsRunning(true);
        }
    }

    private void RevealSpot()
    {
        picSourcePanels.ShowHint(-1);
        audioManager.PlaySelectionHint();
        vibrationManager.Vibrate();
        firebaseManager.AnalyticsLogCustomEvent(HINT_USED_EVENT, PUZZLE_NUMBER_PARAMETER, assetsManager.loadedLevelAssetsNum);
        adjustManager.TrackEvent(Constants.ADJUST_EVENT_HINT_USED);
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
