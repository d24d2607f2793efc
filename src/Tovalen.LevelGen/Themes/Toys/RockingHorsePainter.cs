/*
 * Paints the horse from the rocker upwards, then legs, tail, body and head, so each part covers
 * the ends of those before it. The optional mane is laid over the head and body, and the optional
 * blanket goes on before the saddle, which is always drawn and hides the blanket's top edge.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A rocking horse facing right. Details: a saddle blanket, a flowing mane.</summary>
internal sealed class RockingHorsePainter : PainterBase
{
    public RockingHorsePainter()
        : base("rockinghorse", new SKRect(-62, -96, 62, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var rocker = new SKPath())
        {
            rocker.MoveTo(-56, -22);
            // The control point at y 8 is not reached; the curve's lowest point is y -7, which the
            // wide stroke brings close to the ground.
            rocker.QuadTo(0, 8, 56, -22);
            // An open curve is outlined by stroking it twice: 11 wide in the outline colour, then
            // 7 in wood, leaving a border of 2 on each side.
            Toon.Stroke(canvas, rocker, ColorMath.Outline(Hue.WOOD), 11f);
            Toon.Stroke(canvas, rocker, Hue.WOOD, 7f);
        }

        var c = item.Primary;
        // Each pair gives the hip and foot x of one leg; the hips at y -40 lie just inside the
        // body, whose lower edge is -38.
        foreach (var (x0, x1) in new[] { (-26f, -34f), (-14f, -18f), (20f, 26f), (30f, 38f) })
        {
            Toon.Stick(canvas, x0, -40, x1, -10, ColorMath.Darken(c, 0.08f), 6f);
        }

        Toon.Stick(canvas, -34, -52, -52, -40, c, 6f);
        using (var body = Shapes.Round(-38, -64, 38, -38, 13))
        {
            Toon.Body(canvas, body, c);
        }

        using (var head = new SKPath())
        {
            // The neck starts at y -60, below the body's top edge at -64, so it overlaps the body
            // without a gap.
            head.MoveTo(20, -60);
            head.LineTo(30, -88);
            head.QuadTo(36, -94, 44, -88);
            head.LineTo(58, -70);
            head.QuadTo(60, -62, 52, -62);
            head.LineTo(40, -66);
            head.LineTo(36, -56);
            head.Close();
            Toon.Body(canvas, head, c);
        }

        if (Has(item, 1))
        {
            using var mane = new SKPath();
            mane.MoveTo(30, -90);
            mane.QuadTo(16, -84, 18, -72);
            mane.QuadTo(6, -66, 12, -56);
            mane.LineTo(26, -60);
            mane.LineTo(36, -86);
            mane.Close();
            Toon.Body(canvas, mane, item.Secondary);
        }

        // Placed after the mane so that the eye stays on top if the mane is widened.
        Toon.Eye(canvas, 42, -80, 2.4f);
        if (Has(item, 0))
        {
            using var blanket = Shapes.Round(-20, -66, 10, -40, 4);
            Toon.Body(canvas, blanket, ColorMath.Lighten(item.Secondary, 0.15f));
            Toon.Line(canvas, -16, -46, 6, -46, Hue.GOLD, 2.4f);
        }

        using var saddle = Shapes.Round(-16, -70, 6, -62, 4);
        Toon.Body(canvas, saddle, new SKColor(120, 70, 50));
    }
}
