using SkiaSharp;

namespace Tovalen.LevelGen.Output;

/// <summary>A level read back from its files: both decoded pictures (owned) and the positions.</summary>
public sealed class LoadedLevel : IDisposable
{
    public LoadedLevel(int level, SKBitmap pictureA, SKBitmap pictureB, IReadOnlyList<SKPoint> positions)
    {
        Level = level;
        PictureA = pictureA;
        PictureB = pictureB;
        Positions = positions;
    }

    public int Level { get; }

    public SKBitmap PictureA { get; }

    public SKBitmap PictureB { get; }

    public IReadOnlyList<SKPoint> Positions { get; }

    public void Dispose()
    {
        PictureA.Dispose();
        PictureB.Dispose();
    }
}
