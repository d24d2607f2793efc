/*
 * Paints a work table from legs to top, and reports the line on which other items can stand.
 * Vertical positions of the upper parts are offsets from TOP, so that one constant moves the
 * surface and what is drawn around it together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>The baker's heavy work table; Primary is the frame. Details: flour dusted on the top, a drawer, a towel over the edge.</summary>
internal sealed class WorkTablePainter : PainterBase, ISurfacePainter
{
    public const float TOP = -64f;

    public WorkTablePainter()
        : base("worktable", new SKRect(-104, -72, 104, 7), 3, false)
    {
    }

    /// <summary>
    /// The rectangle has no height: it is a line at TOP, 14 short of the painted top at each end.
    /// </summary>
    public SKRect TopSurface => new(-88, TOP, 88, TOP);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Each x is a leg's left edge, so -92 and 80 with a width of 12 are symmetrical. The legs
        // come first because the apron and the table top cover their upper ends.
        foreach (var x in new[] { -92f, 80f })
        {
            using var leg = Shapes.Rect(x, TOP + 8, x + 12, 0);
            Toon.Body(canvas, leg, item.Primary);
        }

        Toon.Line(canvas, -86, -16, 86, -16, ColorMath.Darken(item.Primary, 0.1f), 6f);
        using (var apron = Shapes.Rect(-96, TOP + 6, 96, TOP + 24))
        {
            Toon.Body(canvas, apron, item.Primary);
        }

        using (var top = Shapes.Round(-102, TOP - 6, 102, TOP + 7, 3))
        {
            Toon.Body(canvas, top, Hue.WOOD_LIGHT);
        }

        if (Has(item, 0))
        {
            using var flour = Shapes.Ellipse(-30, TOP - 1, 44, 4);
            Toon.Flat(canvas, flour, ColorMath.Alpha(Hue.SNOW, 0.9f));
            Toon.Dot(canvas, 40, TOP, 4, Hue.SNOW);
        }

        if (Has(item, 1))
        {
            // The drawer fits inside the apron's visible strip, and its knob sits at TOP + 15.5,
            // halfway between 9 and 22.
            using var drawer = Shapes.Round(-24, TOP + 9, 24, TOP + 22, 2);
            Toon.Body(canvas, drawer, ColorMath.Lighten(item.Primary, 0.15f));
            Toon.Dot(canvas, 0, TOP + 15.5f, 2.4f, Hue.GOLD);
        }

        if (Has(item, 2))
        {
            using var towel = Shapes.Rect(60, TOP + 2, 84, TOP + 34);
            Toon.FlatBody(canvas, towel, item.Secondary);
            Toon.Line(canvas, 60, TOP + 26, 84, TOP + 26, Hue.SNOW, 2.4f);
        }
    }
}
