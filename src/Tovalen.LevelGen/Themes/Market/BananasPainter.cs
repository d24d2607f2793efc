/*
 * Paints three or four bananas as closed curves fanned upwards from one plan, then the stalk that
 * gathers their left ends.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A hand of bananas on its stalk. Detail: a fourth banana in front.</summary>
internal sealed class BananasPainter : PainterBase
{
    public BananasPainter()
        : base("bananas", new SKRect(-40, -60, 40, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var count = Has(item, 0) ? 4 : 3;
        for (var i = 0; i < count; i++)
        {
            // The left end rises by the full lift and the tip by only 0.4 of it, which opens the
            // fan: at i = 3 a lift of 24 puts them at -46 and -23.6.
            var lift = i * 8f;
            using var banana = new SKPath();
            banana.MoveTo(-30, -22 - lift);
            banana.QuadTo(-4, 6 - lift * 0.6f, 34, -14 - lift * 0.4f);
            banana.QuadTo(0, -10 - lift * 0.6f, -28, -32 - lift);
            banana.Close();
            Toon.Body(canvas, banana, i == count - 1 ? ColorMath.Lighten(item.Primary, 0.1f) : item.Primary);
            Toon.Dot(canvas, 33, -14 - lift * 0.4f, 2.4f, new SKColor(90, 70, 50));
        }

        // The stalk grows with the count, its top at -45 for three bananas and -50 for four.
        using var stalk = Shapes.Round(-38, -30 - count * 5, -26, -18, 3);
        Toon.Body(canvas, stalk, new SKColor(150, 170, 80));
    }
}
