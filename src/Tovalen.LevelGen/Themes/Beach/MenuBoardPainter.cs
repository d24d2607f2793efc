/*
 * Paints a board in layers, legs, frame, slate and chalk drawings, each covering part of the one
 * before. Two details add a drawing to the slate, while the third just changes the frame's colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A folding pavement board chalked with what is on sale. Details: a cone drawn at the top, a lolly below, a coloured frame.</summary>
internal sealed class MenuBoardPainter : PainterBase
{
    public MenuBoardPainter()
        : base("menuboard", new SKRect(-34, -90, 34, 6), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The legs follow the frame's slope and are mostly hidden by it; what shows is the feet,
        // below the frame's lower edge at -6.
        Toon.Stick(canvas, -26, 0, -16, -84, Hue.WOOD, 4f);
        Toon.Stick(canvas, 26, 0, 16, -84, Hue.WOOD, 4f);
        using (var frame = Shapes.RoundPolygon(3, new SKPoint(-18, -84), new SKPoint(18, -84), new SKPoint(26, -6), new SKPoint(-26, -6)))
        {
            Toon.Body(canvas, frame, Has(item, 2) ? item.Primary : Hue.WOOD);
        }

        using (var slate = Shapes.RoundPolygon(2, new SKPoint(-13, -78), new SKPoint(13, -78), new SKPoint(20, -12), new SKPoint(-20, -12)))
        {
            Toon.Flat(canvas, slate, new SKColor(52, 62, 66));
        }

        var chalk = new SKColor(240, 240, 232);
        if (Has(item, 0))
        {
            using var cone = Shapes.Polygon(new SKPoint(-9, -58), new SKPoint(9, -58), new SKPoint(0, -38));
            Toon.Flat(canvas, cone, new SKColor(236, 196, 130));
            // Drawn after the cone so that the scoop overlaps its rim at y -58.
            Toon.Dot(canvas, 0, -62, 10, chalk);
        }

        if (Has(item, 1))
        {
            // Starts at y -36, just below the cone's tip at -38, so the two drawings fit together
            // when both details are on.
            using var lolly = Shapes.Round(-10, -36, 10, -16, 8, 3);
            Toon.Flat(canvas, lolly, item.Secondary);
            Toon.Line(canvas, 0, -16, 0, -10, chalk, 3f);
        }
    }
}
