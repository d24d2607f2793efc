/*
 * Draws seven flower stems fanned from one root, then a mound of leaves over their lower ends. The
 * optional bee comes last, over the right-hand spikes.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A clump of lavender, grey leaves under purple spikes. Detail: a bee visiting.</summary>
internal sealed class LavenderPainter : PainterBase
{
    public LavenderPainter()
        : base("lavender", new SKRect(-40, -70, 40, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        for (var i = 0; i < 7; i++)
        {
            // Angles run from -0.6 to 0.6 radians off vertical. At i = 3 the tip is (0, -56); at i
            // = 6 it is about (29.4, -46.2), lower and to the right.
            var a = (i - 3) * 0.2f;
            var tipX = MathF.Sin(a) * 52f;
            var tipY = -MathF.Cos(a) * 56f;
            Toon.Line(canvas, 0, -4, tipX * 0.75f, tipY * 0.75f, new SKColor(120, 150, 110), 2f);
            // The head starts at 0.72 of the way to the tip while the stem ends at 0.75, so they
            // overlap and leave no gap.
            using var head = Shapes.Leaf(new SKPoint(tipX * 0.72f, tipY * 0.72f), new SKPoint(tipX, tipY), 6);
            Toon.Body(canvas, head, i % 2 == 0 ? item.Primary : ColorMath.Lighten(item.Primary, 0.15f));
        }

        Span<SKPoint3> puffs = stackalloc SKPoint3[4];
        puffs[0] = new SKPoint3(-18, -10, 11);
        puffs[1] = new SKPoint3(0, -14, 13);
        puffs[2] = new SKPoint3(18, -10, 11);
        puffs[3] = new SKPoint3(0, -6, 10);
        Toon.Puffs(canvas, puffs, new SKColor(150, 176, 140));
        if (Has(item, 0))
        {
            // The wing goes first so that the body covers its lower part.
            using var wing = Shapes.Ellipse(22, -56, 10, 7);
            Toon.Flat(canvas, wing, ColorMath.Alpha(SKColors.White, 0.8f));
            using var bee = Shapes.Ellipse(25, -45, 12, 8.5f);
            Toon.Body(canvas, bee, Hue.GOLD);
            Toon.Line(canvas, 22, -52, 22, -38, Hue.INK, 3f);
            Toon.Line(canvas, 29, -52, 29, -38, Hue.INK, 3f);
        }
    }
}
