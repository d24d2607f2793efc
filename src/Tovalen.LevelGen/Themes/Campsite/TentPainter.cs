/*
 * Paints a ridge tent from the pole down to the pegs, with the cloth hiding the pole's foot and
 * the door hiding the lower seam. Detail 0 swaps the closed door for an open one, and detail 1
 * adds the pennant.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A little ridge tent. Details: the door flap tied open, a pennant on the pole.</summary>
internal sealed class TentPainter : PainterBase
{
    public TentPainter()
        : base("tent", new SKRect(-66, -98, 66, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Starts at -74, just below the tent's peak at -76, so the cloth painted later covers the
        // joint.
        Toon.Stick(canvas, 0, -74, 0, -94, Hue.WOOD, 2.4f);
        if (Has(item, 1))
        {
            using var pennant = Shapes.Polygon(new SKPoint(1, -97), new SKPoint(36, -87), new SKPoint(1, -75));
            Toon.Body(canvas, pennant, item.Secondary);
        }

        using (var tent = Shapes.RoundPolygon(3, new SKPoint(-56, 0), new SKPoint(0, -76), new SKPoint(56, 0)))
        {
            Toon.Body(canvas, tent, item.Primary);
        }

        using (var seam = new SKPath())
        {
            // Runs almost to the ground, but the door covers it from -46 down, so it shows only
            // above the doorway.
            seam.MoveTo(0, -74);
            seam.LineTo(0, -2);
            Toon.Stroke(canvas, seam, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        }

        // One outline serves both states: dark when open, a lighter shade of the tent when closed.
        using var door = Shapes.Polygon(new SKPoint(-20, -1), new SKPoint(0, -46), new SKPoint(20, -1));
        if (Has(item, 0))
        {
            Toon.FlatBody(canvas, door, new SKColor(70, 50, 60));
            // Hinged on the door's peak and swung to the left, so the opening stays clear.
            using var flap = Shapes.Polygon(new SKPoint(0, -46), new SKPoint(-26, -1), new SKPoint(-34, -12));
            Toon.Body(canvas, flap, ColorMath.Lighten(item.Primary, 0.2f));
            Toon.Disc(canvas, 8, -8, 5, new SKColor(255, 210, 90));
        }
        else
        {
            Toon.Body(canvas, door, ColorMath.Lighten(item.Primary, 0.2f));
        }

        Toon.Stick(canvas, -56, 0, -60, -4, Hue.WOOD, 2f);
        Toon.Stick(canvas, 56, 0, 60, -4, Hue.WOOD, 2f);
    }
}
