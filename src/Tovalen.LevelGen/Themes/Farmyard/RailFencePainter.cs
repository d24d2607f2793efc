/*
 * Draws two rails, then three posts in front of them, centred on x = 0. The wood takes the item's
 * primary colour, darkened for the posts. The optional sack and pail come last because they hang
 * in front of the fence.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A length of post-and-rail fence, anchored at its middle foot. Details: a sack slung over the rail, a pail hung on a post.</summary>
internal sealed class RailFencePainter : PainterBase
{
    /// <summary>
    /// Distance from the middle to an end post. Rails reach 4 beyond it and the declared bounds 8,
    /// which leaves room for a post's half width of 6. The sack and pail use fixed coordinates and
    /// do not move with it.
    /// </summary>
    public const float HALF = 80f;

    public RailFencePainter()
        : base("railfence", new SKRect(-HALF - 8, -62, HALF + 8, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        foreach (var y in new[] { -50f, -28f })
        {
            using var rail = Shapes.Round(-HALF - 4, y, HALF + 4, y + 7, 3);
            Toon.Body(canvas, rail, wood);
        }

        foreach (var x in new[] { -HALF, 0f, HALF })
        {
            using var post = Shapes.Round(x - 6, -60, x + 6, 2, 3, 1);
            Toon.Body(canvas, post, ColorMath.Darken(wood, 0.18f));
        }

        if (Has(item, 0))
        {
            using var sack = Shapes.RoundPolygon(5, new SKPoint(-52, -54), new SKPoint(-20, -54), new SKPoint(-18, -20), new SKPoint(-36, -14), new SKPoint(-54, -20));
            Toon.Body(canvas, sack, new SKColor(214, 192, 150));
            Toon.Line(canvas, -50, -44, -22, -44, new SKColor(170, 140, 100), 2f);
        }

        if (Has(item, 1))
        {
            // Two lines meet at (50, -60) to form the handle; the pail hangs in front of the upper
            // rail, between the posts at 0 and 80.
            Toon.Line(canvas, 44, -50, 50, -60, new SKColor(90, 90, 100), 1.8f);
            Toon.Line(canvas, 56, -50, 50, -60, new SKColor(90, 90, 100), 1.8f);
            using var pail = Shapes.Polygon(new SKPoint(40, -50), new SKPoint(60, -50), new SKPoint(57, -26), new SKPoint(43, -26));
            Toon.Body(canvas, pail, item.Secondary);
        }
    }
}
