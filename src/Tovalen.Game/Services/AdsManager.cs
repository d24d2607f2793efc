using System.Collections;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Routines;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Services.Ads;

namespace Tovalen.Game.Services;

/// <summary>
/// Front of the ad mediation and header-bidding networks: starts them, passes consent on, and runs the
/// app-open, banner, interstitial and rewarded formats. Its flags tell the rest of the game when an ad is
/// up; failed interstitial and rewarded loads are retried after 2, 4, 8, 16, 32, then 64 s; every stored
/// completion action runs at most once; paid impressions go to attribution and analytics. Screens hear of a
/// rewarded video's readiness only through <see cref="RewardedAdReady"/>.
/// </summary>
internal sealed class AdsManager : Behaviour
{
    public const string AD_SDK_KEY_SETTING = "AD_SDK_KEY";
    public const string INTERSTITIAL_AD_VIEW_EVENT = "interstitial_ad_view";
    public const string VIDEO_AD_VIEW_EVENT = "video_ad_view";
    public const string PUZZLE_NUMBER_PARAMETER = "puzzle_number";
    public const string PLACEMENT_PARAMETER = "placement";
    public const int BANNER_WIDTH = 320;
    public const int BANNER_HEIGHT = 50;
    public const int TABLET_BANNER_WIDTH = 728;
    public const int TABLET_BANNER_HEIGHT = 90;
    public const int INTERSTITIAL_BID_WIDTH = 320;
    public const int INTERSTITIAL_BID_HEIGHT = 480;

    private Action? onOALoadedCallback;
    private Action? onOADisplayFailedCallback;
    private Action? onOAHiddenCallback;
    private Action? onIADoneCallback;
    private Action? onRAReceivedCallback;
    private Action? onRAFailedCallback;
    private Action? onRAHiddenCallback;

    private readonly IAdMediation mediation;
    private readonly IHeaderBidding headerBidding;
    private readonly BuildSettings settings;
    private readonly FBAdSettings fbAdSettings;
    private readonly DataManager dataManager;
    private readonly FirebaseManager firebaseManager;
    private readonly AdjustManager adjustManager;
    private readonly ILoadedLevelNumber assetsManager;
    private readonly ILog log;

    private readonly ObservableValue<bool> rewardedAdReady = new(false);

    /// <summary>
    /// Whether a rewarded video is ready, as <see cref="CheckIfRewardedAdReady"/> said when a video last loaded,
    /// failed, showed or closed; the game screen and the dialog layer are its first listeners, in that order.
    /// </summary>
    public IObservableValue<bool> RewardedAdReady => rewardedAdReady;

    // On its way from the start: the first video is asked for a few seconds after the game screen first shows.
    private readonly ObservableValue<bool> rewardedAdLoading = new(true);

    /// <summary>
    /// A rewarded video is on its way (asked of the network, or about to be for the first time) and has not come or
    /// failed yet: a button waiting on it says so.
    /// </summary>
    public IObservableValue<bool> RewardedAdLoading => rewardedAdLoading;

#pragma warning disable IDE1006 // shared names
    /// <summary>The mediation network has finished starting.</summary>
    public bool isMAXInitialized { get; private set; }

    public string adUnitIDAppOpen { get; private set; } = "";

    public string adUnitIDBanner { get; private set; } = "";

    public string adUnitIDInterstitial { get; private set; } = "";

    public string adUnitIDRewarded { get; private set; } = "";

    public string amazonAppID { get; private set; } = "";

    public string amazonBannerID { get; private set; } = "";

    public string amazonInterstitialID { get; private set; } = "";

    /// <summary>An app-open ad load is in flight.</summary>
    public bool isLoadingAppOpenAd { get; private set; }

    /// <summary>An app-open ad is on screen (from the moment it is asked for).</summary>
    public bool isShowingAppOpenAd { get; private set; }

    /// <summary>Consecutive failed interstitial loads.</summary>
    public int iaLoadAttemptCount { get; private set; }

    /// <summary>An interstitial is on screen (from the moment it is asked for).</summary>
    public bool isShowingInterstitialAd { get; private set; }

    /// <summary>Consecutive failed rewarded-video loads.</summary>
    public int raLoadAttemptCount { get; private set; }

