using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>
/// The shop counter seen from the customers' side, anchored at the middle of its foot; the till and toys on
/// sale stand on top, the shopkeeper behind. Primary is the front panel. Details: a painted star, a price board hung on the front.
/// </summary>
internal sealed class CounterPainter : PainterBase, ISurfacePainter
{
    public CounterPainter()
        : base("counter", new SKRect(-104, -88, 104, 4), 2, true)
    {
    }

    public SKRect TopSurface => new(-90, -84, 90, -84);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var front = Shapes.Round(-96, -78, 96, 0, 4))
        {
            Toon.Body(canvas, front, item.Primary);
        }

        using (var panels = new SKPath())
        {
            panels.AddRoundRect(new SKRect(-86, -66, -6, -10), 4, 4);
            panels.AddRoundRect(new SKRect(6, -66, 86, -10), 4, 4);
            Toon.Outline(canvas, panels, item.Primary, 1.8f);
        }

        if (Has(item, 0))
        {
            using var star = Shapes.Star(-46, -38, 20, 9, 5);
            Toon.Body(canvas, star, Hue.GOLD);
        }

        if (Has(item, 1))
        {
            using var board = Shapes.Round(20, -62, 74, -26, 3);
            Toon.Body(canvas, board, Hue.CREAM);
            Toon.Line(canvas, 28, -52, 66, -52, new SKColor(200, 80, 80), 3f);
            Toon.Line(canvas, 28, -42, 58, -42, new SKColor(80, 120, 200), 3f);
            Toon.Line(canvas, 28, -34, 62, -34, new SKColor(80, 160, 90), 3f);
        }

        using var top = Shapes.Round(-102, -86, 102, -76, 3);
        Toon.Body(canvas, top, Hue.WOOD_LIGHT);
    }
}
