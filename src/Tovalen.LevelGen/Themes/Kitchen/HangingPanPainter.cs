/*
 * Draws a pan hanging down from its hook at (0, 0), so y grows towards the pan. The loop and its
 * tag come before the handle, which then crosses in front of them, and the pan covers the handle's
 * lower end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A frying pan hung by its handle from a hook, anchored at the hook. Details: a bright rim, a leather loop.</summary>
internal sealed class HangingPanPainter : PainterBase
{
    public HangingPanPainter()
        : base("hangingpan", new SKRect(-34, -3, 34, 104), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var hook = new SKPath())
        {
            hook.MoveTo(0, 0);
            hook.QuadTo(6, 3, 2, 9);
            Toon.Stroke(canvas, hook, Hue.METAL, 2f);
        }

        if (Has(item, 1))
        {
            using var loop = Shapes.Ellipse(0, 12, 7, 9);
            Toon.Stroke(canvas, loop, new SKColor(150, 90, 50), 4f);
            using var tag = Shapes.Round(-12, 20, 12, 40, 3);
            Toon.Body(canvas, tag, new SKColor(240, 200, 90));
        }

        Toon.Stick(canvas, 0, 12, 0, 44, new SKColor(70, 56, 52), 7f);
        // The circle's top is at y = 42 and the handle ends at 44, which joins the two.
        using var pan = Shapes.Circle(0, 72, 30);
        Toon.Ball(canvas, pan, item.Primary);
        if (Has(item, 0))
        {
            // A stroke 5 wide around radius 26 stays inside the pan's edge at radius 30.
            using var rim = Shapes.Circle(0, 72, 26);
            Toon.Stroke(canvas, rim, ColorMath.Lighten(item.Primary, 0.55f), 5f);
        }
    }
}