    /// <summary>A rewarded video is on screen.</summary>
    public bool isShowingRewardedAd { get; private set; }
#pragma warning restore IDE1006

    /// <summary>
    /// The two ad networks and their settings, the audience network's switches, the player record for the
    /// app-open time, analytics and attribution for views and revenue, and the loaded level for the reports.
    /// </summary>
    public AdsManager(
        IAdMediation adMediation,
        IHeaderBidding headerBiddingNetwork,
        BuildSettings buildSettings,
        FBAdSettings audienceNetworkSettings,
        DataManager data,
        FirebaseManager analytics,
        AdjustManager attribution,
        ILoadedLevelNumber loadedLevel,
        ILog gameLog)
    {
        mediation = adMediation;
        headerBidding = headerBiddingNetwork;
        settings = buildSettings;
        fbAdSettings = audienceNetworkSettings;
        dataManager = data;
        firebaseManager = analytics;
        adjustManager = attribution;
        assetsManager = loadedLevel;
        log = gameLog;

        var ids = AdIdentifiers.ForPlatform(Helper.GetPlatformName(), settings);
        adUnitIDAppOpen = ids.AppOpenUnit;
        adUnitIDBanner = ids.BannerUnit;
        adUnitIDInterstitial = ids.InterstitialUnit;
        adUnitIDRewarded = ids.RewardedUnit;
        amazonAppID = ids.HeaderBiddingAppId;
        amazonBannerID = ids.HeaderBiddingBannerSlot;
        amazonInterstitialID = ids.HeaderBiddingInterstitialSlot;
    }

    /// <summary>Starts the mediation network with the attribution device id as its user id; <see cref="isMAXInitialized"/> follows.</summary>
    public void InitMAX(string userId)
    {
        mediation.SdkInitialized -= OnSdkInitialized;
        mediation.SdkInitialized += OnSdkInitialized;
        fbAdSettings.SetDataProcessingOptions(Array.Empty<string>());
        mediation.SetSdkKey(settings[AD_SDK_KEY_SETTING]);
        if (!string.IsNullOrWhiteSpace(userId))
        {
            mediation.SetUserId(userId);
        }

        mediation.InitializeSdk();
    }

    public void SetHasUserConsent(bool hasUserConsent)
    {
        mediation.SetHasUserConsent(hasUserConsent);
        fbAdSettings.SetAdvertiserTrackingEnabled(hasUserConsent);
    }

    /// <summary>Sets up app-open ads and loads one; with <paramref name="isLoadAndShowColdAd"/> it is shown as soon as it has loaded.</summary>
    public void InitAppOpenAds(bool isLoadAndShowColdAd)
    {
        var appOpen = mediation.AppOpen;
        appOpen.LoadFailed -= OnAppOpenLoadFailed;
        appOpen.LoadFailed += OnAppOpenLoadFailed;
        appOpen.Loaded -= OnAppOpenLoaded;
        appOpen.Loaded += OnAppOpenLoaded;
        appOpen.Hidden -= OnAppOpenHidden;
        appOpen.Hidden += OnAppOpenHidden;
        appOpen.DisplayFailed -= OnAppOpenDisplayFailed;
        appOpen.DisplayFailed += OnAppOpenDisplayFailed;
        appOpen.RevenuePaid -= OnAdRevenuePaidEvent;
        appOpen.RevenuePaid += OnAdRevenuePaidEvent;
        if (isLoadAndShowColdAd)
        {
            onOALoadedCallback = ShowAppOpenAd;
        }

        LoadAppOpenAd();
    }

    /// <summary>The cold start gave up waiting: an app-open ad that loads later is kept for later instead of shown over the game.</summary>
    public void CancelColdAppOpenAd() => onOALoadedCallback = null;

    /// <summary>Shows a ready app-open ad and reports done when it is over; otherwise loads one and reports done at once.</summary>
    public void ShowSoftAppOpenAd(Action? onDoneCallback)
    {
        onOADisplayFailedCallback = null;
        onOAHiddenCallback = null;
        if (mediation.AppOpen.IsReady(adUnitIDAppOpen))
        {
            onOADisplayFailedCallback = onDoneCallback;
            onOAHiddenCallback = onDoneCallback;
            ShowAppOpenAd();
            return;
        }

        LoadAppOpenAd();
        AdActions.Run(onDoneCallback, log);
    }

