/*
 * Draws the beanbag from back to front: the filled outline first, then a darker crease, then the
 * optional stripe and star, so where shapes overlap the later one shows.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>A slumped beanbag, anchor at the floor. Primary is the cover. Details: 0 a stripe round it, 1 a star patch.</summary>
internal sealed class BeanbagPainter : PainterBase
{
    public BeanbagPainter(string kind = "beanbag")
        : base(kind, new SKRect(-36, -42, 36, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var bag = new SKPath();
        bag.MoveTo(-34, -2);
        // The control points at -38 and 38 lie outside the box of -36 to 36, but the curve itself
        // only swells to about 34.6.
        bag.CubicTo(-38, -24, -20, -40, 2, -40);
        bag.CubicTo(22, -40, 38, -22, 34, -2);
        // With its control point at y 2 this curve is lowest in its middle, at y 0, so the bag
        // just touches the floor.
        bag.QuadTo(0, 2, -34, -2);
        bag.Close();
        Toon.Body(canvas, bag, item.Primary);
        using (var dent = new SKPath())
        {
            dent.MoveTo(-16, -26);
            dent.QuadTo(2, -18, 18, -27);
            Toon.Stroke(canvas, dent, ColorMath.Darken(item.Primary, 0.25f), 2f);
        }

        if (Has(item, 0))
        {
            using var stripe = new SKPath();
            stripe.MoveTo(-33, -12);
            stripe.QuadTo(0, -4, 33, -12);
            Toon.Stroke(canvas, stripe, item.Secondary, 7f);
        }

        if (Has(item, 1))
        {
            using var star = Shapes.Star(-10, -24, 15, 7.5f, 5);
            Toon.Body(canvas, star, Hue.GOLD);
        }
    }
}
