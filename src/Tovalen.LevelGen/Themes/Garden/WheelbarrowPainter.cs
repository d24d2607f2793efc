/*
 * Draws the leg and long bar, the optional load, then the tray over both, and ends with the grip
 * and wheel. The load must come before the tray, or the pumpkins would sit in front of it instead
 * of inside.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A wheelbarrow, wheel to the right. Details: a load of pumpkins, a stripe along the tray.</summary>
internal sealed class WheelbarrowPainter : PainterBase
{
    public WheelbarrowPainter()
        : base("wheelbarrow", new SKRect(-52, -62, 48, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var metal = new SKColor(90, 96, 110);
        Toon.Stick(canvas, -30, -24, -36, 0, metal, 3f);
        Toon.Stick(canvas, -46, -38, 30, -22, metal, 3.2f);
        if (Has(item, 0))
        {
            // Only the upper part shows above the tray's rim at -42: this pumpkin spans -54 to
            // -30.
            Toon.Disc(canvas, -14, -42, 12, new SKColor(255, 150, 50));
            Toon.Disc(canvas, 6, -44, 13, new SKColor(255, 170, 60));
            Toon.Stick(canvas, 6, -56, 8, -60, Hue.STEM, 2.4f);
            Toon.Stick(canvas, -14, -53, -12, -57, Hue.STEM, 2.4f);
        }

        using (var tray = Shapes.RoundPolygon(4, new SKPoint(-36, -42), new SKPoint(28, -42), new SKPoint(16, -16), new SKPoint(-26, -16)))
        {
            Toon.Body(canvas, tray, item.Primary);
        }

        if (Has(item, 1))
        {
            // These corners follow the tray's sloping sides by hand, with no clip, so a change to
            // the tray's shape needs new numbers here.
            using var stripe = Shapes.Polygon(new SKPoint(-33, -35), new SKPoint(25, -35), new SKPoint(21.5f, -26), new SKPoint(-29.5f, -26));
            Toon.Flat(canvas, stripe, item.Secondary);
        }

        Toon.Gloss(canvas, -18, -36, 8, 2.5f, 0.35f);
        using (var grip = Shapes.Round(-52, -43, -40, -35, 4))
        {
            Toon.Body(canvas, grip, new SKColor(70, 60, 70));
        }

        // Centre -13 with radius 13 rests the wheel on y = 0, and it covers the bar's end at (30,
        // -22).
        Toon.Disc(canvas, 30, -13, 13, new SKColor(64, 60, 74));
        Toon.Disc(canvas, 30, -13, 5, Hue.METAL);
    }
}
