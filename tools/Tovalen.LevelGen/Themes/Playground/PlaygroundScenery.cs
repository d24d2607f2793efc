using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>Backdrop pieces the playground layouts share: park railings, town roofs beyond the trees, soft safety surfaces.</summary>
internal static class PlaygroundScenery
{
    /// <summary>Roofs and a church spire of the town beyond the park, pale with distance.</summary>
    public static void Town(SKCanvas canvas, int seed, GardenMood mood, float baseY)
    {
        for (var i = 0; i < 9; i++)
        {
            var x = i * 110f + Hash.Range(seed, 1100 + i, -20, 20);
            var w = Hash.Range(seed, 1110 + i, 60, 96);
            var h = Hash.Range(seed, 1120 + i, 34, 70);
            var wall = ColorMath.Mix(new[] { new SKColor(220, 190, 170), new SKColor(200, 200, 210), new SKColor(230, 214, 180) }[i % 3], mood.Hill, 0.5f);
            using var house = Shapes.Rect(x, baseY - h, x + w, baseY + 4);
            Toon.Fill(canvas, house, wall);
            using var roof = Shapes.Polygon(new SKPoint(x - 4, baseY - h), new SKPoint(x + w / 2, baseY - h - 22), new SKPoint(x + w + 4, baseY - h));
            Toon.Fill(canvas, roof, ColorMath.Mix(new SKColor(170, 90, 80), mood.Hill, 0.5f));
        }

        var sx = Hash.Range(seed, 1130, 200, 740);
        using var spire = Shapes.Polygon(new SKPoint(sx - 14, baseY - 60), new SKPoint(sx, baseY - 130), new SKPoint(sx + 14, baseY - 60));
        Toon.Fill(canvas, spire, ColorMath.Mix(new SKColor(150, 150, 170), mood.Hill, 0.45f));
    }

    /// <summary>Park railings with round tops along a line.</summary>
    public static void Railings(SKCanvas canvas, float top, float bottom, SKColor paint)
    {
        using var rails = new SKPath();
        rails.AddRect(new SKRect(-4, top + 6, ThemeBase.WIDTH + 4, top + 11));
        rails.AddRect(new SKRect(-4, bottom - 10, ThemeBase.WIDTH + 4, bottom - 5));
        for (var x = 6f; x < ThemeBase.WIDTH; x += 16f)
        {
            rails.AddRect(new SKRect(x - 2, top, x + 2, bottom));
            rails.AddCircle(x, top, 3.5f);
        }

        Toon.Body(canvas, rails, paint);
    }

    /// <summary>A soft rubber safety surface under play things, drawn as a rounded patch in perspective.</summary>
    public static void SafetyMat(SKCanvas canvas, SKRect area, SKColor colour)
    {
        using var mat = Shapes.Round(area.Left, area.Top, area.Right, area.Bottom, area.Height * 0.4f);
        Toon.Fill(canvas, mat, colour);
        Toon.Outline(canvas, mat, colour, 3f);
        Sprinkle.Dots(canvas, SKRect.Inflate(area, -area.Height * 0.3f, -area.Height * 0.25f), (int)(area.Width / 10), (int)area.Left, ColorMath.Lighten(colour, 0.25f), 1.5f, 2.5f);
    }

    /// <summary>A tarmac path wandering down the picture from the gate at the back.</summary>
    public static void Path(SKCanvas canvas, int seed, float topX, float topY, float bottomX, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(topX - 24, topY);
        path.LineTo(topX + 24, topY);
        path.CubicTo(topX + 40, topY + 90, bottomX + 120, ThemeBase.HEIGHT - 120, bottomX + 110, ThemeBase.HEIGHT + 4);
        path.LineTo(bottomX - 110, ThemeBase.HEIGHT + 4);
        path.CubicTo(bottomX - 80, ThemeBase.HEIGHT - 120, topX - 40, topY + 90, topX - 24, topY);
        path.Close();
        Toon.Flat(canvas, path, colour);
        Toon.Stroke(canvas, path, ColorMath.Darken(colour, 0.15f), 2f);
    }
}
