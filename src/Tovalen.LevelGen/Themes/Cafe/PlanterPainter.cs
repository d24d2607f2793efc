/*
 * Paints the hedge and its flowers first and the box over them, then the slats and band on the
 * box's face; Secondary is used for the flowers alone.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A wooden planter box with a clipped hedge; Primary is the box. Details: flowers in the hedge, a painted band.</summary>
internal sealed class PlanterPainter : PainterBase
{
    public PlanterPainter()
        : base("planter", new SKRect(-46, -74, 46, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The puffs reach down to about y -26, below the box's top at -34, so the box hides their
        // round undersides and the hedge seems to grow out of it.
        Toon.Puffs(canvas, new SKPoint3[] { new(-26, -44, 18), new(0, -50, 22), new(26, -44, 18) }, Hue.LEAF_DARK);
        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-28f, -52f), (-8f, -62f), (12f, -58f), (30f, -48f), (0f, -44f) })
            {
                Toon.Disc(canvas, x, y, 4.5f, item.Secondary);
                Toon.Dot(canvas, x, y, 1.6f, Hue.GOLD);
            }
        }

        using (var box = Shapes.Round(-42, -34, 42, 0, 2))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        using (var slats = new SKPath())
        {
            // Gives five slats, at -28, -14, 0, 14 and 28; the next, 42, would fall on the box's
            // edge.
            for (var x = -28f; x < 40; x += 14)
            {
                slats.MoveTo(x, -32);
                slats.LineTo(x, -2);
            }

            Toon.Stroke(canvas, slats, ColorMath.Darken(item.Primary, 0.2f), 1.4f);
        }

        if (Has(item, 1))
        {
            using var band = Shapes.Rect(-42, -22, 42, -14);
            Toon.Flat(canvas, band, Hue.SNOW);
        }
    }
}
