/*
 * Draws the lamp from the foot up, with two independent details: 0 lights the lamp and 1 adds the
 * bow. The lit state is used twice, for the halo behind the glass and for the colour of the glass
 * itself. Primary colours the ironwork; the bow, glass and snow have their own colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A village lamp post with snow on its cap. Details: the lamp lit, a red bow with holly on the post.</summary>
internal sealed class SnowLampPainter : PainterBase
{
    public SnowLampPainter()
        : base("snowlamp", new SKRect(-30, -160, 30, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var iron = item.Primary;
        using (var foot = Shapes.RoundPolygon(3, new SKPoint(-10, 0), new SKPoint(10, 0), new SKPoint(5, -18), new SKPoint(-5, -18)))
        {
            Toon.Body(canvas, foot, iron);
        }

        Toon.Stick(canvas, 0, -18, 0, -118, iron, 5f);
        if (Has(item, 1))
        {
            using var bow = new SKPath();
            // The two triangles share the point (0, -84), and the red disc drawn last covers that
            // joint as the knot.
            bow.AddPoly(new[] { new SKPoint(0, -84), new SKPoint(-16, -94), new SKPoint(-16, -74) });
            bow.AddPoly(new[] { new SKPoint(0, -84), new SKPoint(16, -94), new SKPoint(16, -74) });
            Toon.Body(canvas, bow, new SKColor(220, 50, 60));
            using var holly = Shapes.Leaf(new SKPoint(-2, -82), new SKPoint(-10, -64), 9);
            Toon.Body(canvas, holly, Hue.LEAF_DARK);
            Toon.Disc(canvas, 0, -84, 4, new SKColor(200, 40, 50));
        }

        var lit = Has(item, 0);
        if (lit)
        {
            // The halo is centred on the glass, midway between -144 and -120, and fades to nothing
            // at radius 28. Its top is therefore -132 - 28 = -160, exactly the top bound, so a
            // larger radius needs larger bounds.
            using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -132), 28,
                new[] { ColorMath.Alpha(Hue.LAMP, 0.6f), ColorMath.Alpha(Hue.LAMP, 0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = glow };
            canvas.DrawCircle(0, -132, 28, paint);
        }

        using (var glass = Shapes.RoundPolygon(2, new SKPoint(-11, -144), new SKPoint(11, -144), new SKPoint(8, -120), new SKPoint(-8, -120)))
        {
            Toon.Body(canvas, glass, lit ? Hue.LAMP : new SKColor(190, 214, 230));
        }

        // The cap starts at -142, below the top of the glass at -144, so it must be drawn after
        // the glass to close the gap.
        using (var cap = Shapes.Polygon(new SKPoint(-15, -142), new SKPoint(0, -152), new SKPoint(15, -142)))
        {
            Toon.Body(canvas, cap, iron);
        }

        using var snow = Shapes.Round(-14, -156, 14, -146, 5);
        Toon.Body(canvas, snow, Hue.SNOW);
    }
}
