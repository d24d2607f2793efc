/*
 * Draws the same sole and strap twice, moved and tilted, and has no optional details, hence the 0
 * given to the base constructor.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A pair of flip-flops left on the sand, seen from above.</summary>
internal sealed class FlipFlopsPainter : PainterBase
{
    public FlipFlopsPainter()
        : base("flipflops", new SKRect(-34, -50, 34, 5), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var (x, tilt) in new[] { (-13f, -10f), (13f, 8f) })
        {
            canvas.Save();
            // Turns each shoe about its own middle, so the toes splay apart; Save and Restore keep
            // the first tilt from carrying over to the second.
            canvas.RotateDegrees(tilt, x, -22);
            using var sole = Shapes.Round(x - 10, -46, x + 10, -2, 10);
            Toon.Body(canvas, sole, item.Primary);
            using var strap = new SKPath();
            // Both arms meet at the toe post, at -40, forming a V in one path.
            strap.MoveTo(x - 9, -24);
            strap.QuadTo(x, -36, x, -40);
            strap.QuadTo(x, -36, x + 9, -24);
            Toon.Stroke(canvas, strap, ColorMath.Outline(item.Secondary), 5f);
            Toon.Stroke(canvas, strap, item.Secondary, 2.6f);
            canvas.Restore();
        }
    }
}
