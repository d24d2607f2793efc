/*
 * Draws a mug standing on y = 0, working from the handle behind the body to the rim on top. The
 * painted details are clipped to the body, so they may be drawn wider than the mug.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A fat mug with its handle to the right. Details: a painted band, a heart.</summary>
internal sealed class MugPainter : PainterBase
{
    public MugPainter()
        : base("mug", new SKRect(-22, -46, 32, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var handle = Shapes.Circle(18, -22, 10))
        {
            // The wide dark stroke under the narrower coloured one leaves an edge of (8.4 - 4.2) /
            // 2 = 2.1 on each side.
            Toon.Stroke(canvas, handle, ColorMath.Outline(item.Primary), 8.4f);
            Toon.Stroke(canvas, handle, item.Primary, 4.2f);
        }

        using var body = Shapes.Round(-19, -42, 19, 0, 4, 9);
        Toon.Body(canvas, body, item.Primary);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        if (Has(item, 0))
        {
            using var band = Shapes.Rect(-20, -38, 20, -26);
            Toon.Flat(canvas, band, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var heart = Shapes.Heart(0, -13, 30);
            Toon.Flat(canvas, heart, ColorMath.Lighten(item.Secondary, 0.3f));
        }

        canvas.Restore();
        // Drawn after Restore lifts the clip, so the edge lies whole over the band and heart.
        Toon.Outline(canvas, body, item.Primary);
        using var rim = Shapes.Ellipse(0, -42, 18, 3.5f);
        Toon.FlatBody(canvas, rim, new SKColor(130, 84, 60));
    }
}
