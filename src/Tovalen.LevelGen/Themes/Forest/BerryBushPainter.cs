/*
 * Draws a bush as five overlapping puffs of leaves, then two darker arcs that give the foliage
 * some shape. Berries in the item's secondary colour go on top, with a separate detail for each
 * side, so a bush can have either group, both or neither.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A low bush of dark leaves. Details: berries on the left, berries on the right.</summary>
internal sealed class BerryBushPainter : PainterBase
{
    public BerryBushPainter()
        : base("berrybush", new SKRect(-46, -62, 46, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Each point holds x, y and a radius.
        Toon.Puffs(canvas, stackalloc SKPoint3[]
        {
            new SKPoint3(-26, -18, 16), new SKPoint3(-10, -36, 20), new SKPoint3(14, -36, 19),
            new SKPoint3(28, -18, 15), new SKPoint3(0, -16, 18),
        }, item.Primary);

        using (var veins = new SKPath())
        {
            // The arc starts at 200 degrees and sweeps 110 clockwise to 310, over the top of its
            // circle.
            veins.AddArc(new SKRect(-22, -44, -2, -24), 200, 110);
            veins.AddArc(new SKRect(4, -44, 24, -24), 200, 110);
            Toon.Stroke(canvas, veins, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        }

        var berry = item.Secondary;
        if (Has(item, 0))
        {
            // Berries here stay left of x = 0, the nearest reaching -6 + 4.8 = -1.2, so they
            // cannot be mistaken for the right-hand group.
            foreach (var (x, y) in new[] { (-28f, -20f), (-20f, -26f), (-24f, -12f), (-12f, -40f), (-6f, -32f), (-16f, -18f) })
            {
                Toon.Disc(canvas, x, y, 4.8f, berry);
            }
        }

        if (Has(item, 1))
        {
            foreach (var (x, y) in new[] { (26f, -20f), (18f, -28f), (22f, -12f), (12f, -42f), (8f, -34f), (14f, -18f) })
            {
                Toon.Disc(canvas, x, y, 4.8f, berry);
            }
        }
    }
}
