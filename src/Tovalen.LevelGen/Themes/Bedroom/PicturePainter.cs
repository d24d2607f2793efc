/*
 * Hangs the picture below its anchor, so unlike the standing pieces its y values run downwards
 * from the nail at 0. Cord and nail come first, then the frame, and then the seaside, clipped to
 * the opening. Within the clip the order is sky, sun, sea and boat.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A framed picture of a seaside hung on a nail (the anchor). Primary is the frame. Details: the sun, a sailing boat.</summary>
internal sealed class PicturePainter : PainterBase
{
    public PicturePainter()
        : base("picture", new SKRect(-46, -4, 46, 80), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var cord = new SKPath())
        {
            // Both cord ends lie at y = 12, just under the frame's upper edge at 10, so the frame
            // covers them.
            cord.MoveTo(-24, 12);
            cord.LineTo(0, 0);
            cord.LineTo(24, 12);
            Toon.Stroke(canvas, cord, new SKColor(90, 70, 60), 1.6f);
        }

        Toon.Disc(canvas, 0, 0, 3, Hue.METAL);
        using (var frame = Shapes.Round(-44, 10, 44, 78, 3))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        var inner = new SKRect(-36, 18, 36, 70);
        // The clip holds for the whole scene until Restore.
        canvas.Save();
        canvas.ClipRect(inner);
        var tone = Pick(item, 0, 3);
        // Tones 0 and 1 have their own skies and the last arm takes the rest, so a fourth tone
        // needs both a larger Pick count and a new arm.
        var sky = tone switch { 0 => new SKColor(150, 210, 250), 1 => new SKColor(250, 200, 170), _ => new SKColor(200, 190, 240) };
        Backdrop.Vertical(canvas, inner, sky, ColorMath.Lighten(sky, 0.4f));
        if (Has(item, 0))
        {
            Toon.Disc(canvas, 18, 32, 12, new SKColor(255, 210, 80));
        }

        using (var sea = Shapes.Rect(inner.Left, 50, inner.Right, inner.Bottom))
        {
            Toon.Flat(canvas, sea, new SKColor(70, 140, 210));
        }

        if (Has(item, 1))
        {
            // The hull's upper edge lies at 50, the line where the sea begins.
            using var hull = Shapes.Polygon(new SKPoint(-28, 50), new SKPoint(4, 50), new SKPoint(-2, 58), new SKPoint(-22, 58));
            Toon.Flat(canvas, hull, new SKColor(200, 80, 70));
            using var sail = Shapes.Polygon(new SKPoint(-14, 24), new SKPoint(-14, 48), new SKPoint(4, 48));
            Toon.Flat(canvas, sail, Hue.SNOW);
        }

        canvas.Restore();
    }
}
