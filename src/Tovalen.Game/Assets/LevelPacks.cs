namespace Tovalen.Game.Assets;

/// <summary>Where levels come from: the packaged range and the remote content folder.</summary>
internal static class LevelPacks
{
    public const int MAX_GAME_LOCAL_LEVEL = 300;
    public const string REMOTE_ADDRESSABLES_FOLDER_NAME = "Addressables-v007";
}
