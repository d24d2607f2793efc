/*
 * Draws a toaster standing on y = 0, with the toast first so that the body hides its lower part.
 * The slots, feet, dial and lever then go over the body. The lever is drawn for every toaster,
 * while the toast and the dial depend on the item's details.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A rounded retro toaster. Details: two slices of toast popping up, a dial on the side.</summary>
internal sealed class ToasterPainter : PainterBase
{
    public ToasterPainter()
        : base("toaster", new SKRect(-36, -64, 36, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            foreach (var x in new[] { -13f, 11f })
            {
                // The slice reaches down to -34 while the body's top is at -44, so ten units are
                // hidden and it seems to rise from inside.
                using var toast = Shapes.Round(x - 10, -62, x + 10, -34, 7, 1);
                Toon.Body(canvas, toast, new SKColor(226, 168, 96));
                using var crumb = Shapes.Round(x - 7, -58, x + 7, -36, 5, 1);
                Toon.Flat(canvas, crumb, new SKColor(246, 210, 150));
            }
        }

        using (var body = Shapes.Round(-32, -44, 32, -4, 14, 6))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var slots = new SKPath())
        {
            // Both slots share one path and one fill; they straddle the body's top edge, so they
            // also cover the line where the toast meets it.
            slots.AddRoundRect(new SKRect(-24, -46, -2, -42), 2, 2);
            slots.AddRoundRect(new SKRect(2, -46, 24, -42), 2, 2);
            Toon.Flat(canvas, slots, Hue.INK);
        }

        using (var feet = new SKPath())
        {
            // The feet begin at -5, one unit above the body's lower edge, to leave no gap.
            feet.AddRoundRect(new SKRect(-28, -5, -18, 0), 2, 2);
            feet.AddRoundRect(new SKRect(18, -5, 28, 0), 2, 2);
            Toon.FlatBody(canvas, feet, new SKColor(70, 66, 80));
        }

        Toon.Line(canvas, -26, -14, 26, -14, ColorMath.Darken(item.Primary, 0.2f), 1.6f);
        if (Has(item, 1))
        {
            Toon.Disc(canvas, 15, -24, 11, item.Secondary);
            // The pointer is about 8.6 long, from the dial's centre, and so stays within its
            // radius of 11.
            Toon.Line(canvas, 15, -24, 20, -31, Hue.SNOW, 2.4f);
        }

        using (var lever = Shapes.Round(-34, -32, -26, -24, 2))
        {
            Toon.Body(canvas, lever, new SKColor(70, 66, 80));
        }

        Toon.Gloss(canvas, -16, -34, 9, 3, 0.5f);
    }
}
