using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Composition;

/// <summary>
/// A testing aid that plays by itself, one tap every 0.6 s of game time, through the ordinary touch path (pressed one
/// frame, lifted the next): it presses an alert's button, accepts the licence page and declines data sharing, closes a full-screen advertisement that is up, picks a gift of
/// the daily reward and then leaves it, declines the prompts and closes the toast (it never signs in or watches a video),
/// taps the first remaining difference of a level in play at its screen position, and presses Continue on the
/// level-complete screen once the button shows. So a run goes from level to level with no one at the controls.
/// </summary>
public sealed class AutoPlayer
{
    public const float TAP_INTERVAL_SECONDS = 0.6f;

    private readonly GameManagers game;
    private readonly GameScreenManager gameScreenManager;
    private readonly string[] closeButtonPaths;
    private readonly SceneObject?[] closeButtons;
    private readonly Touch[] touches = new Touch[1];
    private float sinceLastTap;
    private Vector2? pressedAt;

    /// <param name="game">The running game: the player watches its game screen, level-complete screen, dialogs and side menu.</param>
    /// <param name="closeButtonPaths">
    /// Scene paths (from a root, "Root/Child/...") of the close buttons of the host's full-screen advertisements;
    /// a button is pressed whenever it shows.
    /// </param>
    internal AutoPlayer(GameManagers game, params string[] closeButtonPaths)
    {
        this.game = game;
        gameScreenManager = game.GameScreen;
        this.closeButtonPaths = closeButtonPaths;
        closeButtons = new SceneObject?[closeButtonPaths.Length];
    }

    /// <summary>
    /// The touches for the next frame after <paramref name="deltaSeconds"/> of game time: one press or lift,
    /// or none (then the host's own input counts).
    /// </summary>
    public ReadOnlySpan<Touch> NextTouches(float deltaSeconds)
    {
        if (pressedAt is { } at)
        {
            pressedAt = null;
            touches[0] = new Touch(0, at, Vector2.Zero, TouchPhase.Ended);
            return touches;
        }

        // The interval counts from when something to tap appeared, so a new screen is seen a moment before its press.
        if (FindTarget() is not { } point)
        {
            sinceLastTap = 0f;
            return ReadOnlySpan<Touch>.Empty;
        }

        sinceLastTap += deltaSeconds;
        if (sinceLastTap < TAP_INTERVAL_SECONDS)
        {
            return ReadOnlySpan<Touch>.Empty;
        }

        sinceLastTap = 0f;
        pressedAt = point;
        touches[0] = new Touch(0, point, Vector2.Zero, TouchPhase.Began);
        return touches;
    }

    /// <summary>Where to tap now, in order: an alert's button, an advertisement's close button, a difference, the Continue button.</summary>
    private Vector2? FindTarget()
    {
        var screen = game.Camera.screen;
        if (game.Alerts.shownButton is { } alertButton)
        {
            return alertButton.Owner.RequireComponent<RectTransform>().GetScreenRect(screen).Center;
        }

        for (var i = 0; i < closeButtonPaths.Length; i++)
        {
            closeButtons[i] ??= gameScreenManager.Scene.FindPath(closeButtonPaths[i]);
            if (closeButtons[i] is { ActiveInHierarchy: true } close && close.GetComponent<RectTransform>() is { } closeRect)
            {
                return closeRect.GetScreenRect(screen).Center;
            }
        }

        // The consent pages: the licence is accepted, data sharing declined.
        if ((game.Terms.shownDeclineButton ?? game.Terms.shownAcceptButton) is { } answer)
        {
            return answer.Owner.RequireComponent<RectTransform>().GetScreenRect(screen).Center;
        }

        if (game.Dialogs.isShowing)
        {
            return FindDialogButton() is { } button ? button.Owner.RequireComponent<RectTransform>().GetScreenRect(screen).Center : null;
        }

        if (gameScreenManager.CheckIfTouchesRouted())
        {
            return gameScreenManager.picSourcePanels.GetItemsRemainingCount() > 0
                ? gameScreenManager.picDisplayPanels.GetScreenPosOfItem(0)
                : null;
        }

        var continueButton = game.LevelWin.continueButton;
        if (continueButton.Owner.ActiveInHierarchy && continueButton.Interactable && !game.Dialogs.isShowing
            && !game.Nav.CheckIfSideMenuIsShown())
        {
            return continueButton.Owner.RequireComponent<RectTransform>().GetScreenRect(screen).Center;
        }

        return null;
    }

    /// <summary>The button that gets the dialog or toast now up out of the way, or null while it animates or is busy.</summary>
    private UIButton? FindDialogButton()
    {
        var layer = game.Dialogs;
        if (layer.highlighterToast is HighlighterToast { Owner.ActiveSelf: true } toast)
        {
            return toast.isTransitioning ? null : toast.exitButton;
        }

        if (layer.dailyRewardDialog is DailyRewardDialog { isShowing: true } daily)
        {
            return daily.isBusy ? null
                : daily.rewardAmount == 0 && daily.dailyRewardGiftButtonsArray.Count > 0 ? daily.dailyRewardGiftButtonsArray[0].button
                : daily.exitButton;
        }

        return layer.rateAppDialog is RateAppDialog { isShowing: true } rate ? rate.noThanksButton
            : layer.signInDialog is SignInDialog { isShowing: true, isBusy: false } signIn ? signIn.exitButton
            : layer.criticalUpdateDialog is CriticalUpdateDialog { isShowing: true } update ? update.exitButton
            : layer.settingsDialog is SettingsDialog { isShowing: true } settings ? settings.exitButton
            : null;
    }
}
