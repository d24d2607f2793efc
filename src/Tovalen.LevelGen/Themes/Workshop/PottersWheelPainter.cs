using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>
/// A potter's wheel with a pot being thrown on it, anchor at the floor. Primary is the wet clay. Details:
/// 0 the pot drawn up tall, 1 a splash tray round the wheel head.
/// </summary>
internal sealed class PottersWheelPainter : PainterBase
{
    public PottersWheelPainter(string kind = "potterwheel")
        : base(kind, new SKRect(-38, -70, 38, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var body = new SKColor(90, 120, 140);
        using (var stand = Shapes.Round(-26, -30, 26, 0, 4))
        {
            Toon.Body(canvas, stand, body);
        }

        if (Has(item, 1))
        {
            using var tray = Shapes.Round(-36, -38, 36, -28, 4);
            Toon.Body(canvas, tray, ColorMath.Lighten(body, 0.25f));
        }

        using (var head = Shapes.Ellipse(0, -34, 22, 4.5f))
        {
            Toon.Body(canvas, head, Hue.METAL);
        }

        var clay = item.Primary;
        var height = Has(item, 0) ? 34f : 18f;
        using var pot = new SKPath();
        pot.MoveTo(-14, -36);
        pot.CubicTo(-22, -36 - height * 0.5f, -6, -36 - height * 0.7f, -8, -36 - height);
        pot.LineTo(8, -36 - height);
        pot.CubicTo(6, -36 - height * 0.7f, 22, -36 - height * 0.5f, 14, -36);
        pot.Close();
        Toon.Body(canvas, pot, clay);
        Toon.Line(canvas, -6, -40 - height * 0.3f, 6, -40 - height * 0.3f, ColorMath.Darken(clay, 0.2f), 1.4f);
    }
}
