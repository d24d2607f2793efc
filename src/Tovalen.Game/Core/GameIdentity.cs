namespace Tovalen.Game.Core;

/// <summary>The game's name.</summary>
internal static class GameIdentity
{
    public const string APP_NAME = "Tovalen";
}
