/*
 * Draws a sitting rabbit from back to front, starting with the tail and ending with the foot. A
 * single detail whitens tail and chest together, so its result is read once and used in both
 * places.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A rabbit sitting, facing right, ears up. Detail: its white chest and tail.</summary>
internal sealed class RabbitPainter : PainterBase
{
    public RabbitPainter()
        : base("rabbit", new SKRect(-32, -80, 30, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        var white = Has(item, 0);
        Toon.Disc(canvas, -22, -14, 8, white ? Hue.SNOW : c);
        using var body = new SKPath();
        body.MoveTo(-20, 0);
        body.CubicTo(-26, -26, -10, -40, 4, -38);
        body.CubicTo(16, -36, 20, -16, 16, 0);
        body.Close();
        Toon.Body(canvas, body, c);
        if (white)
        {
            canvas.Save();
            // The chest reaches x = 22, past the body's right side, and the clip trims it to the
            // body's outline.
            canvas.ClipPath(body, antialias: true);
            using var chest = Shapes.Ellipse(12, -20, 10, 15);
            Toon.Flat(canvas, chest, Hue.SNOW);
            canvas.Restore();
        }

        foreach (var (x, tilt) in new[] { (2f, -8f), (12f, 10f) })
        {
            canvas.Save();
            // Turns the canvas about a point near the ear's base, so -8 leans the first ear left
            // and 10 the second right. Save and Restore stop the turns from adding up or tilting
            // the head.
            canvas.RotateDegrees(tilt, x, -50);
            using var ear = Shapes.Ellipse(x, -64, 5.5f, 15);
            Toon.Body(canvas, ear, c);
            Toon.Dot(canvas, x, -63, 2.5f, new SKColor(255, 170, 180));
            canvas.Restore();
        }

        // Painted after the ears so that the head, whose top is at y = -56, hides their lower
        // ends.
        Toon.Disc(canvas, 10, -44, 12, c);
        Toon.Eye(canvas, 15, -46, 2.4f);
        Toon.Dot(canvas, 21, -41, 2, new SKColor(240, 120, 140));
        using var foot = Shapes.Ellipse(6, -3, 11, 4);
        Toon.Body(canvas, foot, ColorMath.Darken(c, 0.08f));
    }
}