    /// <summary>Bids for the banner, then creates it at the bottom centre on black and shows it; the network refreshes it from then on.</summary>
    public void InitAndShowBannerAds()
    {
        var banner = mediation.Banner;
        banner.RevenuePaid -= OnAdRevenuePaidEvent;
        banner.RevenuePaid += OnAdRevenuePaidEvent;
        var isTablet = mediation.IsTablet;
        var request = new HeaderBidRequest(
            HeaderBidKind.Banner,
            amazonBannerID,
            isTablet ? TABLET_BANNER_WIDTH : BANNER_WIDTH,
            isTablet ? TABLET_BANNER_HEIGHT : BANNER_HEIGHT);
        HeaderBids.Request(headerBidding, request, (key, value) => banner.SetLocalExtraParameter(adUnitIDBanner, key, value), CreateAndShowBanner, CreateAndShowBanner);
    }

    /// <summary>The mediation network's adaptive banner height for the full screen width, in density-independent units.</summary>
    public float GetAdaptiveBannerHeight() => mediation.GetAdaptiveBannerHeight();

    /// <summary>Sets up interstitials, bids for them once (video first, then display) and loads the first.</summary>
    public void InitAndLoadInterstitialAds()
    {
        var interstitial = mediation.Interstitial;
        interstitial.Loaded -= OnInterstitialLoaded;
        interstitial.Loaded += OnInterstitialLoaded;
        interstitial.LoadFailed -= OnInterstitialLoadFailed;
        interstitial.LoadFailed += OnInterstitialLoadFailed;
        interstitial.Displayed -= OnInterstitialDisplayed;
        interstitial.Displayed += OnInterstitialDisplayed;
        interstitial.Hidden -= OnInterstitialHidden;
        interstitial.Hidden += OnInterstitialHidden;
        interstitial.DisplayFailed -= OnInterstitialDisplayFailed;
        interstitial.DisplayFailed += OnInterstitialDisplayFailed;
        interstitial.RevenuePaid -= OnAdRevenuePaidEvent;
        interstitial.RevenuePaid += OnAdRevenuePaidEvent;

        // A video bid first; without one, a display bid; the load goes ahead either way.
        var video = new HeaderBidRequest(HeaderBidKind.VideoInterstitial, amazonInterstitialID, INTERSTITIAL_BID_WIDTH, INTERSTITIAL_BID_HEIGHT);
        var display = video with { Kind = HeaderBidKind.DisplayInterstitial };
        void Attach(string key, object value) => interstitial.SetLocalExtraParameter(adUnitIDInterstitial, key, value);
        HeaderBids.Request(
            headerBidding,
            video,
            Attach,
            LoadInterstitial,
            () => HeaderBids.Request(headerBidding, display, Attach, LoadInterstitial, LoadInterstitial));
    }

    /// <summary>
    /// Shows an interstitial at the placement and runs <paramref name="onDoneCallback"/> once it is over; with
    /// nothing ready the action runs before this returns and the flag is left false.
    /// </summary>
    public void ShowInterstitialAd(string placement, Action? onDoneCallback)
    {
        onIADoneCallback = onDoneCallback;
        isShowingInterstitialAd = true;
        if (mediation.Interstitial.IsReady(adUnitIDInterstitial))
        {
            mediation.Interstitial.Show(adUnitIDInterstitial, placement);
            return;
        }

        AdActions.RunOnce(ref onIADoneCallback, log);
        isShowingInterstitialAd = false;
    }

