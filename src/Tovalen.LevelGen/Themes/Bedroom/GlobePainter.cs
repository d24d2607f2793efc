/*
 * Stacks foot, pole, ball, land and ring in that order, with no optional details, so globes differ
 * only by the item's Primary colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A school globe on a stand, anchored at its foot. Primary is the stand and its ring.</summary>
internal sealed class GlobePainter : PainterBase
{
    public GlobePainter()
        : base("globe", new SKRect(-32, -72, 32, 3), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var foot = Shapes.Round(-18, -8, 18, 0, 4))
        {
            Toon.Body(canvas, foot, item.Primary);
        }

        Toon.Stick(canvas, 0, -8, 0, -16, item.Primary, 5f);
        using var ball = Shapes.Circle(0, -40, 22);
        Toon.Ball(canvas, ball, new SKColor(90, 160, 230));
        canvas.Save();
        // The land needs this clip: the right-hand oval has its centre 15 units from the ball's
        // centre and reaches at least 8 further, past the radius of 22.
        canvas.ClipPath(ball, antialias: true);
        using (var land = new SKPath())
        {
            land.AddOval(new SKRect(-16, -56, 2, -38));
            land.AddOval(new SKRect(4, -40, 20, -22));
            land.AddOval(new SKRect(-10, -32, 0, -24));
            Toon.Flat(canvas, land, new SKColor(120, 196, 100));
        }

        canvas.Restore();
        using var ring = new SKPath();
        // The arc starts at 100 degrees, just left of the bottom, and runs clockwise over the top
        // to 350, leaving the lower right open.
        ring.AddArc(new SKRect(-27, -67, 27, -13), 100, 250);
        // The wider stroke goes first and shows as a rim of 1.25 units on both sides of the
        // narrower one.
        Toon.Stroke(canvas, ring, ColorMath.Outline(item.Primary), 6f);
        Toon.Stroke(canvas, ring, item.Primary, 3.5f);
    }
}
