/*
 * Paints the "comet" item as two or three fading streaks with a shaded ball over their wide ends.
 * Each pass of the loop builds one tapering tail shape with its own gradient, and the head is
 * drawn last to cover the join.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A comet flying right with a streaming tail, anchored at its head. Detail: a third streak in the tail.</summary>
internal sealed class CometPainter : PainterBase
{
    public CometPainter()
        : base("comet", new SKRect(-58, -24, 30, 24), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var streaks = Has(item, 0) ? 3 : 2;
        for (var i = 0; i < streaks; i++)
        {
            // The outer streaks start at -7 and 7 and spread to -11.2 and 11.2 at their tips. The
            // optional third runs straight down the middle, longer and wider.
            var y = i == 0 ? -7f : i == 1 ? 7f : 0f;
            var len = i == 2 ? 56f : 46f;
            using var tail = new SKPath();
            var w = i == 2 ? 9f : 7f;
            tail.MoveTo(0, y - w);
            tail.QuadTo(-len * 0.5f, y - w + 2, -len, y + y * 0.6f);
            tail.QuadTo(-len * 0.5f, y + w - 2, 0, y + w);
            tail.Close();
            // Fades from nearly solid at the head to almost clear at this streak's own tip. The
            // third streak starts in Secondary but ends in Primary like the others.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(-len, 0),
                new[] { ColorMath.Alpha(i == 2 ? item.Secondary : item.Primary, 0.95f), ColorMath.Alpha(item.Primary, 0.05f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(tail, paint);
        }

        using var head = Shapes.Circle(8, 0, 15);
        Toon.Ball(canvas, head, ColorMath.Lighten(item.Primary, 0.3f));
        Toon.Gloss(canvas, 4, -5, 5, 3.5f, 0.6f);
    }
}
