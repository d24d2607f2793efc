/*
 * Draws a snow mound, then optional poles, then two skis leaning apart, so that each later layer
 * overlaps the earlier ones. Primary colours the skis, while Secondary shows only on the poles,
 * which appear when detail 0 is on.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A pair of skis stuck crossed in the snow. Detail: the ski poles beside them.</summary>
internal sealed class SkisPainter : PainterBase
{
    public SkisPainter()
        : base("skis", new SKRect(-34, -104, 34, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var mound = Shapes.Ellipse(0, -3, 26, 6))
        {
            Toon.Body(canvas, mound, Hue.SNOW);
        }

        if (Has(item, 0))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                Toon.Stick(canvas, side * 10, 0, side * 28, -90, new SKColor(90, 90, 110), 2.4f);
                // The pole runs from side * 10 at y 0 to side * 28 at y -90, so at y -10 it passes
                // through side * 12, the basket's centre.
                using var basket = Shapes.Circle(side * 12, -10, 6);
                Toon.Stroke(canvas, basket, ColorMath.Outline(item.Secondary), 4f);
                Toon.Stroke(canvas, basket, item.Secondary, 2f);
                using var grip = Shapes.Round(side * 28 - 4, -100, side * 28 + 4, -84, 3);
                Toon.Body(canvas, grip, item.Secondary);
            }
        }

        foreach (var tilt in new[] { -10f, 10f })
        {
            // Save and Restore keep the tilts separate; without them the second ski would be
            // turned by -10 + 10 = 0 degrees and stand upright.
            canvas.Save();
            canvas.RotateDegrees(tilt, 0, -4);
            using var ski = new SKPath();
            ski.MoveTo(-5, -4);
            ski.LineTo(-5, -86);
            ski.QuadTo(-5, -98, 2, -98);
            ski.QuadTo(6, -96, 5, -86);
            ski.LineTo(5, -4);
            ski.Close();
            Toon.Body(canvas, ski, item.Primary);
            Toon.Line(canvas, 0, -80, 0, -10, ColorMath.Lighten(item.Primary, 0.5f), 1.6f);
            canvas.Restore();
        }
    }
}
