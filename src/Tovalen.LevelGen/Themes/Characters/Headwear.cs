/*
 * These stateless helpers draw the hair, hats and glasses of one head, and the calls have to share
 * the same centre and radius to line up. HairBack belongs before the head and HairFront after the
 * face. Wear has to follow HairFront, because the hair rises above the skull and would otherwise
 * paint over the hat. Glasses go over eyes already drawn. Front is to the right, so parts at the
 * back of the head have smaller x.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Characters;

/// <summary>The hats a person can wear.</summary>
internal enum Hat
{
    Toque,
    Cap,
    SunHat,
    UniformCap,
    Beret,
    Beanie,
    BucketHat,
}

/// <summary>Hair and hats for a head of radius r centred at (x, y), facing right. Each is a handful of paths.</summary>
internal static class Headwear
{
    /// <summary>The parts of a hairstyle that hang behind the head and shoulders.</summary>
    public static void HairBack(SKCanvas canvas, HairStyle style, float x, float y, float r, SKColor color)
    {
        // Styles without a case have nothing behind the head and draw nothing here.
        switch (style)
        {
            case HairStyle.Long:
                // Shifted towards the back: it shows 3 units behind the head but stops 2 units
                // short of the face side. It falls 14 units below the chin.
                using (var back = Shapes.Round(x - r - 3, y - r + 2, x + r - 2, y + r + 14, 8))
                {
                    Toon.Body(canvas, back, color);
                }

                break;
            case HairStyle.Ponytail:
                using (var tail = Shapes.Ellipse(x - r - 2, y + 4, 5.5f, 10))
                {
                    Toon.Body(canvas, tail, color);
                }

                break;
            case HairStyle.Bun:
                Toon.Disc(canvas, x - 5, y - r - 2, 6.5f, color);
                break;
            case HairStyle.Afro:
                // The third value of a point is the puff's radius. The first puff, 4 larger than
                // the head, makes the halo, and the smaller ones break up its edge.
                Span<SKPoint3> puffs = stackalloc SKPoint3[]
                {
                    new(x - 2, y - 4, r + 4), new(x - r, y + 3, 7), new(x - 8, y - r - 1, 8), new(x + 6, y - r, 7.5f),
                };
                Toon.Puffs(canvas, puffs, color);
                break;
        }
    }

    /// <summary>The hair over the forehead and crown, drawn after the face.</summary>
    public static void HairFront(SKCanvas canvas, HairStyle style, float x, float y, float r, SKColor color)
    {
        // Leaves just a tuft at the back of the head, and returns before any hair reaches the
        // crown.
        if (style == HairStyle.Bald)
        {
            using var side = Shapes.Ellipse(x - r + 3, y + 0.5f, 3.2f, 5.5f);
            Toon.Flat(canvas, side, color);
            return;
        }

        if (style is HairStyle.Curly or HairStyle.Afro)
        {
            Span<SKPoint3> curls = stackalloc SKPoint3[8];
            for (var i = 0; i < curls.Length; i++)
            {
                // Angles run from 165 to 354 degrees in steps of 27. Since y grows downwards, that
                // sweeps from the back of the head over the crown to the front. With r 12 the
                // first curl sits at about (x - 10.7, y + 2.9) and the last at (x + 11, y - 1.2).
                // The two end curls are smaller to taper the hairline.
                var a = (165f + i * 27f) * MathF.PI / 180f;
                curls[i] = new SKPoint3(x + r * 0.92f * MathF.Cos(a), y + r * 0.92f * MathF.Sin(a), i is 0 or 7 ? 4f : 5f);
            }

            Toon.Puffs(canvas, curls, color);
            return;
        }

        // Hair lies 1.5 outside the skull, so no rim of skin shows above it.
        var g = r + 1.5f;
        using var cap = new SKPath();
        // 2.8 radians is about 160.4 degrees, matching the arc's start at 160, so the line joining
        // them is negligible. The arc passes over the crown to 340 degrees, and the two curves
        // return along the forehead to the starting point. Change the angle in all three places
        // together.
        cap.MoveTo(x + g * MathF.Cos(2.8f), y + g * MathF.Sin(2.8f));
        cap.ArcTo(new SKRect(x - g, y - g, x + g, y + g), 160, 180, false);
        cap.QuadTo(x + 6, y - r * 0.85f, x - 1, y - r * 0.45f);
        cap.QuadTo(x - r * 0.6f, y - r * 0.2f, x + g * MathF.Cos(2.8f), y + g * MathF.Sin(2.8f));
        cap.Close();
        Toon.Body(canvas, cap, color);
    }

    public static void Wear(SKCanvas canvas, Hat hat, float x, float y, float r, SKColor color)
    {
        // The hats hang from the top of the skull, so smaller y values than this lie above the
        // head.
        var top = y - r;
        switch (hat)
        {
            case Hat.Toque:
                using (var band = Shapes.Round(x - r + 1, top - 2, x + r - 1, top + 6, 2))
                {
                    // The puffs end at most 1 unit below the band's upper edge, so the band, drawn
                    // second, covers their bottoms. This hat ignores the colour argument.
                    Span<SKPoint3> puffs = stackalloc SKPoint3[] { new(x - 6, top - 8, 7), new(x + 5, top - 9, 7.5f), new(x, top - 13, 7) };
                    Toon.Puffs(canvas, puffs, Hue.SNOW);
                    Toon.Body(canvas, band, Hue.SNOW);
                }

                break;
            case Hat.Cap:
                // The height contains the same r * 0.62 as the baseline, so the two cancel and the
                // dome peaks 4.5 above the skull for any radius. With r 12 the baseline is top +
                // 7.44 and the height 11.94. The brim is drawn first so that the dome hides its
                // back end.
                using (var dome = Dome(x, top + r * 0.62f, r + 2.5f, r * 0.62f + 4.5f))
                using (var brim = Shapes.Round(x + r - 7, top + r * 0.62f - 3, x + r + 11, top + r * 0.62f + 2f, 2))
                {
                    Toon.Body(canvas, brim, ColorMath.Darken(color, 0.15f));
                    Toon.Body(canvas, dome, color);
                    Toon.Dot(canvas, x, top - 4f, 2f, ColorMath.Darken(color, 0.3f));
                }

                break;
            case Hat.SunHat:
                // Brim and crown share the line top + 3.5, and the ribbon fills the 3 units above
                // it to hide the join.
                using (var brim = Shapes.Ellipse(x, top + 3.5f, r + 10, 4.5f))
                using (var crown = Dome(x, top + 3.5f, r - 1, 12f))
                {
                    Toon.Body(canvas, brim, color);
                    Toon.Body(canvas, crown, color);
                    using var ribbon = Shapes.Rect(x - r + 1.5f, top + 0.5f, x + r - 1.5f, top + 3.5f);
                    Toon.Flat(canvas, ribbon, new SKColor(214, 64, 70));
                }

                break;
            case Hat.UniformCap:
                // The crown widens upwards, from about the head's own width to 3 units beyond it
                // on both sides. The peak is drawn after the band and reaches 7 units past the
                // face.
                using (var crown = Shapes.RoundPolygon(2.5f, new(x - r - 3, top - 8), new(x + r + 3, top - 8), new(x + r, top + 5), new(x - r + 1, top + 5)))
                using (var peak = Shapes.Ellipse(x + r - 2, top + 5, 9, 2.8f))
                {
                    Toon.Body(canvas, crown, color);
                    using var band = Shapes.Rect(x - r + 1, top + 1, x + r, top + 4.5f);
                    Toon.Flat(canvas, band, ColorMath.Darken(color, 0.45f));
                    Toon.Body(canvas, peak, new SKColor(36, 30, 40));
                    Toon.Disc(canvas, x + 2, top - 2, 3.2f, Hue.GOLD);
                }

                break;
            case Hat.Beret:
                using (var beret = Shapes.Ellipse(x - 1.5f, top + 0.5f, r + 3.5f, 7.5f))
                {
                    Toon.Body(canvas, beret, color);
                    Toon.Line(canvas, x - 1, top - 7, x, top - 10, ColorMath.Outline(color), 2.4f);
                }

                break;
            case Hat.Beanie:
                // As with the cap, r cancels out and the dome peaks at top - 5.5. The pompom is
                // centred near that point and drawn first, so only its upper part shows; the fold
                // then covers the dome's flat edge.
                using (var dome = Dome(x, top + r * 0.45f, r + 2.5f, r * 0.45f + 5.5f))
                using (var fold = Shapes.Round(x - r - 2.5f, top + r * 0.45f - 2, x + r + 2.5f, top + r * 0.45f + 4f, 2.5f))
                {
                    Toon.Disc(canvas, x, top - 6, 5f, Hue.SNOW);
                    Toon.Body(canvas, dome, color);
                    Toon.Body(canvas, fold, ColorMath.Lighten(color, 0.25f));
                }

                break;
            case Hat.BucketHat:
                // The crown's base at top + 2 overlaps the brim's upper edge at top + 1, which
                // prevents a gap between them.
                using (var brim = Shapes.RoundPolygon(2f, new(x - r - 1, top + 1), new(x + r + 1, top + 1), new(x + r + 7, top + 7), new(x - r - 7, top + 7)))
                using (var crown = Shapes.RoundPolygon(3.5f, new(x - r + 1, top - 8), new(x + r - 1, top - 8), new(x + r + 1, top + 2), new(x - r - 1, top + 2)))
                {
                    Toon.Body(canvas, brim, ColorMath.Darken(color, 0.1f));
                    Toon.Body(canvas, crown, color);
                }

                break;
        }
    }

    /// <summary>Round or dark glasses over the eyes at (x, y).</summary>
    public static void Glasses(SKCanvas canvas, float x, float y, bool dark)
    {
        // Lens size and spacing are fixed and do not follow the head's radius.
        var frame = new SKColor(50, 36, 44);
        if (dark)
        {
            Toon.Dot(canvas, x - 4.2f, y, 3.6f, frame);
            Toon.Dot(canvas, x + 4.2f, y, 3.6f, frame);
        }
        else
        {
            using var rims = new SKPath();
            rims.AddCircle(x - 4.2f, y, 3.4f);
            rims.AddCircle(x + 4.2f, y, 3.4f);
            Toon.Stroke(canvas, rims, frame, 1.3f);
        }

        // The rims' inner edges lie 0.8 from the centre, so a bridge from -1 to 1 touches both
        // lenses.
        Toon.Line(canvas, x - 1f, y - 0.5f, x + 1f, y - 0.5f, frame, 1.3f);
    }

    // The top half of an ellipse whose flat side sits at y = baseline.
    private static SKPath Dome(float x, float baseline, float rx, float ry)
    {
        // The caller owns the returned path and must dispose it.
        var path = new SKPath();
        path.MoveTo(x - rx, baseline);
        // The rectangle holds the full ellipse, but a sweep of 180 degrees from its left end
        // traces only the upper half. The arc starts exactly where MoveTo left off, and Close adds
        // the flat side.
        path.ArcTo(new SKRect(x - rx, baseline - ry, x + rx, baseline + ry), 180, 180, false);
        path.Close();
        return path;
    }
}
