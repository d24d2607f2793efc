using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// The librarian's counter seen from the front, anchor at the floor; things stand on its top and the
/// librarian behind it. Primary is the wood. Details: 0 a panelled front, 1 a name plate on the top.
/// </summary>
internal sealed class LibraryDeskPainter : PainterBase, ISurfacePainter
{
    public LibraryDeskPainter(string kind = "counter")
        : base(kind, new SKRect(-82, -82, 82, 3), 2, false)
    {
    }

    public SKRect TopSurface => new(-66, -60, 30, -60);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        using (var front = Shapes.Round(-78, -58, 78, 0, 3))
        {
            Toon.Body(canvas, front, wood);
        }

        if (Has(item, 0))
        {
            for (var x = -70f; x < 70f; x += 36)
            {
                using var panel = Shapes.Round(x, -48, x + 28, -8, 3);
                Toon.Body(canvas, panel, ColorMath.Lighten(wood, 0.1f));
            }
        }

        using (var top = Shapes.Round(-81, -64, 81, -56, 2.5f))
        {
            Toon.Body(canvas, top, ColorMath.Darken(wood, 0.15f));
        }

        if (Has(item, 1))
        {
            using var plate = Shapes.Polygon(new SKPoint(40, -64), new SKPoint(78, -64), new SKPoint(74, -80), new SKPoint(44, -80));
            Toon.Body(canvas, plate, new SKColor(60, 44, 36));
            Toon.Line(canvas, 49, -72, 72, -72, Hue.GOLD, 2.4f);
        }
    }
}
