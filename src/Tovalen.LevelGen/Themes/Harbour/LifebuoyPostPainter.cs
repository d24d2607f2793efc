/*
 * Draws a life ring on a board and post, standing on y = 0 with the drawing rising into negative
 * y. Paint works from back to front, post, board, ring, then the optional white quarters and rope,
 * whose indices 0 and 1 match the detail count of 2 given to the base.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A life ring hung on a short post at the water's edge. Primary is the ring. Details: its white quarters, a rope coiled below.</summary>
internal sealed class LifebuoyPostPainter : PainterBase
{
    public LifebuoyPostPainter()
        : base("lifebuoy", new SKRect(-30, -92, 30, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var post = Shapes.Rect(-5, -90, 5, 0))
        {
            Toon.Body(canvas, post, Hue.WOOD);
        }

        using (var board = Shapes.Round(-26, -88, 26, -36, 4))
        {
            Toon.Body(canvas, board, new SKColor(250, 230, 120));
        }

        using var ring = Shapes.Circle(0, -62, 17);
        // Two strokes on one circle make the rim: the 11 wide outline shows 1.5 on either side of
        // the 8 wide colour. Stroking instead of filling leaves the board visible through the
        // hole.
        Toon.Stroke(canvas, ring, ColorMath.Outline(item.Primary), 11f);
        Toon.Stroke(canvas, ring, item.Primary, 8f);
        if (Has(item, 0))
        {
            using var quarters = new SKPath();
            for (var i = 0; i < 4; i++)
            {
                // Uses the ring's own box, and the arcs start at 20, 110, 200 and 290 degrees,
                // each 40 long, so 50 degrees of the primary colour remain between them. Their
                // stroke is also 8 wide, which keeps the outline uncovered.
                quarters.AddArc(new SKRect(-17, -79, 17, -45), i * 90 + 20, 40);
            }

            Toon.Stroke(canvas, quarters, Hue.SNOW, 8f);
        }

        if (Has(item, 1))
        {
            var rope = new SKColor(214, 180, 120);
            using var coil = new SKPath();
            coil.AddOval(new SKRect(-22, -22, 22, -8));
            coil.AddOval(new SKRect(-18, -20, 18, -10));
            Toon.Stroke(canvas, coil, ColorMath.Outline(rope), 5.5f);
            Toon.Stroke(canvas, coil, rope, 3.4f);
        }
    }
}
