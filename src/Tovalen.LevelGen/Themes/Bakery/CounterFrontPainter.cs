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

    // Lengths overlap a little and have no end outlines, so a row of them reads as one counter.
    private const float HALF = 107f;

    public CounterFrontPainter()
        : base("counter", new SKRect(-HALF - 2, -103, HALF + 2, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var front = Shapes.Rect(-HALF, TOP + 8, HALF, 0))
        {
            Toon.Fill(canvas, front, item.Primary);
        }

        Toon.Line(canvas, -HALF, -1, HALF, -1, ColorMath.Outline(item.Primary), Toon.OUTLINE);
        var wood = ColorMath.Mix(Hue.WOOD_LIGHT, Hue.CREAM, 0.3f);
        using (var top = Shapes.Rect(-HALF, TOP - 4, HALF, TOP + 10))
        {
            Toon.Fill(canvas, top, wood);
        }

        Toon.Line(canvas, -HALF, TOP - 4, HALF, TOP - 4, ColorMath.Outline(wood), Toon.OUTLINE);
        Toon.Line(canvas, -HALF, TOP + 10, HALF, TOP + 10, ColorMath.Outline(wood), Toon.OUTLINE);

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
