/*
 * Paints a kite back to front around an origin at its middle, with y growing downward. The tail
 * and its bows go first, under the sail. The optional quarters are clipped to the sail, and the
 * two spars go last so that they stay visible over the quarters.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A diamond kite with a bowed tail, anchored at its middle. Detail: two quarters in a second colour.</summary>
internal sealed class KitePainter : PainterBase
{
    public KitePainter()
        : base("kite", new SKRect(-32, -38, 32, 60), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var tail = new SKPath())
        {
            tail.MoveTo(0, 34);
            tail.CubicTo(-14, 42, 14, 48, 2, 56);
            Toon.Stroke(canvas, tail, new SKColor(120, 110, 120), 1.4f);
        }

        foreach (var (x, y) in new[] { (-4f, 42f), (6f, 51f) })
        {
            // The two triangles share the point (x, y) as the knot, so the bow at (6, 51) spans x
            // -2 to 14 and y 46 to 56.
            using var bow = new SKPath();
            bow.AddPoly(new[] { new SKPoint(x, y), new SKPoint(x - 8, y - 5), new SKPoint(x - 8, y + 5) });
            bow.AddPoly(new[] { new SKPoint(x, y), new SKPoint(x + 8, y - 5), new SKPoint(x + 8, y + 5) });
            Toon.FlatBody(canvas, bow, item.Secondary);
        }

        using var kite = Shapes.RoundPolygon(3, new SKPoint(0, -36), new SKPoint(28, -6), new SKPoint(0, 34), new SKPoint(-28, -6));
        Toon.Body(canvas, kite, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // The rectangles cover the upper right and lower left and overshoot the sail, so the
            // clip gives them its slanted edges.
            canvas.ClipPath(kite, antialias: true);
            using var quarters = new SKPath();
            quarters.AddRect(new SKRect(0, -40, 30, -6));
            quarters.AddRect(new SKRect(-30, -6, 0, 36));
            Toon.Flat(canvas, quarters, ColorMath.Lighten(item.Secondary, 0.2f));
            canvas.Restore();
            // The patches reach the sail's edge, so the outline is drawn again over them, after
            // Restore so that the clip does not cut it.
            Toon.Outline(canvas, kite, item.Primary);
        }

        Toon.Line(canvas, 0, -34, 0, 32, ColorMath.Darken(item.Primary, 0.3f), 1.4f);
        Toon.Line(canvas, -26, -6, 26, -6, ColorMath.Darken(item.Primary, 0.3f), 1.4f);
    }
}
