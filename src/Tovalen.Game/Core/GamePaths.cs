/*
 * Derives the save folder and local data file from one data folder, as text only: nothing is
 * created or checked on disk.
 */
using Tovalen.Game.Data;

namespace Tovalen.Game.Core;

/// <summary>The paths built once from the persistent data folder.</summary>
internal sealed class GamePaths
{
    public GamePaths(string dataFolder)
    {
        DATA_FOLDER = dataFolder;
        SAVE_DATA_DIRECTORY_PATH = Path.Combine(dataFolder, SaveFileNames.SAVE_DATA_DIRECTORY_NAME);
        // Repeats the directory name used above, so the file always lies inside
        // SAVE_DATA_DIRECTORY_PATH.
        LOCAL_DATA_FILE_PATH = Path.Combine(dataFolder, SaveFileNames.SAVE_DATA_DIRECTORY_NAME, SaveFileNames.LOCAL_DATA_FILE_NAME);
    }

#pragma warning disable IDE1006 // the game's shared names for these paths
    public string DATA_FOLDER { get; }

    public string SAVE_DATA_DIRECTORY_PATH { get; }

    public string LOCAL_DATA_FILE_PATH { get; }
#pragma warning restore IDE1006
}
