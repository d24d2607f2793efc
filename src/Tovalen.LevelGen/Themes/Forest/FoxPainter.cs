/*
 * Paints a sitting fox from layered shapes around an origin on the ground between its feet, with
 * up being negative. Parts are drawn from back to front, tail, body, feet, ears, head and face, so
 * that each covers the joint of the one before. The item gives the fur colour and says whether the
 * white chest is shown.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A fox sitting, facing right, with its bushy tail round its feet. Detail: its white chest.</summary>
internal sealed class FoxPainter : PainterBase
{
    /// <summary>
    /// The rectangle has to enclose the drawing: ears reach -70 and the nose about 34.6. The 1
    /// matches the single detail tested in Paint.
    /// </summary>
    public FoxPainter()
        : base("fox", new SKRect(-48, -72, 36, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var tail = new SKPath())
        {
            // The tail's root lies inside the body drawn later, which hides the join.
            tail.MoveTo(-6, -6);
            tail.CubicTo(-30, -4, -46, -16, -38, -34);
            tail.CubicTo(-30, -22, -18, -16, -2, -18);
            tail.Close();
            Toon.Body(canvas, tail, c);
            canvas.Save();
            // Limits the white circle to the tail's outline. Restore must follow, or the clip
            // would cut off the rest of the fox.
            canvas.ClipPath(tail, antialias: true);
            using var tip = Shapes.Circle(-38, -30, 9);
            Toon.Flat(canvas, tip, Hue.SNOW);
            canvas.Restore();
        }

        using var body = new SKPath();
        body.MoveTo(-14, 0);
        body.CubicTo(-20, -22, -10, -44, 4, -44);
        body.CubicTo(16, -44, 22, -22, 16, 0);
        body.Close();
        Toon.Body(canvas, body, c);
        // The chest reaches past the body's curved front, so it is clipped to the body path, which
        // therefore has to stay undisposed until here.
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(body, antialias: true);
            using var chest = Shapes.Ellipse(8, -24, 10, 18);
            Toon.Flat(canvas, chest, Hue.SNOW);
            canvas.Restore();
        }

        using (var feet = new SKPath())
        {
            feet.AddOval(new SKRect(-8, -6, 4, 0));
            feet.AddOval(new SKRect(6, -6, 18, 0));
            Toon.Body(canvas, feet, new SKColor(70, 50, 50));
        }

        using (var ears = new SKPath())
        {
            // Ears come before the head so that its crown covers their lower corners.
            ears.AddPoly(new[] { new SKPoint(-4, -56), new SKPoint(-2, -70), new SKPoint(6, -60) });
            ears.AddPoly(new[] { new SKPoint(8, -58), new SKPoint(14, -70), new SKPoint(18, -56) });
            Toon.Body(canvas, ears, c);
        }

        using (var head = new SKPath())
        {
            head.MoveTo(-8, -52);
            head.CubicTo(-8, -64, 18, -66, 20, -54);
            head.LineTo(32, -46);
            head.QuadTo(30, -40, 20, -40);
            head.CubicTo(10, -36, -6, -40, -8, -52);
            head.Close();
            Toon.Body(canvas, head, c);
        }

        using (var cheek = new SKPath())
        {
            // Retraces the head's own muzzle points, (32, -46), (30, -40) and (20, -40), so the
            // white meets the outline without a clip. Reshape both together.
            cheek.MoveTo(8, -44);
            cheek.QuadTo(22, -46, 32, -46);
            cheek.QuadTo(30, -40, 20, -40);
            cheek.QuadTo(12, -39, 8, -44);
            cheek.Close();
            Toon.Flat(canvas, cheek, Hue.SNOW);
        }

        Toon.Dot(canvas, 32, -46, 2.6f, Hue.INK);
        Toon.Eye(canvas, 12, -52, 2.4f);
    }
}
