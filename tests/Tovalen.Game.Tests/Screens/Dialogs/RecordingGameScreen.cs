/*
 * Answers the dialog layer's calls to the game screen and to the toast timer by writing down the
 * called method's name and doing nothing more, so no level restarts, no clock is extended and no
 * toast is scheduled while a test runs.
 */
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

/// <summary>Stands in for the game screen and the toast timer, keeping the calls in order.</summary>
internal sealed class RecordingGameScreen : IDialogGameScreen, IHighlighterTimer
{
    /// <summary>
    /// One list serves both interfaces, so a timer call and a screen call can be checked against
    /// each other's order.
    /// </summary>
    public List<string> Calls { get; } = new();

    public void OnDailyRewardDialogShow() => Calls.Add(nameof(OnDailyRewardDialogShow));

    public void OnDailyRewardDialogHide() => Calls.Add(nameof(OnDailyRewardDialogHide));

    public void OnHighlighterToastShow() => Calls.Add(nameof(OnHighlighterToastShow));

    public void OnHighlighterToastHide() => Calls.Add(nameof(OnHighlighterToastHide));

    public void RestoreHeartAndContinueLevel() => Calls.Add(nameof(RestoreHeartAndContinueLevel));

    public void ExtendTimeAndContinueLevel() => Calls.Add(nameof(ExtendTimeAndContinueLevel));

    public void RestartLevel() => Calls.Add(nameof(RestartLevel));

    public void ShowHighlighterToastAfterInterval() => Calls.Add(nameof(ShowHighlighterToastAfterInterval));
}
