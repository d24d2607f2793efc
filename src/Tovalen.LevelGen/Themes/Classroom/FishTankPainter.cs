/*
 * Paints a fish tank from the inside out. Paint lays down water and gravel, then the optional
 * weed, the fish and the optional castle, and closes with glass, lid and stand, which cover the
 * raw edges of what lies behind. Fish is shared by both fish and places every part relative to a
 * centre and a scale.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>
/// A glass fish tank, anchor at its base. Primary is the big fish. Details: 0 a second fish, 1 a waterweed,
/// 2 a little castle on the gravel.
/// </summary>
internal sealed class FishTankPainter : PainterBase
{
    public FishTankPainter(string kind = "fishtank")
        : base(kind, new SKRect(-48, -64, 48, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var water = Shapes.Rect(-42, -52, 42, -4))
        {
            Backdrop.VerticalPath(canvas, water, -52, -4, new SKColor(150, 214, 236), new SKColor(80, 160, 200));
        }

        using (var gravel = Shapes.Round(-42, -12, 42, -4, 3))
        {
            Toon.Flat(canvas, gravel, new SKColor(214, 190, 140));
        }

        if (Has(item, 1))
        {
            using var weed = new SKPath();
            // Each MoveTo starts a separate strand, so one stroke call draws both; their roots at
            // y -8 lie within the gravel band.
            weed.MoveTo(-30, -8); weed.QuadTo(-40, -26, -28, -44);
            weed.MoveTo(-24, -8); weed.QuadTo(-18, -24, -26, -40);
            Toon.Stroke(canvas, weed, new SKColor(60, 150, 80), 5f);
        }

        Fish(canvas, 6, -30, 1f, item.Primary);
        if (Has(item, 0))
        {
            // At scale 1.16 this fish spans x from about 0 to 34.8, inside the water's right edge
            // at 42.
            Fish(canvas, 22, -19, 1.16f, item.Secondary);
        }

        if (Has(item, 2))
        {
            using var castle = Shapes.Rect(-14, -30, 6, -9);
            // Steps of 8 with blocks 4 wide give battlements at x -14, -6 and 2; the last ends at
            // 6, flush with the wall.
            for (var x = -14f; x < 6f; x += 8)
            {
                castle.AddRect(new SKRect(x, -35, x + 4, -30));
            }

            Toon.Body(canvas, castle, new SKColor(214, 170, 120));
            // Only the top corners are rounded, so the gate stands flat on the castle's base at y
            // -9.
            using var gate = Shapes.Round(-7, -20, -1, -9, 3, 0);
            Toon.Flat(canvas, gate, new SKColor(60, 50, 60));
        }

        using var glass = Shapes.Round(-44, -58, 44, -2, 3);
        Toon.Stroke(canvas, glass, ColorMath.Alpha(new SKColor(40, 70, 90), 0.8f), 2.4f);
        Toon.Line(canvas, -36, -50, -36, -20, ColorMath.Alpha(SKColors.White, 0.6f), 3);
        // The lid spans y -62 to -55 and so hides the top of the glass outline at -58.
        using var lid = Shapes.Round(-46, -62, 46, -55, 2);
        Toon.Body(canvas, lid, new SKColor(70, 80, 96));
        using var stand = Shapes.Round(-46, -4, 46, 1, 1);
        Toon.Body(canvas, stand, new SKColor(70, 80, 96));
    }

    private static void Fish(SKCanvas canvas, float x, float y, float s, SKColor colour)
    {
        using var body = Shapes.Ellipse(x, y, 11 * s, 7 * s);
        using var tail = Shapes.Polygon(new SKPoint(x - 9 * s, y), new SKPoint(x - 19 * s, y - 7 * s), new SKPoint(x - 19 * s, y + 7 * s));
        // The tail's point lies 9 units behind the centre, inside the body's 11-unit half-width,
        // so drawing the body second hides the join.
        Toon.Body(canvas, tail, colour);
        Toon.Body(canvas, body, colour);
        Toon.Eye(canvas, x + 5 * s, y - 1.5f * s, 1.6f * s);
    }
}
