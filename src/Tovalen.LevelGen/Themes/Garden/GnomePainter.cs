/*
 * Paints a gnome standing at the origin, with y negative upwards, building him from boots to hat
 * so that each piece covers the edge of the one before; the belt and the flower appear only when
 * the item has those details.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A garden gnome with a floppy pointed hat. Details: the belt and buckle, a flower in his hand.</summary>
internal sealed class GnomePainter : PainterBase
{
    /// <summary>
    /// The 2 matches the two details Paint tests for, 0 and 1.
    /// </summary>
    public GnomePainter()
        : base("gnome", new SKRect(-30, -90, 30, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var boots = new SKColor(92, 60, 46);
        // The boots go first so that the coat's hem at -4 hides their tops.
        using (var left = Shapes.Ellipse(-9, -3, 9, 5))
        using (var right = Shapes.Ellipse(9, -3, 9, 5))
        {
            Toon.Body(canvas, left, boots);
            Toon.Body(canvas, right, boots);
        }

        using (var coat = Shapes.RoundPolygon(6, new SKPoint(-12, -44), new SKPoint(12, -44), new SKPoint(20, -4), new SKPoint(-20, -4)))
        {
            Toon.Body(canvas, coat, item.Secondary);
        }

        if (Has(item, 0))
        {
            using var belt = Shapes.Rect(-18, -24, 18, -12);
            Toon.Flat(canvas, belt, new SKColor(60, 40, 40));
            // Stands 2 above and 2 below the belt, so it reads as a separate piece.
            using var buckle = Shapes.Round(-8, -26, 8, -10, 2);
            Toon.Body(canvas, buckle, Hue.GOLD);
        }

        // Follows the belt because its tip, at -20, hangs over the buckle's top at -26.
        using (var beard = new SKPath())
        {
            beard.MoveTo(-13, -48);
            beard.QuadTo(-14, -26, 0, -20);
            beard.QuadTo(14, -26, 13, -48);
            beard.Close();
            Toon.Body(canvas, beard, Hue.SNOW);
        }

        Toon.Disc(canvas, 0, -52, 10, Hue.SKIN);
        Toon.Disc(canvas, 0, -49, 4.2f, new SKColor(255, 160, 140));
        Toon.Eyes(canvas, 0, -55, 9, 1.8f);

        using (var hat = new SKPath())
        {
            hat.MoveTo(-14, -56);
            hat.CubicTo(-12, -74, -2, -86, 16, -84);
            hat.CubicTo(8, -78, 8, -70, 14, -56);
            hat.Close();
            Toon.Body(canvas, hat, item.Primary);
        }

        // Covers the hat's lower edge at -56 and is a shade darker, so it stands out from it.
        using (var brim = Shapes.Round(-15, -60, 15, -53, 3))
        {
            Toon.Body(canvas, brim, ColorMath.Darken(item.Primary, 0.1f));
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 18, -10, 20, -34, Hue.STEM, 2f);
            for (var i = 0; i < 5; i++)
            {
                // Five petals at 72 degrees close the full circle.
                using var petal = Shapes.Petal(20, -38, i * 72f, 2, 8, 7);
                Toon.Body(canvas, petal, new SKColor(255, 236, 110));
            }

            Toon.Dot(canvas, 20, -38, 3, new SKColor(240, 140, 60));
            // The hand comes last, over the stem, so he seems to hold it; without the flower no
            // hand is drawn.
            Toon.Disc(canvas, 17, -18, 4.5f, Hue.SKIN);
        }
    }
}
