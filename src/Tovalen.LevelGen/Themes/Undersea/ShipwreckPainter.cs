/*
 * Paints a wreck in sketch units under a canvas scaled by SIZE, from back to front: mast and flag,
 * hull, planks and hole, rail, portholes, lantern. The planks and the hole are clipped to the
 * hull; what follows is painted after that clip is lifted. The outer Save and Restore confine the
 * scale to this item.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>
/// The hull of a sunken ship settled in the sand, bow to the right, with its broken mast. Details: a torn
/// flag on the mast, a hole stove in the side, a lantern still hanging at the stern.
/// </summary>
internal sealed class ShipwreckPainter : PainterBase
{
    /// <summary>The wreck is drawn at this share of its sketch's size; its part of a group is scaled back up.</summary>
    public const float SIZE = 0.5f;

    /// <summary>
    /// The bounds take the same factor as the canvas, so changing SIZE keeps them in step with the
    /// drawing. At 0.5 they run from -88 to 92 across.
    /// </summary>
    public ShipwreckPainter()
        : base("shipwreck", new SKRect(-176 * SIZE, -214 * SIZE, 184 * SIZE, 8 * SIZE), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        var wood = item.Primary;
        // The mast's foot at y -70 lies below the deck, which is at about -80 there, so the hull
        // painted next hides it.
        Toon.Stick(canvas, -10, -70, 30, -200, ColorMath.Darken(wood, 0.1f), 9f);
        Toon.Stick(canvas, -10, -150, 50, -168, ColorMath.Darken(wood, 0.1f), 5f);
        if (Has(item, 0))
        {
            using var flag = Shapes.Polygon(new SKPoint(31, -200), new SKPoint(96, -190), new SKPoint(78, -176), new SKPoint(94, -160), new SKPoint(26, -166));
            Toon.Body(canvas, flag, item.Secondary);
        }

        using var hull = new SKPath();
        hull.MoveTo(-170, -92);
        hull.LineTo(120, -70);
        hull.QuadTo(170, -66, 180, -92);
        hull.QuadTo(160, -20, 110, 0);
        hull.LineTo(-140, 0);
        hull.QuadTo(-164, -40, -170, -92);
        hull.Close();
        Toon.Body(canvas, hull, wood);
        canvas.Save();
        canvas.ClipPath(hull, antialias: true);
        using (var planks = new SKPath())
        {
            for (var i = 1; i < 6; i++)
            {
                // Five seams, 16 apart. The first runs from y -78 at the left to -66 at the right,
                // roughly along the deck's slope, and overshoots the hull at both ends for the
                // clip to trim.
                var y = -86 + i * 16f;
                planks.MoveTo(-180, y - 8);
                planks.LineTo(190, y + 4);
            }

            Toon.Stroke(canvas, planks, ColorMath.Darken(wood, 0.3f), 2f);
        }

        if (Has(item, 1))
        {
            using var hole = Shapes.RoundPolygon(4, new SKPoint(-70, -56), new SKPoint(-40, -64), new SKPoint(-24, -40), new SKPoint(-44, -18), new SKPoint(-76, -28));
            Toon.Flat(canvas, hole, new SKColor(30, 40, 60));
        }

        // The clip must end here, since the rail rises to y -98, above the hull's top edge, and
        // would be cut off.
        canvas.Restore();
        using (var rail = Shapes.Polygon(new SKPoint(-172, -98), new SKPoint(120, -76), new SKPoint(120, -68), new SKPoint(-170, -88)))
        {
            Toon.Body(canvas, rail, ColorMath.Darken(wood, 0.2f));
        }

        foreach (var x in new[] { 0f, 40f, 80f })
        {
            // The term x * 0.04 lowers the portholes along the slope: y is -50, -48.4 and -46.8.
            Toon.Disc(canvas, x, -50 + x * 0.04f, 8, new SKColor(50, 70, 90));
            Toon.Dot(canvas, x - 2, -52 + x * 0.04f, 2.5f, new SKColor(140, 190, 210));
        }

        if (Has(item, 2))
        {
            // The post overlaps the lantern's bottom edge by 2, so no gap shows; the cap goes on
            // last, over the lantern's top.
            Toon.Stick(canvas, -150, -94, -150, -120, new SKColor(60, 60, 70), 4f);
            using var lantern = Shapes.Round(-166, -160, -134, -118, 5);
            Toon.Body(canvas, lantern, new SKColor(80, 84, 90));
            using var glass = Shapes.Round(-159, -152, -141, -126, 3);
            Toon.Flat(canvas, glass, Hue.LAMP);
            using var cap = Shapes.Polygon(new SKPoint(-170, -160), new SKPoint(-130, -160), new SKPoint(-150, -176));
            Toon.Body(canvas, cap, new SKColor(70, 74, 80));
        }
        canvas.Restore();
    }
}
