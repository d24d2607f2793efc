/*
 * Draws a snow-covered cottage from back to front: smoke, chimney, wall, roof, snow, windows, door
 * and the drift at its foot. Later shapes hide the joins of earlier ones, so the order of the
 * blocks matters. One detail switches the light in the three windows together through the Window
 * helper, the other adds smoke.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A snowed-in cottage with a chimney. Details: the windows lit, smoke from the chimney.</summary>
internal sealed class CottagePainter : PainterBase
{
    public CottagePainter()
        : base("cottage", new SKRect(-68, -146, 68, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The smoke is detail 1 but is tested first, because it must lie behind the chimney and
        // its snow cap.
        if (Has(item, 1))
        {
            Toon.Puffs(canvas, stackalloc SKPoint3[]
            {
                new SKPoint3(34, -110, 8), new SKPoint3(40, -122, 10), new SKPoint3(32, -134, 8),
            }, new SKColor(230, 234, 244));
        }

        // Reaches below the roof line on purpose. At x = 24 the roof edge is at about -81 and the
        // chimney ends at -70, so the roof painted later covers its foot.
        using (var chimney = Shapes.Rect(24, -104, 40, -70))
        {
            Toon.Body(canvas, chimney, new SKColor(180, 90, 70));
        }

        using (var capSnow = Shapes.Round(21, -108, 43, -100, 4))
        {
            Toon.Body(canvas, capSnow, Hue.SNOW);
        }

        using (var wall = Shapes.Rect(-50, -58, 50, 0))
        {
            Toon.Body(canvas, wall, item.Primary);
        }

        using (var roof = Shapes.RoundPolygon(4, new SKPoint(-62, -52), new SKPoint(0, -100), new SKPoint(62, -52)))
        {
            Toon.Body(canvas, roof, item.Secondary);
        }

        // The outer edge lies 2 units above the roof at the peak. The inner edge hangs in scallops
        // at the eaves and climbs to -80 at the centre, which leaves roof visible around the attic
        // window.
        using (var snow = new SKPath())
        {
            snow.MoveTo(-64, -50);
            snow.LineTo(0, -102);
            snow.LineTo(64, -50);
            snow.QuadTo(58, -42, 50, -50);
            snow.QuadTo(40, -42, 30, -50);
            snow.QuadTo(20, -62, 0, -80);
            snow.QuadTo(-20, -62, -30, -50);
            snow.QuadTo(-40, -42, -50, -50);
            snow.QuadTo(-58, -42, -64, -50);
            snow.Close();
            Toon.Body(canvas, snow, Hue.SNOW);
        }

        var lit = Has(item, 0);
        foreach (var x in new[] { -32f, 32f })
        {
            Window(canvas, x, -36, lit);
        }

        // Must follow the roof and snow, as its frame spans y -77 to -55 and its upper corners
        // reach over the snow's inner edge.
        Window(canvas, 0, -66, lit);
        using (var door = Shapes.Round(-10, -32, 10, 0, 10, 0))
        {
            Toon.Body(canvas, door, new SKColor(130, 80, 60));
        }

        Toon.Dot(canvas, 5, -14, 2, Hue.GOLD);
        // Painted last, 5 units up and down from the ground line and 6 wider than the wall on each
        // side, to bury the bottom edges of wall and door.
        using var drift = Shapes.Ellipse(0, 0, 56, 5);
        Toon.Flat(canvas, drift, Hue.SNOW);
    }

    /// <summary>
    /// Draws one window centred on x, y. The glass is inset 3 units from the frame, and the two
    /// bars use the frame's colour so that they look like part of it; they must follow the glass.
    /// The snowy sill starts at y + 9 and so covers the lowest 2 units of the frame.
    /// </summary>
    private static void Window(SKCanvas canvas, float x, float y, bool lit)
    {
        using var frame = Shapes.Round(x - 11, y - 11, x + 11, y + 11, 3);
        Toon.Body(canvas, frame, new SKColor(250, 244, 232));
        using var glass = Shapes.Rect(x - 8, y - 8, x + 8, y + 8);
        if (lit)
        {
            Backdrop.VerticalPath(canvas, glass, y - 8, y + 8, new SKColor(255, 244, 160), new SKColor(255, 196, 90));
        }
        else
        {
            Toon.Flat(canvas, glass, new SKColor(70, 90, 140));
        }

        Toon.Line(canvas, x, y - 8, x, y + 8, new SKColor(250, 244, 232), 2f);
        Toon.Line(canvas, x - 8, y, x + 8, y, new SKColor(250, 244, 232), 2f);
        using var sill = Shapes.Round(x - 13, y + 9, x + 13, y + 14, 2);
        Toon.Body(canvas, sill, Hue.SNOW);
    }
}
