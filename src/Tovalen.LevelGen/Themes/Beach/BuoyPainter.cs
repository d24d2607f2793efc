/*
 * Stacks the hull, its white band, the mast and an optional lamp, then draws the ripple across the
 * foot so the buoy appears to sit in the water.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A marker buoy bobbing at the water line, anchored where it meets the water. Detail: a light on its mast.</summary>
internal sealed class BuoyPainter : PainterBase
{
    public BuoyPainter()
        : base("buoy", new SKRect(-30, -84, 30, 8), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var body = new SKPath())
        {
            // The control point at 10 pulls the curved bottom down only to 2, just below the
            // anchor.
            body.MoveTo(-26, -6);
            body.QuadTo(0, 10, 26, -6);
            body.LineTo(14, -44);
            body.LineTo(-14, -44);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        using (var band = Shapes.Polygon(new SKPoint(-20, -24), new SKPoint(20, -24), new SKPoint(17, -34), new SKPoint(-17, -34)))
        {
            Toon.Flat(canvas, band, Hue.SNOW);
        }

        // Drawn with or without the lamp; the lamp's disc, centred at -70, hides the mast's top
        // end at -64.
        Toon.Stick(canvas, 0, -44, 0, -64, Hue.METAL, 3f);
        if (Has(item, 0))
        {
            Toon.Disc(canvas, 0, -70, 12.5f, Hue.LAMP);
            Toon.Gloss(canvas, -3, -74, 4, 3);
        }

        // Has to come last, or the hull would cover the water line.
        using var ripple = new SKPath();
        ripple.MoveTo(-28, 2);
        ripple.QuadTo(0, 8, 28, 2);
        Toon.Stroke(canvas, ripple, new SKColor(255, 255, 255, 200), 3f);
    }
}
