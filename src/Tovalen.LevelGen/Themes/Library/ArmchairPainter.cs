using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// A deep armchair seen from the side, facing right (its back on the left), anchor at the floor; a sitting
/// person at the same anchor sits in it. Primary is the upholstery. Details: 0 a cushion, 1 a crocheted cloth
/// over the back.
/// </summary>
internal sealed class ArmchairPainter : PainterBase
{
    public ArmchairPainter(string kind = "armchair")
        : base(kind, new SKRect(-36, -64, 40, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var cloth = item.Primary;
        var dark = ColorMath.Darken(cloth, 0.18f);
        foreach (var x in new[] { -26f, 30f })
        {
            using var foot = Shapes.Round(x - 3, -8, x + 3, 0, 1.5f);
            Toon.Body(canvas, foot, new SKColor(110, 70, 44));
        }

        using (var back = Shapes.Round(-34, -62, -14, -8, 9, 4))
        {
            Toon.Body(canvas, back, dark);
        }

        if (Has(item, 1))
        {
            using var doily = Shapes.Round(-36, -62, -12, -38, 6, 3);
            Toon.Body(canvas, doily, Hue.CREAM);
            for (var y = -56f; y < -40f; y += 7)
            {
                Toon.Dot(canvas, -24, y, 2, ColorMath.Darken(Hue.CREAM, 0.2f));
            }
        }

        using (var seat = Shapes.Round(-18, -34, 36, -8, 6))
        {
            Toon.Body(canvas, seat, cloth);
        }

        if (Has(item, 0))
        {
            using var cushion = Shapes.Round(-18, -58, 6, -28, 7);
            Toon.Body(canvas, cushion, item.Secondary);
        }

        using var arm = Shapes.Round(-8, -48, 38, -30, 8);
        Toon.Body(canvas, arm, ColorMath.Lighten(cloth, 0.06f));
    }
}
