/*
 * Draws the snowman in layers: arms, three balls from the bottom up, face and buttons, then the
 * optional scarf and hat on top. Primary appears only on the scarf (detail 0) and Secondary only
 * on the hat band (detail 1), so without those details neither colour shows.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A three-ball snowman with a carrot nose. Details: a knitted scarf, a top hat.</summary>
internal sealed class SnowmanPainter : PainterBase
{
    public SnowmanPainter()
        : base("snowman", new SKRect(-40, -104, 40, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, -16, -46, -36, -62, Hue.BARK, 2.4f);
        Toon.Stick(canvas, 16, -46, 36, -60, Hue.BARK, 2.4f);
        Toon.Disc(canvas, 0, -22, 24, Hue.SNOW);
        Toon.Disc(canvas, 0, -54, 17, Hue.SNOW);
        Toon.Disc(canvas, 0, -78, 13, Hue.SNOW);
        // Two buttons fall on the middle ball and two on the lower one; moving a ball means moving
        // its buttons too.
        foreach (var y in new[] { -60f, -50f, -28f, -16f })
        {
            Toon.Dot(canvas, 0, y, 2.6f, Hue.INK);
        }

        Toon.Eyes(canvas, 0, -82, 9, 2.2f);
        using (var nose = Shapes.Polygon(new SKPoint(0, -80), new SKPoint(16, -76), new SKPoint(0, -74)))
        {
            Toon.Body(canvas, nose, new SKColor(250, 140, 50));
        }

        Toon.Smile(canvas, 0, -71, 7);
        if (Has(item, 0))
        {
            // The scarf spans -70 to -62 and so covers the neck, where the head ends at -65.
            using var scarf = Shapes.Round(-15, -70, 15, -62, 4);
            Toon.Body(canvas, scarf, item.Primary);
            using var end = Shapes.Round(4, -66, 13, -44, 3);
            Toon.Body(canvas, end, item.Primary);
            Toon.Line(canvas, 5, -48, 12, -48, ColorMath.Lighten(item.Primary, 0.5f), 2.4f);
        }

        if (Has(item, 1))
        {
            using var brim = Shapes.Round(-16, -92, 16, -87, 2);
            Toon.Body(canvas, brim, Hue.INK);
            // The crown overlaps the brim by 2 units and its top at -104 touches the upper bound,
            // so a taller hat needs larger bounds.
            using var hat = Shapes.Round(-10, -104, 10, -90, 2);
            Toon.Body(canvas, hat, Hue.INK);
            using var band = Shapes.Rect(-10, -95, 10, -91);
            Toon.Flat(canvas, band, item.Secondary);
        }
    }
}
