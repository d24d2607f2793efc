using System.Numerics;
using Tovalen.Engine.Input;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// A testing aid that plays by itself: while a level is in play it taps the first remaining difference at
/// its screen position every 0.6 s of game time, through the ordinary touch path (pressed one frame, lifted
/// the next).
/// </summary>
public sealed class AutoPlayer
{
    public const float TAP_INTERVAL_SECONDS = 0.6f;

    private readonly GameScreenManager gameScreenManager;
    private readonly Touch[] touches = new Touch[1];
    private float sinceLastTap;
    private Vector2? pressedAt;

    public AutoPlayer(GameScreenManager gameScreenManager) => this.gameScreenManager = gameScreenManager;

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

        sinceLastTap += deltaSeconds;
        if (sinceLastTap < TAP_INTERVAL_SECONDS || !gameScreenManager.CheckIfTouchesRouted() || gameScreenManager.picSourcePanels.GetItemsRemainingCount() == 0)
        {
            return ReadOnlySpan<Touch>.Empty;
        }

        sinceLastTap = 0f;
        var point = gameScreenManager.picDisplayPanels.GetScreenPosOfItem(0);
        pressedAt = point;
        touches[0] = new Touch(0, point, Vector2.Zero, TouchPhase.Began);
        return touches;
    }
}
