using Tovalen.Game.Assets;
using Tovalen.Game.Screens.Language;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// The level's cover as the advertisements, the dialog layer, the side menu, the language screen and the alert layer
/// report it. An alert is modal, as the system's alerts are on a phone: a tap on it never reaches the pictures.
/// </summary>
internal sealed class PlayCover : IPlayCover
{
    private readonly AdsManager adsManager;
    private readonly DialogsScreenManager dialogsScreenManager;
    private readonly NavScreenManager navScreenManager;
    private readonly LanguageScreenManager languageScreenManager;
    private readonly AlertsManager alertsManager;
    private readonly PauseScreenManager pauseScreenManager;

    public PlayCover(
        AdsManager adsManager, DialogsScreenManager dialogsScreenManager, NavScreenManager navScreenManager, LanguageScreenManager languageScreenManager,
        AlertsManager alertsManager, PauseScreenManager pauseScreenManager)
    {
        this.pauseScreenManager = pauseScreenManager;
        this.alertsManager = alertsManager;
        this.adsManager = adsManager;
        this.dialogsScreenManager = dialogsScreenManager;
        this.navScreenManager = navScreenManager;
        this.languageScreenManager = languageScreenManager;
    }

    public bool IsCovering
        => adsManager.isShowingAppOpenAd
        || adsManager.isShowingRewardedAd
        || adsManager.isShowingInterstitialAd
        || IsDialogShowing
        || pauseScreenManager.isShowing
        || IsSideMenuShown
        || IsLanguageScreenShowing
        || alertsManager.current != null;

    public bool IsDialogShowing => dialogsScreenManager.isShowing;

    public bool IsSideMenuShown => navScreenManager.CheckIfSideMenuIsShown();

    public bool IsLanguageScreenShowing => languageScreenManager.CheckIfShowing();

    // The level's own dialogs (time up, hearts out, daily reward, the toast) keep the clock as their rules say.
    public bool IsHoldingClock
        => pauseScreenManager.isShowing
        || IsSideMenuShown
        || IsLanguageScreenShowing
        || alertsManager.current != null
        || IsUp(dialogsScreenManager.settingsDialog)
        || IsUp(dialogsScreenManager.signInDialog)
        || IsUp(dialogsScreenManager.rateAppDialog)
        || IsUp(dialogsScreenManager.criticalUpdateDialog);

    private static bool IsUp(Dialog? dialog) => dialog != null && dialog.Owner.ActiveSelf;
}
