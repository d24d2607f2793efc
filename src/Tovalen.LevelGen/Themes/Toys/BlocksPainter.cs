/*
 * Draws toy blocks by calling one helper for each block, with its own place, colours and sign. The
 * two lower blocks swap primary and secondary colour so that they stand apart, and the optional
 * third rests on their top edge. Pick chooses the sign for each block separately.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>Letter blocks, two side by side. Detail: a third block on top.</summary>
internal sealed class BlocksPainter : PainterBase
{
    public BlocksPainter()
        : base("blocks", new SKRect(-34, -64, 34, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Block(canvas, -16, 0, item.Primary, item.Secondary, Pick(item, 0, 3));
        Block(canvas, 16, 0, item.Secondary, item.Primary, Pick(item, 1, 3));
        if (Has(item, 0))
        {
            // Blocks are 30 high, so a bottom of -30 sets this one exactly on the lower pair.
            Block(canvas, -2, -30, ColorMath.Lighten(item.Primary, 0.3f), item.Secondary, Pick(item, 2, 3));
        }
    }

    /// <summary>
    /// Takes the middle of the bottom edge: cx -16 spans -31 to -1, which leaves a gap of 2 to its
    /// neighbour at 16.
    /// </summary>
    private static void Block(SKCanvas canvas, float cx, float bottom, SKColor face, SKColor mark, int letter)
    {
        using (var cube = Shapes.Round(cx - 15, bottom - 30, cx + 15, bottom, 3))
        {
            Toon.Body(canvas, cube, face);
        }

        using (var inset = Shapes.Round(cx - 11, bottom - 26, cx + 11, bottom - 4, 2))
        {
            Toon.Flat(canvas, inset, ColorMath.Lighten(face, 0.5f));
        }

        using var sign = new SKPath();
        var y = bottom - 15;
        switch (letter)
        {
            case 0:
                sign.MoveTo(cx - 6, y + 7);
                sign.LineTo(cx, y - 7);
                sign.LineTo(cx + 6, y + 7);
                // A new MoveTo starts the crossbar as its own line, so nothing joins it to the
                // leg.
                sign.MoveTo(cx - 3, y + 2);
                sign.LineTo(cx + 3, y + 2);
                break;
            case 1:
                using (var heart = Shapes.Heart(cx, y + 1, 13))
                {
                    sign.AddPath(heart);
                }

                break;
            default:
                // Sweeps 270 degrees from 45, leaving the quarter on the right open like a C.
                sign.AddArc(new SKRect(cx - 6, y - 7, cx + 6, y + 7), 45, 270);
                break;
        }

        Toon.Stroke(canvas, sign, mark, 3f);
    }
}
