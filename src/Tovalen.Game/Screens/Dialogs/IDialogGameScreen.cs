namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the dialog layer asks of the game screen when its dialogs open and close.</summary>
internal interface IDialogGameScreen
{
    /// <summary>Pauses the level clock while a level is active.</summary>
    void OnDailyRewardDialogShow();

    void OnDailyRewardDialogHide();

    /// <summary>Pauses the level clock while a level is active.</summary>
    void OnHighlighterToastShow();

    void OnHighlighterToastHide();

    void RestoreHeartAndContinueLevel();

    void ExtendTimeAndContinueLevel();

    void RestartLevel();
}
