namespace Tovalen.Game.GameScreen;

/// <summary>Whether something over the level keeps its clock waiting, apart from the clock's own running flag.</summary>
internal interface IClockHold
{
    /// <summary>
    /// The pause cover, the side menu, the language screen, a dialog opened over the level (settings, sign-in, rate,
    /// update) or an alert is up: the clock waits and goes on where it stopped once none is.
    /// </summary>
    bool IsHoldingClock { get; }
}
