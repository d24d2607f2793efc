/*
 * Draws a street bin standing on y 0 that narrows towards the ground. The layers run from back to
 * front: paper, body, ribs, badge, lid. The lid comes last because it covers both the body's top
 * edge and the foot of the paper.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A ribbed street bin with a domed lid. Detail: a leaf badge. Some have a paper sticking out.</summary>
internal sealed class TrashBinPainter : PainterBase
{
    public TrashBinPainter()
        : base("trashbin", new SKRect(-26, -72, 26, 7), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Depends on the item's variation and not on a detail. The paper rises to -68, so 13 shows
        // above the lid's top at -55.
        if (Vary(item, 0) < 0.5f)
        {
            using var paper = Shapes.RoundPolygon(2, new SKPoint(-12, -50), new SKPoint(-4, -68), new SKPoint(10, -64), new SKPoint(6, -50));
            Toon.FlatBody(canvas, paper, Hue.CREAM);
            Toon.Line(canvas, -4, -60, 6, -58, ColorMath.Darken(Hue.CREAM, 0.3f), 1.2f);
        }

        using (var body = Shapes.RoundPolygon(4, new SKPoint(-20, -50), new SKPoint(20, -50), new SKPoint(16, 0), new SKPoint(-16, 0)))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var ribs = new SKPath())
        {
            // Four ribs, at -12, -4, 4 and 12. Widening the top and narrowing the foot, 13.2 to
            // 10.8 for the outer ones, makes them lean with the sides.
            for (var x = -12; x <= 12; x += 8)
            {
                ribs.MoveTo(x * 1.1f, -46);
                ribs.LineTo(x * 0.9f, -4);
            }

            Toon.Stroke(canvas, ribs, ColorMath.Darken(item.Primary, 0.2f), 1.6f);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, 0, -26, 13, Hue.SNOW);
            using var leaf = Shapes.Leaf(new SKPoint(-6, -20), new SKPoint(6, -33), 10);
            Toon.Flat(canvas, leaf, Hue.LEAF);
        }

        using (var lid = Shapes.Round(-23, -55, 23, -47, 4))
        {
            Toon.Body(canvas, lid, ColorMath.Darken(item.Primary, 0.12f));
        }
    }
}
