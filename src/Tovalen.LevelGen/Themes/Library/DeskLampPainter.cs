using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// A reading lamp with a glass shade on a brass stand, anchor at its foot. Primary is the shade. Detail 0:
/// lit (a pool of warm light below).
/// </summary>
internal sealed class DeskLampPainter : PainterBase
{
    public DeskLampPainter(string kind = "desklamp")
        : base(kind, new SKRect(-26, -46, 26, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var brass = new SKColor(206, 168, 80);
        if (Has(item, 0))
        {
            using var glow = Shapes.Ellipse(0, -6, 25, 8);
            Toon.Flat(canvas, glow, ColorMath.Alpha(Hue.LAMP, 0.75f));
        }

        using (var foot = Shapes.Round(-12, -5, 12, 0, 2))
        {
            Toon.Body(canvas, foot, brass);
        }

        Toon.Stick(canvas, 0, -5, 0, -30, brass, 3);
        using (var shade = Shapes.Round(-22, -42, 22, -28, 7, 2))
        {
            Toon.Body(canvas, shade, item.Primary);
        }

        Toon.Gloss(canvas, -8, -37, 8, 2.2f);
        if (Has(item, 0))
        {
            using var under = Shapes.Rect(-19, -29, 19, -26);
            Toon.Flat(canvas, under, Hue.LAMP);
        }

    }
}
