using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// A lamp hanging on a long flex from the ceiling, anchor at the ceiling. Primary is the shade. Detail 0:
/// lit (a glowing bulb and a pool of light).
/// </summary>
internal sealed class PendantLampPainter : PainterBase
{
    public PendantLampPainter(string kind = "pendant")
        : base(kind, new SKRect(-30, -2, 30, 92), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, 0, 0, 0, 50, Hue.INK, 1.6f);
        using (var cap = Shapes.Round(-5, 46, 5, 54, 2))
        {
            Toon.Body(canvas, cap, Hue.METAL);
        }

        if (Has(item, 0))
        {
            using var glow = Shapes.Ellipse(0, 78, 26, 10);
            Toon.Flat(canvas, glow, ColorMath.Alpha(Hue.LAMP, 0.8f));
            Toon.Disc(canvas, 0, 76, 7, Hue.LAMP);
        }

        using (var shade = new SKPath())
        {
            shade.MoveTo(-8, 52);
            shade.LineTo(8, 52);
            shade.LineTo(27, 74);
            shade.LineTo(-27, 74);
            shade.Close();
            Toon.Body(canvas, shade, item.Primary);
        }

        Toon.Gloss(canvas, -6, 60, 4, 2);
    }
}
