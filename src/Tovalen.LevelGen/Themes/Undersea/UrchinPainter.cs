/*
 * Draws a sea urchin as a fan of spines with a domed body and a face over them. The spines come
 * first so that the body hides the point where they meet.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A round sea urchin bristling with spines.</summary>
internal sealed class UrchinPainter : PainterBase
{
    public UrchinPainter()
        : base("urchin", new SKRect(-32, -52, 32, 5), 0, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var spines = new SKPath())
        {
            for (var i = 0; i < 22; i++)
            {
                // Dividing by 21 for 22 spines puts the first at pi, flat left, and the last at 2
                // pi, flat right; the angles between have a negative sine, which points up.
                var a = MathF.PI + i * MathF.PI / 21f;
                // Lengths run from 26 to 30 and are hashed from the variant, so one item keeps its
                // shape on each repaint.
                var len = 26f + 4f * Hash.Unit(item.Variant, i);
                spines.MoveTo(0, -16);
                spines.LineTo(len * MathF.Cos(a), -16 + len * MathF.Sin(a));
            }

            Toon.Stroke(canvas, spines, ColorMath.Outline(c), 4.4f);
            Toon.Stroke(canvas, spines, ColorMath.Lighten(c, 0.15f), 2f);
        }

        using var body = new SKPath();
        body.MoveTo(-20, -2);
        body.CubicTo(-22, -36, 22, -36, 20, -2);
        body.Close();
        Toon.Ball(canvas, body, c);
        Toon.Eyes(canvas, 0, -14, 12, 2.4f);
        Toon.Smile(canvas, 0, -9, 6);
    }
}
