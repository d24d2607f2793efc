/*
 * Paints a wall map that hangs down from its hook at the origin, so y grows downwards from 0.
 * Paint draws the cords and sheet first, then the two fixed continents, then the optional
 * continent, title and ship. The rollers come last because they cover the cord ends and the
 * sheet's top and bottom edges.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>
/// A wall map on a roller, anchor at the hook. Primary is the sea. Details: 0 a third continent, 1 a
/// title label along the top, 2 a ship on the sea.
/// </summary>
internal sealed class MapPainter : PainterBase
{
    public MapPainter(string kind = "map")
        : base(kind, new SKRect(-62, -2, 62, 84), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, 0, 0, -40, 8, Hue.INK, 1.4f);
        Toon.Line(canvas, 0, 0, 40, 8, Hue.INK, 1.4f);
        using (var sheet = Shapes.Rect(-54, 10, 54, 78))
        {
            Toon.Body(canvas, sheet, item.Primary);
        }

        var land = new SKColor(150, 200, 110);
        using (var west = new SKPath())
        {
            // The last curve ends at (-46, 40), so Close adds the straight edge back to the start.
            west.MoveTo(-44, 22); west.QuadTo(-24, 14, -20, 30); west.QuadTo(-24, 46, -32, 68); west.QuadTo(-40, 50, -46, 40); west.Close();
            Toon.FlatBody(canvas, west, land);
        }

        using (var east = new SKPath())
        {
            east.MoveTo(2, 20); east.QuadTo(30, 12, 46, 26); east.QuadTo(40, 40, 20, 40); east.QuadTo(8, 36, 2, 20); east.Close();
            Toon.FlatBody(canvas, east, new SKColor(226, 200, 120));
        }

        if (Has(item, 0))
        {
            // The ellipse spans x 28 to 52 and y 55 to 73, so it stays on the sheet, above the
            // lower roller and right of the ship's hull, which ends at 26.
            using var south = Shapes.Ellipse(40, 64, 12, 9);
            Toon.FlatBody(canvas, south, new SKColor(230, 150, 120));
        }

        if (Has(item, 1))
        {
            // The label is drawn over the continents and may hide their upper parts; its top at y
            // 12 meets the upper roller's lower edge.
            using var title = Shapes.Round(-34, 12, 34, 26, 2);
            Toon.FlatBody(canvas, title, Hue.CREAM);
            Toon.Line(canvas, -24, 19, 24, 19, Hue.INK, 2.2f);
        }

        if (Has(item, 2))
        {
            using var hull = Shapes.Polygon(new SKPoint(-4, 54), new SKPoint(26, 54), new SKPoint(20, 63), new SKPoint(2, 63));
            Toon.FlatBody(canvas, hull, new SKColor(150, 90, 60));
            using var sail = Shapes.Polygon(new SKPoint(10, 52), new SKPoint(10, 32), new SKPoint(25, 52));
            Toon.FlatBody(canvas, sail, new SKColor(226, 60, 60));
        }

        // Each roller reaches from 3 above y to 4 below: 5 to 12 at the top and 75 to 82 at the
        // bottom, over the sheet's edges at 10 and 78.
        foreach (var y in new[] { 8f, 78f })
        {
            using var roller = Shapes.Round(-58, y - 3, 58, y + 4, 3);
            Toon.Body(canvas, roller, Hue.WOOD);
        }
    }
}
