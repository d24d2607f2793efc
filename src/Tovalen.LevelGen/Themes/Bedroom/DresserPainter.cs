/*
 * Paints the table from back to front in local units, with y = 0 at the floor and negative y going
 * up. Mirror posts, frame and glass come first, then the optional bulbs and photo, then legs, top,
 * apron and drawers. Later shapes hide the joints of earlier ones, so the order of calls matters.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>
/// A dressing table with an oval mirror, anchored at its feet; bottles and boxes stand on its top. Primary is
/// the wood. Details: bulbs round the mirror, a photo tucked in its frame.
/// </summary>
internal sealed class DresserPainter : PainterBase, ISurfacePainter
{
    /// <summary>
    /// The 2 matches the two detail indexes, 0 and 1, that Paint tests.
    /// </summary>
    public DresserPainter()
        : base("dresser", new SKRect(-76, -196, 76, 4), 2, true)
    {
    }

    /// <summary>
    /// A line of zero height at -74, midway through the slab painted from -80 to -70, and 12 units
    /// short of each slab end.
    /// </summary>
    public SKRect TopSurface => new(-62, -74, 62, -74);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        Toon.Stick(canvas, -16, -80, -16, -96, ColorMath.Darken(wood, 0.15f), 5f);
        Toon.Stick(canvas, 16, -80, 16, -96, ColorMath.Darken(wood, 0.15f), 5f);
        using (var frame = Shapes.Ellipse(0, -140, 48, 52))
        {
            Toon.Body(canvas, frame, wood);
        }

        using (var glass = Shapes.Ellipse(0, -140, 38, 42))
        {
            Toon.Fill(canvas, glass, new SKColor(200, 226, 240));
        }

        Toon.Gloss(canvas, -14, -154, 6, 20, 0.45f);
        if (Has(item, 0))
        {
            // Nine bulbs run from 200 to 340 degrees. As y points down, that is the upper arc: i =
            // 4 gives 270 degrees, the point (0, -188) between glass and frame edge.
            for (var i = 0; i < 9; i++)
            {
                var a = (200f + i * 17.5f) * MathF.PI / 180f;
                Toon.Dot(canvas, 44 * MathF.Cos(a), -140 + 48 * MathF.Sin(a), 8f, new SKColor(255, 240, 160, 120));
                Toon.Disc(canvas, 44 * MathF.Cos(a), -140 + 48 * MathF.Sin(a), 4.5f, Hue.LAMP);
            }
        }

        if (Has(item, 1))
        {
            // The tilt turns about a point near the photo's middle, and Restore ends it before the
            // table is painted.
            canvas.Save();
            canvas.RotateDegrees(12, 26, -112);
            using var photo = Shapes.Rect(14, -128, 38, -98);
            Toon.FlatBody(canvas, photo, Hue.SNOW);
            using var picture = Shapes.Rect(17, -125, 35, -106);
            Toon.Flat(canvas, picture, new SKColor(130, 190, 230));
            Toon.Dot(canvas, 26, -112, 5, new SKColor(250, 200, 150));
            canvas.Restore();
        }

        foreach (var x in new[] { -62f, 62f })
        {
            using var leg = Shapes.Rect(x - 5, -24, x + 5, 0);
            Toon.Body(canvas, leg, ColorMath.Darken(wood, 0.2f));
        }

        using (var top = Shapes.Round(-74, -80, 74, -70, 3))
        {
            Toon.Body(canvas, top, ColorMath.Lighten(wood, 0.12f));
        }

        using (var apron = Shapes.Round(-68, -70, 68, -24, 4))
        {
            Toon.Body(canvas, apron, wood);
        }

        foreach (var x in new[] { -34f, 34f })
        {
            using var drawer = Shapes.Round(x - 28, -64, x + 28, -32, 3);
            Toon.Outline(canvas, drawer, wood, 1.6f);
            Toon.Disc(canvas, x, -48, 3.5f, Hue.GOLD);
        }
    }
}
