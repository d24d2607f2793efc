/*
 * Draws two identical skates side by side, toes to the right, in local coordinates where y grows
 * downwards and the ground lies near 0. Paint works back to front: the lace goes first so the
 * boots and cuffs cover its ends, then each pass of the loop builds one skate from offsets around
 * x.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A pair of ice skates tied together, set down in the snow.</summary>
internal sealed class SkatesPainter : PainterBase
{
    public SkatesPainter()
        : base("skates", new SKRect(-42, -52, 42, 5), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var lace = new SKPath())
        {
            lace.MoveTo(-16, -44);
            // The control point at -56 is not reached: the curve peaks halfway, at (-44 - 56) / 2
            // = -50, inside the top bound of -52.
            lace.QuadTo(0, -56, 14, -44);
            Toon.Stroke(canvas, lace, Hue.SNOW, 2f);
        }

        foreach (var x in new[] { -18f, 14f })
        {
            Toon.Stick(canvas, x - 16, -2, x + 18, -2, Hue.METAL, 2f);
            using var boot = new SKPath();
            boot.MoveTo(x - 14, -8);
            boot.LineTo(x - 14, -44);
            boot.LineTo(x + 2, -44);
            boot.LineTo(x + 2, -22);
            boot.QuadTo(x + 18, -20, x + 18, -12);
            boot.LineTo(x + 18, -8);
            boot.Close();
            Toon.Body(canvas, boot, item.Primary);
            using var cuff = Shapes.Round(x - 16, -48, x + 4, -42, 3);
            Toon.Body(canvas, cuff, Hue.SNOW);
            Toon.Stick(canvas, x - 10, -8, x - 10, -3, Hue.METAL, 1.6f);
            Toon.Stick(canvas, x + 12, -8, x + 12, -3, Hue.METAL, 1.6f);
        }
    }
}
