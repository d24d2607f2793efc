/*
 * Draws two rows of six seedlings, then the soil and tray over their feet, then an optional label
 * in front. The loop runs from the back row to the front so nearer plants overlap farther ones.
 * Primary colours the tray and Secondary the marks on the label.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A shallow tray of seedlings in rows. Details: a white plant label, a back row grown taller.</summary>
internal sealed class SeedTrayPainter : PainterBase
{
    public SeedTrayPainter()
        : base("seedtray", new SKRect(-46, -54, 50, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tall = Has(item, 1);
        for (var row = 0; row < 2; row++)
        {
            // The back row, row 0, stands at y -20 and the front row at -16.
            var y = -16 - (1 - row) * 4f;
            // The tall detail affects the back row alone, raising its stem tops from y -32 to -44,
            // clear of the front row's at -28.
            var h = row == 0 && tall ? 24f : 12f;
            for (var i = 0; i < 6; i++)
            {
                // The front row is shifted 4 to the right, so its stems run from -30 to 37.5 and
                // the back row shows between them.
                var x = -34 + i * 13.5f + row * 4;
                Toon.Line(canvas, x, y, x, y - h, Hue.STEM, 2f);
                using var l = Shapes.Leaf(new SKPoint(x, y - h), new SKPoint(x - 8, y - h - 5), 5);
                using var r = Shapes.Leaf(new SKPoint(x, y - h), new SKPoint(x + 8, y - h - 5), 5);
                Toon.Body(canvas, l, row == 0 ? Hue.LEAF : Hue.LEAF_LIGHT);
                Toon.Body(canvas, r, row == 0 ? Hue.LEAF : Hue.LEAF_LIGHT);
            }
        }

        // Covers the front stems up to y -20, so both rows seem to rise from the same soil line.
        using (var soil = Shapes.Rect(-40, -20, 40, -14))
        {
            Toon.Flat(canvas, soil, new SKColor(110, 76, 56));
        }

        using (var tray = Shapes.RoundPolygon(2, new SKPoint(-42, -16), new SKPoint(42, -16), new SKPoint(38, 0), new SKPoint(-38, 0)))
        {
            Toon.Body(canvas, tray, item.Primary);
        }

        if (Has(item, 0))
        {
            using var label = Shapes.RoundPolygon(2, new SKPoint(24, -44), new SKPoint(38, -44), new SKPoint(38, -22), new SKPoint(31, -16), new SKPoint(24, -22));
            Toon.Body(canvas, label, Hue.SNOW);
            Toon.Line(canvas, 27, -38, 35, -38, item.Secondary, 2f);
            Toon.Line(canvas, 27, -32, 35, -32, item.Secondary, 2f);
        }
    }
}
