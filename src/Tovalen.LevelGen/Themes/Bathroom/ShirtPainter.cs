/*
 * Draws a T-shirt from a single closed path that serves as fill, clip and outline, so all three
 * follow the same shape. The stripe goes between fill and outline, and the pegs come last to grip
 * the shoulders.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A T-shirt pegged on the line by its shoulders (the anchor between the pegs). Primary is the shirt. Details: a chest stripe, a pocket.</summary>
internal sealed class ShirtPainter : PainterBase
{
    public ShirtPainter()
        : base("shirt", new SKRect(-46, -6, 46, 78), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var shirt = new SKPath();
        shirt.MoveTo(-28, 2);
        shirt.LineTo(-10, 2);
        // The neckline dips to 7, halfway between its ends at 2 and the control point at 12.
        shirt.QuadTo(0, 12, 10, 2);
        shirt.LineTo(28, 2);
        shirt.LineTo(44, 22);
        shirt.LineTo(32, 32);
        shirt.LineTo(26, 24);
        shirt.LineTo(26, 74);
        shirt.LineTo(-26, 74);
        shirt.LineTo(-26, 24);
        shirt.LineTo(-32, 32);
        shirt.LineTo(-44, 22);
        shirt.Close();
        Toon.Fill(canvas, shirt, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // The stripe is 30 wide on each side against the body's 26, and the clip trims it. It
            // starts at 34, below the sleeves, which end at 32.
            canvas.ClipPath(shirt, antialias: true);
            using var stripe = Shapes.Rect(-30, 34, 30, 46);
            Toon.Flat(canvas, stripe, item.Secondary);
            canvas.Restore();
        }

        Toon.Outline(canvas, shirt, item.Primary);
        if (Has(item, 1))
        {
            // Starts at 48, just under the stripe's end at 46, so both details can show together.
            using var pocket = Shapes.Round(2, 48, 24, 70, 2);
            Toon.Body(canvas, pocket, item.Secondary);
            Toon.Line(canvas, 2, 53, 24, 53, ColorMath.Outline(item.Secondary), 1.6f);
        }

        foreach (var x in new[] { -22f, 22f })
        {
            using var peg = Shapes.Round(x - 4, -4, x + 4, 12, 2);
            Toon.Body(canvas, peg, Hue.WOOD_LIGHT);
        }
    }
}
