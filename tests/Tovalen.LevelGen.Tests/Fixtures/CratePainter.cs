/*
 * Draws a filled box around the local origin, then up to two stripes over it, each switched by one
 * bit of the item's detail mask.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Fixtures;

/// <summary>A box with two switchable stripes (details 0 and 1).</summary>
public sealed class CratePainter : IItemPainter
{
    public CratePainter(string kind = "crate")
    {
        Kind = kind;
    }

    public string Kind { get; }

    public SKRect LocalBounds => new(-40, -30, 40, 30);

    public int DetailCount => 2;

    public bool IsAsymmetric => false;

    public void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var fill = new SKPaint { Color = item.Primary, IsAntialias = true };
        using var stripe = new SKPaint { Color = item.Secondary, IsAntialias = true };
        canvas.DrawRect(-39, -29, 78, 58, fill);
        // Bit 0 is the horizontal stripe and bit 1 the vertical one, so mask 3 paints a cross;
        // DetailCount has to match the bits tested here.
        if ((item.DetailMask & 1) != 0)
        {
            canvas.DrawRect(-39, -7, 78, 14, stripe);
        }

        if ((item.DetailMask & 2) != 0)
        {
            canvas.DrawRect(-8, -29, 16, 58, stripe);
        }
    }
}
