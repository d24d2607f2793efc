/*
 * Fans eleven tentacles out of a dark foot, then paints the optional clownfish in front of them.
 * Both ends of a tentacle come from one angle, so the fan stays symmetrical about x 0. The second
 * detail only adds a dot at each tip and leaves the tentacles as they are.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A sea anemone on the reef, its tentacles waving. Details: a clownfish peeping out, tips of a second colour.</summary>
internal sealed class AnemonePainter : PainterBase
{
    public AnemonePainter()
        : base("anemone", new SKRect(-44, -74, 50, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var foot = Shapes.Round(-18, -22, 18, 0, 8, 4))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(item.Primary, 0.25f));
        }

        for (var i = 0; i < 11; i++)
        {
            // Angles run from -170 to -10 degrees in steps of 16. Their sines are negative, so the
            // tips point up; at i = 5 the angle is -90 and the tip is (0, -66).
            var a = (-170f + i * 16f) * MathF.PI / 180f;
            var baseX = MathF.Cos(a) * 12;
            var tip = new SKPoint(MathF.Cos(a) * 38, -20 + MathF.Sin(a) * 46);
            Toon.Stick(canvas, baseX, -22, tip.X, tip.Y, item.Primary, 6f);
            if (Has(item, 1))
            {
                Toon.Dot(canvas, tip.X, tip.Y, 5f, item.Secondary);
            }
        }

        if (Has(item, 0))
        {
            using var fish = Shapes.Ellipse(22, -36, 16, 10);
            fish.AddPoly(new[] { new SKPoint(8, -36), new SKPoint(0, -44), new SKPoint(0, -28) });
            Toon.Body(canvas, fish, new SKColor(255, 130, 40));
            using var band = Shapes.Rect(18, -47, 24, -25);
            canvas.Save();
            // The band is slightly taller than the fish, so the clip trims it to the outline.
            canvas.ClipPath(fish, antialias: true);
            Toon.Flat(canvas, band, Hue.SNOW);
            canvas.Restore();
            Toon.Eye(canvas, 31, -38, 2.2f);
        }
    }
}
