/*
 * Draws a front-facing penguin in layers, from the feet and flippers through the body to its white
 * front, face and clothes. The plumage colours are fixed; the item's Primary colours the hat and
 * its Secondary the scarf, so with both details off neither colour shows. Each layer hides the raw
 * edges of the one beneath, which is why limbs precede the body and clothes come last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A little penguin dressed for the cold. Details: a bobble hat, a scarf.</summary>
internal sealed class PenguinPainter : PainterBase
{
    public PenguinPainter()
        : base("penguin", new SKRect(-28, -78, 28, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var black = new SKColor(50, 56, 76);
        using (var feet = new SKPath())
        {
            feet.AddOval(new SKRect(-14, -5, -2, 1));
            feet.AddOval(new SKRect(2, -5, 14, 1));
            Toon.Body(canvas, feet, new SKColor(250, 150, 50));
        }

        // The flippers start at x = -16 and 16, inside the body's edge of about 18 at that height,
        // so the body painted next covers their roots and leaves the tips sticking out.
        using (var flippers = new SKPath())
        {
            using var a = Shapes.Leaf(new SKPoint(-16, -40), new SKPoint(-24, -14), 9);
            using var b = Shapes.Leaf(new SKPoint(16, -40), new SKPoint(24, -14), 9);
            flippers.AddPath(a);
            flippers.AddPath(b);
            Toon.Body(canvas, flippers, black);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(-17, -2);
            body.CubicTo(-24, -30, -18, -62, 0, -62);
            body.CubicTo(18, -62, 24, -30, 17, -2);
            body.Close();
            Toon.Body(canvas, body, black);
        }

        using (var belly = new SKPath())
        {
            belly.MoveTo(-11, -4);
            belly.CubicTo(-16, -24, -12, -42, 0, -42);
            belly.CubicTo(12, -42, 16, -24, 11, -4);
            belly.Close();
            Toon.Flat(canvas, belly, Hue.SNOW);
        }

        // Reaches down to -40 and so overlaps the belly, which starts at -42. Both are flat fills
        // of the same colour, so they merge into one white front.
        using (var face = Shapes.Ellipse(0, -48, 11, 8))
        {
            Toon.Flat(canvas, face, Hue.SNOW);
        }

        Toon.Eyes(canvas, 0, -50, 9, 2f);
        using (var beak = Shapes.Polygon(new SKPoint(-3.5f, -46), new SKPoint(3.5f, -46), new SKPoint(0, -41)))
        {
            Toon.Flat(canvas, beak, new SKColor(250, 150, 50));
        }

        Toon.Cheeks(canvas, 0, -45, 14, 2.4f);
        if (Has(item, 1))
        {
            // Lies over the place where face and belly meet. The hanging end starts at -38, within
            // the band that ends at -33, so the two pieces look joined.
            using var scarf = Shapes.Round(-17, -42, 17, -33, 4);
            Toon.Body(canvas, scarf, item.Secondary);
            using var end = Shapes.Round(5, -38, 15, -20, 3);
            Toon.Body(canvas, end, item.Secondary);
        }

        if (Has(item, 0))
        {
            using var hat = new SKPath();
            hat.MoveTo(-14, -56);
            hat.CubicTo(-14, -74, 14, -74, 14, -56);
            hat.Close();
            Toon.Body(canvas, hat, item.Primary);
            // Hides the straight bottom edge of the hat at -56 by covering -59 to -53.
            using var cuff = Shapes.Round(-15, -59, 15, -53, 3);
            Toon.Body(canvas, cuff, Hue.SNOW);
            // The bobble reaches up to -77, one unit inside the top of the bounds; a larger one
            // would leave them.
            Toon.Disc(canvas, 0, -72, 5, Hue.SNOW);
        }
    }
}
