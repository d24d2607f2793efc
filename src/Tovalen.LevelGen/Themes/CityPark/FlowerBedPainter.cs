/*
 * Builds the bed in layers: soil, a band of leaves, eight flower heads, the optional lily, then
 * the stones along the front. The loops place everything by index alone, without any randomness,
 * so two beds with the same item look the same. The stones go on last to cover the lower edge of
 * the soil.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>A low round bed of flowers edged with stones. Primary is the main flowers. Details: a second colour among them, a tall lily in the middle.</summary>
internal sealed class FlowerBedPainter : PainterBase
{
    public FlowerBedPainter()
        : base("flowerbed", new SKRect(-52, -60, 52, 12), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var soil = Shapes.Ellipse(0, -4, 46, 10))
        {
            Toon.Body(canvas, soil, new SKColor(130, 96, 70));
        }

        using (var leaves = new SKPath())
        {
            // Nine overlapping ovals centred from x = -38 to 38; odd ones reach 4 higher, which
            // makes the top edge uneven.
            for (var i = 0; i < 9; i++)
            {
                var x = -38 + i * 9.5f;
                leaves.AddOval(new SKRect(x - 7, -18 - (i % 2) * 4, x + 7, -4));
            }

            Toon.Flat(canvas, leaves, Hue.LEAF);
        }

        for (var i = 0; i < 8; i++)
        {
            var x = -35 + i * 10;
            // Heights cycle through -18, -23 and -28, so neighbouring flowers differ in height;
            // the second colour goes to odd flowers only.
            var y = -18 - (i % 3) * 5;
            var colour = Has(item, 0) && i % 2 == 1 ? item.Secondary : item.Primary;
            Toon.Disc(canvas, x, y, 6f, colour);
            Toon.Dot(canvas, x, y, 2f, new SKColor(255, 236, 120));
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 0, -14, 0, -44, Hue.STEM, 3f);
            using var lily = new SKPath();
            lily.MoveTo(0, -40);
            lily.LineTo(-12, -56);
            lily.LineTo(-4, -46);
            lily.LineTo(0, -58);
            lily.LineTo(4, -46);
            lily.LineTo(12, -56);
            lily.Close();
            Toon.Body(canvas, lily, new SKColor(250, 250, 240));
        }

        using var stones = new SKPath();
        for (var i = 0; i < 12; i++)
        {
            // Dividing by 11 puts the twelve stones on both ends of the half circle: the first is
            // centred at (-46, -4), the last at (46, -4), and those between dip towards y = 6, the
            // near side.
            var a = MathF.PI * i / 11f;
            stones.AddOval(new SKRect(-46 * MathF.Cos(a) - 5, -4 + 10 * MathF.Sin(a) - 3, -46 * MathF.Cos(a) + 5, -4 + 10 * MathF.Sin(a) + 4));
        }

        Toon.Flat(canvas, stones, new SKColor(200, 196, 190));
    }
}
