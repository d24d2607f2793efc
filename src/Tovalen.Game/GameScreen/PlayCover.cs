using Tovalen.Game.Screens.Language;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// The level's cover as the advertisements, the pause cover, the side menu, the language screen and the alert layer
/// report it (the dialog layer tells the game screen itself). An alert is modal, as the system's alerts are on a
/// phone: a tap on it never reaches the pictures.
/// </summary>
internal sealed class PlayCover : IPlayCover
{
    private readonly AdsManager adsManager;
    private readonly NavScreenManager navScreenManager;
    private readonly LanguageScreenManager languageScreenManager;
    private readonly AlertsManager alertsManager;
    private readonly Func<bool>? isPaused;

    /// <param name="isPaused">Whether the pause cover is up (it is made after the game screen, which it pauses).</param>
    public PlayCover(
        AdsManager adsManager, NavScreenManager navScreenManager, LanguageScreenManager languageScreenManager, AlertsManager alertsManager, Func<bool>? isPaused = null)
    {
        this.alertsManager = alertsManager;
        this.adsManager = adsManager;
        this.navScreenManager = navScreenManager;
        this.languageScreenManager = languageScreenManager;
        this.isPaused = isPaused;
    }

    public bool IsCovering
        => adsManager.isShowingAppOpenAd
        || adsManager.isShowingRewardedAd
        || adsManager.isShowingInterstitialAd
        || isPaused?.Invoke() == true
        || IsSideMenuShown
        || IsLanguageScreenShowing
        || alertsManager.current != null;

    public bool IsSideMenuShown => navScreenManager.CheckIfSideMenuIsShown();

    public bool IsLanguageScreenShowing => languageScreenManager.CheckIfShowing();
}
