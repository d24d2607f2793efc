/*
 * Paints a standing bird from back to front, with its feet at y 0: legs and tail first, then body
 * and head, wing, beak and eye. Body, head, tail and wing all derive from item.Primary, so
 * recolouring it shifts them together, while item.Secondary shows only in the optional breast.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A plump little bird standing, facing right. Detail: its bright breast.</summary>
internal sealed class BirdPainter : PainterBase
{
    public BirdPainter()
        : base("bird", new SKRect(-32, -44, 30, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var legs = new SKColor(230, 140, 60);
        Toon.Line(canvas, -4, -10, -5, 0, legs, 2.2f);
        Toon.Line(canvas, 4, -10, 5, 0, legs, 2.2f);
        using (var tail = Shapes.Polygon(new SKPoint(-14, -24), new SKPoint(-30, -34), new SKPoint(-28, -20)))
        {
            Toon.Body(canvas, tail, ColorMath.Darken(item.Primary, 0.15f));
        }

        using (var body = Shapes.Ellipse(0, -24, 18, 15))
        {
            Toon.Body(canvas, body, item.Primary);
            // The head is a plain disc in the body's colour, painted before the breast so that the
            // breast can lie over both.
            Toon.Disc(canvas, 10, -32, 11, item.Primary);
            if (Has(item, 0))
            {
                // The breast ellipse reaches down to y 0, but the body ends at -9, so the clip
                // trims it to the body's outline. Restore must follow, or the wing, beak and eye
                // below would be cut to that outline too.
                canvas.Save();
                canvas.ClipPath(body, antialias: true);
                using var breast = Shapes.Ellipse(7, -15, 18, 15);
                Toon.Flat(canvas, breast, ColorMath.Lighten(item.Secondary, 0.2f));
                canvas.Restore();
            }
        }

        using (var wing = Shapes.Leaf(new SKPoint(-17, -30), new SKPoint(-1, -27), 12))
        {
            Toon.Body(canvas, wing, ColorMath.Darken(item.Primary, 0.2f));
        }

        using (var beak = Shapes.Polygon(new SKPoint(19, -36), new SKPoint(28, -32), new SKPoint(19, -29)))
        {
            Toon.Body(canvas, beak, new SKColor(250, 170, 50));
        }

        Toon.Eye(canvas, 13, -35, 2.4f);
    }
}
