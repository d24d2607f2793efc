/*
 * Paints a scallop shell as a hinge with a fan over it, then bands and ribs clipped to the fan,
 * then the fan's outline again. Two canvas states are nested, the outer for the scale and the
 * inner for the clip, so the Restore calls must stay paired in that order.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A ribbed scallop shell standing in the sand. Detail: alternate ribs painted a second colour.</summary>
internal sealed class ShellPainter : PainterBase
{
    /// <summary>
    /// The bounds are in scaled units: the fan's half width of 28 becomes about 31 after the 1.12
    /// scale.
    /// </summary>
    public ShellPainter()
        : base("shell", new SKRect(-37, -59, 37, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn a little larger than it was first made, so its ribs show at a glance.
        canvas.Save();
        canvas.Scale(1.12f);
        using (var hinge = Shapes.RoundPolygon(2, new SKPoint(-12, -2), new SKPoint(12, -2), new SKPoint(8, -12), new SKPoint(-8, -12)))
        {
            Toon.Body(canvas, hinge, ColorMath.Darken(item.Primary, 0.1f));
        }

        using var fan = new SKPath();
        fan.MoveTo(0, -8);
        fan.LineTo(-28, -30);
        fan.CubicTo(-26, -54, 26, -54, 28, -30);
        fan.Close();
        Toon.Body(canvas, fan, item.Primary);
        canvas.Save();
        canvas.ClipPath(fan, antialias: true);
        if (Has(item, 0))
        {
            using var bands = new SKPath();
            for (var i = 0; i < 7; i += 2)
            {
                // Angles are measured from the hinge point (0, -8), with -90 pointing up. Steps of
                // two give wedges at -160 to -140, -120 to -100 and so on. Radius 60 overshoots
                // the fan, and the clip trims it; the fan's straight sides lie near -142 and -38
                // degrees.
                var a0 = (-160f + i * 20f) * MathF.PI / 180f;
                var a1 = (-160f + (i + 1) * 20f) * MathF.PI / 180f;
                bands.MoveTo(0, -8);
                bands.LineTo(60 * MathF.Cos(a0), -8 + 60 * MathF.Sin(a0));
                bands.LineTo(60 * MathF.Cos(a1), -8 + 60 * MathF.Sin(a1));
                bands.Close();
            }

            Toon.Flat(canvas, bands, ColorMath.Lighten(item.Secondary, 0.2f));
        }

        using (var ribs = new SKPath())
        {
            for (var i = 0; i <= 7; i++)
            {
                var a = (-160f + i * 20f) * MathF.PI / 180f;
                ribs.MoveTo(0, -8);
                ribs.LineTo(60 * MathF.Cos(a), -8 + 60 * MathF.Sin(a));
            }

            Toon.Stroke(canvas, ribs, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        }

        canvas.Restore();
        // Bands and ribs ran over the inner part of the outline, so it is redrawn once the clip is
        // gone but while the scale still holds.
        Toon.Outline(canvas, fan, item.Primary);
        canvas.Restore();
    }
}
