/*
 * Paints a crow around its body centre at 0, 0, so the bounds reach below the anchor as well as
 * above it. The far wing goes first, behind the body, and the near wing last, over it; one flag
 * poses both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A crow flapping across the sky, heading right, anchored at its body. Detail: its wings raised (else spread level).</summary>
internal sealed class CrowPainter : PainterBase
{
    public CrowPainter()
        : base("crow", new SKRect(-40, -34, 40, 18), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var black = item.Primary;
        var up = Has(item, 0);
        // The two root points stay put and only the outer two move: the tip goes from -30, -10
        // when level to -4, -32 when raised, which needs the bounds' top at -34.
        using (var far = Shapes.RoundPolygon(3, new SKPoint(-6, -4), new SKPoint(up ? -4 : -30, up ? -32 : -10), new SKPoint(up ? 8 : -24, up ? -26 : 2), new SKPoint(6, 2)))
        {
            Toon.Body(canvas, far, ColorMath.Darken(black, 0.2f));
        }

        using (var tail = Shapes.Polygon(new SKPoint(-14, 0), new SKPoint(-30, -6), new SKPoint(-30, 8)))
        {
            Toon.Body(canvas, tail, black);
        }

        using (var body = Shapes.Ellipse(0, 0, 17, 8))
        {
            Toon.Body(canvas, body, black);
        }

        Toon.Disc(canvas, 16, -4, 7, black);
        using (var beak = Shapes.Polygon(new SKPoint(21, -7), new SKPoint(31, -3), new SKPoint(21, -1)))
        {
            Toon.Body(canvas, beak, new SKColor(90, 86, 96));
        }

        Toon.Dot(canvas, 18, -6, 1.5f, SKColors.White);
        using var near = Shapes.RoundPolygon(3, new SKPoint(-4, 0), new SKPoint(up ? 4 : -18, up ? -30 : 16), new SKPoint(up ? 16 : -6, up ? -22 : 16), new SKPoint(8, 2));
        Toon.Body(canvas, near, ColorMath.Lighten(black, 0.08f));
    }
}
