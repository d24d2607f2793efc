/*
 * Draws a round robin in side view. Legs and tail come first so that the body circle hides where
 * they attach, then the breast, wing, beak and eye go on top. The item's Primary colours body,
 * tail and wing, while the red of the breast is fixed and depends on the single detail.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A round winter robin, fluffed up against the cold, facing right. Detail: its red breast.</summary>
internal sealed class RobinPainter : PainterBase
{
    public RobinPainter()
        : base("robin", new SKRect(-30, -44, 28, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, -4, -8, -5, 0, new SKColor(120, 80, 60), 2f);
        Toon.Line(canvas, 4, -8, 5, 0, new SKColor(120, 80, 60), 2f);
        using (var tail = Shapes.RoundPolygon(2, new SKPoint(-16, -22), new SKPoint(-29, -30), new SKPoint(-26, -16)))
        {
            Toon.Body(canvas, tail, ColorMath.Darken(item.Primary, 0.15f));
        }

        using var body = Shapes.Circle(0, -22, 18.5f);
        Toon.Body(canvas, body, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // The breast circle reaches x = 25 and y = 1, well past the body's limits of 18.5 and
            // -3.5, so it is clipped to the body's outline.
            canvas.ClipPath(body, antialias: true);
            using var breast = Shapes.Circle(9, -15, 16);
            Toon.Flat(canvas, breast, new SKColor(236, 84, 60));
            // Lifts the clip before the beak is drawn; its tip at x = 24 lies outside the body and
            // would be cut off.
            canvas.Restore();
        }

        using (var wing = Shapes.Leaf(new SKPoint(-14, -24), new SKPoint(2, -18), 11))
        {
            Toon.Body(canvas, wing, ColorMath.Darken(item.Primary, 0.15f));
        }

        using (var beak = Shapes.Polygon(new SKPoint(15, -30), new SKPoint(24, -27), new SKPoint(15, -24)))
        {
            Toon.Flat(canvas, beak, new SKColor(80, 70, 70));
        }

        Toon.Eye(canvas, 9, -29, 2.4f);
    }
}
