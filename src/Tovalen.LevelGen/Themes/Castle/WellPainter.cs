/*
 * Paint draws the frame, rope, bucket and handle first, then lays the roof and the stone wall over
 * their ends. The roof hides the post tops, which reach -86 against its lower edge at -82, and the
 * wall hides their feet. Mortar lines go on last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>
/// A stone well under a little roof, anchor at its foot. Primary is the roof. Details: 0 a bucket on the
/// rope, 1 the winding handle.
/// </summary>
internal sealed class WellPainter : PainterBase
{
    public WellPainter(string kind = "well")
        : base(kind, new SKRect(-48, -108, 56, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var stone = new SKColor(170, 166, 160);
        foreach (var x in new[] { -30f, 30f })
        {
            Toon.Stick(canvas, x, -30, x, -86, Hue.BARK, 6);
        }

        Toon.Stick(canvas, -30, -74, 30, -74, Hue.BARK, 4);
        // With a bucket the rope stops at -50, just under the bucket's rim at -52. Without one it
        // hangs down to -40, still clear of the wall's top at -34.
        Toon.Line(canvas, 0, -74, 0, Has(item, 0) ? -50 : -40, new SKColor(120, 100, 70), 1.8f);
        if (Has(item, 0))
        {
            using var bucket = Shapes.Round(-10, -52, 10, -34, 2, 4);
            Toon.Body(canvas, bucket, Hue.WOOD);
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 30, -74, 46, -74, Hue.METAL, 3);
            Toon.Stick(canvas, 46, -74, 46, -60, Hue.METAL, 3);
            using var knob = Shapes.Round(40, -64, 54, -50, 3);
            Toon.Body(canvas, knob, Hue.WOOD);
        }

        using (var roof = Shapes.Polygon(new SKPoint(-46, -82), new SKPoint(0, -106), new SKPoint(46, -82)))
        {
            Toon.Body(canvas, roof, item.Primary);
        }

        using (var wall = Shapes.Round(-38, -34, 38, 0, 4))
        {
            Toon.Body(canvas, wall, stone);
        }

        using var joints = new SKPath();
        joints.MoveTo(-38, -17);
        joints.LineTo(38, -17);
        // Upper joints fall at x -26, -8, 10 and 28, and lower ones 9 units further right, half
        // the spacing, to give a brick bond. The last lower joint, at 37, only just stays within
        // the wall's edge at 38.
        for (var x = -26f; x < 38; x += 18)
        {
            joints.MoveTo(x, -34);
            joints.LineTo(x, -17);
            joints.MoveTo(x + 9, -17);
            joints.LineTo(x + 9, 0);
        }

        Toon.Stroke(canvas, joints, ColorMath.Darken(stone, 0.25f), 1.4f);
    }
}
