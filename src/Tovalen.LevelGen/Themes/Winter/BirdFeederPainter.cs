/*
 * Draws a bird table from the ground up, with the origin at the foot of the post and negative y
 * going up. Paint order does the joining: each later shape covers the ends of the ones before it.
 * The item supplies the roof and bird colours, and its two details switch on the bird and the
 * snow.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A bird table on a post. Details: a bird pecking at the seed, snow on its roof.</summary>
internal sealed class BirdFeederPainter : PainterBase
{
    public BirdFeederPainter()
        : base("birdfeeder", new SKRect(-34, -104, 34, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, 0, 0, -52, Hue.BARK, 5f);
        using (var tray = Shapes.Round(-26, -56, 26, -50, 2))
        {
            Toon.Body(canvas, tray, Hue.WOOD);
        }

        // The seed lies just above the tray's top edge at -56 and is painted before the bird,
        // which therefore stands in front of it.
        Sprinkle.Dots(canvas, new SKRect(-20, -60, 20, -57), 10, item.Variant, new SKColor(200, 160, 90), 1.4f, 2.2f);
        Toon.Stick(canvas, -20, -56, -20, -78, Hue.WOOD, 2.4f);
        Toon.Stick(canvas, 20, -56, 20, -78, Hue.WOOD, 2.4f);
        if (Has(item, 0))
        {
            // The bird has to fit between tray and roof: a radius of 9 around y = -66 spans -75 to
            // -57, just under the eaves at -76.
            using var bird = Shapes.Circle(4, -66, 9);
            Toon.Body(canvas, bird, item.Secondary);
            Toon.Eye(canvas, 8, -69, 1.8f);
            using var beak = Shapes.Polygon(new SKPoint(12, -67), new SKPoint(18, -64), new SKPoint(12, -62));
            Toon.Flat(canvas, beak, new SKColor(250, 170, 50));
            using var tail = Shapes.Polygon(new SKPoint(-4, -66), new SKPoint(-12, -72), new SKPoint(-11, -62));
            Toon.Body(canvas, tail, item.Secondary);
        }

        // Painted after the two uprights so that it covers their tops: at x = 20 the slope is at
        // -82, above their ends at -78.
        using (var roof = Shapes.RoundPolygon(3, new SKPoint(-30, -76), new SKPoint(0, -94), new SKPoint(30, -76)))
        {
            Toon.Body(canvas, roof, item.Primary);
        }

        if (Has(item, 1))
        {
            // The upper edge runs slightly outside the roof, with its peak at -97 against -94. The
            // lower edge rises to -88 in the middle, which leaves a band of roof colour showing.
            using var snow = new SKPath();
            snow.MoveTo(-32, -76);
            snow.LineTo(0, -97);
            snow.LineTo(32, -76);
            snow.QuadTo(24, -74, 18, -80);
            snow.QuadTo(8, -84, 0, -88);
            snow.QuadTo(-8, -84, -18, -80);
            snow.QuadTo(-24, -74, -32, -76);
            snow.Close();
            Toon.Body(canvas, snow, Hue.SNOW);
        }
    }
}
