namespace Tovalen.Game.GameScreen.Elements;

/// <summary>What the hint button asks of the game screen while a hint video plays.</summary>
internal interface IHintButtonScreen
{
    /// <summary>A level is in play (a won or lost level's clock stays stopped).</summary>
    bool isGameActive { get; }

    void SetHeaderClockIsRunning(bool isRunning);

    /// <summary>A watched video: no interstitial at the end of this level.</summary>
    void SuppressInterstitialAds();
}
