using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>When starting a lost level over first shows an interstitial, and doing so.</summary>
internal static class StartOverRule
{
    /// <summary>Levels below this one never show the start-over interstitial.</summary>
    public const int FIRST_INTERSTITIAL_LEVEL = 8;

    /// <summary>The one level from the first on that is spared too.</summary>
    public const int SPARED_LEVEL = 9;

    /// <summary>True when the restart waits for a "START_OVER" interstitial.</summary>
    public static bool CheckIfInterstitialDue(int levelNum, bool isInterstitialAdsSuppressed)
        => levelNum >= FIRST_INTERSTITIAL_LEVEL && levelNum != SPARED_LEVEL && !isInterstitialAdsSuppressed;

    /// <summary>Restarts at once, or as the done action of the interstitial (which runs at once when none is shown).</summary>
    public static void Restart(AdsManager adsManager, int levelNum, ILevelControl gameScreenManager, Action restart)
    {
        if (CheckIfInterstitialDue(levelNum, gameScreenManager.isInterstitialAdsSuppressed))
        {
            adsManager.ShowInterstitialAd(AdPlacements.ADS_IN_PLACEMENT_START_OVER, restart);
        }
        else
        {
            restart();
        }
    }
}
