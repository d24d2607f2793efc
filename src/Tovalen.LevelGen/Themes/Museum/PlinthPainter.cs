using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>
/// A display plinth, anchor at the floor; the exhibit stands on its top. Primary is the stone or paint.
/// Details: 0 a brass label on the front, 1 a moulded band round the top.
/// </summary>
internal sealed class PlinthPainter : PainterBase, ISurfacePainter
{
    public PlinthPainter(string kind = "plinth")
        : base(kind, new SKRect(-30, -64, 30, 3), 2, false)
    {
    }

    public SKRect TopSurface => new(-18, -60, 18, -60);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var stone = item.Primary;
        using (var foot = Shapes.Round(-27, -8, 27, 0, 2))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(stone, 0.08f));
        }

        using (var shaft = Shapes.Rect(-21, -54, 21, -8))
        {
            Toon.Body(canvas, shaft, stone);
        }

        using (var cap = Shapes.Round(-26, -60, 26, -52, 2))
        {
            Toon.Body(canvas, cap, ColorMath.Darken(stone, 0.05f));
        }

        if (Has(item, 1))
        {
            using var band = Shapes.Rect(-21, -51, 21, -43);
            Toon.Flat(canvas, band, ColorMath.Darken(stone, 0.35f));
            band.Reset();
            band.AddRect(new SKRect(-21, -17, 21, -10));
            Toon.Flat(canvas, band, ColorMath.Darken(stone, 0.35f));
        }

        if (Has(item, 0))
        {
            using var label = Shapes.Round(-12, -38, 12, -24, 2);
            Toon.Body(canvas, label, new SKColor(206, 170, 80));
            Toon.Line(canvas, -7, -31, 7, -31, new SKColor(90, 60, 30), 1.6f);
        }
    }
}
