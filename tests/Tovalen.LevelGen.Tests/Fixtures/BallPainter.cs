/*
 * Paints a filled circle with a stroked rim around the local origin in the item's two colours,
 * under a kind name the caller may choose so that one theme can hold several balls.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Fixtures;

/// <summary>A plain disc: symmetric, no details, so mirroring and turning it change nothing.</summary>
public sealed class BallPainter : IItemPainter
{
    public BallPainter(string kind = "ball")
    {
        Kind = kind;
    }

    public string Kind { get; }

    /// <summary>
    /// The rim reaches 18 + 3 / 2 = 19.5 units from the origin, just inside these bounds.
    /// </summary>
    public SKRect LocalBounds => new(-20, -20, 20, 20);

    public int DetailCount => 0;

    public bool IsAsymmetric => false;

    public void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var fill = new SKPaint { Color = item.Primary, IsAntialias = true };
        using var rim = new SKPaint { Color = item.Secondary, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawCircle(0, 0, 18, fill);
        canvas.DrawCircle(0, 0, 18, rim);
    }
}
