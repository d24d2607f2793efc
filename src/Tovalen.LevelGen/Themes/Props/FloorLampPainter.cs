using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A standard lamp: a round foot, a pole and a shade, anchor at the floor. Primary is the shade. Details:
/// 0 the lamp lit (a warm glow under the shade), 1 a trim of bobbles round the shade.
/// </summary>
internal sealed class FloorLampPainter : PainterBase
{
    public FloorLampPainter(string kind = "floorlamp")
        : base(kind, new SKRect(-30, -122, 30, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var brass = new SKColor(196, 160, 90);
        using (var foot = Shapes.Ellipse(0, -4, 14, 3.5f))
        {
            Toon.Body(canvas, foot, brass);
        }

        Toon.Stick(canvas, 0, -7, 0, -94, brass, 3);
        if (Has(item, 0))
        {
            using var glow = Shapes.Polygon(new(-17, -94), new(17, -94), new(28, -60), new(-28, -60));
            Toon.Flat(canvas, glow, ColorMath.Alpha(Hue.LAMP, 0.45f));
            Toon.Dot(canvas, 0, -92, 5, Hue.LAMP);
        }

        using (var shade = Shapes.RoundPolygon(2.5f, new(-11, -118), new(11, -118), new(21, -92), new(-21, -92)))
        {
            Toon.Body(canvas, shade, item.Primary);
        }

        if (Has(item, 1))
        {
            var trim = ColorMath.Lighten(item.Secondary, 0.15f);
            using var band = Shapes.Rect(-21, -96, 21, -91);
            Toon.Body(canvas, band, trim);
            for (var x = -18f; x <= 18f; x += 6)
            {
                Toon.Disc(canvas, x, -88, 2.8f, trim);
            }
        }
    }
}
