/*
 * Paints the box, then the spots, the lid and the bow, so each piece lies over the one before. The
 * details are tested out of index order, 1 before 0, because the spots belong under the lid and
 * the bow on top of it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A round hat box, anchored at its base. Primary is the box. Details: a ribbon bow, spots on the box.</summary>
internal sealed class HatBoxPainter : PainterBase
{
    public HatBoxPainter()
        : base("hatbox", new SKRect(-36, -66, 36, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var box = Shapes.Round(-32, -44, 32, 0, 4, 10))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        if (Has(item, 1))
        {
            // The spots share one path and so are filled in one call.
            using var spots = new SKPath();
            foreach (var (x, y) in new[] { (-20f, -30f), (0f, -18f), (20f, -30f), (-14f, -8f), (14f, -8f) })
            {
                spots.AddCircle(x, y, 5f);
            }

            Toon.Flat(canvas, spots, ColorMath.Lighten(item.Primary, 0.55f));
        }

        // The lid is 2 units wider than the box on each side and covers its upper edge at -44.
        using (var lid = Shapes.Ellipse(0, -44, 34, 9))
        {
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.12f));
        }

        if (Has(item, 0))
        {
            // Two triangles meet at (0, -50), where the disc then covers the joint as a knot.
            // Secondary is used only here, so it has no effect without the bow.
            using var bow = new SKPath();
            bow.AddPoly(new[] { new SKPoint(0, -50), new SKPoint(-22, -62), new SKPoint(-20, -44) });
            bow.AddPoly(new[] { new SKPoint(0, -50), new SKPoint(22, -62), new SKPoint(20, -44) });
            Toon.Body(canvas, bow, item.Secondary);
            Toon.Disc(canvas, 0, -50, 5, item.Secondary);
        }
    }
}
