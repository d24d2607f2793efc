/*
 * Paints a gliding gull from fixed shapes, using the item for the wing colour alone. The wings go
 * first so that the body hides their roots, and head, beak and eye follow in the order they
 * overlap.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A seagull gliding right, anchored at its body.</summary>
internal sealed class SeagullPainter : PainterBase
{
    public SeagullPainter()
        : base("seagull", new SKRect(-40, -26, 40, 16), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var wings = new SKPath())
        {
            wings.MoveTo(-4, -2);
            wings.QuadTo(-18, -24, -38, -14);
            wings.QuadTo(-20, -12, -8, 4);
            wings.Close();
            // A second closed contour in the same path lets both wings be painted in one call.
            wings.MoveTo(6, -2);
            wings.QuadTo(18, -26, 38, -20);
            wings.QuadTo(20, -14, 10, 4);
            wings.Close();
            Toon.Body(canvas, wings, item.Primary);
        }

        using (var tips = new SKPath())
        {
            // The dark tips sit 2 short of the wing ends at x -38 and 38, so they overlap the
            // feathers.
            tips.AddCircle(-36, -14, 3.5f);
            tips.AddCircle(36, -20, 3.5f);
            Toon.Flat(canvas, tips, Hue.INK);
        }

        using (var body = Shapes.Ellipse(0, 4, 16, 8))
        {
            Toon.Body(canvas, body, Hue.SNOW);
        }

        Toon.Disc(canvas, 14, 0, 6.5f, Hue.SNOW);
        // The beak starts at x 19, over the edge of the head, so no gap shows.
        using (var beak = Shapes.Polygon(new SKPoint(19, -1), new SKPoint(27, 1), new SKPoint(19, 3)))
        {
            Toon.Flat(canvas, beak, new SKColor(250, 190, 50));
        }

        Toon.Eye(canvas, 16, -1, 1.6f);
    }
}
