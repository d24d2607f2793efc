/*
 * Paints the bandstand from back to front, so each piece hides the ends of the one before it.
 * Paint shrinks the canvas by SIZE and hands over to PaintFull, whose coordinates are all at
 * design size, with y = 0 at the foot and negative y upwards. The bounds and TopSurface are given
 * in the shrunken size instead, so a change to the shapes or to SIZE has to be carried into them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>
/// The park's bandstand: a raised round floor, slender posts and a pagoda roof, anchored at the foot of its
/// base. Primary is the roof. Details: lamps lit along the eaves, bunting, a flag on the finial.
/// </summary>
internal sealed class BandstandPainter : PainterBase, ISurfacePainter
{
    /// <summary>
    /// The bounds are already scaled: the roof's half width of 130 becomes 84.5, inside 87, and the
    /// flag's top at -256 becomes -166.4, inside -168.
    /// </summary>
    public BandstandPainter()
        : base("bandstand", new SKRect(-87, -168, 87, 3), 3, false)
    {
    }

    /// <summary>The stage floor the band stands on.</summary>
    public SKRect TopSurface => new(-90 * SIZE, -38 * SIZE, 90 * SIZE, -38 * SIZE);

    /// <summary>Drawn at this share of its design size so the checks can still turn and scale it.</summary>
    public const float SIZE = 0.65f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Scaling about the origin leaves the anchor where it is, and Restore keeps the scale from
        // reaching whatever is drawn next.
        canvas.Save();
        canvas.Scale(SIZE);
        PaintFull(canvas, item);
        canvas.Restore();
    }

    private static void PaintFull(SKCanvas canvas, in SceneItem item)
    {
        var white = new SKColor(246, 244, 236);
        using (var plinth = Shapes.Round(-120, -40, 120, 0, 6))
        {
            Toon.Body(canvas, plinth, new SKColor(200, 190, 176));
        }

        using (var steps = Shapes.Rect(-26, -20, 26, 0))
        {
            Toon.Body(canvas, steps, new SKColor(216, 208, 196));
        }

        using (var floor = Shapes.Round(-124, -46, 124, -36, 3))
        {
            Toon.Body(canvas, floor, white);
        }

        // The posts run from the deck top at -46 up to -150, where the roof and eave drawn later
        // cover their ends.
        foreach (var x in new[] { -112f, -56f, 0f, 56f, 112f })
        {
            Toon.Stick(canvas, x, -150, x, -46, white, 5f);
        }

        using (var rail = new SKPath())
        {
            rail.MoveTo(-116, -66);
            rail.LineTo(116, -66);
            for (var x = -108f; x <= 108; x += 12)
            {
                rail.MoveTo(x, -66);
                rail.LineTo(x, -46);
            }

            Toon.Stroke(canvas, rail, white, 2.4f);
        }

        using (var roof = new SKPath())
        {
            roof.MoveTo(-130, -150);
            roof.QuadTo(-60, -170, -20, -214);
            roof.LineTo(20, -214);
            roof.QuadTo(60, -170, 130, -150);
            roof.Close();
            Toon.Body(canvas, roof, item.Primary);
        }

        using (var eave = Shapes.Round(-130, -156, 130, -146, 3))
        {
            Toon.Body(canvas, eave, white);
        }

        Toon.Stick(canvas, 0, -214, 0, -226, white, 3f);
        Toon.Disc(canvas, 0, -228, 5, Hue.GOLD);
        if (Has(item, 2))
        {
            using var flag = Shapes.Polygon(new SKPoint(2, -256), new SKPoint(60, -238), new SKPoint(2, -218));
            Toon.Body(canvas, flag, item.Secondary);
            Toon.Line(canvas, 1, -256, 1, -226, white, 2f);
        }

        if (Has(item, 0))
        {
            // These positions repeat the posts' x values, so moving a post means moving its lamp
            // too.
            foreach (var x in new[] { -112f, -56f, 0f, 56f, 112f })
            {
                Toon.Disc(canvas, x, -140, 9f, Hue.LAMP);
            }
        }

        if (Has(item, 1))
        {
            // Twelve pennants run from x = -108 to 101 and hang from the eave's lower edge at
            // -146, even ones in Secondary and odd ones in yellow.
            for (var i = 0; i < 12; i++)
            {
                var x = -108 + i * 19f;
                using var pennant = Shapes.Polygon(new SKPoint(x - 7, -146), new SKPoint(x + 7, -146), new SKPoint(x, -132));
                Toon.Flat(canvas, pennant, i % 2 == 0 ? item.Secondary : new SKColor(250, 220, 80));
            }
        }
    }
}
