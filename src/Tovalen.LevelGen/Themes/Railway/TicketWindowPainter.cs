/*
 * Paints a ticket office window in layers that run from the wall inward and back out: frame, lit
 * interior, clerk, blind, glazing bar, then sill, counter and lamp. That order lets the blind
 * cover the clerk and the sill close off the clerk's lower edge. Bits 0, 1 and 2 switch clerk,
 * blind and lamp separately, and the woodwork shades are derived from the primary colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// A ticket office window set in the hall's wall, anchored at the foot of its counter. Primary is the
/// woodwork. Details: the clerk at the window, the blind half down, the "open" lamp lit.
/// </summary>
internal sealed class TicketWindowPainter : PainterBase
{
    public TicketWindowPainter()
        : base("ticketwindow", new SKRect(-52, -122, 52, 3), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        using (var frame = Shapes.Round(-50, -110, 50, -40, 8, 2))
        {
            Toon.Body(canvas, frame, wood);
        }

        var glass = new SKRect(-40, -100, 40, -46);
        Backdrop.Vertical(canvas, glass, new SKColor(250, 236, 200), new SKColor(236, 214, 170));
        // The clerk's coat ends at -46, the bottom of the glass and the top of the sill, so the
        // figure seems to stand behind the counter.
        if (Has(item, 0))
        {
            Toon.Disc(canvas, 0, -72, 11, Hue.SKIN);
            using var hair = Shapes.Round(-11, -86, 11, -76, 8, 1);
            Toon.Flat(canvas, hair, new SKColor(80, 56, 44));
            using var coat = Shapes.Round(-18, -60, 18, -46, 8, 0);
            Toon.Flat(canvas, coat, item.Secondary);
        }

        if (Has(item, 1))
        {
            // The blind hangs to -76, so with the clerk present it hides the hair, which spans -86
            // to -76, and the top of the face, but leaves the rest of the head and the coat
            // showing.
            using var blind = Shapes.Rect(-40, -100, 40, -76);
            Toon.Flat(canvas, blind, new SKColor(226, 200, 150));
            // Slats fall at -96, -91, -86 and -81; the strict test drops one at -76, on the
            // blind's lower edge.
            for (var y = -96; y < -76; y += 5)
            {
                Toon.Line(canvas, -40, y, 40, y, new SKColor(200, 170, 120), 1.2f);
            }
        }

        // The bar is partly see-through, so the blind or the clerk's hair behind it still shows.
        Toon.Line(canvas, 0, -100, 0, -76, ColorMath.Alpha(wood, 0.7f), 2f);
        using (var sill = Shapes.Round(-50, -46, 50, -36, 2))
        {
            Toon.Body(canvas, sill, ColorMath.Lighten(wood, 0.2f));
        }

        using (var counter = Shapes.Rect(-46, -36, 46, 0))
        {
            Toon.Body(canvas, counter, ColorMath.Darken(wood, 0.15f));
        }

        using (var panel = Shapes.Round(-36, -28, 36, -8, 3))
        {
            Toon.Outline(canvas, panel, wood, 1.6f);
        }

        using (var lamp = Shapes.Round(-18, -122, 18, -110, 4))
        {
            Toon.Body(canvas, lamp, Has(item, 2) ? new SKColor(120, 230, 120) : new SKColor(90, 90, 96));
        }
    }
}
