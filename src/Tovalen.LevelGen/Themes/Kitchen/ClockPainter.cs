/*
 * Draws a wall clock around the point (0, 0), which is its centre and the pivot of both hands. The
 * optional bells come first so that the case hides their inner parts. Face, ring, ticks and hands
 * then stack up in that order, which keeps the ticks readable on the coloured ring.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A round wall clock, anchored at its centre; the time comes from the variant. Details: a coloured ring, twin bells.</summary>
internal sealed class ClockPainter : PainterBase
{
    public ClockPainter()
        : base("clock", new SKRect(-38, -46, 38, 38), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            Toon.Disc(canvas, -22, -30, 10, Hue.GOLD);
            Toon.Disc(canvas, 22, -30, 10, Hue.GOLD);
        }

        Toon.Disc(canvas, 0, 0, 34, item.Primary);
        using (var face = Shapes.Circle(0, 0, 26))
        {
            Toon.FlatBody(canvas, face, Hue.CREAM);
        }

        if (Has(item, 0))
        {
            using var ring = new SKPath();
            ring.AddCircle(0, 0, 25);
            ring.AddCircle(0, 0, 19);
            // Even-odd filling leaves the inner circle empty, so only the band between radius 19
            // and 25 is coloured.
            ring.FillType = SKPathFillType.EvenOdd;
            Toon.Flat(canvas, ring, ColorMath.Lighten(item.Secondary, 0.25f));
        }

        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            // Every third tick starts at radius 15 and is thicker, the others start at 17; all of
            // them end at 21.
            var r0 = i % 3 == 0 ? 15f : 17f;
            Toon.Line(canvas, r0 * MathF.Cos(a), r0 * MathF.Sin(a), 21 * MathF.Cos(a), 21 * MathF.Sin(a), Hue.INK, i % 3 == 0 ? 2.4f : 1.4f);
        }

        var hour = Vary(item, 0) * MathF.PI * 2f;
        var minute = Vary(item, 1) * MathF.PI * 2f;
        // Sine for x and negated cosine for y turn the hand clockwise from twelve: a quarter turn
        // gives (10, 0), three o'clock.
        Toon.Line(canvas, 0, 0, 10 * MathF.Sin(hour), -10 * MathF.Cos(hour), Hue.INK, 3f);
        Toon.Line(canvas, 0, 0, 16 * MathF.Sin(minute), -16 * MathF.Cos(minute), Hue.INK, 2f);
        Toon.Dot(canvas, 0, 0, 2.5f, new SKColor(220, 60, 60));
        Toon.Gloss(canvas, -10, -12, 8, 4, 0.35f);
    }
}
