namespace Tovalen.Bench;

/// <summary>Finds a built program of this repository: the newer of its Release and Debug builds.</summary>
internal static class BuiltProgram
{
    /// <summary>The game's window (src/Tovalen.Desktop), or null when neither build is there.</summary>
    public static string? Game() => Find(Path.Combine("src", "Tovalen.Desktop"), "Tovalen.dll");

    /// <summary>The reference scene (tools/Tovalen.RefScene), or null when neither build is there.</summary>
    public static string? ReferenceScene() => Find(Path.Combine("tools", "Tovalen.RefScene"), "Tovalen.RefScene.dll");

    /// <summary>The level generator's command line (tools/Tovalen.LevelGen.Cli), or null when neither build is there.</summary>
    public static string? LevelGenerator() => Find(Path.Combine("tools", "Tovalen.LevelGen.Cli"), "Tovalen.LevelGen.Cli.dll");

    private static string? Find(string project, string assembly)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Tovalen.sln")))
            {
                continue;
            }

            string? newest = null;
            foreach (var configuration in new[] { "Release", "Debug" })
            {
                var candidate = Path.Combine(dir.FullName, project, "bin", configuration, "net10.0", assembly);
                if (File.Exists(candidate) && (newest == null || File.GetLastWriteTimeUtc(candidate) > File.GetLastWriteTimeUtc(newest)))
                {
                    newest = candidate;
                }
            }

            return newest;
        }

        return null;
    }
}
