/*
 * Draws a spring rider from the ground up: pad, spring, body, neck, then the optional mane and the
 * small parts. Primary colours body, neck and tail, Secondary the mane.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A spring rider shaped like a little horse, facing right, on a coiled spring. Details: a mane in a second colour, spots.</summary>
internal sealed class SpringRiderPainter : PainterBase
{
    public SpringRiderPainter()
        : base("springrider", new SKRect(-50, -94, 48, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var pad = Shapes.Round(-22, -6, 22, 2, 3))
        {
            Toon.Body(canvas, pad, new SKColor(120, 120, 130));
        }

        using (var spring = new SKPath())
        {
            // Makes five separate curves 6 apart, starting at y -6, -12, -18, -24 and -30. Each
            // sags and ends 3 higher than it began, which reads as the front of a coil. The body,
            // painted later with its underside at -34, meets the topmost one.
            for (var i = 0; i < 5; i++)
            {
                var y = -6 - i * 6f;
                spring.MoveTo(-10, y);
                spring.QuadTo(0, y + 4, 10, y - 3);
            }

            Toon.Stroke(canvas, spring, new SKColor(160, 164, 176), 3.6f);
        }

        var body = item.Primary;
        using (var horse = Shapes.Round(-38, -58, 24, -34, 12))
        {
            Toon.Body(canvas, horse, body);
            if (Has(item, 1))
            {
                canvas.Save();
                // Keeps the spots within the body. The clip has to be undone before the neck and
                // mane, which reach far outside it.
                canvas.ClipPath(horse, antialias: true);
                foreach (var (x, y) in new[] { (-24f, -48f), (-6f, -42f), (10f, -50f) })
                {
                    Toon.Dot(canvas, x, y, 7f, Hue.SNOW);
                }

                canvas.Restore();
            }
        }

        // The neck overlaps the body's front end and hides its rounded edge, so it must follow the
        // body and spots.
        using (var neck = Shapes.RoundPolygon(6, new SKPoint(12, -54), new SKPoint(30, -84), new SKPoint(44, -74), new SKPoint(26, -46)))
        {
            Toon.Body(canvas, neck, body);
        }

        if (Has(item, 0))
        {
            using var mane = Shapes.RoundPolygon(4, new SKPoint(6, -60), new SKPoint(20, -88), new SKPoint(32, -86), new SKPoint(20, -52));
            Toon.Body(canvas, mane, item.Secondary);
        }

        // Eye and handlebar come after the mane, so the mane can't cover them.
        Toon.Eye(canvas, 34, -76, 2f);
        Toon.Stick(canvas, 16, -62, 24, -66, new SKColor(60, 60, 70), 3f);
        Toon.Stick(canvas, -36, -54, -42, -40, body, 4f);
    }
}
