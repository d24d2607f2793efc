/*
 * Paints the dinosaur from back to front: plates, legs, body, then belly and face. The order
 * matters because the body hides the bases of the plates and the tops of the legs, so these need
 * no exact fit.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A chubby toy dinosaur walking right. Detail: the plates along its back.</summary>
internal sealed class DinoPainter : PainterBase
{
    public DinoPainter()
        : base("dino", new SKRect(-46, -64, 46, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        if (Has(item, 0))
        {
            using var plates = new SKPath();
            // Each entry is a middle, a base height and a size: (-8, -40, 11) gives a tip at y -51
            // and a base from x -19 to 3 at y -34.
            foreach (var (x, y, s) in new[] { (-22f, -34f, 9f), (-8f, -40f, 11f), (7f, -42f, 11f), (20f, -42f, 9f), (-33f, -26f, 7f) })
            {
                plates.AddPoly(new[] { new SKPoint(x - s, y + 6), new SKPoint(x, y - s), new SKPoint(x + s, y + 6) });
            }

            Toon.Body(canvas, plates, item.Secondary);
        }

        using (var legs = new SKPath())
        {
            legs.AddRoundRect(new SKRect(-20, -16, -8, 0), 4, 4);
            legs.AddRoundRect(new SKRect(10, -16, 22, 0), 4, 4);
            Toon.Body(canvas, legs, ColorMath.Darken(c, 0.1f));
        }

        using var body = new SKPath();
        // Runs from the tail tip along the back, round the head and down the chest, then back
        // under the belly to the tail; moving one curve end also moves the start of the next.
        body.MoveTo(-44, -12);
        body.QuadTo(-30, -18, -24, -28);
        body.CubicTo(-14, -44, 14, -44, 22, -30);
        body.CubicTo(26, -42, 34, -52, 40, -50);
        body.CubicTo(48, -48, 46, -36, 38, -34);
        body.CubicTo(32, -30, 30, -20, 26, -12);
        body.CubicTo(10, -6, -20, -6, -44, -12);
        body.Close();
        Toon.Body(canvas, body, c);
        using (var belly = Shapes.Ellipse(0, -14, 18, 6))
        {
            Toon.Flat(canvas, belly, ColorMath.Lighten(c, 0.4f));
        }

        // Face marks are set by fixed positions on the head curve, so they must move with it if
        // the head is reshaped.
        Toon.Eye(canvas, 39, -44, 2.4f);
        Toon.Smile(canvas, 40, -38, 5, 1.3f);
    }
}
