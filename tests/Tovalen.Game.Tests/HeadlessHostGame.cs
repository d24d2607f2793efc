using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests;

/// <summary>The managers of the game a headless host runs, as the composition root wired them.</summary>
internal static class HeadlessHostGame
{
    extension(HeadlessHost host)
    {
        public GameManagers Game => host.Runtime.Managers;

        /// <summary>The player record as the save file in the host's data folder holds it now.</summary>
        public LocalData SavedRecord => LocalDataFile.Read(new GamePaths(host.DataFolder).LOCAL_DATA_FILE_PATH);
    }
}
