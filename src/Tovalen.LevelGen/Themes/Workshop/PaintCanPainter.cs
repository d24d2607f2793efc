using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>A tin of paint, anchor at its bottom. Primary is the paint on its label and drips. Detail 0: a brush laid across the top.</summary>
internal sealed class PaintCanPainter : PainterBase
{
    public PaintCanPainter(string kind = "paintcan")
        : base(kind, new SKRect(-28, -50, 28, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var can = Shapes.Round(-17, -32, 17, 0, 2))
        {
            Toon.Body(canvas, can, Hue.METAL);
        }

        using (var label = Shapes.Rect(-17, -24, 17, -8))
        {
            Toon.Flat(canvas, label, item.Primary);
        }

        using (var drip = Shapes.Round(-9, -34, -3, -20, 3))
        {
            Toon.Flat(canvas, drip, item.Primary);
        }

        using (var rim = Shapes.Ellipse(0, -32, 17, 3.5f))
        {
            Toon.Body(canvas, rim, ColorMath.Darken(Hue.METAL, 0.1f));
        }

        if (Has(item, 0))
        {
            canvas.Save();
            canvas.RotateDegrees(-12, 0, -36);
            Toon.Stick(canvas, -22, -36, 8, -36, Hue.WOOD, 5);
            using var bristles = Shapes.Round(8, -40, 22, -32, 2);
            Toon.Body(canvas, bristles, item.Primary);
            canvas.Restore();
        }
    }
}
