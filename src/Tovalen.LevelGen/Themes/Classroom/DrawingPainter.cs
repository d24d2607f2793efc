using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>
/// A child's drawing pinned to the wall, anchor at the pin. Primary is the paper. Details: 0 a sun,
/// 1 a flower, 2 a stick figure.
/// </summary>
internal sealed class DrawingPainter : PainterBase
{
    public DrawingPainter(string kind = "drawing")
        : base(kind, new SKRect(-40, -5, 40, 88), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Sketched small, drawn a third bigger so its little pictures read from across the room.
        canvas.Save();
        canvas.Scale(1.35f);
        using (var paper = Shapes.Rect(-27, 2, 27, 62))
        {
            Toon.Body(canvas, paper, item.Primary);
        }

        var ink = ColorMath.Darken(item.Secondary, 0.1f);
        Toon.Line(canvas, -25, 52, 25, 50, new SKColor(90, 170, 90), 4);
        if (Has(item, 0))
        {
            Toon.Dot(canvas, 14, 17, 9, new SKColor(250, 196, 40));
        }

        if (Has(item, 1))
        {
            Toon.Line(canvas, -14, 50, -14, 34, new SKColor(60, 140, 60), 2.4f);
            Toon.Dot(canvas, -14, 30, 8, ink);
            Toon.Dot(canvas, -14, 30, 3, Hue.GOLD);
        }

        if (Has(item, 2))
        {
            using var figure = new SKPath();
            figure.AddCircle(6, 30, 5);
            figure.MoveTo(6, 35); figure.LineTo(6, 44); figure.LineTo(1, 51); figure.MoveTo(6, 44); figure.LineTo(11, 51);
            figure.MoveTo(-1, 39); figure.LineTo(13, 39);
            Toon.Stroke(canvas, figure, ink, 3.2f);
        }

        Toon.Disc(canvas, 0, 2, 3.4f, new SKColor(226, 60, 60));
        canvas.Restore();
    }
}
