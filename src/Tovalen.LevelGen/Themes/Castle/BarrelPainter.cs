/*
 * Paints a barrel from its staves outward, then the hoops and the crest, and offers its lid as a
 * surface. The secondary colour is used only by the details, for the crest's disc and the painted
 * hoops.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>A wooden barrel, anchor at its foot; things may stand on its lid. Primary is the wood. Details: 0 a painted crest, 1 painted hoops.</summary>
internal sealed class BarrelPainter : PainterBase, ISurfacePainter
{
    public BarrelPainter(string kind = "barrel")
        : base(kind, new SKRect(-26, -50, 30, 3), 2, false)
    {
    }

    /// <summary>
    /// Lies at the height of the lid and stops 2 units short of each edge.
    /// </summary>
    public SKRect TopSurface => new(-14, -46, 14, -46);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var barrel = new SKPath())
        {
            barrel.MoveTo(-16, 0);
            // The curve goes only halfway to its control point, so the widest part is 21 from the
            // middle, not 26.
            barrel.QuadTo(-26, -23, -16, -46);
            barrel.LineTo(16, -46);
            barrel.QuadTo(26, -23, 16, 0);
            barrel.Close();
            Toon.Body(canvas, barrel, item.Primary);
        }

        var hoop = Has(item, 1) ? item.Secondary : new SKColor(80, 80, 90);
        // Each hoop is 6 high, which leaves -35 to -11 free between them. The crest, from -34.5 to
        // -11.5, just fits there.
        foreach (var y in new[] { -38f, -8f })
        {
            using var band = Shapes.Rect(-20, y - 3, 20, y + 3);
            Toon.Flat(canvas, band, hoop);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, 0, -23, 11.5f, item.Secondary);
            using var star = Shapes.Star(0, -23, 7, 3, 5);
            Toon.Flat(canvas, star, Hue.GOLD);
        }
    }
}
