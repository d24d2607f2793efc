/*
 * Colours the ball by clipping four wedges to its circle, over a white base. The outline, hub and
 * gloss follow once the clip is gone, so they lie over the seams.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A beach ball of coloured segments resting on the sand. Detail: a third colour in the white segments.</summary>
internal sealed class BeachBallPainter : PainterBase
{
    public BeachBallPainter()
        : base("beachball", new SKRect(-28, -56, 28, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var ball = Shapes.Circle(0, -26, 25);
        Toon.Fill(canvas, ball, Hue.SNOW);
        canvas.Save();
        canvas.ClipPath(ball, antialias: true);
        // Entries 1 and 3 are the white segments, which both turn yellow with detail 0.
        var colours = new[] { item.Primary, Has(item, 0) ? new SKColor(255, 214, 70) : Hue.SNOW, item.Secondary, Has(item, 0) ? new SKColor(255, 214, 70) : Hue.SNOW };
        for (var i = 0; i < 4; i++)
        {
            using var wedge = new SKPath();
            wedge.MoveTo(0, -26);
            var a0 = (i * 90f - 20f) * MathF.PI / 180f;
            var a1 = ((i + 1) * 90f - 20f) * MathF.PI / 180f;
            // The wedge's outer side is straight; at radius 40 its nearest point is 40 × cos 45° =
            // 28.3 from the centre, beyond the ball's 25, so no gap shows.
            wedge.LineTo(40 * MathF.Cos(a0), -26 + 40 * MathF.Sin(a0));
            wedge.LineTo(40 * MathF.Cos(a1), -26 + 40 * MathF.Sin(a1));
            wedge.Close();
            Toon.Flat(canvas, wedge, colours[i]);
        }

        canvas.Restore();
        Toon.Outline(canvas, ball, item.Primary);
        Toon.Disc(canvas, 0, -26, 5, Hue.SNOW);
        Toon.Gloss(canvas, -10, -38, 7, 4, 0.55f);
    }
}
