using SkiaSharp;
using Tovalen.Content;
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Output;

/// <summary>Writing and reading the level folders N/ under a content root (<see cref="LevelFolder"/>), with the pictures encoded and decoded.</summary>
public static class LevelFiles
{
    /// <summary>Whether all three files of the level exist.</summary>
    public static bool IsComplete(string root, int level)
    {
        var folder = LevelFolder.PathOf(root, level);
        foreach (var name in LevelFolder.FILE_NAMES)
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
        var folder = LevelFolder.PathOf(root, level.Level);
        Directory.CreateDirectory(folder);
        AtomicFile.Write(Path.Combine(folder, LevelFolder.PICTURE_A_FILE), WebpCodec.EncodeChecked(level.PictureA), AtomicWriteMode.Rebuildable);
        AtomicFile.Write(Path.Combine(folder, LevelFolder.PICTURE_B_FILE), WebpCodec.EncodeChecked(level.PictureB), AtomicWriteMode.Rebuildable);
        AtomicFile.Write(Path.Combine(folder, LevelFolder.POSITIONS_FILE), PositionFile.Write(level.Positions), AtomicWriteMode.Rebuildable);
    }

    /// <summary>The level numbers of the folders under <paramref name="root"/> whose names are plain level numbers, ascending.</summary>
    public static IReadOnlyList<int> LevelsIn(string root) =>
        Directory.EnumerateDirectories(root)
            .Select(Path.GetFileName)
            .Select(name => LevelFolder.TryParseLevel(name, out var n) ? n : 0)
            .Where(n => n > 0)
            .Order()
            .ToArray();

    /// <summary>Reads and decodes a level's three files; throws <see cref="IOException"/> or <see cref="InvalidDataException"/> naming the file at fault.</summary>
    public static LoadedLevel Read(string root, int level)
    {
        var folder = LevelFolder.PathOf(root, level);
        SKBitmap? a = null;
        SKBitmap? b = null;
        try
        {
            a = DecodeFile(Path.Combine(folder, LevelFolder.PICTURE_A_FILE));
            b = DecodeFile(Path.Combine(folder, LevelFolder.PICTURE_B_FILE));
            var positions = ReadFile(Path.Combine(folder, LevelFolder.POSITIONS_FILE), PositionFile.MAX_FILE_BYTES, bytes => PositionFile.Parse(bytes));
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
