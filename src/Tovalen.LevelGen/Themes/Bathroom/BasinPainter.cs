/*
 * Paints a pedestal basin from back to front and reports the line on its ledge where small items
 * can rest. Pedestal and tap come before the bowl and rim, which hide the pedestal's top and the
 * tap's foot; the plug and towel hang in front and so come later.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A washbasin on a pedestal, anchored at its foot; a cup or a soap dish stands on the back ledge. Details: a hand towel over the front, a plug on its chain.</summary>
internal sealed class BasinPainter : PainterBase, ISurfacePainter
{
    public BasinPainter()
        : base("basin", new SKRect(-62, -112, 62, 4), 2, true)
    {
    }

    /// <summary>
    /// A line of no height at y = -90, which is 2 below the rim's upper edge, so that items look
    /// set into the ledge. Items resting on the basin should stay between -48 and 48.
    /// </summary>
    public SKRect TopSurface => new(-48, -90, 48, -90);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var metal = Hue.METAL;
        using (var pedestal = Shapes.Polygon(new SKPoint(-14, -60), new SKPoint(14, -60), new SKPoint(20, 0), new SKPoint(-20, 0)))
        {
            Toon.Body(canvas, pedestal, item.Primary);
        }

        Toon.Stick(canvas, 0, -90, 0, -106, metal, 6f);
        Toon.Stick(canvas, 0, -106, 16, -106, metal, 5f);
        Toon.Disc(canvas, -12, -100, 5, metal);
        using var bowl = new SKPath();
        bowl.MoveTo(-58, -86);
        bowl.LineTo(58, -86);
        bowl.CubicTo(58, -64, 30, -54, 0, -54);
        bowl.CubicTo(-30, -54, -58, -64, -58, -86);
        bowl.Close();
        Toon.Body(canvas, bowl, item.Primary);
        using (var rim = Shapes.Round(-60, -92, 60, -84, 4))
        {
            Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.3f));
        }

        if (Has(item, 1))
        {
            using var chain = new SKPath();
            // The chain starts on the rim at the left and curves down to the plug, clear of the
            // towel, which hangs from x = 6 to 40.
            chain.MoveTo(-30, -86);
            chain.QuadTo(-44, -66, -36, -50);
            Toon.Stroke(canvas, chain, new SKColor(120, 120, 130), 2.5f);
            Toon.Disc(canvas, -36, -46, 9, new SKColor(60, 60, 70));
        }

        Toon.Gloss(canvas, -30, -74, 14, 4, 0.4f);
        if (Has(item, 0))
        {
            using var towel = Shapes.Round(6, -90, 40, -46, 4);
            Toon.Body(canvas, towel, item.Secondary);
            Toon.Line(canvas, 6, -54, 40, -54, ColorMath.Lighten(item.Secondary, 0.4f), 3f);
        }
    }
}
