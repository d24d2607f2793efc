using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>
/// A short string of pennants hung between two posts, anchored at its middle. Primary and Secondary
/// alternate. Details: every other pennant in yellow, a fish cut-out hung at the sag.
/// </summary>
internal sealed class BuntingPainter : PainterBase
{
    public BuntingPainter()
        : base("bunting", new SKRect(-57, -4, 57, 54), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Laid out from the left post, drawn centred on the anchor.
        canvas.Save();
        canvas.Translate(-55, 0);
        PaintString(canvas, item);
        canvas.Restore();
    }

    private static void PaintString(SKCanvas canvas, in SceneItem item)
    {
        using (var line = new SKPath())
        {
            line.MoveTo(0, 0);
            line.QuadTo(55, 24, 110, 0);
            Toon.Stroke(canvas, line, new SKColor(90, 80, 80), 1.6f);
        }

        for (var i = 0; i < 5; i++)
        {
            var x = 11 + i * 22f;
            var t = x / 110f;
            var y = 24 * 2 * t * (1 - t);
            var colour = i % 2 == 1 && Has(item, 0) ? new SKColor(250, 220, 70) : i % 2 == 0 ? item.Primary : item.Secondary;
            using var flag = Shapes.Polygon(new SKPoint(x - 9, y), new SKPoint(x + 9, y), new SKPoint(x, y + 24));
            Toon.Body(canvas, flag, colour);
        }

        if (Has(item, 1))
        {
            Toon.Line(canvas, 64, 12, 64, 22, new SKColor(90, 80, 80), 1.4f);
            using var fish = Shapes.Ellipse(64, 36, 18, 9);
            Toon.Body(canvas, fish, new SKColor(110, 180, 220));
            using var tail = Shapes.Polygon(new SKPoint(46, 36), new SKPoint(36, 28), new SKPoint(36, 44));
            Toon.Body(canvas, tail, new SKColor(110, 180, 220));
        }
    }
}
