/*
 * Paints a framed picture from the back forward: cord and nail, frame, optional mount, the picture
 * itself, then an edge line and optional gilt. Paint works out the art rectangle, clips to it and
 * fills the background and sun, then hands over to Subject for the motif. Subject places its
 * shapes relative to that rectangle, so one drawing serves both the mounted and the unmounted
 * size.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A framed picture hanging from a nail, anchor at the nail, picture below it. Variant picks a landscape, a
/// portrait, a still life or a boat at sea. Primary is the frame. Details: 0 a gilt ornament on the frame,
/// 1 a cream mount inside the frame, 2 a sun in the picture's sky.
/// </summary>
internal sealed class WallPicturePainter : PainterBase
{
    public WallPicturePainter(string kind = "picture")
        : base(kind, new SKRect(-35, -2, 35, 62), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The cord's ends at y = 12 lie behind the frame, which starts at y = 10 and is painted
        // over them.
        Toon.Line(canvas, 0, 0, -22, 12, new SKColor(90, 80, 80), 1.2f);
        Toon.Line(canvas, 0, 0, 22, 12, new SKColor(90, 80, 80), 1.2f);
        Toon.Dot(canvas, 0, 0.5f, 1.8f, Hue.METAL);
        using (var frame = Shapes.Round(-31, 10, 31, 58, 2))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        // With a mount the art runs from (-23, 18) to (23, 50), without one from (-26, 15) to (26,
        // 53). The mount fills that larger area, so a cream border 3 units wide stays visible.
        var inset = Has(item, 1) ? 8f : 5f;
        var art = new SKRect(-31 + inset, 10 + inset, 31 - inset, 58 - inset);
        if (Has(item, 1))
        {
            using var mount = Shapes.Rect(-26, 15, 26, 53);
            Toon.Flat(canvas, mount, Hue.CREAM);
        }

        // The clip keeps the motif inside the frame. It has to be undone before the edge line and
        // the gilt, which reach outside the art.
        canvas.Save();
        canvas.ClipRect(art, antialias: true);
        var subject = Pick(item, 1, 4);
        // The landscape and the boat share the blue sky and the portrait has a purple one; the
        // still life replaces it with a tan wall when the background is filled.
        var sky = subject == 1 ? new SKColor(120, 100, 140) : new SKColor(150, 206, 240);
        using (var back = Shapes.Rect(art.Left, art.Top, art.Right, art.Bottom))
        {
            Toon.Fill(canvas, back, subject == 2 ? new SKColor(236, 214, 170) : sky);
        }

        if (Has(item, 2))
        {
            // Left of the boat's sail, right of the landscape's high hill.
            var x = subject == 3 ? art.Left + 13 : art.Right - 13;
            // With a radius of 12 and its centre 13 from the edges, the sun keeps one unit clear
            // of the corner. It comes before the motif so that hills or a sail can cover it, and
            // it does not depend on the subject.
            Toon.Disc(canvas, x, art.Top + 13, 12f, new SKColor(255, 200, 60));
        }

        Subject(canvas, subject, art, item);
        canvas.Restore();
        // Outlined after the clip is lifted, since the clip would cut away the outer half of the
        // line.
        using (var edge = Shapes.Rect(art.Left, art.Top, art.Right, art.Bottom))
        {
            Toon.Outline(canvas, edge, item.Primary, 1.4f);
        }

        if (Has(item, 0))
        {
            using var crest = Shapes.Round(-12, 6, 12, 14, 4);
            Toon.Body(canvas, crest, Hue.GOLD);
            foreach (var (x, y) in new[] { (-29f, 12f), (29f, 12f), (-29f, 56f), (29f, 56f) })
            {
                Toon.Disc(canvas, x, y, 4.2f, Hue.GOLD);
            }
        }
    }

    /// <summary>
    /// Relies on the caller's clip, because some shapes run past the art rectangle.
    /// </summary>
    private static void Subject(SKCanvas canvas, int subject, SKRect art, in SceneItem item)
    {
        switch (subject)
        {
            case 0:
                // The points go from the lower left corner over a high peak, a dip just right of
                // the middle and a lower peak to the lower right corner.
                using (var hills = Shapes.Polygon(new(art.Left, art.Bottom), new(art.Left + 14, art.Top + 12), new(art.MidX + 2, art.Bottom - 8), new(art.Right - 10, art.Top + 16), new(art.Right, art.Bottom)))
                {
                    Toon.Fill(canvas, hills, Hue.LEAF);
                }

                break;
            case 1:
                Toon.Disc(canvas, art.MidX - 6, art.Top + 14, 7, new SKColor(236, 188, 146));
                // Reaches 6 units below the art, so the clip cuts the shoulders off at the
                // picture's edge.
                using (var bust = Shapes.Round(art.MidX - 18, art.Top + 22, art.MidX + 6, art.Bottom + 6, 9))
                {
                    Toon.Fill(canvas, bust, item.Secondary);
                }

                break;
            case 2:
                using (var vase = Shapes.Round(art.MidX - 12, art.Top + 12, art.MidX - 2, art.Bottom - 4, 4))
                {
                    Toon.Fill(canvas, vase, new SKColor(80, 120, 200));
                }

                Toon.Disc(canvas, art.MidX + 8, art.Bottom - 8, 5.5f, new SKColor(226, 64, 60));
                Toon.Disc(canvas, art.MidX + 15, art.Bottom - 7, 4.5f, new SKColor(250, 190, 50));
                break;
            default:
                using (var sea = Shapes.Rect(art.Left, art.MidY + 4, art.Right, art.Bottom))
                using (var hull = Shapes.Polygon(new(art.MidX - 13, art.MidY + 3), new(art.MidX + 13, art.MidY + 3), new(art.MidX + 8, art.MidY + 9), new(art.MidX - 8, art.MidY + 9)))
                using (var sail = Shapes.Polygon(new(art.MidX, art.Top + 4), new(art.MidX, art.MidY + 2), new(art.MidX + 11, art.MidY + 2)))
                {
                    // The sea has to come first: the hull reaches from one unit above the
                    // waterline to 5 below it, and would otherwise be mostly hidden.
                    Toon.Fill(canvas, sea, new SKColor(60, 120, 190));
                    Toon.Fill(canvas, hull, new SKColor(170, 100, 60));
                    Toon.Fill(canvas, sail, Hue.SNOW);
                }

                break;
        }
    }
}
