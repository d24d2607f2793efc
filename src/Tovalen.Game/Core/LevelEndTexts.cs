namespace Tovalen.Game.Core;

/// <summary>What the player is told when a level's ending cannot finish.</summary>
internal static class LevelEndTexts
{
    public const string FAILED_TITLE = "Error";
    public const string FAILED_MESSAGE = "Tovalen could not finish this level's ending. Try restarting the app. If issue persists, contact support.";
    public const string OK = "OK";
}
