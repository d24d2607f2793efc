/*
 * Draws a hen in layers, standing on y = 0 with negative y upwards. Paint enlarges the canvas and
 * passes on to PaintBody, which works from back to front so that later shapes hide the joins of
 * earlier ones. The item supplies the feather colour, and its two optional details change the tail
 * and the comb.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A plump hen facing right. Details: a tall comb, a tail of dark feathers.</summary>
internal sealed class HenPainter : PainterBase
{
    /// <summary>
    /// The rectangle encloses the hen after scaling: the highest comb disc tops out at -49 - 5.5 =
    /// -54.5, and times 1.4 that is about -76, inside -79. Changing SIZE or an outermost shape
    /// means checking it again.
    /// </summary>
    public HenPainter()
        : base("hen", new SKRect(-48, -79, 45, 7), 2, true)
    {
    }

    // Drawn larger than its old size and placed at smaller scales, so its details stay easy to see.
    private const float SIZE = 1.4f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Save and Restore keep the scale from reaching whatever is drawn next on this canvas.
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var feather = item.Primary;
        var legs = new SKColor(240, 170, 60);
        Toon.Line(canvas, -4, -12, -6, 0, legs, 2.4f);
        Toon.Line(canvas, 6, -12, 7, 0, legs, 2.4f);
        Toon.Line(canvas, -9, 0, -2, 0, legs, 2f);
        Toon.Line(canvas, 3, 0, 10, 0, legs, 2f);
        using (var tail = Shapes.RoundPolygon(4, new SKPoint(-14, -22), new SKPoint(-32, -48), new SKPoint(-22, -20)))
        {
            Toon.Body(canvas, tail, Has(item, 1) ? new SKColor(50, 70, 60) : ColorMath.Darken(feather, 0.1f));
        }

        if (Has(item, 1))
        {
            using var curl = Shapes.RoundPolygon(4, new SKPoint(-12, -24), new SKPoint(-26, -52), new SKPoint(-8, -30));
            Toon.Body(canvas, curl, new SKColor(40, 90, 80));
        }

        // Painted after the legs and tail to cover their inner ends: its lower edge is near -22 +
        // 14 = -8, below the leg tops at -12.
        using (var body = Shapes.Ellipse(0, -22, 20, 14))
        {
            Toon.Body(canvas, body, feather);
        }

        Toon.Disc(canvas, 14, -36, 9, feather);
        var red = new SKColor(230, 50, 50);
        if (Has(item, 0))
        {
            Toon.Disc(canvas, 9, -46, 5f, red);
            Toon.Disc(canvas, 15, -49, 5.5f, red);
            Toon.Disc(canvas, 21, -45, 4.5f, red);
        }
        else
        {
            Toon.Disc(canvas, 14, -45, 3.2f, red);
        }

        using (var beak = Shapes.Polygon(new SKPoint(22, -38), new SKPoint(30, -35), new SKPoint(22, -32)))
        {
            Toon.Body(canvas, beak, Hue.GOLD);
        }

        Toon.Disc(canvas, 21, -29, 2.6f, red);
        Toon.Eye(canvas, 16, -38, 1.9f);
        using var wing = Shapes.Leaf(new SKPoint(-12, -24), new SKPoint(8, -20), 9);
        Toon.Body(canvas, wing, ColorMath.Darken(feather, 0.14f));
    }
}
