/*
 * Paints a pool as a stone ellipse with a smaller, shaded water ellipse on it, then the optional
 * creatures and pebbles. The creatures are not clipped, so their coordinates have to stay within
 * the water.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A pool of clear water left in the rocks, anchored at its middle. Details: a red anemone, a small fish, a ring of pebbles on the rim.</summary>
internal sealed class RockPoolPainter : PainterBase
{
    public RockPoolPainter()
        : base("rockpool", new SKRect(-120, -40, 120, 40), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var rim = Shapes.Ellipse(0, 0, 116, 36))
        {
            Toon.Body(canvas, rim, new SKColor(150, 140, 136));
        }

        using (var water = Shapes.Ellipse(2, 2, 100, 27))
        {
            // The limits -25 and 29 are the water's top and bottom, its centre at 2 less and plus
            // 27, so they must change together with the ellipse.
            Backdrop.VerticalPath(canvas, water, -25, 29, ColorMath.Lighten(item.Primary, 0.35f), item.Primary);
            canvas.Save();
            canvas.ClipPath(water, antialias: true);
            using var glints = new SKPath();
            glints.MoveTo(-60, -10);
            glints.QuadTo(-40, -14, -20, -10);
            glints.MoveTo(30, -14);
            glints.QuadTo(50, -18, 70, -13);
            Toon.Stroke(canvas, glints, new SKColor(255, 255, 255, 170), 2.5f);
            canvas.Restore();
        }

        if (Has(item, 0))
        {
            using var anemone = new SKPath();
            for (var i = 0; i < 7; i++)
            {
                // Circles of radius 5.5 set 5 apart merge into one clump, lowest in the middle: y
                // is 6 at i = 3 and 0 at both ends. It ends at x -14.5, clear of the fish's tail
                // at 18.
                anemone.AddCircle(-50 + i * 5f, 6 - MathF.Abs(i - 3) * 2f, 5.5f);
            }

            Toon.FlatBody(canvas, anemone, new SKColor(222, 70, 90));
        }

        if (Has(item, 1))
        {
            using var fish = Shapes.Ellipse(40, 8, 16, 8);
            // The tail's point at x 28 lies inside the body, which starts at 24, so the two join.
            fish.AddPoly(new[] { new SKPoint(28, 8), new SKPoint(18, 1), new SKPoint(18, 15) });
            Toon.FlatBody(canvas, fish, item.Secondary);
        }

        if (Has(item, 2))
        {
            using var pebbles = new SKPath();
            for (var i = 0; i < 9; i++)
            {
                // Angles run from 0.15 to 0.87 of pi, where the sine is positive, so the pebbles
                // line just the near side of the rim. The first is centred near (96, 14.5),
                // between water and outer edge.
                var a = MathF.PI * (0.15f + i * 0.09f);
                pebbles.AddOval(SKRect.Create(MathF.Cos(a) * 108 - 6, MathF.Sin(a) * 32 - 4, 12, 8));
            }

            Toon.FlatBody(canvas, pebbles, new SKColor(222, 206, 184));
        }
    }
}
