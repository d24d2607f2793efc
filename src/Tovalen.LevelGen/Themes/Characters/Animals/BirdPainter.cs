/*
 * One flag, fixed at construction, selects both the bounds given to the base class and the pose
 * that Paint draws. The two poses have their own body and wings but share Head, which takes the
 * centre of the skull. Parts are painted from the far side to the near side, with the head last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Characters.Animals;

/// <summary>
/// A small songbird perched (anchor at its feet) or flying (anchor at its middle, for hanging in the sky),
/// facing right. Primary is the body; Secondary the wings. Too small for a detail that shows, so it has none;
/// some have a bright breast.
/// </summary>
internal sealed class BirdPainter : PainterBase
{
    private readonly bool flying;

    public BirdPainter(string kind = "bird", bool flying = false)
        : base(kind, flying ? new SKRect(-27, -27, 30, 17) : new SKRect(-22, -34, 24, 3), 0, true)
    {
        this.flying = flying;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var body = item.Primary;
        // The near wing uses this shade and the far wing a darker one made from it, so the two
        // stay apart in flight.
        var wing = ColorMath.Darken(item.Secondary, 0.1f);
        if (flying)
        {
            {
                using var far = Shapes.Leaf(new SKPoint(2, -5), new SKPoint(-12, -24), 7);
                Toon.Body(canvas, far, ColorMath.Darken(wing, 0.15f));
            }

            using (var tail = Shapes.Polygon(new(-12, -2), new(-24, -8), new(-24, 5)))
            using (var torso = Shapes.Ellipse(0, 0, 15, 8))
            {
                Toon.Body(canvas, tail, wing);
                Toon.Body(canvas, torso, body);
            }

            using (var near = Shapes.Leaf(new SKPoint(2, -1), new SKPoint(-10, 14), 8))
            {
                Toon.Body(canvas, near, wing);
            }

            Head(canvas, body, 14, -4);
            return;
        }

        Toon.Line(canvas, -2, -9, -3, -1, new SKColor(230, 140, 50), 1.8f);
        Toon.Line(canvas, 3, -9, 4, -1, new SKColor(230, 140, 50), 1.8f);
        using (var tail = Shapes.Polygon(new(-10, -14), new(-21, -6), new(-17, -2)))
        {
            Toon.Body(canvas, tail, wing);
        }

        using (var torso = Shapes.Ellipse(0, -17, 14, 10))
        {
            Toon.Body(canvas, torso, body);
            // Runs while the torso path is still open because Coats.Patch clips to it. The patch
            // reaches x 19 but the torso ends at 14, so the clip shapes the breast.
            if (Vary(item, 1) < 0.5f)
            {
                Coats.Patch(canvas, torso, 9, -12, 10, 10, new SKColor(240, 110, 70));
            }
        }

        using (var side = Shapes.Leaf(new SKPoint(8, -20), new SKPoint(-14, -13), 7))
        {
            Toon.Body(canvas, side, wing);
        }

        Head(canvas, body, 10, -26);
    }

    /// <summary>
    /// Draws the beak before the skull so that the disc, reaching x + 7.5, covers the beak's base
    /// at x + 5. The tip lies at x + 13, which puts it at 27 in flight and 23 when perched, inside
    /// the right bounds of 30 and 24. Moving either head needs that check again.
    /// </summary>
    private static void Head(SKCanvas canvas, SKColor body, float x, float y)
    {
        using (var beak = Shapes.Polygon(new(x + 5, y - 3), new(x + 13, y), new(x + 5, y + 3)))
        {
            Toon.Body(canvas, beak, new SKColor(250, 180, 60));
        }

        Toon.Disc(canvas, x, y, 7.5f, body);
        Toon.Eye(canvas, x + 2.5f, y - 1.5f, 1.8f);
    }
}
