using System.Globalization;
using System.Numerics;
using System.Text;
using SkiaSharp;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Tests.Assets;

/// <summary>
/// A content folder of small fixture levels in a temporary folder: each picture a lossless WebP of one colour
/// that tells the level and the picture apart, and a position file. Deleted on dispose.
/// </summary>
internal sealed class LevelContent : IDisposable
{
    public const int WIDTH = 945;
    public const int HEIGHT = 540;

    /// <summary>The five differences of an ordinary level.</summary>
    public static readonly Vector2[] DEFAULT_POSITIONS = { new(100, 200), new(500.5f, 40), new(800, 120), new(300, 450), new(700, 400) };

    /// <summary>The ten differences of a level of the ten-difference set (1701 to 2000).</summary>
    public static readonly Vector2[] TEN_POSITIONS = DEFAULT_POSITIONS.Concat(new Vector2[] { new(60, 60), new(880, 480), new(450, 270), new(200, 330), new(620, 180) }).ToArray();

    public LevelContent()
    {
        Folder = Path.Combine(Path.GetTempPath(), "tovalen-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    /// <summary>The colour of picture 1 (A) or 2 (B) of a level, opaque.</summary>
    public static Color ColourOf(int level, int picture)
        => new((byte)(level % 251), (byte)(level / 251 % 251), (byte)(picture * 100), 255);

    public static string PositionsJson(IEnumerable<Vector2> positions)
        => "[[" + string.Join(",", positions.Select(p => string.Create(CultureInfo.InvariantCulture, $"[{p.X},{p.Y}]"))) + "],\"ignored\"]";

    public string FileOf(int level, string fileName, string folder = "LocalLevels")
        => Path.Combine(Folder, folder, level.ToString(CultureInfo.InvariantCulture), fileName);

    /// <summary>Writes the three files of a level, under "LocalLevels" or another folder (a pack's).</summary>
    public LevelContent AddLevel(int level, string folder = "LocalLevels", Vector2[]? positions = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(level, "1.bytes", folder))!);
        File.WriteAllBytes(FileOf(level, "1.bytes", folder), SolidWebP(ColourOf(level, 1)));
        File.WriteAllBytes(FileOf(level, "2.bytes", folder), SolidWebP(ColourOf(level, 2)));
        File.WriteAllText(FileOf(level, "data.json", folder), PositionsJson(positions ?? (level is >= 1701 and <= 2000 ? TEN_POSITIONS : DEFAULT_POSITIONS)), new UTF8Encoding(false));
        return this;
    }

    public void Overwrite(int level, string fileName, byte[] contents) => File.WriteAllBytes(FileOf(level, fileName), contents);

    public void Delete(int level, string fileName) => File.Delete(FileOf(level, fileName));

    public static byte[] SolidWebP(Color colour, int width = WIDTH, int height = HEIGHT)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(colour.R, colour.G, colour.B, colour.A));
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100)) ?? throw new InvalidOperationException("WebP encoding failed");
        return data.ToArray();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temp cleaner.
        }
    }
}
