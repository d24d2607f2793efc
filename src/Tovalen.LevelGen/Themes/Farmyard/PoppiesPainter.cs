/*
 * Draws a clump of flowers, building up from stems through grass to the blooms so that the heads
 * lie in front. The poppies take the item's primary colour. The optional detail adds three blue
 * flowers, each with its own stem, over the finished clump.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A clump of field poppies. Detail: blue cornflowers among them.</summary>
internal sealed class PoppiesPainter : PainterBase
{
    public PoppiesPainter()
        : base("poppies", new SKRect(-40, -72, 40, 4), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var (x, h) in new[] { (-20f, 48f), (-4f, 62f), (14f, 54f), (26f, 38f) })
        {
            Toon.Line(canvas, x * 0.5f, 0, x, -h, Hue.STEM, 2f);
        }

        using (var grass = new SKPath())
        {
            for (var i = 0; i < 6; i++)
            {
                grass.MoveTo(-16 + i * 6, 2);
                // The blades start 6 apart and end 9 apart, so they fan out, and odd ones are 8
                // taller: i = 0 ends at (-22, -20), i = 1 at (-13, -28).
                grass.LineTo(-22 + i * 9, -20 - (i % 2) * 8);
            }

            Toon.Stroke(canvas, grass, Hue.LEAF, 2.4f);
        }

        // These pairs repeat the first three stem positions, so a moved stem needs its bloom moved
        // here as well.
        foreach (var (x, h) in new[] { (-20f, 48f), (-4f, 62f), (14f, 54f) })
        {
            Toon.Disc(canvas, x, -h, 9, item.Primary);
            Toon.Dot(canvas, x, -h, 3, Hue.INK);
        }

        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-30f, -30f), (30f, -24f), (6f, -34f) })
            {
                Toon.Line(canvas, x * 0.6f, 0, x, y, Hue.STEM, 1.8f);
                for (var i = 0; i < 6; i++)
                {
                    // Six petals at steps of 60 degrees close the full circle.
                    using var petal = Shapes.Petal(x, y, i * 60f, 1f, 6, 4);
                    Toon.Flat(canvas, petal, new SKColor(80, 120, 230));
                }
            }
        }
    }
}
