/*
 * Paints one garden tool standing at the origin, with y negative upwards: shaft and grip first,
 * then a spade blade or fork tines over the shaft's foot, and last the optional glove.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A spade or a fork (from the variant) pushed into the soil. Detail: gloves hung on the grip.</summary>
internal sealed class GardenToolPainter : PainterBase
{
    public GardenToolPainter()
        : base("gardentool", new SKRect(-24, -110, 24, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = Hue.WOOD;
        var steel = Hue.METAL;
        Toon.Stick(canvas, 0, -24, 0, -96, wood, 5f);
        using (var grip = Shapes.Round(-14, -106, 14, -96, 4))
        {
            Toon.Body(canvas, grip, item.Primary);
        }

        // A pick of 0 gives the spade and 1 the fork.
        if (Pick(item, 0, 2) == 0)
        {
            using var blade = Shapes.RoundPolygon(3, new SKPoint(-13, -28), new SKPoint(13, -28), new SKPoint(12, -2), new SKPoint(0, 2), new SKPoint(-12, -2));
            Toon.Body(canvas, blade, steel);
        }
        else
        {
            using var bar = Shapes.Round(-14, -30, 14, -22, 3);
            Toon.Body(canvas, bar, steel);
            foreach (var x in new[] { -11f, -4f, 4f, 11f })
            {
                // Tines start at -24, inside the bar that ends at -22, so no gap shows.
                Toon.Stick(canvas, x, -24, x, 0, steel, 2.4f);
            }
        }

        if (Has(item, 0))
        {
            using var glove = Shapes.RoundPolygon(4, new SKPoint(2, -94), new SKPoint(20, -92), new SKPoint(22, -66), new SKPoint(6, -64), new SKPoint(4, -76));
            // With equal colours the glove would blend into the grip, so it turns gold instead.
            Toon.Body(canvas, glove, item.Secondary == item.Primary ? Hue.GOLD : ColorMath.Lighten(item.Secondary, 0.25f));
            // Overlaps the grip's lower edge at -96, which makes the glove look hung from it.
            using var cuff = Shapes.Round(1, -98, 19, -90, 2);
            Toon.Body(canvas, cuff, new SKColor(90, 120, 170));
        }
    }
}
