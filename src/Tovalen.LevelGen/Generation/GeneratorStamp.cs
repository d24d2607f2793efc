using System.Security.Cryptography;
using System.Text;
using Tovalen.Content;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// The file ".levelgen-stamp" in a content folder: which generator made the levels there (the SHA-256 of
/// its assembly) and which level ranges it finished. A level is kept only when the stamp names the
/// running generator and covers the level.
/// </summary>
public sealed record GeneratorStamp(string Version, IReadOnlyList<LevelRange> Ranges)
{
    public const string FILE_NAME = ".levelgen-stamp";

    private const int MAX_FILE_BYTES = 64 * 1024;

    /// <summary>Lower-case hex SHA-256 of the generator's assembly file (Tovalen.LevelGen.dll), themes included.</summary>
    public static string CurrentVersion()
    {
        var path = typeof(GeneratorStamp).Assembly.Location;
        if (string.IsNullOrEmpty(path))
        {
            throw new InvalidOperationException("the generator's assembly has no file to hash");
        }

        return Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)));
    }

    public bool Covers(string version, int level) => Version == version && Ranges.Any(r => r.Contains(level));

    /// <summary>The folder's stamp, or null when it has none or an unreadable one (then nothing is kept).</summary>
    public static GeneratorStamp? Read(string folder)
    {
        var path = Path.Combine(folder, FILE_NAME);
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length > MAX_FILE_BYTES)
            {
                return null;
            }

            string? version = null;
            IReadOnlyList<LevelRange>? ranges = null;
            foreach (var line in File.ReadAllLines(path))
            {
                if (line.StartsWith("version ", StringComparison.Ordinal))
                {
                    version = line["version ".Length..].Trim();
                }
                else if (line.StartsWith("ranges ", StringComparison.Ordinal))
                {
                    ranges = LevelRange.ParseList(line["ranges ".Length..]);
                }
            }

            return version is { Length: > 0 } && ranges is not null ? new GeneratorStamp(version, ranges) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public void Write(string folder) =>
        AtomicFile.Write(Path.Combine(folder, FILE_NAME), Encoding.UTF8.GetBytes($"version {Version}\nranges {LevelRange.Format(Ranges)}\n"), AtomicWriteMode.Rebuildable);

    public static void Delete(string folder) => File.Delete(Path.Combine(folder, FILE_NAME));
}
