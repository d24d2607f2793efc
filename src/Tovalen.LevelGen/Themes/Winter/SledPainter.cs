/*
 * Draws the sledge from back to front: present, runner, struts, seat. The seat comes last because
 * it hides the bottom of the present and the tops of the struts. Primary colours the wood,
 * Secondary only the present's box.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A wooden sledge with curled runners, front to the right. Detail: a present riding on it.</summary>
internal sealed class SledPainter : PainterBase
{
    public SledPainter()
        : base("sled", new SKRect(-48, -46, 50, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            using var box = Shapes.Round(-24, -44, 6, -20, 2);
            Toon.Body(canvas, box, item.Secondary);
            // The ribbons cross at the middle of the box: (-24 + 6) / 2 = -9 and (-44 - 20) / 2 =
            // -32.
            Toon.Line(canvas, -9, -44, -9, -20, Hue.GOLD, 3f);
            Toon.Line(canvas, -24, -32, 6, -32, Hue.GOLD, 3f);
        }

        using (var runner = new SKPath())
        {
            runner.MoveTo(-42, -3);
            runner.LineTo(34, -3);
            runner.QuadTo(46, -3, 46, -14);
            runner.QuadTo(46, -22, 38, -20);
            // The wide dark stroke must come before the narrow one, which leaves a rim of (5.4 -
            // 2.6) / 2 = 1.4 on each side.
            Toon.Stroke(canvas, runner, ColorMath.Outline(new SKColor(90, 90, 110)), 5.4f);
            Toon.Stroke(canvas, runner, new SKColor(150, 150, 170), 2.6f);
        }

        foreach (var x in new[] { -30f, 0f, 26f })
        {
            Toon.Stick(canvas, x, -16, x, -4, ColorMath.Darken(item.Primary, 0.2f), 3f);
        }

        using var seat = Shapes.Round(-44, -22, 38, -14, 3);
        Toon.Body(canvas, seat, item.Primary);
        Toon.Line(canvas, -40, -18, 34, -18, ColorMath.Darken(item.Primary, 0.25f), 1.2f);
    }
}