    /// <summary>Sets up rewarded videos and loads the first (no header bidding).</summary>
    public void InitAndLoadRewardedAds()
    {
        var rewarded = mediation.Rewarded;
        rewarded.Loaded -= OnRewardedLoaded;
        rewarded.Loaded += OnRewardedLoaded;
        rewarded.LoadFailed -= OnRewardedLoadFailed;
        rewarded.LoadFailed += OnRewardedLoadFailed;
        rewarded.Hidden -= OnRewardedHidden;
        rewarded.Hidden += OnRewardedHidden;
        rewarded.DisplayFailed -= OnRewardedDisplayFailed;
        rewarded.DisplayFailed += OnRewardedDisplayFailed;
        rewarded.RewardReceived -= OnRewardedReceived;
        rewarded.RewardReceived += OnRewardedReceived;
        rewarded.RevenuePaid -= OnAdRevenuePaidEvent;
        rewarded.RevenuePaid += OnAdRevenuePaidEvent;
        LoadRewardedAd();
    }

    /// <summary>True when the mediation network has a rewarded video ready.</summary>
    public bool CheckIfRewardedAdReady() => mediation.Rewarded.IsReady(adUnitIDRewarded);

    /// <summary>
    /// Shows a rewarded video at the placement. The actions run at most once each, as the network reports
    /// the reward, a failure to display, or the closing; with nothing ready <paramref name="onFailCallback"/>
    /// runs at once.
    /// </summary>
    public void ShowRewardedAd(string placement, Action? onReceivedCallback, Action? onFailCallback, Action? onHiddenCallback)
    {
        isShowingRewardedAd = true;
        onRAReceivedCallback = null;
        onRAFailedCallback = null;
        onRAHiddenCallback = null;
        if (CheckIfRewardedAdReady())
        {
            onRAReceivedCallback = onReceivedCallback;
            onRAFailedCallback = onFailCallback;
            onRAHiddenCallback = onHiddenCallback;
            mediation.Rewarded.Show(adUnitIDRewarded, placement);
        }
        else
        {
            isShowingRewardedAd = false;
            AdActions.Run(onFailCallback, log);
        }

        BroadcastRewardedAdReadyStatus();
    }

    /// <summary>Reports a paid impression to attribution and analytics, unless its revenue is unknown (−1) or not a real figure.</summary>
    public void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        var revenue = adInfo.Revenue;
        if (revenue == AdInfo.UNKNOWN_REVENUE || double.IsNaN(revenue) || revenue < 0)
        {
            return;
        }

