/*
 * Paints a ticket machine standing on its origin: the cabinet first, then the screen, buttons and
 * slot on its face, and the ticket on top. Bit 0 lights the screen and bit 1 puts a ticket in the
 * slot; the rest is the same for all items but for the cabinet's colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>A ticket machine on the platform. Primary is the cabinet. Details: its screen lit, a ticket in the slot.</summary>
internal sealed class TicketMachinePainter : PainterBase
{
    public TicketMachinePainter()
        : base("ticketmachine", new SKRect(-24, -92, 24, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var cabinet = Shapes.Round(-22, -90, 22, 0, 6, 2))
        {
            Toon.Body(canvas, cabinet, item.Primary);
        }

        using (var screen = Shapes.Round(-15, -80, 15, -56, 3))
        {
            // The same bit sets the screen's colour here and adds the text lines below, so a dark
            // screen is also a blank one and the two tests must stay in step.
            Toon.Flat(canvas, screen, Has(item, 0) ? new SKColor(140, 230, 250) : new SKColor(40, 44, 56));
        }

        if (Has(item, 0))
        {
            Toon.Line(canvas, -10, -72, 8, -72, new SKColor(30, 90, 140), 2.4f);
            Toon.Line(canvas, -10, -64, 2, -64, new SKColor(30, 90, 140), 2.4f);
        }

        for (var i = 0; i < 3; i++)
        {
            // Three buttons sit at x -9, 0 and 9, centred on the cabinet.
            Toon.Disc(canvas, -9 + i * 9, -46, 3, Hue.METAL);
        }

        using (var slot = Shapes.Rect(-12, -30, 12, -26))
        {
            Toon.Flat(canvas, slot, new SKColor(30, 30, 36));
        }

        if (Has(item, 1))
        {
            // The ticket's top at -28 lies midway down the slot, which spans -30 to -26, so a
            // strip of dark slot stays visible above it and the ticket seems to come out of it.
            using var ticket = Shapes.Round(-10, -28, 10, -6, 1.5f);
            Toon.Body(canvas, ticket, new SKColor(250, 200, 90));
            Toon.Line(canvas, -6, -20, 6, -20, new SKColor(200, 80, 60), 1.6f);
        }
    }
}
