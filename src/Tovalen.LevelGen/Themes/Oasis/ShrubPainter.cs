/*
 * Paints a bush from back to front: optional twigs, then five overlapping leaf puffs in Primary,
 * then optional flowers. The positions are constants, so an item changes just the leaf colour and
 * the two details. Keeping that order matters, because the puffs hide the lower ends of the twigs
 * and would also cover the flowers if drawn later.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A tough little desert bush. Details: tiny pink flowers, a few bare dry twigs sticking out.</summary>
internal sealed class ShrubPainter : PainterBase
{
    public ShrubPainter()
        : base("shrub", new SKRect(-44, -56, 44, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Bit 1 is tested before bit 0 because the twigs must lie behind the leaves.
        if (Has(item, 1))
        {
            using var twigs = new SKPath();
            twigs.MoveTo(-10, -20);
            twigs.LineTo(-36, -50);
            twigs.MoveTo(-24, -36);
            twigs.LineTo(-38, -34);
            twigs.MoveTo(12, -22);
            twigs.LineTo(38, -52);
            twigs.MoveTo(26, -38);
            twigs.LineTo(40, -36);
            // The same path is stroked twice, 5 wide and then 3 wide, which leaves a dark edge of
            // 1 on each side.
            Toon.Stroke(canvas, twigs, ColorMath.Outline(Hue.BARK), 5f);
            Toon.Stroke(canvas, twigs, Hue.BARK, 3f);
        }

        Span<SKPoint3> puffs = stackalloc SKPoint3[5];
        puffs[0] = new SKPoint3(-22, -14, 14);
        puffs[1] = new SKPoint3(-6, -26, 17);
        puffs[2] = new SKPoint3(14, -24, 15);
        puffs[3] = new SKPoint3(26, -12, 12);
        puffs[4] = new SKPoint3(2, -12, 14);
        Toon.Puffs(canvas, puffs, item.Primary);
        if (Has(item, 0))
        {
            // Each centre falls within one of the puffs above, for example (-18, -24) in the one
            // at (-22, -14). Moving a puff means moving its flowers too.
            foreach (var (x, y) in new[] { (-18f, -24f), (-4f, -38f), (12f, -34f), (24f, -20f), (0f, -18f), (-26f, -12f) })
            {
                Toon.Disc(canvas, x, y, 4.5f, new SKColor(246, 150, 190));
            }
        }
    }
}
