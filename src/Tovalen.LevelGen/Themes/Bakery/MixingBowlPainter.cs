/*
 * Paints from back to front, spoon, dough, then bowl, so that the bowl's front hides the lower
 * dough and makes both seem to sit inside it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A mixing bowl (Primary) heaped with dough. Details: a wooden spoon, a stripe round the bowl.</summary>
internal sealed class MixingBowlPainter : PainterBase
{
    public MixingBowlPainter()
        : base("mixingbowl", new SKRect(-36, -70, 36, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 2, -30, 20, -58, Hue.WOOD, 7f);
            using var bowlSpoon = Shapes.Ellipse(21, -59, 8, 10);
            Toon.Body(canvas, bowlSpoon, Hue.WOOD);
        }

        // These puffs are centred at or above the rim line, y = -30. The first has radius 12 and
        // reaches down to -18, and the bowl painted next covers that lower half.
        Toon.Puffs(canvas, new SKPoint3[] { new(-12, -30, 12), new(8, -31, 13), new(-1, -38, 11) }, new SKColor(250, 236, 206));
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(-34, -30);
            bowl.LineTo(34, -30);
            bowl.QuadTo(32, 0, 0, 0);
            bowl.QuadTo(-32, 0, -34, -30);
            bowl.Close();
            Toon.Body(canvas, bowl, item.Primary);
        }

        if (Has(item, 1))
        {
            // The stripe goes on after the bowl because the bowl's fill would hide it.
            using var stripe = Shapes.Rect(-31, -22, 31, -14);
            Toon.Flat(canvas, stripe, Hue.SNOW);
        }

        Toon.Gloss(canvas, -18, -22, 6, 3, 0.45f);
    }
}
