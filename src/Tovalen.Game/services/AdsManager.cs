/*
 * Keeps the ad state as plain flags, which Init clears after storing the owner.
 * TimesUpStartOverDialog reads isShowingRewardedAd and isShowingInterstitialAd and ignores its
 * buttons while either is true.
 */
using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.Services;

/// <summary>Front of the ad mediation and header-bidding networks.</summary>
public sealed class AdsManager : Behaviour
{
    public MainManager mainManager = null!;
    public bool isMAXInitialized;
    public bool isLoadingAppOpenAd;
    public bool isShowingAppOpenAd;
    public bool isShowingRewardedAd;
    public bool isShowingInterstitialAd;

    public void Init(MainManager owner)
    {
        mainManager = owner;
        isMAXInitialized = false;
        isLoadingAppOpenAd = false;
        isShowingAppOpenAd = false;
        isShowingRewardedAd = false;
        isShowingInterstitialAd = false;
    }
}
