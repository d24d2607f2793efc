/*
 * Builds the bowl from back to front, relying on overlap instead of clipping. The optional whisk
 * and spoon come first, then the dough, then the bowl, whose flat rim at y = -30 hides the lower
 * part of the dough. Moving the bowl earlier would leave the dough hanging in front of it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A mixing bowl (Primary) heaped with dough. Details: a whisk, a wooden spoon, a stripe round the bowl.</summary>
internal sealed class MixingBowlPainter : PainterBase
{
    public MixingBowlPainter()
        : base("mixingbowl", new SKRect(-36, -64, 36, 7), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // Both tools start at rim height, y = -30, so the dough painted later covers their
            // lower ends and they seem stuck into it.
            Toon.Stick(canvas, 8, -30, 22, -58, new SKColor(190, 196, 206), 3f);
            using var loops = Shapes.Ellipse(24, -54, 5, 8);
            Toon.Stroke(canvas, loops, new SKColor(150, 160, 176), 1.6f);
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, -6, -30, -24, -60, Hue.WOOD, 4.5f);
            using var bowlSpoon = Shapes.Ellipse(-25, -60, 5, 7);
            Toon.Body(canvas, bowlSpoon, Hue.WOOD);
        }

        Toon.Puffs(canvas, new SKPoint3[] { new(-12, -30, 12), new(8, -31, 13), new(-1, -38, 11) }, new SKColor(250, 236, 206));
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(-34, -30);
            bowl.LineTo(34, -30);
            // Two mirrored curves run from the rim corners and meet at (0, 0), which puts the
            // bowl's foot on the anchor.
            bowl.QuadTo(32, 0, 0, 0);
            bowl.QuadTo(-32, 0, -34, -30);
            bowl.Close();
            Toon.Body(canvas, bowl, item.Primary);
        }

        if (Has(item, 2))
        {
            // The stripe is not clipped: at its lower edge, y = -16, the bowl is still about 30.7
            // wide on each side, just more than the stripe's 30. A lower or wider stripe would
            // stick out.
            using var stripe = Shapes.Rect(-30, -22, 30, -16);
            Toon.Flat(canvas, stripe, Hue.SNOW);
        }

        Toon.Gloss(canvas, -18, -22, 6, 3, 0.45f);
    }
}
