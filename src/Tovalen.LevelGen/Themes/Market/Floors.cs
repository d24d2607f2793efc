using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>Floors seen in perspective: joints run to one vanishing point and rows widen towards the viewer.</summary>
internal static class Floors
{
    /// <summary>Tiles or boards from <paramref name="top"/> to the picture's foot; <paramref name="rows"/> 0 gives boards.</summary>
    public static void Perspective(SKCanvas canvas, float top, SKColor tone, SKColor joint, float vanishX, int columns, int rows)
    {
        var bottom = ThemeBase.HEIGHT;
        Backdrop.Vertical(canvas, new SKRect(0, top, ThemeBase.WIDTH, bottom), ColorMath.Darken(tone, 0.05f), ColorMath.Lighten(tone, 0.06f));
        var vanishY = top - 260f;
        using var lines = new SKPath();
        var spread = ThemeBase.WIDTH * 2.4f;
        for (var i = 0; i <= columns; i++)
        {
            var xb = vanishX - spread / 2f + spread * i / columns;
            var t = (top - vanishY) / (bottom - vanishY);
            lines.MoveTo(vanishX + (xb - vanishX) * t, top);
            lines.LineTo(xb, bottom);
        }

        var y = top;
        for (var r = 0; r < rows; r++)
        {
            y += 8 + r * 7f;
            if (y >= bottom)
            {
                break;
            }

            lines.MoveTo(0, y);
            lines.LineTo(ThemeBase.WIDTH, y);
        }

        Toon.Stroke(canvas, lines, joint, 1.6f);
    }
}
