/*
 * Stacks the tank over its legs, then adds whichever of the three details the item carries, and
 * finishes with a highlight. The stripe, dial and hose are independent of each other, and the
 * stripe confines its clip with Save and Restore so that later parts are not cut.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A fuel or air tank on short legs, anchored at its feet. Details: a hazard stripe, a pressure dial, a hose.</summary>
internal sealed class FuelTankPainter : PainterBase
{
    public FuelTankPainter()
        : base("fueltank", new SKRect(-34, -97, 52, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var metal = new SKColor(150, 156, 176);
        Toon.Stick(canvas, -16, -14, -20, -2, metal, 5f);
        Toon.Stick(canvas, 16, -14, 20, -2, metal, 5f);
        using (var tank = Shapes.Round(-26, -88, 26, -12, 22))
        {
            Toon.Body(canvas, tank, item.Primary);
        }

        if (Has(item, 0))
        {
            canvas.Save();
            using var band = Shapes.Rect(-27, -50, 27, -36);
            canvas.ClipPath(band, antialias: true);
            Toon.Flat(canvas, band, new SKColor(255, 210, 60));
            // Six slashes start at -34, -22, -10, 2, 14 and 26. Each is 6 wide in a step of 12, so
            // dark and yellow are equally wide. The first starts left of the band because its top
            // leans 8 to the right and reaches back into view; the clip cuts the overhang.
            for (var x = -34f; x < 30f; x += 12f)
            {
                using var slash = Shapes.Polygon(new SKPoint(x, -36), new SKPoint(x + 6, -36), new SKPoint(x + 14, -50), new SKPoint(x + 8, -50));
                Toon.Flat(canvas, slash, new SKColor(50, 40, 50));
            }

            canvas.Restore();
        }

        if (Has(item, 1))
        {
            Toon.Disc(canvas, 0, -70, 11, Hue.SNOW);
            Toon.Line(canvas, 0, -70, 6, -76, new SKColor(220, 60, 60), 2.2f);
        }

        Toon.Stick(canvas, 0, -88, 0, -92 + 2, metal, 6f);
        if (Has(item, 2))
        {
            using var hose = new SKPath();
            hose.MoveTo(24, -30);
            hose.CubicTo(46, -30, 46, -8, 34, -2);
            // The narrower second stroke leaves 1.5 units of the dark one showing on each side as
            // an edge.
            Toon.Stroke(canvas, hose, new SKColor(40, 40, 50), 8f);
            Toon.Stroke(canvas, hose, new SKColor(90, 90, 110), 5f);
        }

        Toon.Gloss(canvas, -12, -70, 4, 12, 0.35f);
    }
}
