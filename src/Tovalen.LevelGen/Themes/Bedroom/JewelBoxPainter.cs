/*
 * Draws the box closed or open from one flag that is read once and tested twice, on either side of
 * painting the box body. An open lid goes behind the body, while a closed lid or the spilling
 * pearls go in front; the clasp comes last in both cases.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A little jewellery box, anchored at its base. Primary is the box. Detail: the lid open and pearls spilling out.</summary>
internal sealed class JewelBoxPainter : PainterBase
{
    public JewelBoxPainter()
        : base("jewelbox", new SKRect(-34, -62, 45, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var open = Has(item, 0);
        if (open)
        {
            using var lid = Shapes.Polygon(new SKPoint(-28, -30), new SKPoint(24, -30), new SKPoint(20, -60), new SKPoint(-24, -58));
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.1f));
            using var lining = Shapes.Polygon(new SKPoint(-22, -34), new SKPoint(18, -34), new SKPoint(15, -54), new SKPoint(-19, -52));
            Toon.Flat(canvas, lining, new SKColor(240, 120, 150));
        }

        using (var box = Shapes.Round(-28, -30, 28, 0, 4))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        if (open)
        {
            // Nine pearls step 3 units right and 3.2 down, with a sine wobble of up to 4. They run
            // from (14, -30) to about (38, -7) and pass the box's right edge at 28 from i = 5 on.
            for (var i = 0; i < 9; i++)
            {
                var x = 14 + i * 3f;
                var y = -30 + MathF.Sin(i * 0.7f) * 4 + i * 3.2f;
                Toon.Disc(canvas, x, y, 3.6f, Hue.SNOW);
            }
        }
        else
        {
            // The closed lid reaches down to -28 and so overlaps the box top at -30, leaving no
            // gap.
            using var lid = Shapes.Round(-31, -38, 31, -28, 4);
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.1f));
        }

        Toon.Disc(canvas, 0, -18, 5, Hue.GOLD);
    }
}
