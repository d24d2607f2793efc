using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Screens.Pause;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// What keeps the level's clock waiting from outside the level's own rules: the pause cover, the side menu, the
/// language screen, an alert, and the dialogs that open over the level (settings, sign-in, rate, update). The
/// level's own dialogs (time up, hearts out, the daily reward, the toast) keep the clock as their rules say.
/// </summary>
internal sealed class ClockHold : IClockHold
{
    private readonly PauseScreenManager pauseScreenManager;
    private readonly IPlayCover playCover;
    private readonly AlertsManager alertsManager;
    private readonly DialogsScreenManager dialogsScreenManager;

    public ClockHold(PauseScreenManager pauseScreenManager, IPlayCover playCover, AlertsManager alertsManager, DialogsScreenManager dialogsScreenManager)
    {
        this.pauseScreenManager = pauseScreenManager;
        this.playCover = playCover;
        this.alertsManager = alertsManager;
        this.dialogsScreenManager = dialogsScreenManager;
    }

    public bool IsHoldingClock
        => pauseScreenManager.isShowing
        || playCover.IsSideMenuShown
        || playCover.IsLanguageScreenShowing
        || alertsManager.current != null
        || IsUp(dialogsScreenManager.settingsDialog)
        || IsUp(dialogsScreenManager.signInDialog)
        || IsUp(dialogsScreenManager.rateAppDialog)
        || IsUp(dialogsScreenManager.criticalUpdateDialog);

    private static bool IsUp(Dialog? dialog) => dialog != null && dialog.Owner.ActiveSelf;
}
