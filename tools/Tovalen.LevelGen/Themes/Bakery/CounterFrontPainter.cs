using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>
/// One length of a shop counter seen from the customer's side, its top at <see cref="TOP"/>; the shop keeper
/// stands behind it. Primary is the panelling. Details: a framed panel, a brass foot rail, a price board.
/// </summary>
internal sealed class CounterFrontPainter : PainterBase
{
    public const float TOP = -96f;

    public CounterFrontPainter()
        : base("counter", new SKRect(-107, -103, 107, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var front = Shapes.Rect(-100, TOP + 8, 100, 0))
        {
            Toon.Body(canvas, front, item.Primary);
        }

        using (var top = Shapes.Round(-104, TOP - 4, 104, TOP + 10, 3))
        {
            Toon.Body(canvas, top, ColorMath.Mix(Hue.WOOD_LIGHT, Hue.CREAM, 0.3f));
        }

        if (Has(item, 0))
        {
            using var panels = new SKPath();
            panels.AddRoundRect(new SKRect(-88, TOP + 22, -8, -14), 4, 4);
            panels.AddRoundRect(new SKRect(8, TOP + 22, 88, -14), 4, 4);
            Toon.Stroke(canvas, panels, ColorMath.Darken(item.Primary, 0.2f), 3f);
        }

        if (Has(item, 1))
        {
            Toon.Line(canvas, -96, -8, 96, -8, Hue.GOLD, 4f);
        }

        if (Has(item, 2))
        {
            using var board = Shapes.Round(-30, TOP + 18, 30, TOP + 52, 4);
            Toon.Body(canvas, board, new SKColor(56, 86, 74));
            Toon.Line(canvas, -20, TOP + 28, 14, TOP + 28, Hue.SNOW, 2f);
            Toon.Line(canvas, -20, TOP + 38, 6, TOP + 38, Hue.SNOW, 2f);
            Toon.Line(canvas, -20, TOP + 46, 18, TOP + 46, Hue.SNOW, 2f);
        }
    }
}
