/*
 * Paints cut flowers first and the bucket over them, so that stems and leaves vanish behind its
 * front. The bloom positions sit in one array that both the stem loop and the petal loop read,
 * which keeps each flower on its stem.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A zinc bucket of cut flowers. Details: a second colour of blooms, a ribbon round the bucket.</summary>
internal sealed class FlowerBucketPainter : PainterBase
{
    public FlowerBucketPainter()
        : base("flowerbucket", new SKRect(-34, -84, 34, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var blooms = new[] { (-16f, -58f), (0f, -70f), (16f, -60f), (-6f, -50f), (8f, -48f) };
        foreach (var (x, y) in blooms)
        {
            // Scaling x by 0.3 gathers the stem feet between -4.8 and 4.8, inside the bucket's
            // mouth.
            Toon.Line(canvas, x * 0.3f, -30, x, y, Hue.STEM, 2f);
        }

        using (var leaves = new SKPath())
        {
            using var a = Shapes.Leaf(new SKPoint(-4, -32), new SKPoint(-26, -46), 9);
            using var b = Shapes.Leaf(new SKPoint(4, -32), new SKPoint(26, -44), 9);
            leaves.AddPath(a);
            leaves.AddPath(b);
            Toon.Body(canvas, leaves, Hue.LEAF);
        }

        for (var i = 0; i < blooms.Length; i++)
        {
            var (x, y) = blooms[i];
            // With detail 0 the odd blooms, 1 and 3, take the second colour.
            var colour = Has(item, 0) && i % 2 == 1 ? ColorMath.Lighten(item.Secondary, 0.2f) : item.Primary;
            for (var p = 0; p < 6; p++)
            {
                // Petals stand 60 degrees apart, and a further 12 per bloom keeps neighbours from
                // looking identical.
                using var petal = Shapes.Petal(x, y, p * 60f + i * 12f, 2, 8, 7.5f);
                Toon.Flat(canvas, petal, colour);
            }

            Toon.Dot(canvas, x, y, 3.2f, Hue.GOLD);
        }

        using (var bucket = Shapes.RoundPolygon(3, new SKPoint(-22, -32), new SKPoint(22, -32), new SKPoint(17, 0), new SKPoint(-17, 0)))
        {
            Toon.Body(canvas, bucket, Hue.METAL);
        }

        if (Has(item, 1))
        {
            // The ribbon narrows with the bucket and reaches slightly past its sides: 21 at y -24,
            // where the side is at 20.75.
            using var ribbon = Shapes.Polygon(new SKPoint(-21, -24), new SKPoint(21, -24), new SKPoint(19.6f, -13), new SKPoint(-19.6f, -13));
            Toon.Flat(canvas, ribbon, item.Secondary);
        }

        using var rim = Shapes.Round(-24, -35, 24, -30, 2.5f);
        Toon.Body(canvas, rim, ColorMath.Lighten(Hue.METAL, 0.2f));
        Toon.Gloss(canvas, -12, -18, 2.5f, 9, 0.5f);
    }
}
