/*
 * Paints a small group of chicks by calling one Chick helper with different foot points, tints and
 * poses. Paint enlarges the canvas by SIZE, then PaintBody draws the eggshell first so that it
 * lies behind the chicks, and the optional third chick last because its feet are lowest.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A little cluster of fluffy chicks pecking. Details: a third chick, a bit of eggshell.</summary>
internal sealed class ChicksPainter : PainterBase
{
    public ChicksPainter()
        : base("chicks", new SKRect(-52, -46, 62, 7), 2, true)
    {
    }

    // Drawn larger than its old size and placed at smaller scales, so its details stay easy to see.
    private const float SIZE = 1.4f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            using var shell = Shapes.RoundPolygon(2, new SKPoint(-35, -1), new SKPoint(-35, -16), new SKPoint(-30, -10), new SKPoint(-25, -20), new SKPoint(-20, -10), new SKPoint(-15, -18), new SKPoint(-12, -1));
            Toon.Body(canvas, shell, Hue.CREAM);
        }

        Chick(canvas, 2, 0, item.Primary, false);
        Chick(canvas, 22, -2, ColorMath.Lighten(item.Primary, 0.1f), true);
        if (Has(item, 0))
        {
            Chick(canvas, -14, 2, ColorMath.Darken(item.Primary, 0.05f), false);
        }
    }

    /// <summary>
    /// The point x, y is the ground between the feet. Beak and eye follow the head centre hx, hy,
    /// so a pose mainly has to move that: the pecking chick at 22, -2 gets its head at 31, -12 and
    /// its beak tip at 41, -9.
    /// </summary>
    private static void Chick(SKCanvas canvas, float x, float y, SKColor colour, bool pecking)
    {
        var legs = new SKColor(240, 150, 50);
        Toon.Line(canvas, x - 2, y - 4, x - 3, y, legs, 1.6f);
        Toon.Line(canvas, x + 3, y - 4, x + 3, y, legs, 1.6f);
        Toon.Disc(canvas, x, y - 11, 8.5f, colour);
        var hx = pecking ? x + 9 : x + 5;
        var hy = pecking ? y - 10 : y - 21;
        Toon.Disc(canvas, hx, hy, 6, colour);
        using var beak = Shapes.Polygon(new SKPoint(hx + 5, hy - 1.5f), new SKPoint(hx + 10, hy + (pecking ? 3 : 0.5f)), new SKPoint(hx + 5, hy + 2));
        Toon.Flat(canvas, beak, legs);
        Toon.Eye(canvas, hx + 2, hy - 1.5f, 1.3f);
    }
}
