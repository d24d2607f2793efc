/*
 * Draws a ball with an optional band, keeping the highlight for last so that it shines over both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A big bouncy ball resting on the ground. Detail: a broad white band round it.</summary>
internal sealed class PlayBallPainter : PainterBase
{
    public PlayBallPainter()
        : base("playball", new SKRect(-24, -48, 24, 4), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var ball = Shapes.Circle(0, -22, 21);
        Toon.Ball(canvas, ball, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(ball, antialias: true);
            // The band is centred on the ball's middle at -22 and is 1 wider than its radius of 21
            // on each side, so the clip shapes its ends.
            using var band = Shapes.Rect(-22, -28, 22, -16);
            Toon.Flat(canvas, band, Hue.SNOW);
            canvas.Restore();
        }

        Toon.Gloss(canvas, -7, -32, 6, 4);
    }
}
