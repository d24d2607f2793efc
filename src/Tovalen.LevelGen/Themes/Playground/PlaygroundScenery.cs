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

    /// <summary>
    /// A poured-rubber safety surface under play things: square tiles in perspective on a low kerb of darker
    /// rubber, so it reads as a laid mat and not as paint on the grass.
    /// </summary>
    public static void SafetyMat(SKCanvas canvas, SKRect area, SKColor colour)
    {
        var radius = MathF.Min(10f, area.Height * 0.25f);
        var kerb = ColorMath.Darken(colour, 0.32f);
        using (var lip = Shapes.Round(area.Left, area.Top + 4, area.Right, area.Bottom + 6, radius))
        {
            Toon.Flat(canvas, lip, kerb);
        }

        using var mat = Shapes.Round(area.Left, area.Top, area.Right, area.Bottom, radius);
        Toon.Flat(canvas, mat, colour);
        canvas.Save();
        canvas.ClipPath(mat, SKClipOperation.Intersect, true);
        var seam = ColorMath.Darken(colour, 0.14f);
        var rows = 2;
        for (var r = 1; r < rows; r++)
        {
            var y = area.Top + (area.Height * r / rows);
            Toon.Line(canvas, area.Left, y, area.Right, y, seam, 1.5f);
        }

        // Seams lean out towards the viewer from the middle of the picture.
        var tile = area.Height / rows * 2.4f;
        for (var x = area.Left + tile; x < area.Right - 4; x += tile)
        {
            var lean = (x - (ThemeBase.WIDTH / 2f)) * 0.09f;
            Toon.Line(canvas, x - (lean * 0.5f), area.Top, x + (lean * 0.5f), area.Bottom, seam, 1.5f);
        }

        canvas.Restore();
        Toon.Stroke(canvas, mat, kerb, 4f);
        using var rim = Shapes.Round(area.Left + 3, area.Top + 2, area.Right - 3, area.Bottom - 2, radius * 0.8f);
        Toon.Stroke(canvas, rim, ColorMath.Lighten(colour, 0.18f), 1.4f);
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
