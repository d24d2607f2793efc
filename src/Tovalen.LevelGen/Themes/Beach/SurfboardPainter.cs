/*
 * Draws a surfboard with its base at y = 0 and its tip at y = -124. Paint builds one board path
 * and uses it as the body, as the clip for the stripe and the sand, and again as the outline. Item
 * flags 0 and 1 switch the stripe and the flower.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A surfboard stuck upright in the sand. Details: a stripe down its length, a flower sticker.</summary>
internal sealed class SurfboardPainter : PainterBase
{
    public SurfboardPainter()
        : base("surfboard", new SKRect(-22, -128, 22, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var board = new SKPath();
        board.MoveTo(0, -124);
        board.CubicTo(22, -100, 20, -20, 12, 0);
        board.LineTo(-12, 0);
        board.CubicTo(-20, -20, -22, -100, 0, -124);
        board.Close();
        Toon.Body(canvas, board, item.Primary);
        canvas.Save();
        canvas.ClipPath(board, antialias: true);
        if (Has(item, 0))
        {
            using var stripe = Shapes.Rect(-5, -130, 5, 2);
            Toon.Flat(canvas, stripe, item.Secondary);
        }

        using (var sand = Shapes.Rect(-24, -10, 24, 2))
        {
            Toon.Flat(canvas, sand, new SKColor(240, 214, 160));
        }

        canvas.Restore();
        // Drawn after Restore so that the clip doesn't cut the line and the stripe and sand don't
        // lie over it.
        Toon.Outline(canvas, board, item.Primary);
        if (Has(item, 1))
        {
            for (var p = 0; p < 5; p++)
            {
                // Five steps of 72 degrees make one full turn: -90, -18, 54, 126 and 198.
                using var petal = Shapes.Petal(0, -74, p * 72f - 90f, 2, 10, 9);
                Toon.FlatBody(canvas, petal, Hue.SNOW);
            }

            Toon.Dot(canvas, 0, -74, 4, Hue.GOLD);
        }

        Toon.Gloss(canvas, -8, -90, 2.5f, 16, 0.45f);
    }
}
