using SkiaSharp;
using Tovalen.LevelGen.Differences;

namespace Tovalen.LevelGen.Generation;

/// <summary>A finished level in memory: both pictures (owned, disposed with the level) and its differences.</summary>
public sealed class GeneratedLevel : IDisposable
{
    public GeneratedLevel(int level, string themeName, SKBitmap pictureA, SKBitmap pictureB, IReadOnlyList<PlacedDifference> differences)
    {
        Level = level;
        ThemeName = themeName;
        PictureA = pictureA;
        PictureB = pictureB;
        Differences = differences;
    }

    public int Level { get; }

    public string ThemeName { get; }

    public SKBitmap PictureA { get; }

    public SKBitmap PictureB { get; }

    /// <summary>In the order of the position file: the most visible first, so the tutorial points at an obvious one.</summary>
    public IReadOnlyList<PlacedDifference> Differences { get; }

    public IReadOnlyList<SKPoint> Positions => Differences.Select(d => new SKPoint(d.CentreX, d.CentreY)).ToArray();

    public void Dispose()
    {
        PictureA.Dispose();
        PictureB.Dispose();
    }
}
