/*
 * Draws two blocks side by side and, with detail 0, a third across the gap between them. Paint
 * fixes each block's corner, colour and index; Block draws the box and, with detail 1, its letter.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// Toy letter blocks stacked on the floor, anchor at the bottom. Primary colours the bottom pair. Details:
/// 0 a block on top, 1 letters painted on the faces.
/// </summary>
internal sealed class BlocksPainter : PainterBase
{
    public BlocksPainter(string kind = "blocks")
        : base(kind, new SKRect(-26, -56, 26, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Block(canvas, -24, -20, item.Primary, item, 0);
        // Half of Secondary is mixed in here, so that colour shows even when the top block is
        // missing.
        Block(canvas, 1, -20, ColorMath.Mix(item.Primary, item.Secondary, 0.5f), item, 1);
        if (Has(item, 0))
        {
            Block(canvas, -11, -41, item.Secondary, item, 2);
        }
    }

    private static void Block(SKCanvas canvas, float x, float y, SKColor colour, in SceneItem item, int index)
    {
        using var box = Shapes.Round(x, y, x + 22, y + 20, 3);
        Toon.Body(canvas, box, colour);
        if (Has(item, 1))
        {
            using var letter = new SKPath();
            // The index goes into the pick so that blocks can differ; without it they would all
            // show the same letter.
            var k = Pick(item, index, 3);
            var cx = x + 11;
            var cy = y + 10;
            if (k == 0)
            {
                letter.MoveTo(cx - 7, cy + 7);
                letter.LineTo(cx, cy - 7);
                letter.LineTo(cx + 7, cy + 7);
                // At this height the legs are 4.5 from the centre, and the 3.6 wide stroke closes
                // the remaining 0.5.
                letter.MoveTo(cx - 4, cy + 2);
                letter.LineTo(cx + 4, cy + 2);
            }
            else if (k == 1)
            {
                letter.AddCircle(cx, cy, 6.5f);
            }
            else
            {
                letter.MoveTo(cx - 6, cy - 7);
                letter.LineTo(cx - 6, cy + 7);
                letter.LineTo(cx + 6, cy + 7);
            }

            Toon.Stroke(canvas, letter, SKColors.White, 3.6f);
        }
    }
}
