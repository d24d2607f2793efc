using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

/// <summary>Starts the game on a save file that already holds a record, so the start-up loads it as a returning player's.</summary>
internal static class SavedRecordLaunch
{
    public static HeadlessHost Start(LocalData record, HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(options);
        var paths = new GamePaths(host.DataFolder);
        Directory.CreateDirectory(paths.SAVE_DATA_DIRECTORY_PATH);
        File.WriteAllText(paths.LOCAL_DATA_FILE_PATH, LocalDataFile.Serialize(record));
        host.Start();

        // The file is read within Start, before the first frame.
        Assert.NotNull(host.Game.Data.localData);
        return host;
    }
}
