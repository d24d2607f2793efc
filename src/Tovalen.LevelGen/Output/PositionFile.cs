using System.Numerics;
using System.Text;
using SkiaSharp;
using Tovalen.Content;

namespace Tovalen.LevelGen.Output;

/// <summary>
/// "data.json" in the generator's points: the game's own reader and writer (<see cref="PositionsFile"/>),
/// so what verify accepts is what the game accepts.
/// </summary>
public static class PositionFile
{
    public const int MAX_FILE_BYTES = PositionsFile.MAX_FILE_BYTES;

    /// <summary>The file as compact UTF-8 JSON; whole-pixel positions are written as integers.</summary>
    public static byte[] Write(IReadOnlyList<SKPoint> positions) => PositionsFile.Write(positions.Select(p => new Vector2(p.X, p.Y)).ToArray());

    /// <summary>Reads the positions as the game does; throws <see cref="InvalidDataException"/> with the reason when the file is damaged.</summary>
    public static IReadOnlyList<SKPoint> Parse(ReadOnlySpan<byte> utf8)
    {
        var centres = new List<Vector2>();
        if (!PositionsFile.TryRead(utf8, centres, out var problem))
        {
            throw new InvalidDataException(problem);
        }

        return centres.Select(c => new SKPoint(c.X, c.Y)).ToArray();
    }

    /// <summary>The file's text, for messages and tests.</summary>
    public static string WriteText(IReadOnlyList<SKPoint> positions) => Encoding.UTF8.GetString(Write(positions));
}
