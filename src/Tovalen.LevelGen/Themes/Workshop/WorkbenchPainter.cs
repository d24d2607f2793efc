using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>
/// A heavy wooden workbench seen from the front, anchor at the floor; tools and jobs stand on its top.
/// Primary is the wood. Details: 0 a vice at the right end, 1 a drawer, 2 a low shelf with a box on it.
/// </summary>
internal sealed class WorkbenchPainter : PainterBase, ISurfacePainter
{
    public WorkbenchPainter(string kind = "workbench")
        : base(kind, new SKRect(-72, -82, 80, 3), 3, true)
    {
    }

    public SKRect TopSurface => new(-58, -62, 44, -62);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        var dark = ColorMath.Darken(wood, 0.18f);
        foreach (var x in new[] { -60f, 60f })
        {
            using var leg = Shapes.Rect(x - 6, -56, x + 6, 0);
            Toon.Body(canvas, leg, dark);
        }

        if (Has(item, 2))
        {
            using var shelf = Shapes.Rect(-56, -20, 56, -14);
            Toon.Body(canvas, shelf, dark);
            using var box = Shapes.Round(-40, -42, -4, -20, 2);
            Toon.Body(canvas, box, item.Secondary);
        }

        using (var apron = Shapes.Rect(-64, -58, 64, -46))
        {
            Toon.Body(canvas, apron, dark);
        }

        using (var top = Shapes.Round(-70, -66, 70, -57, 2))
        {
            Toon.Body(canvas, top, wood);
        }

        if (Has(item, 1))
        {
            using var drawer = Shapes.Round(-20, -56, 20, -44, 2);
            Toon.Body(canvas, drawer, ColorMath.Lighten(wood, 0.12f));
            Toon.Dot(canvas, 0, -50, 2.4f, Hue.METAL);
        }

        if (Has(item, 0))
        {
            var iron = new SKColor(70, 90, 110);
            using var jaw = Shapes.Round(50, -76, 70, -64, 2);
            Toon.Body(canvas, jaw, iron);
            using var screw = Shapes.Rect(70, -72, 76, -68);
            Toon.Body(canvas, screw, Hue.METAL);
            Toon.Stick(canvas, 74, -80 + 4, 74, -62, Hue.METAL, 2);
        }
    }
}
