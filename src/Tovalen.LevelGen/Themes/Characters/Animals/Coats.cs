using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Characters.Animals;

/// <summary>Shared bits of fur: patches clipped to a body, closed sleeping eyes, the cushion a pet sleeps on.</summary>
internal static class Coats
{
    /// <summary>A patch of <paramref name="color"/> inside <paramref name="body"/>, centred at (x, y).</summary>
    public static void Patch(SKCanvas canvas, SKPath body, float x, float y, float rx, float ry, SKColor color)
    {
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        using var patch = Shapes.Ellipse(x, y, rx, ry);
        Toon.Flat(canvas, patch, color);
        canvas.Restore();
    }

    /// <summary>A patch colour that stands out from the coat: the theme's second colour, or cream or dark brown.</summary>
    public static SKColor PatchColor(SKColor coat, SKColor secondary)
    {
        if (Distance(coat, secondary) > 120)
        {
            return secondary;
        }

        return Lightness(coat) > 0.55f ? new SKColor(96, 64, 44) : new SKColor(250, 240, 222);
    }

    public static void ClosedEye(SKCanvas canvas, float x, float y, float w)
    {
        using var lid = new SKPath();
        lid.MoveTo(x - w / 2f, y);
        lid.QuadTo(x, y + w * 0.5f, x + w / 2f, y);
        Toon.Stroke(canvas, lid, Hue.INK, 1.6f);
    }

    /// <summary>A round cushion lying on the floor from <paramref name="left"/> to <paramref name="right"/>.</summary>
    public static void Cushion(SKCanvas canvas, float left, float right, SKColor color)
    {
        using var cushion = Shapes.Round(left, -12, right, -1, 6);
        Toon.Body(canvas, cushion, color);
        Toon.Line(canvas, left + 6, -7, right - 6, -7, ColorMath.Lighten(color, 0.35f), 2f);
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static float Lightness(SKColor c) => (0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue) / 255f;
}
