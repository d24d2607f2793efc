/*
 * Draws a lettuce as overlapping round puffs, back to front: the optional dark ring, the main
 * leaves, then a pale line for the heart.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A frilly lettuce rosette. Detail: an outer ring of darker leaves.</summary>
internal sealed class LettucePainter : PainterBase
{
    public LettucePainter()
        : base("lettuce", new SKRect(-43, -40, 43, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var green = item.Primary;
        if (Has(item, 0))
        {
            Span<SKPoint3> outer = stackalloc SKPoint3[5];
            for (var i = 0; i < outer.Length; i++)
            {
                // x steps by 14 from -28 to 28, and i % 2 lifts every second leaf by 4, giving y =
                // -12, -16, -12, -16, -12.
                outer[i] = new SKPoint3(-28 + i * 14, -12 - (i % 2) * 4, 11);
            }

            Toon.Puffs(canvas, outer, ColorMath.Darken(green, 0.25f));
        }

        Span<SKPoint3> puffs = stackalloc SKPoint3[5];
        puffs[0] = new SKPoint3(-15, -12, 11);
        puffs[1] = new SKPoint3(15, -12, 11);
        puffs[2] = new SKPoint3(-7, -22, 12);
        puffs[3] = new SKPoint3(8, -24, 12);
        puffs[4] = new SKPoint3(0, -12, 12);
        Toon.Puffs(canvas, puffs, green);
        using var heart = new SKPath();
        // The path stays open because it is only stroked: two arches that meet at (0, -18).
        heart.MoveTo(-10, -16);
        heart.QuadTo(-4, -30, 0, -18);
        heart.QuadTo(4, -32, 10, -18);
        Toon.Stroke(canvas, heart, ColorMath.Lighten(green, 0.4f), 2f);
    }
}
