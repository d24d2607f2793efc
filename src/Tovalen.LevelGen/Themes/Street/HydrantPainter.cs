/*
 * Builds the hydrant in overlapping layers, all but the band, bolt and gloss in Primary or a
 * darker shade of it. The side nozzles are one bar from x = -24 to 24 that the body then covers
 * between -15 and 15, leaving a stub on each side.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A stubby fire hydrant. Detail: a white band round its middle.</summary>
internal sealed class HydrantPainter : PainterBase
{
    public HydrantPainter()
        : base("hydrant", new SKRect(-26, -60, 26, 7), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var foot = Shapes.Round(-18, -8, 18, 0, 3))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(c, 0.15f));
        }

        using (var nozzles = Shapes.Round(-24, -34, 24, -24, 4))
        {
            Toon.Body(canvas, nozzles, ColorMath.Darken(c, 0.1f));
        }

        using (var body = Shapes.Round(-15, -44, 15, -7, 5))
        {
            Toon.Body(canvas, body, c);
        }

        if (Has(item, 0))
        {
            // One unit narrower than the body on each side, so the body's edge still shows.
            using var band = Shapes.Rect(-14, -23, 14, -8);
            Toon.Flat(canvas, band, Hue.SNOW);
        }

        using (var dome = new SKPath())
        {
            dome.MoveTo(-17, -42);
            // The curve peaks at y = -54, a quarter of -42 plus three quarters of -58, so the knob
            // centred at -56 overlaps it.
            dome.CubicTo(-17, -58, 17, -58, 17, -42);
            dome.Close();
            Toon.Body(canvas, dome, c);
        }

        Toon.Disc(canvas, 0, -56, 4, ColorMath.Darken(c, 0.1f));
        Toon.Disc(canvas, 0, -29, 4, Hue.METAL);
        Toon.Gloss(canvas, -8, -34, 2.5f, 7, 0.4f);
    }
}
