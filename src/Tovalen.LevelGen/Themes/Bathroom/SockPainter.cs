/*
 * Draws a hanging sock as one path that serves three times: as the fill, as the clip for the
 * details, and as the outline. Detail 0 adds stripes and detail 1 the trims, both inside the clip,
 * so their shapes may be larger than the sock. The outline and then the peg come last, on top of
 * both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A long sock pegged on the line (the anchor at the peg). Primary is the sock. Details: stripes, a cuff, heel and toe in a second colour.</summary>
internal sealed class SockPainter : PainterBase
{
    public SockPainter()
        : base("sock", new SKRect(-14, -6, 34, 74), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var sock = new SKPath();
        sock.MoveTo(-10, 2);
        sock.LineTo(10, 2);
        sock.LineTo(10, 48);
        sock.QuadTo(30, 50, 30, 62);
        sock.QuadTo(30, 72, 14, 70);
        sock.LineTo(-2, 68);
        sock.QuadTo(-10, 66, -10, 54);
        sock.Close();
        Toon.Fill(canvas, sock, item.Primary);
        canvas.Save();
        canvas.ClipPath(sock, antialias: true);
        if (Has(item, 0))
        {
            using var stripes = new SKPath();
            stripes.AddRect(new SKRect(-12, 12, 12, 18));
            stripes.AddRect(new SKRect(-12, 22, 12, 28));
            stripes.AddRect(new SKRect(-12, 32, 12, 38));
            stripes.AddRect(new SKRect(-12, 42, 12, 48));
            Toon.Flat(canvas, stripes, item.Secondary);
        }

        if (Has(item, 1))
        {
            // Dark trims read against any sock colour.
            var trim = ColorMath.Darken(item.Secondary, 0.45f);
            // The circle reaches x = 38, past the toe's edge at 30; the clip trims it to the
            // sock's shape.
            using var toe = Shapes.Circle(26, 64, 12);
            Toon.Flat(canvas, toe, trim);
            using var cuff = Shapes.Rect(-12, 0, 12, 11);
            Toon.Flat(canvas, cuff, trim);
            using var heel = Shapes.Circle(-8, 62, 11);
            Toon.Flat(canvas, heel, trim);
        }

        // The clip has to end before the outline is drawn, or the half of the line outside the
        // path would be cut away.
        canvas.Restore();
        Toon.Outline(canvas, sock, item.Primary);
        using var peg = Shapes.Round(-4, -4, 4, 12, 2);
        Toon.Body(canvas, peg, Hue.WOOD_LIGHT);
    }
}
