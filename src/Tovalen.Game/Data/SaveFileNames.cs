namespace Tovalen.Game.Data;

/// <summary>The save file's folder and file name inside the data folder.</summary>
internal static class SaveFileNames
{
    public const string SAVE_DATA_DIRECTORY_NAME = "sdata";
    public const string LOCAL_DATA_FILE_NAME = "state.txt";
}
