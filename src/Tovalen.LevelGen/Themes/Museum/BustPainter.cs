/*
 * Paints a bust upwards from its base: stand, shoulders, neck, head and nose, each drawn over the
 * last. All the carved parts take their shade from the primary colour, so one change of primary
 * recolours the whole figure. The beard and then the wreath go on last, over the finished head.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>
/// A carved head and shoulders on a little stand, anchor at its base, facing right. Primary is the stone or
/// bronze. Details: 0 a laurel wreath, 1 a curly beard.
/// </summary>
internal sealed class BustPainter : PainterBase
{
    public BustPainter(string kind = "bust")
        : base(kind, new SKRect(-26, -62, 26, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var stone = item.Primary;
        using (var stand = Shapes.Round(-10, -10, 10, 0, 2))
        {
            Toon.Body(canvas, stand, ColorMath.Darken(stone, 0.12f));
        }

        using (var shoulders = Shapes.Round(-22, -28, 22, -9, 10, 3))
        {
            Toon.Body(canvas, shoulders, stone);
        }

        Toon.Stick(canvas, 1, -30, 1, -36, stone, 9);
        using (var head = Shapes.Ellipse(2, -44, 12, 14))
        {
            Toon.Body(canvas, head, stone);
        }

        using (var nose = Shapes.Polygon(new SKPoint(13, -48), new SKPoint(18, -40), new SKPoint(13, -39)))
        {
            Toon.Body(canvas, nose, stone);
        }

        Toon.Line(canvas, 6, -47, 10, -47, ColorMath.Darken(stone, 0.35f), 1.6f);
        if (Has(item, 1))
        {
            // The curls sit round the chin, and a darker shade of the stone sets them off from the
            // face. The span lives on the stack, so painting allocates no array for them.
            Span<SKPoint3> curls = stackalloc SKPoint3[] { new(4, -32, 8), new(12, -35, 7), new(-4, -35, 7), new(7, -27, 7) };
            Toon.Puffs(canvas, curls, ColorMath.Darken(stone, 0.22f));
        }

        if (Has(item, 0))
        {
            var leaf = new SKColor(110, 160, 80);
            for (var i = 0; i < 6; i++)
            {
                // Six leaves 26 degrees apart, from 200 to 330, follow the upper side of the head;
                // the first is centred near (-10.2, -50.1).
                var a = (200f + i * 26f) * MathF.PI / 180f;
                using var l = Shapes.Ellipse(2 + MathF.Cos(a) * 13, -46 + MathF.Sin(a) * 12, 6, 3.8f);
                // Only exact white stone gets the pure leaf green; any other colour, even a near
                // white, is blended into it.
                Toon.Body(canvas, l, stone == SKColors.White ? leaf : ColorMath.Mix(leaf, stone, 0.2f));
            }
        }
    }
}
