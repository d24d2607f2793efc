namespace Tovalen.Game.GameScreen;

/// <summary>What may be over the level in play, read when the game screen needs to know.</summary>
internal interface IPlayCover
{
    /// <summary>Something covers the level: a full-screen advertisement, an alert, the pause cover, the side menu or the language screen.</summary>
    bool IsCovering { get; }

    bool IsSideMenuShown { get; }

    bool IsLanguageScreenShowing { get; }
}
