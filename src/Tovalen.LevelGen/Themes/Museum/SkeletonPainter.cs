using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>
/// A dinosaur skeleton on a long low plinth, anchor at the middle of the plinth's foot, head to the right.
/// Primary is the plinth. Details: 0 the long tail, 1 a spiky back crest, 2 the name board in front.
/// </summary>
internal sealed class SkeletonPainter : PainterBase
{
    public SkeletonPainter(string kind = "skeleton")
        : base(kind, new SKRect(-106, -118, 106, 3), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Laid out bigger than it is painted; its fixture scales it up to fill the hall.
        canvas.Save();
        canvas.Scale(0.6f);
        var bone = new SKColor(240, 230, 204);
        using (var plinth = Shapes.Round(-150, -22, 150, 0, 3))
        {
            Toon.Body(canvas, plinth, item.Primary);
        }

        // Legs and the spine's long curve.
        foreach (var (hip, foot) in new[] { (-40f, -60f), (-26f, -20f), (40f, 30f), (52f, 70f) })
        {
            Toon.Stick(canvas, hip, -110, foot, -24, bone, 7);
        }

        using (var spine = new SKPath())
        {
            spine.MoveTo(-70, -112);
            spine.CubicTo(-30, -136, 30, -136, 70, -118);
            spine.QuadTo(100, -112, 110, -150);
            Toon.Stroke(canvas, spine, ColorMath.Outline(bone), 12f);
            Toon.Stroke(canvas, spine, bone, 8f);
        }

        for (var x = -40f; x <= 50f; x += 15f)
        {
            using var rib = new SKPath();
            rib.MoveTo(x, -128);
            rib.QuadTo(x + 8, -104, x + 2, -88);
            Toon.Stroke(canvas, rib, ColorMath.Outline(bone), 6.4f);
            Toon.Stroke(canvas, rib, bone, 3.4f);
        }

        // The skull.
        using (var skull = Shapes.RoundPolygon(6, new SKPoint(98, -170), new SKPoint(140, -166), new SKPoint(150, -150), new SKPoint(104, -140)))
        {
            Toon.Body(canvas, skull, bone);
        }

        Toon.Dot(canvas, 112, -160, 4, Hue.INK);
        Toon.Line(canvas, 112, -146, 146, -151, ColorMath.Darken(bone, 0.4f), 1.6f);
        if (Has(item, 0))
        {
            using var tail = new SKPath();
            tail.MoveTo(-70, -112);
            tail.QuadTo(-120, -90, -168, -60);
            Toon.Stroke(canvas, tail, ColorMath.Outline(bone), 10f);
            Toon.Stroke(canvas, tail, bone, 6f);
        }

        if (Has(item, 1))
        {
            for (var x = -50f; x <= 60f; x += 18f)
            {
                var y = -128f - 12f * MathF.Cos(x / 90f);
                using var spike = Shapes.Polygon(new SKPoint(x - 7, y + 2), new SKPoint(x, y - 24), new SKPoint(x + 7, y + 2));
                Toon.Body(canvas, spike, bone);
            }
        }

        if (Has(item, 2))
        {
            using var board = Shapes.Round(-40, -18, 40, -4, 2);
            Toon.Body(canvas, board, new SKColor(206, 170, 80));
            Toon.Line(canvas, -30, -11, 30, -11, new SKColor(90, 60, 30), 2.4f);
        }

        canvas.Restore();
    }
}
