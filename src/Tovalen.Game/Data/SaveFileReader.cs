using System.Globalization;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Preferences;
using Tovalen.Engine.Time;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Data;

/// <summary>
/// Reads the player's record at start-up (and again while a held save waits): from the save file, which is kept
/// aside when damaged, or else from the previous app generation's preferences where that generation ran.
/// </summary>
internal sealed class SaveFileReader(GamePaths paths, IWallClock wallClock, IPreferences legacyPreferences, DeviceInfo deviceInfo, ILog log)
{
    /// <summary>
    /// The record from the save file, or none: on a fresh install (the folder is created then), with no file, with
    /// a damaged one (logged and moved aside first), or when a passing fault keeps it from being read.
    /// </summary>
    public SaveFileRead Read()
    {
        var path = paths.LOCAL_DATA_FILE_PATH;
        try
        {
            if (!Directory.Exists(paths.SAVE_DATA_DIRECTORY_PATH))
            {
                Directory.CreateDirectory(paths.SAVE_DATA_DIRECTORY_PATH);
                return default;
            }

            if (!File.Exists(path) && !Directory.Exists(path))
            {
                return default;
            }

            var record = LocalDataFile.Read(path);
            LocalDataRanges.Apply(record, log.Warning);
            return new SaveFileRead(record, null);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return default;
        }
        catch (Exception e) when (LocalDataFile.IsDamage(e))
        {
            LogError("Unable to retrieve local saved data. Exception: {0}", e);
            try
            {
                log.Warning(SaveFileTexts.KeptAsideLog(SaveFileQuarantine.MoveAside(path, wallClock.UtcNow)));
                return default;
            }
            catch (Exception moveFailure) when (moveFailure is IOException or UnauthorizedAccessException)
            {
                // Without a copy the old bytes must stay where they are.
                LogError("The unreadable save file could not be moved aside: {0}", moveFailure);
                return new SaveFileRead(null, moveFailure);
            }
        }
        catch (Exception e)
        {
            LogError("Unable to retrieve local saved data. Exception: {0}", e);
            return new SaveFileRead(null, e);
        }
    }

    /// <summary>The previous app generation's values, where that generation ran; any failure abandons the whole import.</summary>
    public LegacyData? ReadLegacy()
    {
        try
        {
            if (OperatingSystem.IsAndroid())
            {
                return AndroidLegacyPreferences.Read(AndroidLegacyPreferences.PathFor(deviceInfo.ApplicationId));
            }

            if (OperatingSystem.IsIOS())
            {
                return IosLegacyPreferences.Read(legacyPreferences);
            }

            return null;
        }
        catch (Exception e)
        {
            LogError("error retrieving legacy data: {0}", e);
            return null;
        }
    }

    private void LogError(string format, Exception e)
        => log.Error(string.Format(CultureInfo.InvariantCulture, format, e.GetType().Name + ": " + e.Message));
}
