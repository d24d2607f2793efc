/*
 * Draws the sitting fox back to front, with the optional tail first and the face last, above an
 * anchor at ground level, where the body ellipse ends at y 0.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A small desert fox with huge ears, sitting and facing right. Detail: a dark-tipped bushy tail curled round it.</summary>
internal sealed class FennecPainter : PainterBase
{
    public FennecPainter()
        : base("fennec", new SKRect(-38, -70, 34, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        // The tail goes under the body, which hides both ends of its curve at (-10, -6) and (-4,
        // -14).
        if (Has(item, 0))
        {
            using var tail = new SKPath();
            tail.MoveTo(-10, -6);
            tail.CubicTo(-40, -2, -40, -26, -30, -36);
            tail.CubicTo(-26, -22, -18, -14, -4, -14);
            tail.Close();
            Toon.Body(canvas, tail, c);
            Toon.Dot(canvas, -32, -32, 5.5f, new SKColor(70, 50, 40));
        }

        using (var body = Shapes.Ellipse(0, -20, 17, 20))
        {
            Toon.Body(canvas, body, c);
        }

        using (var chest = Shapes.Ellipse(6, -18, 8, 12))
        {
            Toon.Flat(canvas, chest, Hue.CREAM);
        }

        // Both ears come from one set of offsets; x 8, for example, gives corners (6, -48), (0,
        // -68) and (20, -50). They are drawn before the head, so its ellipse covers the part of
        // their bases that falls inside it.
        foreach (var x in new[] { -14f, 8f })
        {
            using var ear = Shapes.Polygon(new SKPoint(x - 2, -48), new SKPoint(x - 8, -68), new SKPoint(x + 12, -50));
            Toon.Body(canvas, ear, c);
            using var inner = Shapes.Polygon(new SKPoint(x + 1, -50), new SKPoint(x - 4, -62), new SKPoint(x + 8, -51));
            Toon.Flat(canvas, inner, new SKColor(250, 190, 180));
        }

        using (var head = Shapes.Ellipse(4, -44, 14, 11))
        {
            Toon.Body(canvas, head, c);
        }

        using (var snout = Shapes.Ellipse(17, -41, 9, 5))
        {
            Toon.Body(canvas, snout, Hue.CREAM);
        }

        Toon.Dot(canvas, 26, -42, 2.4f, Hue.INK);
        Toon.Eye(canvas, 8, -47, 2.4f);
    }
}
