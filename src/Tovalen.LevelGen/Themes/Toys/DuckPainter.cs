/*
 * Paints the duck as a body outline with a round head set on it, then adds beak, wing and face,
 * and the optional hat on top. Head and body share one colour, and the head is drawn second so
 * that it covers the body's edge at the neck.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A rubber duck facing right. Detail: a little sailor's hat.</summary>
internal sealed class DuckPainter : PainterBase
{
    public DuckPainter()
        : base("duck", new SKRect(-32, -66, 36, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var body = new SKPath();
        body.MoveTo(-28, -22);
        body.QuadTo(-30, -32, -22, -28);
        body.CubicTo(-10, -24, 0, -26, 4, -30);
        body.CubicTo(22, -30, 30, -18, 24, -8);
        body.CubicTo(18, 0, -18, 2, -24, -8);
        body.QuadTo(-28, -14, -28, -22);
        body.Close();
        Toon.Body(canvas, body, item.Primary);
        Toon.Disc(canvas, 10, -40, 14, item.Primary);
        // Begins at x 20, inside the head's edge at 24, so no gap shows between them.
        using (var beak = Shapes.Round(20, -40, 35, -33, 3.5f))
        {
            Toon.Body(canvas, beak, new SKColor(250, 140, 50));
        }

        using (var wing = Shapes.Leaf(new SKPoint(-14, -18), new SKPoint(8, -16), 12))
        {
            Toon.Body(canvas, wing, ColorMath.Darken(item.Primary, 0.08f));
        }

        Toon.Eye(canvas, 14, -44, 2.6f);
        // The alpha of 120 lets the body colour show through the blush.
        Toon.Dot(canvas, 9, -36, 3.4f, new SKColor(255, 120, 140, 120));
        if (Has(item, 0))
        {
            using var hat = new SKPath();
            // The hat's base runs from -4 to 24, exactly the width of the head disc.
            hat.MoveTo(-4, -50);
            hat.CubicTo(-4, -66, 24, -66, 24, -50);
            hat.Close();
            Toon.Body(canvas, hat, item.Secondary);
            // Covers the hat's straight lower edge at -50 and sticks out 3 on either side.
            using var brim = Shapes.Round(-7, -53, 27, -47, 3);
            Toon.Body(canvas, brim, Hue.SNOW);
        }
    }
}
