/*
 * Layers the rover from the back: optional solar panel, mast and camera head, body, stripe, and
 * finally the wheels. The body is painted after both supports, so it hides their lower ends.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A six-wheeled moon rover facing right. Details: a solar panel on its back, a stripe along its side.</summary>
internal sealed class RoverPainter : PainterBase
{
    public RoverPainter()
        : base("rover", new SKRect(-48, -66, 48, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            Toon.Stick(canvas, -20, -34, -20, -42, new SKColor(150, 150, 170), 2f);
            using var panel = Shapes.Round(-44, -50, 4, -40, 2);
            Toon.Body(canvas, panel, new SKColor(70, 110, 210));
            using var grid = new SKPath();
            // Gives five cell lines, from -38 to -6 in steps of 8; x = 2 fails the test, which
            // keeps the last line clear of the panel's right edge at 4.
            for (var x = -38f; x < 2; x += 8)
            {
                grid.MoveTo(x, -49);
                grid.LineTo(x, -41);
            }

            Toon.Stroke(canvas, grid, new SKColor(150, 190, 250), 1.2f);
        }

        Toon.Stick(canvas, 22, -30, 22, -48, new SKColor(150, 150, 170), 2.5f);
        using (var head = Shapes.Round(12, -60, 38, -46, 4))
        {
            Toon.Body(canvas, head, item.Secondary);
        }

        Toon.Disc(canvas, 30, -53, 4.5f, Hue.GLASS);
        using (var body = Shapes.Round(-40, -34, 40, -14, 6))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        if (Has(item, 1))
        {
            using var stripe = Shapes.Rect(-39, -28, 39, -20);
            Toon.Flat(canvas, stripe, ColorMath.Lighten(item.Secondary, 0.2f));
        }

        Toon.Line(canvas, -34, -18, 34, -18, ColorMath.Darken(item.Primary, 0.25f), 1.6f);
        // Three wheels are drawn for the visible side. Each spans -18 to 0, so it stands on the
        // ground line and covers the bottom 4 units of the body.
        foreach (var x in new[] { -30f, 0f, 30f })
        {
            Toon.Disc(canvas, x, -9, 9, new SKColor(70, 66, 84));
            Toon.Disc(canvas, x, -9, 3.5f, Hue.METAL);
        }
    }
}
