using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>A little ticket booth with a domed roof and a window with the seller in it. Details: a TICKETS board with a ticket drawn on it, a lit bulb on the dome, a striped blind.</summary>
internal sealed class TicketBoothPainter : PainterBase
{
    public TicketBoothPainter()
        : base("ticketbooth", new SKRect(-48, -168, 48, 6), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var box = Shapes.Round(-40, -118, 40, 0, 4))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        using (var dome = Shapes.Round(-46, -142, 46, -114, 30, 2))
        {
            Toon.Body(canvas, dome, item.Secondary);
        }

        using (var window = Shapes.Round(-28, -106, 28, -60, 6))
        {
            Toon.FlatBody(canvas, window, Hue.GLASS);
        }

        // Someone is always inside selling, so the booth never looks shut.
        var skin = Pick(item, 0, 3) switch { 0 => Hue.SKIN, 1 => new SKColor(200, 140, 100), _ => new SKColor(130, 86, 60) };
        using (var shoulders = Shapes.Round(-17, -72, 17, -58, 7, 2))
        {
            Toon.Body(canvas, shoulders, ColorMath.Darken(item.Secondary, 0.25f));
        }

        Toon.Disc(canvas, 0, -82, 10f, skin);
        Toon.Eyes(canvas, 0, -83, 7f, 1.4f);
        using (var cap = Shapes.Round(-11, -95, 11, -87, 4))
        {
            Toon.Body(canvas, cap, new SKColor(230, 70, 70));
        }

        if (Has(item, 2))
        {
            using var blind = new SKPath();
            for (var y = -106; y < -84; y += 8)
            {
                blind.AddRect(new SKRect(-28, y, 28, y + 4));
            }

            Toon.Flat(canvas, blind, item.Secondary);
        }

        using (var ledge = Shapes.Round(-34, -62, 34, -54, 2))
        {
            Toon.Body(canvas, ledge, Hue.WOOD_LIGHT);
        }

        if (Has(item, 0))
        {
            using var board = Shapes.Round(-26, -46, 26, -14, 3);
            Toon.FlatBody(canvas, board, Hue.CREAM);
            using var ticket = Shapes.Round(-14, -38, 14, -22, 2);
            Toon.Flat(canvas, ticket, new SKColor(230, 70, 70));
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 0, -140, 0, -148, Hue.METAL, 3f);
            Toon.Disc(canvas, 0, -153, 11.5f, Hue.LAMP);
        }
    }
}
