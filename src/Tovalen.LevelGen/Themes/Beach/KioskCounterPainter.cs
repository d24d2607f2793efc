using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>
/// The front of the ice-cream kiosk below the hatch, drawn in front of the vendor; cones stand on its ledge.
/// Details: a painted cone on the panel, a row of tubs in the glass.
/// </summary>
internal sealed class KioskCounterPainter : PainterBase, ISurfacePainter
{
    public KioskCounterPainter()
        : base("kioskcounter", new SKRect(-78 * SIZE, -82 * SIZE, 78 * SIZE, 4 * SIZE), 2, true)
    {
    }

    private const float SIZE = KioskPainter.SIZE;

    public SKRect TopSurface => new(-52 * SIZE, (KioskPainter.HATCH_BOTTOM - 4) * SIZE, 52 * SIZE, (KioskPainter.HATCH_BOTTOM - 4) * SIZE);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        using (var panel = Shapes.Rect(-72, KioskPainter.HATCH_BOTTOM, 72, 0))
        {
            Toon.Body(canvas, panel, item.Primary);
        }

        using (var ledge = Shapes.Round(-76, -80, 76, -70, 2))
        {
            Toon.Body(canvas, ledge, Hue.SNOW);
        }

        if (Has(item, 1))
        {
            using var glass = Shapes.Round(-60, -62, 10, -30, 3);
            Toon.FlatBody(canvas, glass, Hue.GLASS);
            var tubs = new[] { new SKColor(255, 170, 200), new SKColor(250, 240, 210), new SKColor(150, 100, 70), new SKColor(170, 222, 120) };
            for (var i = 0; i < 4; i++)
            {
                using var tub = Shapes.Round(-55 + i * 16, -50, -43 + i * 16, -34, 2);
                Toon.Flat(canvas, tub, tubs[i]);
            }
        }

        if (Has(item, 0))
        {
            using var cone = Shapes.Polygon(new SKPoint(26, -46), new SKPoint(54, -46), new SKPoint(40, -6));
            Toon.FlatBody(canvas, cone, new SKColor(236, 186, 110));
            Toon.Disc(canvas, 40, -52, 15, item.Secondary);
        }
        canvas.Restore();
    }
}
