/*
 * Draws the bottle, optional water, spray head and trigger, then an optional spray to the right of
 * the nozzle. Primary colours the solid parts, with a paler tint for the bottle. The water is
 * clipped to the bottle, so it must be drawn while the bottle's path is still alive.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A plant mister with a trigger, nozzle to the right. Details: water showing in the bottle, a fine spray.</summary>
internal sealed class SprayerPainter : PainterBase
{
    public SprayerPainter()
        : base("sprayer", new SKRect(-22, -72, 52, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var bottle = Shapes.Round(-16, -40, 16, 0, 6))
        {
            Toon.Body(canvas, bottle, ColorMath.Lighten(item.Primary, 0.35f));
            if (Has(item, 0))
            {
                // The clip trims the water's square corners to the rounded bottle. Restore lifts
                // it again; otherwise the head, trigger and spray would be cut off too.
                canvas.Save();
                canvas.ClipPath(bottle, antialias: true);
                using var water = Shapes.Rect(-16, -24, 16, 0);
                Toon.Flat(canvas, water, ColorMath.Alpha(new SKColor(90, 170, 230), 0.8f));
                canvas.Restore();
            }
        }

        using (var head = Shapes.RoundPolygon(3, new SKPoint(-10, -58), new SKPoint(14, -58), new SKPoint(22, -52), new SKPoint(8, -40), new SKPoint(-10, -40)))
        {
            Toon.Body(canvas, head, item.Primary);
        }

        using (var trigger = Shapes.RoundPolygon(2, new SKPoint(8, -44), new SKPoint(14, -44), new SKPoint(12, -28), new SKPoint(8, -30)))
        {
            Toon.Body(canvas, trigger, item.Primary);
        }

        if (Has(item, 1))
        {
            for (var i = 0; i < 9; i++)
            {
                // Nine drops fan from -30 to 30 degrees, converted to radians for MathF.
                var a = (-30 + i * 7.5f) * MathF.PI / 180f;
                // The radius cycles through 10, 16 and 22 so the drops look scattered; i = 4 has
                // angle 0 and radius 16, giving 40,-54.
                var r = 10 + (i % 3) * 6;
                Toon.Dot(canvas, 24 + MathF.Cos(a) * r, -54 + MathF.Sin(a) * r, 3f, new SKColor(120, 190, 240));
            }

            // Laid over the drops and part transparent, so those behind it still show through.
            using var mist = Shapes.Ellipse(36, -55, 11, 10);
            Toon.Flat(canvas, mist, ColorMath.Alpha(new SKColor(160, 210, 245), 0.7f));
        }
    }
}