        adjustManager.TrackAdRevenue(adInfo);
        firebaseManager.AnalyticsLogAdImpression(adInfo);
    }

    private void OnSdkInitialized()
    {
        headerBidding.Initialize(amazonAppID);
        headerBidding.SetMediatedByAdMediation();
        if (!mediation.IsAgeRestrictedUserSet)
        {
            mediation.SetIsAgeRestrictedUser(false);
        }

        isMAXInitialized = true;
    }

    private void LoadAppOpenAd()
    {
        isLoadingAppOpenAd = true;
        mediation.AppOpen.Load(adUnitIDAppOpen);
    }

    private void ShowAppOpenAd()
    {
        isShowingAppOpenAd = true;
        dataManager.SetAppOpenAdShownTime();
        dataManager.SaveLocalData();
        mediation.AppOpen.Show(adUnitIDAppOpen, "");
    }

    private void OnAppOpenLoaded(string adUnitId, AdInfo adInfo)
    {
        // On a cold start this shows the ad, so the showing flag is up before the loading flag drops.
        AdActions.RunOnce(ref onOALoadedCallback, log);
        isLoadingAppOpenAd = false;
    }

    private void OnAppOpenLoadFailed(string adUnitId, AdError error) => isLoadingAppOpenAd = false;

    private void OnAppOpenDisplayFailed(string adUnitId, AdError error, AdInfo adInfo)
    {
        RunAppOpenDisplayAction(ref onOADisplayFailedCallback, ref onOAHiddenCallback);
        isShowingAppOpenAd = false;
    }

    private void OnAppOpenHidden(string adUnitId, AdInfo adInfo)
    {
        RunAppOpenDisplayAction(ref onOAHiddenCallback, ref onOADisplayFailedCallback);
        isShowingAppOpenAd = false;
        LoadAppOpenAd();
    }

    // A soft show stores one done action in both slots; once it has run it must not run again from the other.
    private void RunAppOpenDisplayAction(ref Action? slot, ref Action? otherSlot)
    {
        if (slot != null && ReferenceEquals(slot, otherSlot))
        {
            otherSlot = null;
        }

        AdActions.RunOnce(ref slot, log);
    }

    private void CreateAndShowBanner()
    {
        var banner = mediation.Banner;
        banner.Create(adUnitIDBanner, BannerPosition.BottomCenter);
        banner.SetBackgroundColor(adUnitIDBanner, Color.BLACK);
        banner.Show(adUnitIDBanner);
    }

    private void LoadInterstitial() => mediation.Interstitial.Load(adUnitIDInterstitial);

    private void OnInterstitialLoaded(string adUnitId, AdInfo adInfo) => iaLoadAttemptCount = 0;

    private void OnInterstitialLoadFailed(string adUnitId, AdError error)
    {
        iaLoadAttemptCount++;
        StartRoutine(RetryAfter(AdRetry.DelaySeconds(iaLoadAttemptCount), LoadInterstitial));
    }

    private void OnInterstitialDisplayed(string adUnitId, AdInfo adInfo)
    {
        // At the level's end the next level's pictures are loaded already, so the number is one ahead.
        var puzzleNumber = assetsManager.loadedLevelAssetsNum;
        if (adInfo.Placement == AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE)
        {
            puzzleNumber--;
        }

        LogAdView(INTERSTITIAL_AD_VIEW_EVENT, puzzleNumber, adInfo.Placement);
        adjustManager.TrackEvent(settings[AttributionEventSettings.ADJUST_EVENT_INTERSTITIAL_AD_VIEW]);
    }

    private void OnInterstitialDisplayFailed(string adUnitId, AdError error, AdInfo adInfo) => EndInterstitial();

    private void OnInterstitialHidden(string adUnitId, AdInfo adInfo) => EndInterstitial();

    private void EndInterstitial()
    {
        AdActions.RunOnce(ref onIADoneCallback, log);
        isShowingInterstitialAd = false;
        LoadInterstitial();
    }

    private void LoadRewardedAd()
    {
        rewardedAdLoading.Value = !CheckIfRewardedAdReady();
        mediation.Rewarded.Load(adUnitIDRewarded);
    }

    private void OnRewardedLoaded(string adUnitId, AdInfo adInfo)
    {
        rewardedAdLoading.Value = false;
        BroadcastRewardedAdReadyStatus();
        raLoadAttemptCount = 0;
    }

    private void OnRewardedLoadFailed(string adUnitId, AdError error)
    {
        rewardedAdLoading.Value = false;
        BroadcastRewardedAdReadyStatus();
        raLoadAttemptCount++;
        StartRoutine(RetryAfter(AdRetry.DelaySeconds(raLoadAttemptCount), LoadRewardedAd));
    }

    private void OnRewardedReceived(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        AdActions.RunOnce(ref onRAReceivedCallback, log);
        LogAdView(VIDEO_AD_VIEW_EVENT, assetsManager.loadedLevelAssetsNum, adInfo.Placement);
        adjustManager.TrackEvent(settings[AttributionEventSettings.ADJUST_EVENT_VIDEO_AD_VIEW]);
    }

    private void OnRewardedDisplayFailed(string adUnitId, AdError error, AdInfo adInfo)
    {
        isShowingRewardedAd = false;
        AdActions.RunOnce(ref onRAFailedCallback, log);
        BroadcastRewardedAdReadyStatus();
        LoadRewardedAd();
    }

    private void OnRewardedHidden(string adUnitId, AdInfo adInfo)
    {
        isShowingRewardedAd = false;
        AdActions.RunOnce(ref onRAHiddenCallback, log);
        BroadcastRewardedAdReadyStatus();
        LoadRewardedAd();
    }

    private void BroadcastRewardedAdReadyStatus()
    {
        rewardedAdReady.Value = CheckIfRewardedAdReady();
    }

    private void LogAdView(string eventName, int puzzleNumber, string placement)
        => firebaseManager.AnalyticsLogCustomEvent(eventName, new[]
        {
            new AnalyticsParameter(PUZZLE_NUMBER_PARAMETER, puzzleNumber),
            new AnalyticsParameter(PLACEMENT_PARAMETER, placement),
        });

    private static IEnumerator RetryAfter(float seconds, Action load)
    {
        yield return new WaitForSecondsRealtime(seconds);
        load();
    }
}
