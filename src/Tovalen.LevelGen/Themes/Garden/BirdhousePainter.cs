/*
 * Paints a birdhouse on a post, its foot at y 0, in layers from the post up to the roof and window
 * box. The hole goes on before the chick that looks out of it, and the perch comes after both.
 * Detail 0 adds the chick and detail 1 the flower box.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A birdhouse on a post. Details: a chick looking out of the hole, a window box of flowers.</summary>
internal sealed class BirdhousePainter : PainterBase
{
    public BirdhousePainter()
        : base("birdhouse", new SKRect(-39, -136, 39, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, 0, 0, -62, Hue.BARK, 7f);
        using (var house = Shapes.RoundPolygon(3, new SKPoint(-24, -62), new SKPoint(24, -62), new SKPoint(24, -102), new SKPoint(0, -120), new SKPoint(-24, -102)))
        {
            Toon.Body(canvas, house, item.Primary);
        }

        Toon.Disc(canvas, 0, -90, 12.5f, new SKColor(70, 44, 40));
        if (Has(item, 0))
        {
            // The chick is 1 smaller in radius and 1 lower than the hole, so both end at y -77.5
            // and a dark crescent, 2 units high, stays above its head.
            Toon.Disc(canvas, 0, -89, 11.5f, Hue.GOLD);
            Toon.Eyes(canvas, 0, -92, 8, 1.7f);
            using var beak = Shapes.Polygon(new SKPoint(-3.5f, -88), new SKPoint(3.5f, -88), new SKPoint(0, -83));
            Toon.Flat(canvas, beak, new SKColor(245, 130, 40));
        }

        Toon.Stick(canvas, -6, -74, 6, -74, Hue.BARK, 2.5f);
        using (var roof = new SKPath())
        {
            roof.MoveTo(-32, -98);
            roof.LineTo(0, -126);
            roof.LineTo(32, -98);
            // The open path is stroked twice: 11 wide in the outline colour, then 6.6 in the roof
            // colour, which leaves a 2.2 border on each side.
            Toon.Stroke(canvas, roof, ColorMath.Outline(item.Secondary), 11f);
            Toon.Stroke(canvas, roof, item.Secondary, 6.6f);
        }

        if (Has(item, 1))
        {
            using var box = Shapes.Round(-20, -70, 20, -60, 2);
            for (var i = 0; i < 4; i++)
            {
                Toon.Disc(canvas, -14 + i * 9.3f, -72, 5, i % 2 == 0 ? new SKColor(255, 120, 150) : new SKColor(255, 236, 110));
            }

            // The box is painted after its blooms to hide their lower parts: they reach down to y
            // -67, and the box starts at -70.
            Toon.Body(canvas, box, Hue.WOOD);
        }
    }
}
