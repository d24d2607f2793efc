/*
 * Builds the cone upwards from its stand, with a running height that lets the toppings sit on one
 * scoop or two.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>An ice-cream cone in a little stand. Details: a second scoop, a cherry and wafer on top.</summary>
internal sealed class IceCreamPainter : PainterBase
{
    public IceCreamPainter()
        : base("icecream", new SKRect(-24, -84, 24, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var stand = Shapes.Round(-12, -8, 12, 0, 2))
        {
            Toon.Body(canvas, stand, Hue.SNOW);
        }

        using (var cone = Shapes.RoundPolygon(2, new SKPoint(-14, -36), new SKPoint(14, -36), new SKPoint(0, -4)))
        {
            Toon.Body(canvas, cone, new SKColor(230, 176, 100));
            // Restricts the criss-cross lines to the cone, and is undone before the scoops, which
            // are wider than the cone's lower part.
            canvas.Save();
            canvas.ClipPath(cone, antialias: true);
            using var grid = new SKPath();
            // Seven lines each way, 7 apart, cross to form the waffle pattern.
            for (var i = -3; i <= 3; i++)
            {
                grid.MoveTo(i * 7 - 14, -40);
                grid.LineTo(i * 7 + 14, 0);
                grid.MoveTo(i * 7 + 14, -40);
                grid.LineTo(i * 7 - 14, 0);
            }

            Toon.Stroke(canvas, grid, new SKColor(196, 140, 70), 1.4f);
            canvas.Restore();
        }

        // Centre of the highest scoop so far. The first, with radius 14, reaches down to -26 and
        // hides the cone's top edge at -36.
        var top = -40f;
        Toon.Disc(canvas, 0, top, 14, item.Primary);
        if (Has(item, 0))
        {
            // Raises the centre by 18, less than the radii 14 and 13 together, so the scoops
            // overlap by 9.
            top = -58f;
            Toon.Disc(canvas, 0, top, 13, item.Secondary);
        }

        if (Has(item, 1))
        {
            // Measured from top: the wafer ends at -62 on one scoop and at -80 on two, within the
            // bounds' -84.
            Toon.Stick(canvas, 6, top - 6, 13, top - 22, new SKColor(236, 190, 120), 5f);
            Toon.Disc(canvas, -3, top - 12, 7, new SKColor(220, 40, 60));
        }
    }
}
