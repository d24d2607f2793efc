/*
 * Paints a clump of flower spikes rising from the origin, with Spike drawing each stem and its
 * blooms and two leaves laid over the stems' feet at the end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>Two tall hollyhock spikes of cupped flowers. Detail: a third, shorter spike.</summary>
internal sealed class HollyhockPainter : PainterBase
{
    public HollyhockPainter()
        : base("hollyhock", new SKRect(-34, -132, 34, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Spike(canvas, -8, 118, item.Primary);
        // Shorter and 15% lighter than the first, so the two stay distinct where they overlap.
        Spike(canvas, 12, 100, ColorMath.Lighten(item.Primary, 0.15f));
        if (Has(item, 0))
        {
            Spike(canvas, -22, 72, item.Secondary);
        }

        using var base0 = Shapes.Leaf(new SKPoint(-2, -2), new SKPoint(-30, -16), 12);
        using var base1 = Shapes.Leaf(new SKPoint(2, -2), new SKPoint(30, -14), 12);
        Toon.Body(canvas, base0, Hue.LEAF_DARK);
        Toon.Body(canvas, base1, Hue.LEAF);
    }

    private static void Spike(SKCanvas canvas, float x, float height, SKColor color)
    {
        Toon.Stick(canvas, x, 0, x, -height, Hue.STEM, 2.4f);
        for (var i = 0; i < 5; i++)
        {
            // Blooms sit from 30% to 86% of the height, so at 118 they run from 35.4 to about
            // 101.5 up and the tip stays bare.
            var y = -height * (0.3f + 0.14f * i);
            // Shrinks from 8.5 to 4.9 towards the tip whatever the height.
            var r = 8.5f - i * 0.9f;
            Toon.Disc(canvas, x + (i % 2 == 0 ? -3 : 3), y, r, color);
            Toon.Dot(canvas, x + (i % 2 == 0 ? -3 : 3), y, r * 0.32f, new SKColor(255, 236, 160));
        }
    }
}
