/*
 * Draws two posts, five bars, the braces and then an optional sign, each over what came before, so
 * the sign hides the bars behind it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A five-bar field gate between posts, anchored at its foot. Details: a sign on the gate, a painted top bar.</summary>
internal sealed class FarmGatePainter : PainterBase
{
    public FarmGatePainter()
        : base("farmgate", new SKRect(-64, -76, 64, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        foreach (var x in new[] { -58f, 58f })
        {
            using var post = Shapes.Round(x - 6, -74, x + 6, 2, 3);
            Toon.Body(canvas, post, ColorMath.Darken(wood, 0.2f));
        }

        for (var i = 0; i < 5; i++)
        {
            // A step of 13 with bars 6 thick leaves gaps of 7: the tops run -64, -51, -38, -25,
            // -12. The bars span -52 to 52, exactly between the posts' inner faces, so moving a
            // post means changing both.
            var y = -64 + i * 13f;
            using var bar = Shapes.Rect(-52, y, 52, y + 6);
            Toon.Body(canvas, bar, i == 0 && Has(item, 1) ? item.Secondary : wood);
        }

        Toon.Stick(canvas, -50, -4, 46, -60, wood, 5f);
        Toon.Stick(canvas, -50, -62, -50, -6, wood, 5f);
        if (Has(item, 0))
        {
            using var sign = Shapes.Round(-2, -54, 34, -30, 3);
            Toon.Body(canvas, sign, Hue.CREAM);
            // A rounded block, two legs and a dot for the head make up the animal on the sign.
            using var cow = Shapes.Round(6, -47, 24, -38, 4);
            Toon.Flat(canvas, cow, new SKColor(60, 56, 64));
            Toon.Line(canvas, 9, -38, 9, -33, new SKColor(60, 56, 64), 2f);
            Toon.Line(canvas, 21, -38, 21, -33, new SKColor(60, 56, 64), 2f);
            Toon.Dot(canvas, 27, -46, 3.5f, new SKColor(60, 56, 64));
        }
    }
}
