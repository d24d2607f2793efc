using System.Globalization;
using SkiaSharp;
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Output;

/// <summary>A level's folder N/ under a content root: "1.bytes" (picture A), "2.bytes" (picture B), "data.json" (positions).</summary>
public static class LevelFiles
{
    public const string PICTURE_A = "1.bytes";
    public const string PICTURE_B = "2.bytes";
    public const string POSITIONS = "data.json";

    /// <summary>The three files, in the order the game loads them.</summary>
    public static readonly IReadOnlyList<string> NAMES = Array.AsReadOnly([PICTURE_A, PICTURE_B, POSITIONS]);

    public static string FolderOf(string root, int level) => Path.Combine(root, level.ToString(CultureInfo.InvariantCulture));

    /// <summary>Whether all three files of the level exist.</summary>
    public static bool IsComplete(string root, int level)
    {
        var folder = FolderOf(root, level);
        foreach (var name in NAMES)
        {
            if (!File.Exists(Path.Combine(folder, name)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Encodes both pictures losslessly (checking the round trip) and writes the three files, each whole or not at all.</summary>
    public static void Write(string root, GeneratedLevel level)
    {
        var folder = FolderOf(root, level.Level);
        Directory.CreateDirectory(folder);
        AtomicFile.Write(Path.Combine(folder, PICTURE_A), WebpCodec.EncodeChecked(level.PictureA));
        AtomicFile.Write(Path.Combine(folder, PICTURE_B), WebpCodec.EncodeChecked(level.PictureB));
        AtomicFile.Write(Path.Combine(folder, POSITIONS), PositionFile.Write(level.Positions));
    }

    /// <summary>The level numbers of the folders under <paramref name="root"/> whose names are plain level numbers, ascending.</summary>
    public static IReadOnlyList<int> LevelsIn(string root) =>
        Directory.EnumerateDirectories(root)
            .Select(Path.GetFileName)
            .Select(name => int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                && n > 0 && n.ToString(CultureInfo.InvariantCulture) == name ? n : 0)
            .Where(n => n > 0)
            .Order()
            .ToArray();

    /// <summary>Reads and decodes a level's three files; throws <see cref="IOException"/> or <see cref="InvalidDataException"/> naming the file at fault.</summary>
    public static LoadedLevel Read(string root, int level)
    {
        var folder = FolderOf(root, level);
        SKBitmap? a = null;
        SKBitmap? b = null;
        try
        {
            a = DecodeFile(Path.Combine(folder, PICTURE_A));
            b = DecodeFile(Path.Combine(folder, PICTURE_B));
            var positions = ReadFile(Path.Combine(folder, POSITIONS), PositionFile.MAX_FILE_BYTES, bytes => PositionFile.Parse(bytes));
            return new LoadedLevel(level, a, b, positions);
        }
        catch
        {
            a?.Dispose();
            b?.Dispose();
            throw;
        }
    }

    private static SKBitmap DecodeFile(string path) => ReadFile(path, WebpCodec.MAX_FILE_BYTES, WebpCodec.Decode);

    private static T ReadFile<T>(string path, int maxBytes, Func<byte[], T> parse)
    {
        var name = Path.GetFileName(path);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"{name} is missing", path);
        }

        if (new FileInfo(path).Length > maxBytes)
        {
            throw new InvalidDataException($"{name} is larger than {maxBytes} bytes");
        }

        try
        {
            return parse(File.ReadAllBytes(path));
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{name}: {e.Message}", e);
        }
    }
}
