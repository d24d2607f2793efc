/*
 * Paints an anchor as thick strokes and filled flukes in the item's primary colour, then winds an
 * optional rope over the shank. Ring and arms are open line work, so each is stroked twice, a wide
 * outline colour first and a narrower iron on top. The flukes come after the arms to cover their
 * ends.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>An old anchor stuck in the sand. Detail: a rope wound round its shank.</summary>
internal sealed class AnchorPainter : PainterBase
{
    public AnchorPainter()
        : base("anchor", new SKRect(-36, -84, 36, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var iron = item.Primary;
        using (var ring = Shapes.Circle(0, -72, 7))
        {
            // Width 7 under width 3.2 leaves an outline of 1.9 on each side of the iron.
            Toon.Stroke(canvas, ring, ColorMath.Outline(iron), 7f);
            Toon.Stroke(canvas, ring, iron, 3.2f);
        }

        Toon.Stick(canvas, 0, -64, 0, -6, iron, 7f);
        Toon.Stick(canvas, -16, -54, 16, -54, iron, 6f);
        using (var arms = new SKPath())
        {
            arms.MoveTo(-28, -22);
            arms.QuadTo(-24, -2, 0, -4);
            arms.QuadTo(24, -2, 28, -22);
            Toon.Stroke(canvas, arms, ColorMath.Outline(iron), 11f);
            Toon.Stroke(canvas, arms, iron, 6.6f);
        }

        using (var flukes = new SKPath())
        {
            flukes.AddPoly(new[] { new SKPoint(-34, -20), new SKPoint(-28, -32), new SKPoint(-22, -20) });
            flukes.AddPoly(new[] { new SKPoint(34, -20), new SKPoint(28, -32), new SKPoint(22, -20) });
            Toon.Body(canvas, flukes, iron);
        }

        if (Has(item, 0))
        {
            var rope = new SKColor(226, 196, 140);
            for (var i = 0; i < 5; i++)
            {
                using var turn = Shapes.Round(-8, -46 + i * 6.5f, 8, -41 + i * 6.5f, 2.5f);
                // Save and Restore keep each turn's tilt to itself; without them the fifth turn
                // would lean 60 degrees instead of 12.
                canvas.Save();
                canvas.RotateDegrees(-12, 0, -43 + i * 6.5f);
                Toon.Body(canvas, turn, rope);
                canvas.Restore();
            }
        }
    }
}
