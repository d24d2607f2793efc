using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// The departure board hanging on two rods, anchored at the middle of the rods' top. Primary is the casing.
/// Details: the top line flashing amber, a third train listed, a small clock at its end.
/// </summary>
internal sealed class DepartureBoardPainter : PainterBase
{
    public DepartureBoardPainter()
        : base("departures", new SKRect(-96, -2, 96, 92), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, -60, 0, -60, 20, new SKColor(70, 70, 80), 2.4f);
        Toon.Line(canvas, 60, 0, 60, 20, new SKColor(70, 70, 80), 2.4f);
        using (var casing = Shapes.Round(-94, 18, 94, 90, 6))
        {
            Toon.Body(canvas, casing, item.Primary);
        }

        using (var screen = Shapes.Round(-86, 25, Has(item, 2) ? 52 : 86, 83, 3))
        {
            Toon.Flat(canvas, screen, new SKColor(30, 32, 44));
        }

        var rows = Has(item, 1) ? 3 : 2;
        for (var i = 0; i < rows; i++)
        {
            var y = 34 + i * 17;
            var ink = i == 0 && Has(item, 0) ? new SKColor(255, 170, 40) : new SKColor(250, 230, 120);
            Toon.Line(canvas, -80, y, -60, y, ink, 5f);
            Toon.Line(canvas, -52, y, Has(item, 2) ? 10 : 30, y, ink, 5f);
            Toon.Line(canvas, Has(item, 2) ? 20 : 44, y, Has(item, 2) ? 44 : 78, y, ink, 5f);
        }

        if (Has(item, 2))
        {
            Toon.Disc(canvas, 72, 54, 16, Hue.SNOW);
            Toon.Line(canvas, 72, 54, 72, 44, Hue.INK, 2.2f);
            Toon.Line(canvas, 72, 54, 80, 58, Hue.INK, 2.2f);
        }
    }
}
