/*
 * Draws a pole left of the local origin and a triangular cloth pointing right from it, in the
 * item's two colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Fixtures;

/// <summary>A pole with a pennant to one side: mirroring it shows.</summary>
public sealed class FlagPainter : IItemPainter
{
    public FlagPainter(string kind = "flag")
    {
        Kind = kind;
    }

    public string Kind { get; }

    /// <summary>
    /// One unit wider than the shapes on each side: the pole starts at x -21 and the cloth's tip
    /// ends at x 23.
    /// </summary>
    public SKRect LocalBounds => new(-22, -30, 24, 30);

    public int DetailCount => 0;

    public bool IsAsymmetric => true;

    public void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var pole = new SKPaint { Color = item.Secondary, IsAntialias = true };
        using var cloth = new SKPaint { Color = item.Primary, IsAntialias = true };
        canvas.DrawRect(-21, -29, 5, 58, pole);
        using var path = new SKPath();
        path.MoveTo(-16, -28);
        path.LineTo(23, -14);
        path.LineTo(-16, 2);
        path.Close();
        canvas.DrawPath(path, cloth);
    }
}
