/*
 * Paints a hedgehog walking right: legs, a jagged dome of spines, then the snout and face over its
 * front edge. The load on its back is a single detail and is drawn last, so that it rests on the
 * spines.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A hedgehog trotting right. Detail: an apple and a leaf caught on its spines.</summary>
internal sealed class HedgehogPainter : PainterBase
{
    public HedgehogPainter()
        : base("hedgehog", new SKRect(-40, -58, 40, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var face = new SKColor(236, 206, 160);
        Toon.Stick(canvas, -12, -8, -12, -1, new SKColor(90, 60, 50), 3.4f);
        Toon.Stick(canvas, 10, -8, 10, -1, new SKColor(90, 60, 50), 3.4f);
        using (var spines = new SKPath())
        {
            spines.MoveTo(-34, -8);
            for (var i = 0; i <= 10; i++)
            {
                // Sweeps half a circle from left to right over the back; sine is negative here,
                // which is upwards on the canvas. Radii alternate between 36 and 28, giving six
                // tips and five notches. The step count must stay even so that both ends are tips,
                // at x = -40 and x = 32.
                var a = MathF.PI + i * MathF.PI / 10f;
                var r = i % 2 == 0 ? 36f : 28f;
                spines.LineTo(-4 + r * MathF.Cos(a), -8 + r * 0.85f * MathF.Sin(a));
            }

            spines.Close();
            Toon.Body(canvas, spines, item.Primary);
        }

        using (var snout = new SKPath())
        {
            snout.MoveTo(14, -4);
            snout.CubicTo(14, -24, 24, -26, 38, -12);
            snout.QuadTo(34, -4, 14, -4);
            snout.Close();
            Toon.Body(canvas, snout, face);
        }

        Toon.Dot(canvas, 37, -12, 3, Hue.INK);
        Toon.Eye(canvas, 24, -16, 2.2f);
        // One test covers apple and leaf, so they appear and vanish together. The apple's lower
        // edge at -27.5 dips below the highest tips, near -37, so it looks stuck on.
        if (Has(item, 0))
        {
            Toon.Disc(canvas, -10, -38, 10.5f, new SKColor(230, 60, 60));
            Toon.Line(canvas, -10, -48, -8, -53, Hue.BARK, 1.8f);
            using var leaf = Shapes.Leaf(new SKPoint(-22, -30), new SKPoint(-36, -44), 12);
            Toon.Body(canvas, leaf, new SKColor(250, 170, 60));
        }
    }
}
