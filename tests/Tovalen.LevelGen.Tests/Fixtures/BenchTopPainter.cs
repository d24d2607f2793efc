using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Fixtures;

/// <summary>A low work bench standing on its foot, with a top at y -40 from x -50 to 50 that things rest on.</summary>
public sealed class BenchTopPainter : ISurfacePainter
{
    public string Kind => "benchtop";

    public SKRect LocalBounds => new(-60, -44, 60, 2);

    public SKRect TopSurface => new(-50, -40, 50, -40);

    public int DetailCount => 0;

    public bool IsAsymmetric => false;

    public void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var fill = new SKPaint { Color = item.Primary, IsAntialias = true };
        canvas.DrawRect(-58, -42, 116, 10, fill);
        canvas.DrawRect(-52, -32, 8, 32, fill);
        canvas.DrawRect(44, -32, 8, 32, fill);
    }
}
