using Tovalen.Game.GameScreen;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// When the highlighter toast may come up: over a level in play with nothing else on screen (no dialog, alert, pause
/// cover, menu, language screen, level-complete screen or advertisement), and only once that has held for
/// <see cref="QUIET_SECONDS"/>, so a player's next click after something closed is never taken by a toast that
/// has just arrived.
/// </summary>
internal sealed class ToastMoment
{
    public const float QUIET_SECONDS = 3f;

    private readonly IPlayCover playCover;
    private readonly GameScreenManager gameScreenManager;
    private readonly NavScreenManager navScreenManager;
    private readonly LevelWinScreenManager levelWinScreenManager;
    private readonly GameWinScreenManager gameWinScreenManager;
    private readonly DialogsScreenManager dialogsScreenManager;
    private double quietSince = double.NaN;

    public ToastMoment(
        IPlayCover playCover, GameScreenManager gameScreenManager, NavScreenManager navScreenManager, LevelWinScreenManager levelWinScreenManager,
        GameWinScreenManager gameWinScreenManager, DialogsScreenManager dialogsScreenManager)
    {
        this.dialogsScreenManager = dialogsScreenManager;
        this.playCover = playCover;
        this.gameScreenManager = gameScreenManager;
        this.navScreenManager = navScreenManager;
        this.levelWinScreenManager = levelWinScreenManager;
        this.gameWinScreenManager = gameWinScreenManager;
    }

    /// <summary>Nothing but the level is on screen now.</summary>
    public bool IsLevelAlone
        => navScreenManager.currentScreenState == ScreenState.GAME
        && gameScreenManager.isGameActive
        && !playCover.IsCovering
        && !dialogsScreenManager.isShowing
        && !levelWinScreenManager.CheckIfShowing()
        && !gameWinScreenManager.CheckIfShowing();

    /// <summary>Asked once a frame while the toast waits: true once the level has been alone for the quiet time up to <paramref name="now"/>.</summary>
    public bool IsQuietAt(double now)
    {
        if (!IsLevelAlone)
        {
            quietSince = double.NaN;
            return false;
        }

        if (double.IsNaN(quietSince))
        {
            quietSince = now;
        }

        return now - quietSince >= QUIET_SECONDS;
    }

    /// <summary>The toast has come up or the wait starts again: the quiet time counts from the next frame on.</summary>
    public void Reset() => quietSince = double.NaN;
}
