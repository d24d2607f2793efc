/*
 * Paints a ceiling lamp downwards from y 0, from back to front: flex, glow, bulb, shade, then
 * stripe. Detail 0 is read twice, once for the glow and once for the bulb's colour, so both change
 * together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>An enamel lamp shade (Primary) on a flex from the ceiling, anchored at the ceiling. Details: lit, a rim stripe.</summary>
internal sealed class PendantLampPainter : PainterBase
{
    public PendantLampPainter()
        : base("pendantlamp", new SKRect(-30, -2, 30, 80), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, 0, 0, 0, 40, new SKColor(60, 50, 56), 1.6f);
        if (Has(item, 0))
        {
            using var glow = Shapes.Ellipse(0, 66, 24, 12);
            Toon.Flat(canvas, glow, ColorMath.Alpha(Hue.LAMP, 0.55f));
        }

        // The bulb is centred on the shade's rim at y 62, so the shade, painted next, covers its
        // upper half and the lower half shows beneath.
        Toon.Disc(canvas, 0, 62, 7, Has(item, 0) ? Hue.LAMP : new SKColor(220, 220, 210));
        using (var shade = new SKPath())
        {
            shade.MoveTo(-6, 38);
            shade.LineTo(6, 38);
            shade.QuadTo(24, 44, 27, 62);
            shade.LineTo(-27, 62);
            shade.QuadTo(-24, 44, -6, 38);
            shade.Close();
            Toon.Body(canvas, shade, item.Primary);
        }

        if (Has(item, 1))
        {
            using var stripe = Shapes.Rect(-26, 50, 26, 60);
            Toon.Flat(canvas, stripe, item.Secondary);
        }
    }
}
