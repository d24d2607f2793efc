/*
 * Paints legs, body and top, then one of two drawers, and the door last. The open drawer is a dark
 * hole with a lowered front and a garment over its edge; the closed one is just an outline with a
 * knob. Secondary shows only when the drawer is open.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A bedside table, anchored at its feet; a clock, a lamp or a book stands on it. Primary is the body. Detail: the drawer left open.</summary>
internal sealed class NightstandPainter : PainterBase, ISurfacePainter
{
    public NightstandPainter()
        : base("nightstand", new SKRect(-40, -74, 40, 4), 1, true)
    {
    }

    /// <summary>
    /// Items rest at -70, just below the back edge of the slab, which spans -72 to -64.
    /// </summary>
    public SKRect TopSurface => new(-28, -70, 28, -70);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var x in new[] { -28f, 28f })
        {
            using var leg = Shapes.Rect(x - 4, -10, x + 4, 0);
            Toon.Body(canvas, leg, ColorMath.Darken(item.Primary, 0.25f));
        }

        using (var body = Shapes.Round(-34, -66, 34, -8, 4))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var top = Shapes.Round(-38, -72, 38, -64, 3))
        {
            Toon.Body(canvas, top, ColorMath.Lighten(item.Primary, 0.15f));
        }

        if (Has(item, 0))
        {
            using var inside = Shapes.Rect(-28, -58, 28, -44);
            Toon.Flat(canvas, inside, ColorMath.Darken(item.Primary, 0.5f));
            // The front moves 12 units down and 4 right of the closed drawer, which suggests it
            // has been pulled out. Its knob at (2, -38) is the centre of this moved rectangle.
            using var drawer = Shapes.Round(-32, -46, 36, -30, 3);
            Toon.Body(canvas, drawer, ColorMath.Lighten(item.Primary, 0.1f));
            // Painted after the front and ending at -44, it hangs 2 units over the front's upper
            // edge at -46.
            using var sock = Shapes.Round(-20, -54, 6, -44, 4);
            Toon.Body(canvas, sock, item.Secondary);
            Toon.Disc(canvas, 2, -38, 3.5f, Hue.METAL);
        }
        else
        {
            using var drawer = Shapes.Round(-28, -58, 28, -40, 3);
            Toon.Outline(canvas, drawer, item.Primary, 1.6f);
            Toon.Disc(canvas, 0, -49, 3.5f, Hue.METAL);
        }

        using var door = Shapes.Round(-28, -34, 28, -14, 3);
        Toon.Outline(canvas, door, item.Primary, 1.6f);
    }
}
