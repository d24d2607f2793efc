/*
 * Draws the peg, knob and foot, then piles rings over the peg from the widest up. Without the
 * detail the loop stops after three rings and leaves the upper peg bare.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A baby's stacking rings on a peg. Detail: the two smallest rings at the top.</summary>
internal sealed class StackerPainter : PainterBase
{
    public StackerPainter()
        : base("stacker", new SKRect(-30, -80, 30, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -6, 0, -66, Hue.WOOD_LIGHT, 5f);
        Toon.Disc(canvas, 0, -70, 7, item.Secondary);
        using (var foot = Shapes.Round(-24, -7, 24, 0, 3))
        {
            Toon.Body(canvas, foot, Hue.WOOD);
        }

        var rings = Has(item, 0) ? 5 : 3;
        // Needs an entry for each of the five possible rings.
        var colours = new[] { item.Primary, item.Secondary, ColorMath.Lighten(item.Primary, 0.35f), ColorMath.Lighten(item.Secondary, 0.35f), item.Primary };
        for (var i = 0; i < rings; i++)
        {
            // Each ring is 3.6 narrower per side and 11 higher: ring 0 is 24 wide each way, and
            // ring 4 is 9.6 with its top at -62, just under the knob.
            var half = 24f - i * 3.6f;
            var y = -7 - i * 11f;
            using var ring = Shapes.Round(-half, y - 11, half, y, 5.5f);
            Toon.Body(canvas, ring, colours[i]);
        }
    }
}
