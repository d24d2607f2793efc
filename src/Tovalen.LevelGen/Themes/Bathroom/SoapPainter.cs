using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A bar of soap in its dish, anchored at the dish's base. Primary is the soap. Detail: a froth of bubbles.</summary>
internal sealed class SoapPainter : PainterBase
{
    public SoapPainter()
        : base("soap", new SKRect(-32, -44, 32, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var bar = Shapes.Round(-18, -20, 18, -6, 6))
        {
            Toon.Body(canvas, bar, item.Primary);
        }

        using (var dish = Shapes.Round(-28, -8, 28, 0, 2, 5))
        {
            Toon.Body(canvas, dish, new SKColor(200, 230, 240));
        }

        if (Has(item, 0))
        {
            foreach (var (x, y, r) in new[] { (-10f, -26f, 7f), (4f, -30f, 9f), (16f, -40f, 4.5f), (-2f, -40f, 4f), (14f, -24f, 5f) })
            {
                Toon.Disc(canvas, x, y, r, new SKColor(235, 246, 255));
            }
        }
    }
}
