using Tovalen.Content;
using Tovalen.LevelGen.Output;

namespace Tovalen.LevelGen.Generation;

/// <summary>Checks every level folder under a content folder (in parallel) and gathers the faults in level order.</summary>
public static class ContentVerifier
{
    /// <summary>The levels found and their faults; a folder without level folders is a fault of its own.</summary>
    public static VerificationReport Verify(string root)
    {
        if (!Directory.Exists(root))
        {
            return new VerificationReport(0, [$"{root}: no such folder"]);
        }

        var levels = LevelFiles.LevelsIn(root);
        if (levels.Count == 0)
        {
            return new VerificationReport(0, [$"{root}: no level folders"]);
        }

        var faults = new IReadOnlyList<string>[levels.Count];
        Parallel.For(0, levels.Count, i => faults[i] = VerifyLevel(root, levels[i]));
        return new VerificationReport(levels.Count, faults.SelectMany(f => f).ToArray());
    }

    public static IReadOnlyList<string> VerifyLevel(string root, int level)
    {
        var missing = LevelFolder.FILE_NAMES.Where(name => !File.Exists(Path.Combine(LevelFolder.PathOf(root, level), name))).ToArray();
        if (missing.Length > 0)
        {
            return missing.Select(name => $"level {level}: {name} is missing").ToArray();
        }

        try
        {
            using var loaded = LevelFiles.Read(root, level);
            return LevelVerifier.CheckPictures(level, loaded.PictureA, loaded.PictureB, loaded.Positions);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return [$"level {level}: {e.Message}"];
        }
    }
}
