/*
 * Draws a potted orchid from back to front: stake, flower sprays, leaves, pot. Spray paints one
 * stem with three flowers, and the optional second spray reuses it through a mirrored canvas. The
 * pot comes last because the stake and leaves end inside its outline.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>An orchid on a stake, an arching spray of flowers over broad leaves, in a glazed pot. Detail: a second spray.</summary>
internal sealed class OrchidPainter : PainterBase
{
    public OrchidPainter()
        : base("orchid", new SKRect(-46, -98, 42, 4), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, -2, -86, -2, -22, Hue.WOOD_LIGHT, 2f);
        // Slot 1 picks spotted or plain flowers; the second spray asks for the same slot, so both
        // sprays match.
        Spray(canvas, item.Primary, 0, Pick(item, 1, 2) == 0);
        if (Has(item, 0))
        {
            canvas.Save();
            // Points are flipped first and then shifted, so x becomes -x - 6 and y becomes y + 10:
            // the stem tip at 30,-66 lands at -36,-56. Without the Restore, the leaves and pot
            // would be mirrored too.
            canvas.Translate(-6, 10);
            canvas.Scale(-1f, 1f);
            Spray(canvas, ColorMath.Lighten(item.Primary, 0.2f), 0, Pick(item, 1, 2) == 0);
            canvas.Restore();
        }

        using (var left = Shapes.Leaf(new SKPoint(0, -24), new SKPoint(-30, -30), 10))
        using (var right = Shapes.Leaf(new SKPoint(0, -24), new SKPoint(30, -34), 10))
        {
            Toon.Body(canvas, left, Hue.LEAF_DARK);
            Toon.Body(canvas, right, Hue.LEAF);
        }

        using var pot = Shapes.Round(-16, -26, 16, 0, 3, 7);
        Toon.Body(canvas, pot, item.Secondary);
    }

    private static void Spray(SKCanvas canvas, SKColor colour, float dx, bool spots)
    {
        using var stem = new SKPath();
        stem.MoveTo(dx - 2, -80);
        stem.QuadTo(dx + 20, -96, dx + 30, -66);
        Toon.Stroke(canvas, stem, Hue.STEM, 2f);
        foreach (var (x, y) in new[] { (8f, -86f), (20f, -84f), (28f, -72f) })
        {
            for (var i = 0; i < 5; i++)
            {
                // Five petals 72 degrees apart close the circle: -90, -18, 54, 126 and 198.
                using var petal = Shapes.Petal(dx + x, y, i * 72f - 90f, 1f, 6, 5);
                Toon.Body(canvas, petal, colour);
            }

            // The centre follows the petals so that it covers the point where they meet.
            Toon.Dot(canvas, dx + x, y, 2.2f, spots ? new SKColor(150, 40, 90) : Hue.GOLD);
            if (spots)
            {
                Toon.Dot(canvas, dx + x - 4, y - 3, 1.6f, new SKColor(150, 40, 90));
                Toon.Dot(canvas, dx + x + 4, y - 3, 1.6f, new SKColor(150, 40, 90));
            }
        }
    }
}
