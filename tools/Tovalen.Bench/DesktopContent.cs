using Tovalen.Content;

namespace Tovalen.Bench;

/// <summary>Finds the desktop build's content folder (the generated levels and the language tables).</summary>
internal static class DesktopContent
{
    /// <summary>The Release build's content folder, else the Debug build's; null when neither is built.</summary>
    public static string? Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tovalen.sln")))
            {
                foreach (var configuration in new[] { "Release", "Debug" })
                {
                    var candidate = Path.Combine(dir.FullName, "src", "Tovalen.Desktop", "bin", configuration, "net10.0", "Content");
                    if (Directory.Exists(candidate))
                    {
                        return candidate;
                    }
                }

                return null;
            }
        }

        return null;
    }

    /// <summary>True when the folder holds level 1 and the language tables.</summary>
    public static bool HasLevels(string? content)
        => content != null
        && File.Exists(Path.Combine(LevelFolder.LocalPathOf(content, 1), LevelFolder.POSITIONS_FILE))
        && Directory.Exists(Path.Combine(content, "LocalLanguages"));
}
