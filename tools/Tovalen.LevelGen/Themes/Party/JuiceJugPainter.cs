/*
 * Draws a juice jug in layers: straw, juice and ice clipped to the glass, a pale glass film, then
 * handle, orange slice and gloss. The order makes the straw stand inside and the slice sit on the
 * rim.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A glass jug of juice; Primary is the juice. Details: ice cubes, a slice of orange on the rim, a striped straw.</summary>
internal sealed class JuiceJugPainter : PainterBase
{
    public JuiceJugPainter()
        : base("juicejug", new SKRect(-30, -86, 34, 7), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn first, although its index is last, so that juice and glass cover its lower end.
        if (Has(item, 2))
        {
            Toon.Stick(canvas, 4, -40, 16, -82, Hue.SNOW, 4f);
            Toon.Line(canvas, 10, -60, 12, -67, new SKColor(230, 60, 70), 4f);
        }

        using var glass = new SKPath();
        glass.MoveTo(-20, -64);
        glass.LineTo(18, -64);
        glass.LineTo(22, 0);
        glass.LineTo(-22, 0);
        glass.Close();
        // A plain rectangle, slightly too wide at the top: at y -48 the glass spans about -20.5 to
        // 19, and the clip trims the rest.
        using var juice = Shapes.Rect(-21, -48, 21, -1);
        canvas.Save();
        canvas.ClipPath(glass, antialias: true);
        Toon.Fill(canvas, juice, item.Primary);
        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-10f, -42f), (4f, -38f), (-2f, -28f) })
            {
                using var ice = Shapes.Round(x - 5, y - 5, x + 5, y + 5, 2);
                Toon.Flat(canvas, ice, ColorMath.Alpha(Hue.SNOW, 0.7f));
            }
        }

        // Ends the clip; the handle and the orange slice reach outside the glass and would
        // otherwise be cut off.
        canvas.Restore();
        Toon.Flat(canvas, glass, ColorMath.Alpha(Hue.GLASS, 0.3f));
        Toon.Outline(canvas, glass, Hue.GLASS);
        using (var handle = new SKPath())
        {
            handle.MoveTo(-20, -54);
            handle.QuadTo(-34, -44, -21, -18);
            Toon.Stroke(canvas, handle, ColorMath.Darken(Hue.GLASS, 0.2f), 4f);
        }

        if (Has(item, 1))
        {
            Toon.Disc(canvas, 22, -64, 10, new SKColor(250, 160, 40));
            Toon.Disc(canvas, 22, -64, 7, new SKColor(252, 210, 110));
        }

        Toon.Gloss(canvas, -12, -56, 3, 8, 0.5f);
    }
}
