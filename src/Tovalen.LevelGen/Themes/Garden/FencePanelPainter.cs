/*
 * Paints one fence section in its own units, centred on x 0 with its foot at y 0: seven boards,
 * two rail outlines, end posts, then an optional knot hole and climbing rose. HALF and TALL drive
 * the boards, rails, posts and bounds together. The knot and rose use fixed positions, so they do
 * not follow a change to those sizes.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A section of tall board fence between two posts, anchored at its foot. Details: a climbing rose, a knot hole, one board painted.</summary>
internal sealed class FencePanelPainter : PainterBase
{
    private const float HALF = 70f;
    private const float TALL = 176f;

    public FencePanelPainter()
        : base("fencepanel", new SKRect(-HALF - 8, -TALL - 10, HALF + 8, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        for (var i = 0; i < 7; i++)
        {
            // Boards sit 20 apart (140 / 7) and lose 1 on each side, leaving gaps of 2; board 4
            // runs from x 11 to 29. Tops alternate between -170 and -168 for an uneven edge.
            var x = -HALF + i * (2 * HALF / 7f);
            var top = -TALL + 6 + (i % 2) * 2f;
            // Detail 2 recolours board 4 alone; the others alternate between two close shades of
            // the wood.
            var colour = Has(item, 2) && i == 4 ? item.Secondary : (i % 2 == 0 ? wood : ColorMath.Darken(wood, 0.05f));
            using var board = Shapes.Round(x + 1, top, x + 2 * HALF / 7f - 1, 0, 2, 0);
            Toon.Body(canvas, board, colour);
        }

        using (var rails = new SKPath())
        {
            rails.AddRect(new SKRect(-HALF, -TALL + 30, HALF, -TALL + 40));
            rails.AddRect(new SKRect(-HALF, -44, HALF, -34));
            // The rails are outlined but not filled, so the boards stay visible inside them.
            Toon.Stroke(canvas, rails, ColorMath.Darken(wood, 0.25f), 1.2f);
        }

        foreach (var x in new[] { -HALF, HALF })
        {
            using var post = Shapes.Round(x - 7, -TALL - 8, x + 7, 2, 3);
            Toon.Body(canvas, post, ColorMath.Darken(wood, 0.2f));
        }

        if (Has(item, 1))
        {
            using var knot = Shapes.Ellipse(-30, -70, 10, 14);
            Toon.Body(canvas, knot, ColorMath.Darken(wood, 0.5f));
        }

        if (Has(item, 0))
        {
            using var vine = new SKPath();
            vine.MoveTo(30, 0);
            vine.CubicTo(10, -50, 60, -90, 26, -150);
            Toon.Stroke(canvas, vine, Hue.LEAF_DARK, 3f);
            for (var i = 0; i < 7; i++)
            {
                // t runs from 1/8 to 7/8, keeping leaves off both ends of the vine. For i = 1, t
                // is 0.25, so x is 30 + 16 * 0.9 = 44.4 and y is -37.5. The sideways offset
                // shrinks with height, and odd steps (1, 3, 5) also get a rose.
                var t = (i + 1) / 8f;
                var x = 30 + (i % 2 == 0 ? -14 : 16) * (1 - t * 0.4f);
                var y = -t * 150;
                using var leaf = Shapes.Leaf(new SKPoint(x - 6, y), new SKPoint(x + 6, y - 4), 6);
                Toon.Body(canvas, leaf, Hue.LEAF);
                if (i % 2 == 1)
                {
                    Toon.Disc(canvas, x + 2, y - 10, 7, new SKColor(236, 70, 100));
                    Toon.Dot(canvas, x + 2, y - 10, 2.5f, new SKColor(170, 30, 70));
                }
            }
        }
    }
}
