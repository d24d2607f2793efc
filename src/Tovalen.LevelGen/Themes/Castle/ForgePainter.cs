/*
 * Paints a brick forge around an anchor at its foot, with negative y going up. Paint works from
 * back to front: hood, hearth, flames, lip, then the optional bellows, so the order of the blocks
 * decides what overlaps.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>
/// A smith's brick forge with its fire, anchor at the foot. Primary is the brick. Details: 0 a pair of
/// bellows at its side, 1 the fire roaring up high.
/// </summary>
internal sealed class ForgePainter : PainterBase
{
    /// <summary>
    /// The rectangle has to enclose each variant: the hood reaches -90 and the bellows -57 on the
    /// left. The 2 matches the two details Paint checks.
    /// </summary>
    public ForgePainter(string kind = "forge")
        : base(kind, new SKRect(-60, -92, 48, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var hood = Shapes.Polygon(new SKPoint(-20, -90), new SKPoint(20, -90), new SKPoint(34, -56), new SKPoint(-34, -56)))
        {
            Toon.Body(canvas, hood, ColorMath.Darken(item.Primary, 0.15f));
        }

        using (var hearth = Shapes.Round(-40, -44, 40, 0, 3))
        {
            Toon.Body(canvas, hearth, item.Primary);
        }

        var high = Has(item, 1);
        // The third number is a circle's radius. A high fire lifts and widens only the middle
        // circle, whose top goes from -59 to -79, in front of the hood.
        Span<SKPoint3> fire = stackalloc SKPoint3[] { new(-14, -46, 9), new(0, high ? -64 : -50, high ? 15 : 9), new(14, -46, 9) };
        using (var flames = Shapes.Circles(fire))
        {
            Toon.Flat(canvas, flames, new SKColor(250, 140, 50));
        }

        Toon.Dot(canvas, 0, -46, 7, new SKColor(255, 220, 90));
        // Drawn after the fire so that the flames seem to rise from behind the edge.
        using (var lip = Shapes.Rect(-44, -46, 44, -40))
        {
            Toon.Body(canvas, lip, ColorMath.Darken(item.Primary, 0.2f));
        }

        if (Has(item, 0))
        {
            using var bellows = Shapes.Polygon(new SKPoint(-57, -42), new SKPoint(-40, -30), new SKPoint(-40, -20), new SKPoint(-57, -6));
            Toon.Body(canvas, bellows, new SKColor(120, 80, 50));
            // Spans -42 to -36, bridging the seam at -40 where bellows and hearth meet.
            using var nozzle = Shapes.Rect(-42, -28, -36, -22);
            Toon.Body(canvas, nozzle, Hue.METAL);
        }
    }
}
