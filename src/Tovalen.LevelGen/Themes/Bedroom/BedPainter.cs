/*
 * Draws a bed from the side, building up from legs and frame through the boards, mattress and
 * pillow to the duvet and the rolled throw. The duvet path serves as body, clip for its patterns
 * and outline. It offers the top of the covers through ISurfacePainter, so that other things can
 * rest there.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>
/// A bed seen from the side, headboard on the left, anchored at the middle of its feet; toys and cushions rest
/// on the covers. Primary is the duvet. Details: stars on the duvet, a rolled throw at the foot, a striped edge.
/// </summary>
internal sealed class BedPainter : PainterBase, ISurfacePainter
{
    public BedPainter()
        : base("bed", new SKRect(-122, -112, 122, 4), 3, true)
    {
    }

    /// <summary>
    /// Level line between the headboard and the footboard. The duvet's top bulges to about y = -65,
    /// so things resting at -60 sink slightly into the covers.
    /// </summary>
    public SKRect TopSurface => new(-70, -60, 92, -60);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // A quarter of the secondary colour tints the wood, so the frame goes with the throw and
        // the striped edge.
        var wood = ColorMath.Mix(Hue.WOOD, item.Secondary, 0.25f);
        foreach (var x in new[] { -108f, 108f })
        {
            using var leg = Shapes.Rect(x - 6, -12, x + 6, 0);
            Toon.Body(canvas, leg, ColorMath.Darken(wood, 0.2f));
        }

        using (var frame = Shapes.Round(-110, -30, 112, -12, 3))
        {
            Toon.Body(canvas, frame, wood);
        }

        using (var head = Shapes.Round(-120, -110, -98, -8, 10, 3))
        {
            Toon.Body(canvas, head, wood);
        }

        using (var foot = Shapes.Round(98, -72, 120, -8, 8, 3))
        {
            Toon.Body(canvas, foot, wood);
        }

        using (var mattress = Shapes.Round(-98, -50, 100, -28, 6))
        {
            Toon.Body(canvas, mattress, Hue.SNOW);
        }

        using (var pillow = Shapes.Ellipse(-74, -58, 24, 11))
        {
            Toon.Body(canvas, pillow, Hue.SNOW);
        }

        using var duvet = new SKPath();
        // Starts at x = -52, which leaves nearly all of the pillow (-98 to -50) in view.
        duvet.MoveTo(-52, -62);
        duvet.QuadTo(20, -70, 98, -60);
        duvet.LineTo(100, -18);
        duvet.QuadTo(20, -12, -56, -20);
        duvet.QuadTo(-62, -42, -52, -62);
        duvet.Close();
        Toon.Body(canvas, duvet, item.Primary);
        canvas.Save();
        canvas.ClipPath(duvet, antialias: true);
        if (Has(item, 0))
        {
            using var stars = new SKPath();
            for (var i = 0; i < 6; i++)
            {
                // Centres run from x = -34 to 86 in steps of 24, and y alternates between -42 and
                // -30, giving two staggered rows.
                using var star = Shapes.Star(-34 + i * 24, -42 + (i % 2) * 12, 10, 4.5f, 5);
                // AddPath copies the contour, so each star can be disposed at the end of its turn
                // and the whole set filled once.
                stars.AddPath(star);
            }

            Toon.Flat(canvas, stars, ColorMath.Lighten(item.Primary, 0.6f));
        }

        if (Has(item, 2))
        {
            // Comes after the stars, so it covers the lower half of the row centred on y = -30.
            using var edge = Shapes.Rect(-70, -30, 110, -18);
            Toon.Flat(canvas, edge, item.Secondary);
        }

        canvas.Restore();
        // Waits for Restore, so the duvet's line is whole and lies over the patterns.
        Toon.Outline(canvas, duvet, item.Primary);
        if (Has(item, 1))
        {
            // Sits outside the clip because its top at y = -76 rises above the duvet.
            using var throwRoll = Shapes.Round(58, -76, 100, -58, 9);
            Toon.Body(canvas, throwRoll, ColorMath.Lighten(item.Secondary, 0.3f));
            Toon.Line(canvas, 70, -74, 70, -60, item.Secondary, 3f);
            Toon.Line(canvas, 86, -74, 86, -60, item.Secondary, 3f);
        }
    }
}
