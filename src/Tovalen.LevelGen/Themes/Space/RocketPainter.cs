/*
 * Paints the rocket from its tail forwards: flame, fins, nozzle, body, then markings clipped to
 * the body and the window on top. That order lets the nozzle hide the root of the flame and the
 * body hide the inner ends of the fins and nozzle.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A round little rocket pointing up, anchored at its middle. Details: its exhaust flame, a band under the window.</summary>
internal sealed class RocketPainter : PainterBase
{
    public RocketPainter()
        : base("rocket", new SKRect(-30, -54, 30, 62), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            using var flame = new SKPath();
            // Begins at 30, above the nozzle's lower edge at 34, so the flame seems to come out of
            // it.
            flame.MoveTo(-10, 30);
            flame.CubicTo(-12, 44, -4, 52, 0, 60);
            flame.CubicTo(4, 52, 12, 44, 10, 30);
            flame.Close();
            Toon.Body(canvas, flame, new SKColor(255, 170, 50));
            using var core = Shapes.Leaf(new SKPoint(0, 30), new SKPoint(0, 50), 9);
            Toon.Flat(canvas, core, new SKColor(255, 240, 140));
        }

        using (var fins = new SKPath())
        {
            fins.AddPoly(new[] { new SKPoint(-14, 6), new SKPoint(-28, 26), new SKPoint(-26, 36), new SKPoint(-12, 26) });
            fins.AddPoly(new[] { new SKPoint(14, 6), new SKPoint(28, 26), new SKPoint(26, 36), new SKPoint(12, 26) });
            Toon.Body(canvas, fins, item.Secondary);
        }

        using (var nozzle = Shapes.Round(-10, 24, 10, 34, 2, 4))
        {
            Toon.Body(canvas, nozzle, new SKColor(110, 110, 130));
        }

        using var body = new SKPath();
        body.MoveTo(0, -52);
        body.CubicTo(20, -36, 20, 10, 14, 28);
        body.LineTo(-14, 28);
        body.CubicTo(-20, 10, -20, -36, 0, -52);
        body.Close();
        Toon.Body(canvas, body, item.Primary);
        canvas.Save();
        // The body is under 17 wide on either side, so the nose and band rectangles at 20 overrun
        // it and take their curved ends from this clip. Restore has to come before the outline, or
        // half the line would be lost.
        canvas.ClipPath(body, antialias: true);
        using (var nose = Shapes.Rect(-20, -60, 20, -30))
        {
            Toon.Flat(canvas, nose, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var band = Shapes.Rect(-20, 2, 20, 16);
            Toon.Flat(canvas, band, ColorMath.Lighten(item.Secondary, 0.3f));
        }

        canvas.Restore();
        Toon.Outline(canvas, body, item.Primary);
        Toon.Disc(canvas, 0, -12, 9, new SKColor(120, 130, 150));
        // Leaves a 2.5 wide ring of the grey disc visible as the window frame.
        using (var glass = Shapes.Circle(0, -12, 6.5f))
        {
            Toon.Ball(canvas, glass, Hue.GLASS);
        }

        Toon.Gloss(canvas, -7, -20, 2.5f, 10, 0.4f);
    }
}
