/*
 * Paints a tail and a ring of spikes, then a round body that covers their inner ends, then the
 * optional spots and the face. The spikes are placed by angle around the origin, which is also the
 * body's centre. Their radii depend on the body's radius of 23, so the two must be changed
 * together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A puffed-up pufferfish, round and spiky, facing right. Detail: its spots.</summary>
internal sealed class PufferPainter : PainterBase
{
    public PufferPainter()
        : base("puffer", new SKRect(-38, -32, 32, 32), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var tail = Shapes.RoundPolygon(2, new SKPoint(-22, 0), new SKPoint(-36, -10), new SKPoint(-36, 10)))
        {
            Toon.Body(canvas, tail, ColorMath.Darken(c, 0.1f));
        }

        using (var spikes = new SKPath())
        {
            for (var i = 0; i < 14; i++)
            {
                // Fourteen spikes stand about 25.7 degrees apart. Each is a triangle 0.24 radians
                // wide at its base, on radius 21 just under the body's edge, with its tip at 29,
                // so 6 units show.
                var a = i * MathF.PI * 2f / 14f;
                var b = a + 0.12f;
                var e = a - 0.12f;
                spikes.MoveTo(21 * MathF.Cos(e), 21 * MathF.Sin(e));
                spikes.LineTo(29 * MathF.Cos(a), 29 * MathF.Sin(a));
                spikes.LineTo(21 * MathF.Cos(b), 21 * MathF.Sin(b));
                spikes.Close();
            }

            Toon.Body(canvas, spikes, ColorMath.Darken(c, 0.1f));
        }

        using var body = Shapes.Circle(0, 0, 23);
        Toon.Ball(canvas, body, c);
        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-10f, -10f), (-14f, 4f), (-2f, 12f), (2f, -16f), (-4f, -2f), (10f, 14f), (-12f, 14f) })
            {
                Toon.Dot(canvas, x, y, 4.8f, ColorMath.Darken(c, 0.4f));
            }
        }

        Toon.Disc(canvas, 12, -6, 6.5f, Hue.SNOW);
        Toon.Eye(canvas, 13, -6, 3.4f);
        // Centred near the body's rim, so the lips stick out a little to the right.
        using var mouth = Shapes.Ellipse(21, 5, 3, 2.5f);
        Toon.FlatBody(canvas, mouth, new SKColor(240, 120, 130));
    }
}
