/*
 * Draws a skater in side view from the far leg forward to the face and hat. Details decide which
 * clothes are worn, while Pick chooses skin, hair and scarf colour by its own slot numbers 0, 1
 * and 2, separate from the detail indexes. Blade adds a boot and skate to each leg, and PickScarf
 * gives scarf and hat their shared colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>
/// Someone gliding on the ice, facing right, one leg pushing off behind and arms out for balance. Primary is
/// the coat, Secondary the trousers. Details: a bobble hat, a long scarf flying behind, mittens.
/// </summary>
internal sealed class SkaterPainter : PainterBase
{
    public SkaterPainter()
        : base("skater", new SKRect(-48, -114, 48, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var skin = Pick(item, 0, 3) switch { 0 => Hue.SKIN, 1 => new SKColor(222, 170, 130), _ => new SKColor(150, 100, 70) };
        var hair = Pick(item, 1, 3) switch { 0 => new SKColor(90, 60, 40), 1 => new SKColor(230, 190, 100), _ => new SKColor(40, 30, 30) };
        var legs = item.Secondary;

        // Back leg pushing off, then the one it glides on.
        Toon.Stick(canvas, -4, -44, -30, -14, legs, 8f);
        Blade(canvas, -38, -12, -22, -18);
        Toon.Stick(canvas, 4, -44, 6, -6, legs, 8.5f);
        Blade(canvas, -4, -2, 18, -2);

        // Follows both legs so that its hem covers their upper ends at y = -44.
        using (var coat = Shapes.RoundPolygon(6, new SKPoint(-14, -44), new SKPoint(-10, -76), new SKPoint(12, -76), new SKPoint(16, -44)))
        {
            Toon.Body(canvas, coat, item.Primary);
        }

        var sleeve = ColorMath.Darken(item.Primary, 0.1f);
        Toon.Stick(canvas, -8, -72, -34, -62, sleeve, 7f);
        Toon.Stick(canvas, 10, -72, 36, -66, sleeve, 7f);
        // Mittens take the trouser colour and double the hand size from 4 to 8; both discs read
        // the same detail, so the hands match.
        var hands = Has(item, 2) ? item.Secondary : skin;
        Toon.Disc(canvas, -37, -61, Has(item, 2) ? 8f : 4f, hands);
        Toon.Disc(canvas, 39, -66, Has(item, 2) ? 8f : 4f, hands);

        if (Has(item, 1))
        {
            // The flying end is painted before the wrap, which hides its root, and is slightly
            // lighter to set the two apart.
            using var tail = Shapes.RoundPolygon(3, new SKPoint(-2, -80), new SKPoint(-30, -86), new SKPoint(-30, -78), new SKPoint(-4, -72));
            Toon.Body(canvas, tail, ColorMath.Lighten(PickScarf(item), 0.05f));
            using var wrap = Shapes.Round(-9, -82, 13, -74, 4);
            Toon.Body(canvas, wrap, PickScarf(item));
        }

        // Follows the scarf, so the chin, which reaches -79, overlaps the wrap's top edge at -82.
        Toon.Disc(canvas, 2, -90, 11, skin);
        using (var hairCap = new SKPath())
        {
            // The arc gives the upper half of the oval, and Close adds a straight edge along its
            // middle at y = -91.
            hairCap.AddArc(new SKRect(-10, -102, 13, -80), 180, 180);
            hairCap.Close();
            Toon.Body(canvas, hairCap, hair);
        }

        Toon.Eye(canvas, 8, -91, 1.8f);
        Toon.Cheeks(canvas, 6, -86, 8, 2f);
        if (Has(item, 0))
        {
            using var hat = new SKPath();
            hat.AddArc(new SKRect(-12, -108, 16, -82), 180, 180);
            hat.Close();
            Toon.Body(canvas, hat, PickScarf(item));
            using var brim = Shapes.Round(-13, -92, 17, -86, 3);
            Toon.Body(canvas, brim, Hue.SNOW);
            Toon.Disc(canvas, 2, -106, 6f, Hue.SNOW);
        }
    }

    /// <summary>
    /// Hashes to the same result on each call for one item, so hat, wrap and flying end match
    /// without passing the colour around.
    /// </summary>
    private static SKColor PickScarf(in SceneItem item) => Pick(item, 2, 3) switch { 0 => new SKColor(220, 50, 60), 1 => new SKColor(250, 200, 60), _ => new SKColor(60, 150, 200) };

    /// <summary>
    /// Draws a boot and, under it, a blade between the two given ends. Min and Max let the ends
    /// come in either order, and the blade may slope while the boot stays upright: the back skate
    /// runs from -38, -11 to -22, -17 with its boot at x -35 to -25. The boot is inset 3 at each
    /// end, so the ends must be more than 6 apart in x.
    /// </summary>
    private static void Blade(SKCanvas canvas, float x0, float y0, float x1, float y1)
    {
        using var boot = Shapes.Round(Math.Min(x0, x1) + 3, Math.Min(y0, y1) - 6, Math.Max(x0, x1) - 3, Math.Max(y0, y1) - 1, 2);
        Toon.Body(canvas, boot, new SKColor(246, 244, 240));
        Toon.Line(canvas, x0, y0 + 1, x1, y1 + 1, Hue.METAL, 2.2f);
    }
}
