using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>
/// A pupil's desk seen from the front, anchor at the floor; a pupil sits behind it and things lie on top.
/// Primary is the desk top and front. Details: 0 a schoolbag hung on its side, 1 a name card on the front.
/// </summary>
internal sealed class DeskPainter : PainterBase, ISurfacePainter
{
    public DeskPainter(string kind = "desk")
        : base(kind, new SKRect(-46, -50, 38, 3), 2, false)
    {
    }

    public SKRect TopSurface => new(-26, -46, 26, -46);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var metal = new SKColor(90, 100, 120);
        foreach (var x in new[] { -28f, 28f })
        {
            Toon.Stick(canvas, x, -30, x, -1, metal, 3.5f);
        }

        using (var front = Shapes.Round(-32, -44, 32, -24, 2))
        {
            Toon.Body(canvas, front, ColorMath.Darken(item.Primary, 0.1f));
        }

        using (var top = Shapes.Round(-35, -50, 35, -43, 2))
        {
            Toon.Body(canvas, top, item.Primary);
        }

        if (Has(item, 1))
        {
            using var card = Shapes.Round(-16, -42, 16, -27, 2);
            Toon.Body(canvas, card, Hue.SNOW);
            Toon.Line(canvas, -10, -34.5f, 10, -34.5f, item.Secondary, 2.4f);
        }

        if (Has(item, 0))
        {
            using var bag = Shapes.Round(-44, -30, -22, -4, 5);
            Toon.Body(canvas, bag, item.Secondary);
            using var flap = Shapes.Round(-44, -30, -22, -20, 5, 2);
            Toon.Body(canvas, flap, ColorMath.Darken(item.Secondary, 0.15f));
        }
    }
}
