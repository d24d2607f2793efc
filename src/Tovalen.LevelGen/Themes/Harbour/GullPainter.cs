/*
 * Draws a gull in one of two poses, fixed when the painter is built, so one class serves two kinds
 * with their own bounds and detail counts. Paint splits on the pose at once: the flying branch
 * draws the whole bird and returns, and the rest of the method is the standing bird. Both branches
 * go from back to front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>
/// A herring gull, standing (anchored at its feet) or flying (anchored at its middle), facing right. Primary
/// is its back and wings. The standing gull's detail: a fish in its beak.
/// </summary>
internal sealed class GullPainter : PainterBase
{
    private readonly bool flying;

    /// <summary>
    /// The base arguments have to use the parameter, since the field is not set until the base
    /// constructor has finished. The standing bounds reach 46 to the right to hold the fish, whose
    /// fin ends at 42, while the bare beak ends at 31.
    /// </summary>
    public GullPainter(string kind, bool flying)
        : base(kind, flying ? new SKRect(-40, -22, 40, 14) : new SKRect(-27, -47, 46, 3), flying ? 0 : 1, true)
    {
        this.flying = flying;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var white = Hue.SNOW;
        if (flying)
        {
            using var wings = new SKPath();
            wings.MoveTo(-38, -14);
            wings.QuadTo(-18, -20, -4, 0);
            wings.QuadTo(14, -20, 38, -16);
            wings.QuadTo(16, -6, 2, 6);
            wings.QuadTo(-14, -4, -38, -14);
            wings.Close();
            Toon.Body(canvas, wings, item.Primary);
            using var body = Shapes.Ellipse(0, 4, 14, 6);
            Toon.Body(canvas, body, white);
            Toon.Disc(canvas, 13, 1, 5.5f, white);
            using var beak = Shapes.Polygon(new SKPoint(17, 0), new SKPoint(25, 2), new SKPoint(17, 3.5f));
            Toon.Flat(canvas, beak, new SKColor(250, 200, 60));
            Toon.Dot(canvas, 14, -0.5f, 1.3f, Hue.INK);
            // Leaving here keeps the flying gull clear of the detail test below, in line with its
            // detail count of 0.
            return;
        }

        // The legs start at -12, just inside the body, which is painted later and hides their
        // upper ends.
        Toon.Line(canvas, -2, -12, -4, 0, new SKColor(240, 160, 80), 2.4f);
        Toon.Line(canvas, 5, -12, 6, 0, new SKColor(240, 160, 80), 2.4f);
        using (var tail = Shapes.Polygon(new SKPoint(-16, -26), new SKPoint(-25, -20), new SKPoint(-14, -16)))
        {
            Toon.Body(canvas, tail, ColorMath.Darken(item.Primary, 0.3f));
        }

        using (var body = Shapes.Ellipse(0, -20, 17, 10))
        {
            Toon.Body(canvas, body, white);
        }

        using (var wing = Shapes.Leaf(new SKPoint(-18, -22), new SKPoint(10, -24), 10))
        {
            Toon.Body(canvas, wing, item.Primary);
        }

        Toon.Disc(canvas, 14, -34, 8, white);
        // A short stroke as wide as the head's radius serves as the neck, closing the space
        // between head and body.
        Toon.Stick(canvas, 10, -30, 12, -24, white, 8f);
        using (var beak = Shapes.Polygon(new SKPoint(20, -36), new SKPoint(31, -33), new SKPoint(20, -31)))
        {
            Toon.Flat(canvas, beak, new SKColor(250, 200, 60));
        }

        Toon.Dot(canvas, 16, -36, 1.6f, Hue.INK);
        if (Has(item, 0))
        {
            using var fish = Shapes.Ellipse(26, -26, 12, 6.5f);
            Toon.Body(canvas, fish, new SKColor(240, 170, 90));
            using var fin = Shapes.Polygon(new SKPoint(34, -26), new SKPoint(42, -36), new SKPoint(42, -16));
            Toon.Body(canvas, fin, new SKColor(240, 170, 90));
        }
    }
}
