using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>
/// A string of pennants sagging between two points at the picture's top, anchored at the middle of its span. Details:
/// every other pennant in the second colour, two pennants missing from the middle.
/// </summary>
internal sealed class BuntingPainter : PainterBase
{
    /// <summary>The string is drawn at this share of its sketch's size; layouts scale it back up.</summary>
    public const float SIZE = 0.7f;

    private const int FLAGS = 9;

    public BuntingPainter()
        : base("bunting", new SKRect(-154 * SIZE, -4 * SIZE, 154 * SIZE, 72 * SIZE), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        canvas.Translate(-150, 0);
        using (var line = new SKPath())
        {
            line.MoveTo(0, 0);
            line.QuadTo(150, 60, 300, 0);
            Toon.Stroke(canvas, line, new SKColor(90, 80, 80), 2f);
        }

        for (var i = 0; i < FLAGS; i++)
        {
            if (Has(item, 1) && (i == FLAGS / 2 || i == FLAGS / 2 + 1))
            {
                continue;
            }

            var t = (i + 0.5f) / FLAGS;
            var x = 300 * t;
            var y = 60 * t * (1 - t) * 2f;
            var colour = i % 2 == 1 && Has(item, 0) ? item.Secondary : item.Primary;
            using var flag = Shapes.Polygon(new SKPoint(x - 15, y), new SKPoint(x + 15, y), new SKPoint(x, y + 36));
            Toon.FlatBody(canvas, flag, colour);
        }

        canvas.Restore();
    }
}
