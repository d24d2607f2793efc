/*
 * Paints a popcorn cart from the ground up, in coordinates where y = 0 is the ground and up is
 * negative. Later shapes cover earlier ones, so the popcorn must follow the glass, and the stripes
 * and bag must follow the roof.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>A popcorn cart on two wheels with a glass case full of popcorn. Details: a striped canopy, a red-and-white bag on top.</summary>
internal sealed class PopcornCartPainter : PainterBase
{
    /// <summary>
    /// The box has to enclose the drawing with its details: the handle reaches 48 to the right and
    /// the bag's popcorn reaches -119.
    /// </summary>
    public PopcornCartPainter()
        : base("popcorncart", new SKRect(-46, -124, 54, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 30, -30, 48, -46, Hue.METAL, 3.5f);
        using (var cart = Shapes.Round(-34, -44, 34, -14, 4))
        {
            Toon.Body(canvas, cart, item.Primary);
        }

        // A radius of 12 around y = -12 sets the wheel on the ground, level with the foot of the
        // prop at 24.
        Toon.Disc(canvas, -20, -12, 12, new SKColor(60, 60, 70));
        Toon.Disc(canvas, -20, -12, 4, Hue.METAL);
        Toon.Stick(canvas, 24, -14, 24, 0, Hue.METAL, 3f);
        using (var glass = Shapes.Rect(-28, -84, 28, -44))
        {
            Toon.FlatBody(canvas, glass, Hue.GLASS);
        }

        using (var corn = new SKPath())
        {
            for (var i = 0; i < 9; i++)
            {
                // Heights repeat over three steps to make an uneven heap. For i = 5 the centre is
                // (5.5, -60), and the whole heap stays inside the glass.
                corn.AddCircle(-22 + i * 5.5f, -52 - (i % 3) * 4, 5);
            }

            Toon.FlatBody(canvas, corn, new SKColor(255, 236, 170));
        }

        using (var roof = Shapes.Round(-38, -98, 38, -84, 6, 1))
        {
            // The canopy detail changes the roof colour as well as adding stripes, so both tests
            // must use the same index.
            Toon.Body(canvas, roof, Has(item, 0) ? item.Secondary : item.Primary);
        }

        if (Has(item, 0))
        {
            using var stripes = new SKPath();
            for (var x = -32; x < 38; x += 16)
            {
                stripes.AddRect(new SKRect(x, -98, x + 8, -84));
            }

            Toon.Flat(canvas, stripes, Hue.SNOW);
        }

        if (Has(item, 1))
        {
            using var bag = Shapes.Polygon(new SKPoint(-12, -98), new SKPoint(12, -98), new SKPoint(14, -112), new SKPoint(-14, -112));
            Toon.FlatBody(canvas, bag, Hue.SNOW);
            using var band = Shapes.Rect(-4, -112, 4, -98);
            Toon.Flat(canvas, band, new SKColor(220, 50, 60));
            Toon.Disc(canvas, 0, -114, 5, new SKColor(255, 236, 170));
        }
    }
}
