using Tovalen.Content;
using System.Collections;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>Reads the build settings from settings.json beside the executable and the process environment.</summary>
public static class SettingsFileLoader
{
    public const string FILE_NAME = "settings.json";

    /// <summary>The shipped file is a few kilobytes.</summary>
    public const int MAX_FILE_BYTES = 1024 * 1024;

    /// <summary>Loads settings.json from the application's folder, with environment overrides.</summary>
    /// <exception cref="SettingsException">The file is missing or unreadable, or a setting is missing or malformed.</exception>
    public static BuildSettings Load() => Load(Path.Combine(AppContext.BaseDirectory, FILE_NAME), ReadEnvironment());

    /// <summary>Loads the given settings file with the given environment.</summary>
    /// <exception cref="SettingsException">The file is missing or unreadable, or a setting is missing or malformed.</exception>
    public static BuildSettings Load(string path, IReadOnlyDictionary<string, string?> environment)
    {
        string json;
        try
        {
            json = System.Text.Encoding.UTF8.GetString(RegularFile.ReadAllBytes(path, MAX_FILE_BYTES));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new SettingsException("", $"The settings file {path} is missing.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new SettingsException("", $"The settings file {path} cannot be read: {e.Message}");
        }

        return BuildSettings.Read(json, environment);
    }

    private static Dictionary<string, string?> ReadEnvironment()
    {
        var result = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (DictionaryEntry entry in Environment.GetEnvironmentVariables())
        {
            if (entry.Key is string key)
            {
                result[key] = entry.Value as string;
            }
        }

        return result;
    }
}
