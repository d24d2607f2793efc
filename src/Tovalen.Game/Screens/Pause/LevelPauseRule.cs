using Tovalen.Game.GameScreen;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Pause;

/// <summary>
/// When there is a level to pause: on the game screen, with a level in play and no full-screen advertisement up
/// (an advertisement stops the clock itself and gives it back when it closes).
/// </summary>
internal sealed class LevelPauseRule
{
    private readonly NavScreenManager navScreenManager;
    private readonly GameScreenManager gameScreenManager;
    private readonly AdsManager adsManager;

    public LevelPauseRule(NavScreenManager navScreenManager, GameScreenManager gameScreenManager, AdsManager adsManager)
    {
        this.navScreenManager = navScreenManager;
        this.gameScreenManager = gameScreenManager;
        this.adsManager = adsManager;
    }

    public bool CanPause()
        => navScreenManager.currentScreenState == ScreenState.GAME
        && gameScreenManager.isGameActive
        && !adsManager.isShowingAppOpenAd
        && !adsManager.isShowingInterstitialAd
        && !adsManager.isShowingRewardedAd;
}
