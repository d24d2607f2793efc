/*
 * Draws one or two food tins, using the Tin helper for each so that both share one shape. Paint
 * draws the lower tin first, then puts the details over it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A food tin with a paper label. Details: a fruit on the label, a second tin on top, a ring-pull.</summary>
internal sealed class TinPainter : PainterBase
{
    public TinPainter()
        : base("tin", new SKRect(-22, -84, 22, 4), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Tin(canvas, 0, 0, item.Primary);
        if (Has(item, 0))
        {
            Toon.Disc(canvas, 0, -19, 14f, Hue.CREAM);
            Toon.Disc(canvas, 0, -19, 9.5f, item.Secondary);
            using var leaf = Shapes.Leaf(new SKPoint(1, -29), new SKPoint(10, -34), 4f);
            Toon.Flat(canvas, leaf, Hue.LEAF);
        }

        if (Has(item, 1))
        {
            // A foot at -40 lands within the lower tin's lid, which spans -41.5 to -34.5, so the
            // two appear to touch; the upper top is then -40 - 38 - 3.5 = -81.5.
            Tin(canvas, 0, -40, ColorMath.Lighten(item.Primary, 0.35f));
        }

        // This detail adds a red sticker and a pale band across the label's top edge; both come
        // after the fruit and overlap its disc.
        if (Has(item, 2))
        {
            // A price sticker on the front.
            using var sticker = Shapes.Round(-17, -16, 4, -3, 2);
            Toon.Flat(canvas, sticker, new SKColor(250, 90, 80));
            using var band = Shapes.Rect(-17, -34, 17, -28);
            Toon.Flat(canvas, band, new SKColor(250, 236, 140));
        }
    }

    /// <summary>
    /// Builds everything from the centre x and the foot's y, so a tin can be placed anywhere
    /// without moving the canvas.
    /// </summary>
    private static void Tin(SKCanvas canvas, float x, float foot, SKColor label)
    {
        using (var can = Shapes.Round(x - 18, foot - 38, x + 18, foot, 3))
        {
            Toon.Body(canvas, can, Hue.METAL);
        }

        using (var paper = Shapes.Rect(x - 17, foot - 32, x + 17, foot - 6))
        {
            Toon.Fill(canvas, paper, label);
        }

        using var lid = Shapes.Ellipse(x, foot - 38, 18, 3.5f);
        Toon.Body(canvas, lid, ColorMath.Lighten(Hue.METAL, 0.2f));
    }
}
