/*
 * Builds the well from back to front: frame, optional roof, rope, optional bucket, then wall,
 * joints and rim. Later shapes hide the ends of earlier ones, so the sequence is part of the
 * drawing. The using blocks release the wall, joint and rim paths as soon as each has been
 * painted.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A round stone well with a wooden frame and a winch. Details: a bucket on the rope, a tiled rim, a little roof.</summary>
internal sealed class WellPainter : PainterBase
{
    public WellPainter()
        : base("well", new SKRect(-56, -136, 56, 5), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The posts start at y = -40, inside the wall and rim, which are painted later and hide
        // their feet.
        Toon.Stick(canvas, -40, -40, -40, -112, Hue.WOOD, 6f);
        Toon.Stick(canvas, 40, -40, 40, -112, Hue.WOOD, 6f);
        Toon.Stick(canvas, -44, -104, 44, -104, Hue.WOOD_LIGHT, 5f);
        if (Has(item, 2))
        {
            // Its base at -108 lies below the post tops at -112 and covers them.
            using var roof = Shapes.RoundPolygon(3, new SKPoint(-54, -108), new SKPoint(54, -108), new SKPoint(0, -134));
            Toon.Body(canvas, roof, item.Secondary);
        }

        // Drawn with or without the bucket; when there is one, it covers the rope's end at -62.
        Toon.Line(canvas, 0, -104, 0, -62, new SKColor(120, 90, 60), 2f);
        if (Has(item, 0))
        {
            using var bucket = Shapes.Round(-11, -74, 11, -54, 2, 4);
            Toon.Body(canvas, bucket, Hue.WOOD);
        }

        using (var wall = Shapes.Round(-46, -46, 46, 0, 6))
        {
            Toon.Body(canvas, wall, item.Primary);
        }

        using (var stones = new SKPath())
        {
            for (var row = 0; row < 3; row++)
            {
                var y = -34 + row * 12f;
                stones.MoveTo(-44, y);
                stones.LineTo(44, y);
                // Odd rows start 10 further right, half the spacing of 20, so joints alternate
                // like brickwork: -36, -16, 4, 24 in row 0 and -26, -6, 14, 34 in row 1.
                for (var x = -36 + (row % 2) * 10; x < 44; x += 20)
                {
                    stones.MoveTo(x, y - 12);
                    stones.LineTo(x, y);
                }
            }

            Toon.Stroke(canvas, stones, ColorMath.Darken(item.Primary, 0.25f), 1.6f);
        }

        // Comes last to cover the top of the joints, and overhangs the wall by 4 on each side. Bit
        // 1 changes its colour, not its shape.
        using (var rim = Shapes.Round(-50, -50, 50, -40, 4))
        {
            Toon.Body(canvas, rim, Has(item, 1) ? new SKColor(60, 140, 170) : ColorMath.Lighten(item.Primary, 0.15f));
        }
    }
}
