/*
 * Draws a cane, a stem and five alternating leaves, then up to two trusses of fruit, and finally
 * the pot and its rim. The pot must come late because the cane and stem end inside it. The two
 * trusses have separate flags, so either can appear without the other.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A tomato plant tied to a cane in a pot. Details: a truss of ripe tomatoes, a second truss still green.</summary>
internal sealed class TomatoPlantPainter : PainterBase
{
    public TomatoPlantPainter()
        : base("tomato", new SKRect(-34, -106, 34, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 4, -100, 4, -20, Hue.WOOD_LIGHT, 2.4f);
        using (var stem = new SKPath())
        {
            stem.MoveTo(0, -24);
            stem.CubicTo(-6, -50, 8, -70, 0, -96);
            Toon.Stroke(canvas, stem, Hue.STEM, 3f);
        }

        // side is -1 for a leaf to the left and 1 for the right, and it also picks the shade. For
        // 2,-56 with side 1 the tip is at 26,-62.
        foreach (var (x, y, side) in new[] { (0f, -40f, -1f), (2f, -56f, 1f), (0f, -72f, -1f), (2f, -88f, 1f), (0f, -96f, -1f) })
        {
            using var leaf = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + side * 24, y - 6), 10);
            Toon.Body(canvas, leaf, side < 0 ? Hue.LEAF : Hue.LEAF_DARK);
        }

        if (Has(item, 0))
        {
            // This truss hangs to the right in the item's Secondary; the unripe one hangs to the
            // left in a fixed green.
            foreach (var (x, y) in new[] { (14f, -50f), (22f, -44f), (12f, -40f) })
            {
                Toon.Disc(canvas, x, y, 6.5f, item.Secondary);
            }
        }

        if (Has(item, 1))
        {
            foreach (var (x, y) in new[] { (-14f, -66f), (-22f, -60f), (-12f, -56f) })
            {
                Toon.Disc(canvas, x, y, 6f, new SKColor(150, 200, 80));
            }
        }

        using var pot = Shapes.RoundPolygon(3, new SKPoint(-20, -26), new SKPoint(20, -26), new SKPoint(15, 0), new SKPoint(-15, 0));
        Toon.Body(canvas, pot, item.Primary);
        // The rim spans y -30 to -22 across the pot's top edge at -26, so it has to follow the pot
        // to hide that edge.
        using var rim = Shapes.Round(-22, -30, 22, -22, 2);
        Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.1f));
    }
}
