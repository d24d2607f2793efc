/*
 * Paints an upright suitcase from back to front: handle, case, two ribs, then the optional sticker
 * and strap, and the wheels last. Bit 0 adds the sticker in the item's secondary colour and bit 1
 * the strap, and either can appear without the other.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>A suitcase standing on its end, on small wheels. Primary is the case. Details: a travel sticker, a strap round it.</summary>
internal sealed class SuitcasePainter : PainterBase
{
    public SuitcasePainter()
        : base("suitcase", new SKRect(-22, -62, 22, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The handle's posts run to -44, two units inside the case top at -46, so the case painted
        // next hides their lower ends.
        Toon.Stick(canvas, -8, -54, -8, -44, new SKColor(70, 70, 80), 3f);
        Toon.Stick(canvas, 8, -54, 8, -44, new SKColor(70, 70, 80), 3f);
        Toon.Line(canvas, -8, -56, 8, -56, new SKColor(70, 70, 80), 3.6f);
        using (var case_ = Shapes.Round(-20, -46, 20, -5, 6))
        {
            Toon.Body(canvas, case_, item.Primary);
        }

        // The ribs are a darker shade of the item's own colour, so they follow it when the case is
        // recoloured.
        Toon.Line(canvas, -10, -42, -10, -9, ColorMath.Darken(item.Primary, 0.2f), 1.6f);
        Toon.Line(canvas, 10, -42, 10, -9, ColorMath.Darken(item.Primary, 0.2f), 1.6f);
        if (Has(item, 0))
        {
            // With a radius of 11 the sticker just covers the ribs at x -10 and 10 where it
            // crosses them, so it has to come after them.
            Toon.Disc(canvas, 0, -26, 11, item.Secondary);
            using var star = Shapes.Star(0, -26, 7, 3, 5);
            Toon.Flat(canvas, star, Hue.SNOW);
        }

        if (Has(item, 1))
        {
            // The strap starts at -16 and the sticker ends at -15, so with both present the strap
            // laps over the sticker's lower edge.
            using var strap = Shapes.Rect(-20, -16, 20, -8);
            Toon.Body(canvas, strap, new SKColor(120, 80, 50));
            Toon.Dot(canvas, 0, -12, 3f, Hue.GOLD);
        }

        // The wheels reach up to -5.5, just over the bottom of the case at -5, which leaves no gap
        // between them.
        Toon.Disc(canvas, -13, -2, 3.5f, new SKColor(50, 48, 58));
        Toon.Disc(canvas, 13, -2, 3.5f, new SKColor(50, 48, 58));
    }
}
