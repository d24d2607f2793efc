namespace Tovalen.Game.GameScreen;

/// <summary>What may be over the level in play, read when the game screen needs to know.</summary>
internal interface IPlayCover : IClockHold
{
    /// <summary>Something covers the level: a full-screen advertisement, a dialog or toast, the pause cover, the side menu or the language screen.</summary>
    bool IsCovering { get; }

    /// <summary>The dialog layer shows a dialog or a toast.</summary>
    bool IsDialogShowing { get; }

    bool IsSideMenuShown { get; }

    bool IsLanguageScreenShowing { get; }
}
