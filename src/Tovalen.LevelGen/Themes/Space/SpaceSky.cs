/*
 * Holds the colours and sky painting that the space themes have in common. The painting methods
 * keep no state: the caller passes the canvas, the place and the seed, and each loop adds its
 * index to a base salt so that its shapes differ from one another. Starry fills its whole area and
 * so has to come before anything else in the sky.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>The colours and the starry skies the space layouts share.</summary>
internal static class SpaceSky
{
    /// <summary>
    /// The themes pick colours by position, so add new ones at the end. SUITS reads this array
    /// while the class is being initialised, and static fields are set in the order written, so
    /// this one must stay above it.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(255, 112, 172), new(240, 82, 82), new(255, 162, 62), new(255, 222, 82), new(172, 232, 92),
        new(62, 210, 200), new(112, 192, 255), new(72, 100, 232), new(152, 102, 240), new(246, 246, 255),
        new(152, 152, 182), new(60, 62, 90),
    };

    /// <summary>Suit and hull colours that read well against a dark sky.</summary>
    public static readonly SKColor[] SUITS = { PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[5], PALETTE[6], PALETTE[8] };

    /// <summary>A night sky from top to bottom with soft nebulae, small stars and a few twinkles.</summary>
    public static void Starry(SKCanvas canvas, SKRect area, SKColor[] gradient, int seed, int nebulae, float starDensity = 1f)
    {
        Backdrop.Vertical(canvas, area, gradient);
        for (var i = 0; i < nebulae; i++)
        {
            // The salts for x, y and radius are ten apart, so they would begin to overlap with
            // more than ten nebulae.
            var x = Hash.Range(seed, 10 + i, area.Left + 60, area.Right - 60);
            var y = Hash.Range(seed, 20 + i, area.Top + 40, area.Bottom - 60);
            var r = Hash.Range(seed, 30 + i, 110, 190);
            var colour = i % 2 == 0 ? new SKColor(255, 120, 200) : new SKColor(100, 200, 255);
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                new[] { ColorMath.Alpha(colour, 0.24f), ColorMath.Alpha(colour, 0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawOval(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 0.6f), paint);
        }

        // One star per 1400 square units at full density: an area of 700 by 200 gets 100. The
        // twinkles don't grow with the area; at a density of 0.7 there are 12, as 12.6 is cut
        // down.
        var count = (int)(area.Width * area.Height / 1400f * starDensity);
        Sprinkle.Dots(canvas, area, count, seed + 1, new SKColor(255, 255, 255, 200), 0.6f, 1.6f);
        Sprinkle.Twinkles(canvas, new SKRect(area.Left, area.Top, area.Right, area.Bottom - 30), (int)(18 * starDensity), seed + 2, new SKColor(255, 250, 220), 3f, 6f);
    }

    /// <summary>A home planet hanging in the sky: blue seas, green land, a white cap of cloud.</summary>
    public static void HomePlanet(SKCanvas canvas, float x, float y, float r, int seed)
    {
        // The glow holds its strength out to 0.6 of its radius, which is 0.9 r and hidden by the
        // ball, then fades to nothing at 1.5 r.
        using (var glow = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 1.5f,
            new[] { new SKColor(120, 190, 255, 90), new SKColor(120, 190, 255, 0) }, new[] { 0.6f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = glow })
        {
            canvas.DrawCircle(x, y, r * 1.5f, paint);
        }

        using var ball = Shapes.Circle(x, y, r);
        Toon.Ball(canvas, ball, new SKColor(70, 140, 230));
        canvas.Save();
        // A patch of land can be centred 0.7 r out and be 0.4 r wide to each side, so it may pass
        // the edge; the clip trims it. Restore at the end lifts the clip for whatever the caller
        // draws next.
        canvas.ClipPath(ball, antialias: true);
        for (var i = 0; i < 4; i++)
        {
            var lx = x + Hash.Range(seed, 70 + i, -0.7f, 0.7f) * r;
            var ly = y + Hash.Range(seed, 80 + i, -0.6f, 0.6f) * r;
            using var land = Shapes.Ellipse(lx, ly, r * Hash.Range(seed, 90 + i, 0.2f, 0.4f), r * Hash.Range(seed, 95 + i, 0.12f, 0.26f));
            Toon.Flat(canvas, land, new SKColor(110, 190, 100));
        }

        using (var cloud = Shapes.Ellipse(x - r * 0.2f, y - r * 0.55f, r * 0.6f, r * 0.14f))
        {
            Toon.Flat(canvas, cloud, new SKColor(255, 255, 255, 200));
        }

        // The night side, away from the sun.
        using (var night = Shapes.Circle(x + r * 0.55f, y + r * 0.35f, r * 1.1f))
        {
            Toon.Flat(canvas, night, new SKColor(10, 14, 40, 110));
        }

        canvas.Restore();
    }

    /// <summary>Craters lying in perspective on a grey ground between two heights.</summary>
    public static void Craters(SKCanvas canvas, float top, float bottom, int count, SKColor ground, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Hash.Range(seed, 40 + i, 20, 925);
            var t = Hash.Unit(seed, 50 + i);
            var y = top + t * (bottom - top);
            // The same t sets height and size, so nearer craters are larger: radius 12 at the top,
            // 29 halfway and 46 at the bottom.
            var r = 12 + 34 * t;
            using var crater = Shapes.Ellipse(x, y, r, r * 0.3f);
            Toon.Flat(canvas, crater, ColorMath.Darken(ground, 0.16f));
            using var rim = new SKPath();
            // Skia measures angles clockwise from the right, so 10 to 170 degrees traces the lower
            // lip.
            rim.AddArc(new SKRect(x - r, y - r * 0.3f, x + r, y + r * 0.3f), 10, 160);
            Toon.Stroke(canvas, rim, ColorMath.Lighten(ground, 0.35f), 2.4f);
        }
    }
}
