/*
 * Paints carrots stacked upwards in steps of 7.5, each over its own leaves, then one tie across
 * the whole bunch.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A bunch of carrots tied with string, lying down, tops to the left. Detail: two more carrots.</summary>
internal sealed class CarrotsPainter : PainterBase
{
    public CarrotsPainter()
        : base("carrots", new SKRect(-48, -58, 46, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var count = Has(item, 0) ? 5 : 3;
        // Counting down paints the topmost carrot first, so the lower ones overlap it and i = 0,
        // at y -8, ends up in front.
        for (var i = count - 1; i >= 0; i--)
        {
            var y = -8 - i * 7.5f;
            using (var tops = new SKPath())
            {
                using var a = Shapes.Leaf(new SKPoint(-14, y), new SKPoint(-40, y - 12), 8);
                using var b = Shapes.Leaf(new SKPoint(-14, y), new SKPoint(-38, y + 4), 7);
                tops.AddPath(a);
                tops.AddPath(b);
                Toon.Body(canvas, tops, Hue.LEAF);
            }

            using var carrot = new SKPath();
            carrot.MoveTo(-16, y - 6.5f);
            carrot.QuadTo(10, y - 5, 40, y + 1 - i);
            carrot.QuadTo(10, y + 6, -16, y + 6.5f);
            carrot.Close();
            Toon.Body(canvas, carrot, i % 2 == 0 ? item.Primary : ColorMath.Lighten(item.Primary, 0.1f));
        }

        // The tie's height follows the count: its top is at -36.5 for three carrots and -51.5 for
        // five, above the highest carrot's centre line at -23 or -38.
        using var tie = Shapes.Round(-14, -14 - count * 7.5f, -8, -2, 2);
        Toon.Body(canvas, tie, item.Secondary);
    }
}
