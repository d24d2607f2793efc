/*
 * Paints a caravan in layers, each step covering part of the one before: towbar, shell, coloured
 * skirt, stripe, windows, door, awning and wheel. The item's primary colour goes to the skirt and
 * door, its secondary to the stripe and awning bands. Detail 0 only changes the window colour,
 * while 1 and 2 add shapes.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A rounded touring caravan, towbar to the right. Details: the windows lit, a striped awning over the door, a stripe along its side.</summary>
internal sealed class CaravanPainter : PainterBase
{
    public CaravanPainter()
        : base("caravan", new SKRect(-96, -116, 100, 6), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 70, -22, 96, -14, new SKColor(80, 80, 90), 4f);
        Toon.Stick(canvas, 94, -14, 94, 0, new SKColor(80, 80, 90), 3f);
        using (var body = Shapes.Round(-88, -96, 74, -16, 26, 8))
        {
            Toon.Body(canvas, body, Hue.CREAM);
        }

        // Shares the shell's left, right and bottom edges and its last corner radius, so change
        // the two together or the skirt will stick out.
        using (var skirt = Shapes.Round(-88, -36, 74, -16, 0, 8))
        {
            Toon.Body(canvas, skirt, item.Primary);
        }

        // Drawn before the door, which then interrupts the stripe instead of being crossed by it.
        if (Has(item, 2))
        {
            using var stripe = Shapes.Rect(-86, -52, 72, -44);
            Toon.Flat(canvas, stripe, item.Secondary);
        }

        var lit = Has(item, 0);
        foreach (var x in new[] { -70f, 16f })
        {
            using var window = Shapes.Round(x, -80, x + 36, -58, 8);
            Toon.Body(canvas, window, lit ? Hue.LAMP : Hue.GLASS);
        }

        using (var door = Shapes.Round(-24, -84, 2, -22, 4))
        {
            Toon.Body(canvas, door, ColorMath.Lighten(item.Primary, 0.2f));
        }

        Toon.Dot(canvas, -4, -52, 2.2f, Hue.GOLD);
        if (Has(item, 1))
        {
            using var awning = Shapes.Polygon(new SKPoint(-40, -100), new SKPoint(18, -100), new SKPoint(28, -84), new SKPoint(-50, -84));
            Toon.Body(canvas, awning, Hue.SNOW);
            canvas.Save();
            canvas.ClipPath(awning, antialias: true);
            // Gives five bands, starting at -50, -34, -18, -2 and 14, each 8 wide with 8 of white
            // between. They are plain upright rectangles, and the clip cuts them to the awning's
            // slanted sides.
            for (var x = -50f; x < 30; x += 16)
            {
                using var band = Shapes.Rect(x, -104, x + 8, -80);
                Toon.Flat(canvas, band, item.Secondary);
            }

            canvas.Restore();
        }

        // Centre -14 plus radius 14 puts the wheel's foot at 0, the ground line. It overlaps the
        // skirt, so it has to follow it.
        using (var wheel = Shapes.Circle(-30, -14, 14))
        {
            Toon.Body(canvas, wheel, new SKColor(50, 50, 58));
        }

        Toon.Disc(canvas, -30, -14, 6, Hue.METAL);
    }
}
