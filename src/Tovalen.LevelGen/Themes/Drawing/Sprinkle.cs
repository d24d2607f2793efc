/*
 * Scatters small marks over a rectangle, with every position and size taken from Hash by seed and
 * mark index. The same arguments therefore give the same picture, and raising the count adds marks
 * without moving the earlier ones. Only the anchor points are kept inside the area, so marks can
 * reach past its edges. A count of zero draws nothing.
 */
using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Drawing;

/// <summary>Many small deterministic marks spread over an area: grass blades, speckles, stars, pebbles.</summary>
internal static class Sprinkle
{
    /// <summary>Dots of radius between the two bounds, in one colour, placed from the seed.</summary>
    public static void Dots(SKCanvas canvas, SKRect area, int count, int seed, SKColor color, float minRadius, float maxRadius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        for (var i = 0; i < count; i++)
        {
            // Each mark owns three consecutive indexes, for x, y and radius, so its values do not
            // repeat a neighbour's. Dots, Ovals and Twinkles share this numbering, so layers with
            // the same seed and area land on the same centres.
            var x = Hash.Range(seed, i * 3, area.Left, area.Right);
            var y = Hash.Range(seed, i * 3 + 1, area.Top, area.Bottom);
            canvas.DrawCircle(x, y, Hash.Range(seed, i * 3 + 2, minRadius, maxRadius), paint);
        }
    }

    /// <summary>Flattened ovals (pebbles, sand grains, snow lumps) whose size grows towards the bottom of the area.</summary>
    public static void Ovals(SKCanvas canvas, SKRect area, int count, int seed, SKColor color, float minRadius, float maxRadius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        for (var i = 0; i < count; i++)
        {
            var x = Hash.Range(seed, i * 3, area.Left, area.Right);
            var t = Hash.Unit(seed, i * 3 + 1);
            var y = area.Top + t * area.Height;
            // The size factor runs from 0.6 at the top to 1.2 at the bottom, so the bounds are not
            // final limits. A base radius of 3 becomes 1.8 at the top and 2.7 halfway down.
            var r = (minRadius + (maxRadius - minRadius) * Hash.Unit(seed, i * 3 + 2)) * (0.6f + 0.6f * t);
            canvas.DrawOval(new SKRect(x - r, y - r * 0.45f, x + r, y + r * 0.45f), paint);
        }
    }

    /// <summary>Tufts of three grass blades, larger towards the bottom of the area.</summary>
    public static void Grass(SKCanvas canvas, SKRect area, int count, int seed, SKColor color, float height)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = 2f,
            Color = color,
        };
        // All tufts go into one path drawn once, so a translucent colour does not build up where
        // blades cross.
        using var path = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var x = Hash.Range(seed, i * 4, area.Left, area.Right);
            var t = Hash.Unit(seed, i * 4 + 1);
            var y = area.Top + t * area.Height;
            // Depth gives a factor of 0.5 to 1.2 and chance one of 0.7 to 1.2. With height 20,
            // halfway down and a chance factor of 1, h is 17.
            var h = height * (0.5f + 0.7f * t) * Hash.Range(seed, i * 4 + 2, 0.7f, 1.2f);
            path.MoveTo(x - h * 0.25f, y);
            path.QuadTo(x - h * 0.3f, y - h * 0.5f, x - h * 0.5f, y - h * 0.9f);
            path.MoveTo(x, y);
            path.QuadTo(x + h * 0.05f, y - h * 0.6f, x + h * 0.1f, y - h);
            path.MoveTo(x + h * 0.25f, y);
            path.QuadTo(x + h * 0.35f, y - h * 0.5f, x + h * 0.55f, y - h * 0.8f);
        }

        canvas.DrawPath(path, paint);
    }

    /// <summary>Four-pointed twinkles (stars, sparkles) of random size.</summary>
    public static void Twinkles(SKCanvas canvas, SKRect area, int count, int seed, SKColor color, float minRadius, float maxRadius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        using var path = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var x = Hash.Range(seed, i * 3, area.Left, area.Right);
            var y = Hash.Range(seed, i * 3 + 1, area.Top, area.Bottom);
            var r = Hash.Range(seed, i * 3 + 2, minRadius, maxRadius);
            // Control points only 0.28 of the radius from the centre lines pull the sides inwards,
            // which makes the four points sharp; a larger share gives a rounder mark.
            var w = r * 0.28f;
            path.MoveTo(x, y - r);
            path.QuadTo(x + w, y - w, x + r, y);
            path.QuadTo(x + w, y + w, x, y + r);
            path.QuadTo(x - w, y + w, x - r, y);
            path.QuadTo(x - w, y - w, x, y - r);
            path.Close();
        }

        canvas.DrawPath(path, paint);
    }
}
