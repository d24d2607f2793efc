using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>
/// A string of pennants sagging between two points at the picture's top, anchored at its left end. Details:
/// every other pennant in the second colour, a pennant missing from the middle.
/// </summary>
internal sealed class BuntingPainter : PainterBase
{
    private const int FLAGS = 9;

    public BuntingPainter()
        : base("bunting", new SKRect(-4, -4, 304, 70), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var line = new SKPath())
        {
            line.MoveTo(0, 0);
            line.QuadTo(150, 60, 300, 0);
            Toon.Stroke(canvas, line, new SKColor(90, 80, 80), 2f);
        }

        for (var i = 0; i < FLAGS; i++)
        {
            if (Has(item, 1) && i == FLAGS / 2)
            {
                continue;
            }

            var t = (i + 0.5f) / FLAGS;
            var x = 300 * t;
            var y = 60 * t * (1 - t) * 2f;
            var colour = i % 2 == 1 && Has(item, 0) ? item.Secondary : item.Primary;
            using var flag = Shapes.Polygon(new SKPoint(x - 12, y), new SKPoint(x + 12, y), new SKPoint(x, y + 30));
            Toon.FlatBody(canvas, flag, colour);
        }
    }
}
