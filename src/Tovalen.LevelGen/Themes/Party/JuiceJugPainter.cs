/*
 * Draws one glass jug in local coordinates from back to front, so the order of the calls in Paint
 * decides what covers what. The straw goes down first, then juice and ice clipped to the glass,
 * then the tinted glass, handle, orange slice and gloss over them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A glass jug of juice; Primary is the juice. Details: ice cubes, a slice of orange on the rim, a striped straw.</summary>
internal sealed class JuiceJugPainter : PainterBase
{
    public JuiceJugPainter()
        : base("juicejug", new SKRect(-30, -91, 34, 7), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 2))
        {
            Toon.Stick(canvas, 2, -40, 16, -83, Hue.SNOW, 7f);
            Toon.Line(canvas, 8, -60, 11, -69, new SKColor(230, 60, 70), 7f);
            Toon.Line(canvas, 12, -73, 14, -79, new SKColor(230, 60, 70), 7f);
        }

        using var glass = new SKPath();
        glass.MoveTo(-20, -64);
        glass.LineTo(18, -64);
        glass.LineTo(22, 0);
        glass.LineTo(-22, 0);
        glass.Close();
        using var juice = Shapes.Rect(-21, -48, 21, -1);
        // The juice rectangle is wider than the tapering glass at its surface: at y = -48 the
        // glass runs from -20.5 to 19, the rectangle from -21 to 21. The clip trims the overhang,
        // and has to be restored before the handle and the orange slice, which reach outside the
        // glass.
        canvas.Save();
        canvas.ClipPath(glass, antialias: true);
        Toon.Fill(canvas, juice, item.Primary);
        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-10f, -40f), (6f, -38f), (-4f, -24f), (10f, -20f) })
            {
                using var ice = Shapes.Round(x - 6.5f, y - 6.5f, x + 6.5f, y + 6.5f, 2);
                Toon.Flat(canvas, ice, ColorMath.Alpha(Hue.SNOW, 0.85f));
            }
        }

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
