/*
 * Paints the kite around its middle at (0, 0): tail and bows first, then the two panels, the spine
 * and the face. The upper panel takes Primary and the lower one Secondary, which the bows share,
 * so a change of Secondary shows in both places.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>A diamond kite in the wind, anchored at its middle, its tail streaming down-left. Primary and Secondary are its panels. Details: bows on the tail, a face.</summary>
internal sealed class KitePainter : PainterBase
{
    public KitePainter()
        : base("kite", new SKRect(-46, -38, 30, 58), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var tail = new SKPath())
        {
            // The tail starts at y = 30, just inside the lower tip at 32, so the panels painted
            // later cover its start.
            tail.MoveTo(0, 30);
            tail.CubicTo(-10, 42, -30, 36, -40, 54);
            Toon.Stroke(canvas, tail, new SKColor(90, 80, 90), 1.6f);
        }

        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-8f, 38f), (-22f, 40f), (-36f, 50f) })
            {
                // The corners are listed crosswise on purpose: the outline crosses itself at (x,
                // y) and makes two triangles, a bow. Listed in turn they would make a rectangle.
                using var bow = Shapes.Polygon(new SKPoint(x - 8, y - 6), new SKPoint(x + 8, y + 6), new SKPoint(x + 8, y - 6), new SKPoint(x - 8, y + 6));
                Toon.Body(canvas, bow, item.Secondary);
            }
        }

        using var top = Shapes.Polygon(new SKPoint(0, -36), new SKPoint(26, 0), new SKPoint(0, 0), new SKPoint(-26, 0));
        using var bottom = Shapes.Polygon(new SKPoint(-26, 0), new SKPoint(26, 0), new SKPoint(0, 32));
        Toon.Body(canvas, top, item.Primary);
        Toon.Body(canvas, bottom, item.Secondary);
        Toon.Line(canvas, 0, -34, 0, 30, ColorMath.Darken(item.Primary, 0.4f), 1.4f);
        if (Has(item, 1))
        {
            Toon.Disc(canvas, -8, -9, 7, Hue.SNOW);
            Toon.Disc(canvas, 8, -9, 7, Hue.SNOW);
            Toon.Dot(canvas, -6, -8, 2.2f, Hue.INK);
            Toon.Dot(canvas, 8, -8, 2.2f, Hue.INK);
            using var smile = new SKPath();
            // Skia measures angles clockwise from the right, so 20 to 160 degrees follows the
            // lower side of the oval and curves as a smile.
            smile.AddArc(new SKRect(-9, 0, 9, 14), 20, 140);
            Toon.Stroke(canvas, smile, Hue.INK, 3.6f);
        }
    }
}
