/*
 * Paints a dipper, then the pot, lid and honey drip, with an optional label. The dipper goes first
 * because its stick runs down to y -40, and the lid, from -46 to -36, has to hide that end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A squat honey pot with a dipper. Detail: a paper label with a bee.</summary>
internal sealed class HoneyJarPainter : PainterBase
{
    public HoneyJarPainter()
        : base("honeyjar", new SKRect(-26, -70, 28, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 6, -40, 18, -64, Hue.WOOD, 3f);
        using (var dipper = Shapes.Round(14, -70, 24, -58, 4))
        {
            Toon.Body(canvas, dipper, Hue.WOOD_LIGHT);
        }

        using (var pot = Shapes.Round(-22, -38, 22, 0, 12, 9))
        {
            Toon.Body(canvas, pot, item.Primary);
        }

        using (var lid = Shapes.Round(-18, -46, 18, -36, 4))
        {
            Toon.Body(canvas, lid, item.Secondary);
        }

        using (var drip = new SKPath())
        {
            // The drip is one closed shape with two tongues; the longer reaches about y -25.6,
            // just above the label's top at -25, so the two do not collide.
            drip.MoveTo(-18, -38);
            drip.LineTo(18, -38);
            drip.LineTo(18, -34);
            drip.QuadTo(10, -34, 10, -28);
            drip.QuadTo(6, -24, 4, -32);
            drip.QuadTo(-6, -32, -8, -26);
            drip.QuadTo(-12, -24, -12, -32);
            drip.LineTo(-18, -34);
            drip.Close();
            Toon.Flat(canvas, drip, new SKColor(250, 190, 60));
        }

        if (Has(item, 0))
        {
            using var label = Shapes.Round(-15, -25, 15, -5, 3);
            Toon.FlatBody(canvas, label, Hue.CREAM);
            using var bee = Shapes.Ellipse(0, -15, 6, 4.5f);
            Toon.Flat(canvas, bee, Hue.GOLD);
            // Both stripes run from -19 to -11 and so stay within the bee, which spans 4.5 either
            // side of -15.
            Toon.Line(canvas, -1, -19, -1, -11, Hue.INK, 1.6f);
            Toon.Line(canvas, 2.5f, -19, 2.5f, -11, Hue.INK, 1.6f);
        }

        Toon.Gloss(canvas, -13, -22, 3, 8, 0.4f);
    }
}
