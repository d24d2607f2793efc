using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

/// <summary>Stands in for the level beneath the layer and the toast timer, keeping the calls in order.</summary>
internal sealed class RecordingGameScreen : ILevelControl
{
    /// <summary>
    /// One list serves both interfaces, so a timer call and a screen call can be checked against
    /// each other's order.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>Whether the layer last said it covers the level; kept apart from the calls, which it comes with.</summary>
    public bool IsCovered { get; private set; }

    public bool isInterstitialAdsSuppressed { get; private set; }

    public void OnDialogLayerShowingChanged(bool isShowing) => IsCovered = isShowing;

    public void SuppressInterstitialAds()
    {
        Calls.Add(nameof(SuppressInterstitialAds));
        isInterstitialAdsSuppressed = true;
    }

    public void OnDailyRewardDialogShow() => Calls.Add(nameof(OnDailyRewardDialogShow));

    public void OnDailyRewardDialogHide() => Calls.Add(nameof(OnDailyRewardDialogHide));

    public void OnHighlighterToastShow() => Calls.Add(nameof(OnHighlighterToastShow));

    public void OnHighlighterToastHide() => Calls.Add(nameof(OnHighlighterToastHide));

    public void RestoreHeartAndContinueLevel() => Calls.Add(nameof(RestoreHeartAndContinueLevel));

    public void ExtendTimeAndContinueLevel() => Calls.Add(nameof(ExtendTimeAndContinueLevel));

    public void RestartLevel() => Calls.Add(nameof(RestartLevel));

    public void ShowHighlighterToastAfterInterval() => Calls.Add(nameof(ShowHighlighterToastAfterInterval));
}
