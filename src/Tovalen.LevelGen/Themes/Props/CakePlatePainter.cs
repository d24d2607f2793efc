/*
 * Paints a slice of cake from the back forward, so the plate lies behind the sponge, the icing
 * covers the sponge's sloping top and the cherry-red disc comes last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>A slice of layered cake on a plate, anchor at the plate's foot. Primary is the cake's icing.</summary>
internal sealed class CakePlatePainter : PainterBase
{
    public CakePlatePainter(string kind = "cakeslice")
        : base(kind, new SKRect(-20, -26, 20, 3), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var plate = Shapes.Ellipse(0, -3, 17, 3))
        {
            Toon.Body(canvas, plate, Hue.SNOW);
        }

        var sponge = new SKColor(244, 214, 150);
        using (var slice = Shapes.Polygon(new(-12, -6), new(12, -6), new(12, -18), new(-12, -12)))
        {
            Toon.Body(canvas, slice, sponge);
            // The filling reuses the icing colour and stops one unit short of the slice's sides.
            Toon.Line(canvas, -11, -9, 11, -11, item.Primary, 2.2f);
        }

        // The icing follows the sponge's slope, its lower edge half a unit above the sponge's
        // corners and one unit wider on each side.
        using (var icing = Shapes.Polygon(new(-13, -12.5f), new(13, -18.5f), new(13, -21), new(-13, -15)))
        {
            Toon.Body(canvas, icing, item.Primary);
        }

        Toon.Disc(canvas, 7, -22, 3, new SKColor(220, 40, 60));
    }
}
