/*
 * Layers the deer from its far side to its near side: far legs, body, near legs, tail, neck,
 * antlers, ear, head and face. Each layer covers the joints of those before it, so the order of
 * the blocks carries the picture. The body, neck, ear, head and near legs share the primary
 * colour; the far legs are a darker shade of it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A roe deer standing, facing right, head up. Details: antlers, pale spots along its back.</summary>
internal sealed class DeerPainter : PainterBase
{
    public DeerPainter()
        : base("deer", new SKRect(-42, -122, 52, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        var dark = ColorMath.Darken(c, 0.25f);
        foreach (var (x0, x1) in new[] { (-24f, -26f), (16f, 18f) })
        {
            // Far legs stand 7 to the right of the near ones and splay outwards, while the near
            // pair leans in. Their tops at y -44 lie inside the body oval, which then covers them.
            Toon.Stick(canvas, x0 + 7, -44, x1 + 7, -1, dark, 7f);
        }

        using (var body = new SKPath())
        {
            body.AddOval(new SKRect(-36, -68, 32, -34));
            Toon.Body(canvas, body, c);
        }

        foreach (var (x0, x1) in new[] { (-24f, -22f), (16f, 14f) })
        {
            Toon.Stick(canvas, x0, -44, x1, -1, c, 7.5f);
            Toon.Disc(canvas, x1, -2, 3.6f, Hue.INK);
        }

        using (var tail = Shapes.Ellipse(-32, -56, 6, 5))
        {
            Toon.Body(canvas, tail, Hue.SNOW);
        }

        using (var neck = Shapes.RoundPolygon(4, new SKPoint(12, -58), new SKPoint(26, -88), new SKPoint(36, -84), new SKPoint(28, -48)))
        {
            Toon.Body(canvas, neck, c);
        }

        if (Has(item, 0))
        {
            // Must precede the head, which hides the roots at y -94. The side tines start halfway
            // along the beams: (22, -106) is the middle of (26, -94) to (18, -118).
            using var antlers = new SKPath();
            antlers.MoveTo(26, -94);
            antlers.LineTo(18, -118);
            antlers.MoveTo(22, -106);
            antlers.LineTo(10, -112);
            antlers.MoveTo(32, -94);
            antlers.LineTo(36, -118);
            antlers.MoveTo(34, -106);
            antlers.LineTo(46, -112);
            Toon.Stroke(canvas, antlers, new SKColor(120, 90, 60), 6.5f);
        }

        using (var ears = new SKPath())
        {
            ears.AddOval(new SKRect(14, -100, 26, -92));
            Toon.Body(canvas, ears, c);
        }

        using (var head = new SKPath())
        {
            head.MoveTo(22, -96);
            head.CubicTo(30, -102, 40, -96, 48, -86);
            head.QuadTo(48, -80, 40, -80);
            head.CubicTo(30, -80, 20, -86, 22, -96);
            head.Close();
            Toon.Body(canvas, head, c);
        }

        Toon.Dot(canvas, 47, -85, 2.4f, Hue.INK);
        Toon.Eye(canvas, 33, -91, 2.2f);
        if (Has(item, 1))
        {
            foreach (var (x, y) in new[] { (-20f, -56f), (-10f, -58f), (0f, -57f), (10f, -55f), (-15f, -49f), (-4f, -50f), (6f, -48f), (-24f, -48f) })
            {
                // With the 3 taken off, the spots lie between y -61 and -51, the upper half of the
                // body oval.
                Toon.Dot(canvas, x, y - 3, 4.6f, Hue.CREAM);
            }
        }
    }
}
