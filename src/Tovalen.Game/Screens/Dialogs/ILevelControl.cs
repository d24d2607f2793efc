namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the dialog layer and its dialogs ask of the level beneath them when they open and close.</summary>
internal interface ILevelControl
{
#pragma warning disable IDE1006 // the game screen's shared name
    /// <summary>The interstitial at the next change of level is skipped (a video was just watched).</summary>
    bool isInterstitialAdsSuppressed { get; }
#pragma warning restore IDE1006

    /// <summary>The layer started covering the level (true), or stopped (false).</summary>
    void OnDialogLayerShowingChanged(bool isShowing);

    /// <summary>Pauses the level clock while a level is active.</summary>
    void OnDailyRewardDialogShow();

    void OnDailyRewardDialogHide();

    /// <summary>Pauses the level clock while a level is active.</summary>
    void OnHighlighterToastShow();

    void OnHighlighterToastHide();

    void RestoreHeartAndContinueLevel();

    void ExtendTimeAndContinueLevel();

    void RestartLevel();

    /// <summary>A rewarded video was watched: no interstitial at the next change of level.</summary>
    void SuppressInterstitialAds();
}
