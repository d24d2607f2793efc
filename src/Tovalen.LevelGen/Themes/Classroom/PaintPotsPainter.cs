/*
 * Paints three paint pots in a row, the side ones in colours picked from a fixed list and the
 * middle one in Primary. The middle pot comes last because it overlaps its neighbours and must
 * hide the foot of the optional brush.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>Three pots of poster paint, anchor at the bottom. Primary fills the middle pot. Detail 0: a brush standing in it.</summary>
internal sealed class PaintPotsPainter : PainterBase
{
    /// <summary>
    /// Paint uses the list's length, so colours can be added, but reordering them changes what a
    /// given pick yields.
    /// </summary>
    private static readonly SKColor[] OTHERS = { new(230, 70, 70), new(250, 200, 50), new(70, 130, 220), new(80, 180, 90) };

    public PaintPotsPainter(string kind = "paintpots")
        : base(kind, new SKRect(-30, -58, 30, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var left = OTHERS[Pick(item, 0, OTHERS.Length)];
        // The step from the left colour is 1 to 3, never a full turn of 4, so the two differ. With
        // left 2 and a second pick of 2, (2 + 1 + 2) % 4 gives 1.
        var right = OTHERS[(Pick(item, 0, OTHERS.Length) + 1 + Pick(item, 1, OTHERS.Length - 1)) % OTHERS.Length];
        Pot(canvas, -18, left);
        Pot(canvas, 18, right);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.RotateDegrees(14, 0, -12);
            Toon.Stick(canvas, 0, -12, 0, -42, Hue.WOOD, 7);
            using var tip = Shapes.Round(-6.5f, -57, 6.5f, -37, 6);
            Toon.Body(canvas, tip, item.Primary);
            canvas.Restore();
        }

        Pot(canvas, 0, item.Primary);
    }

    private static void Pot(SKCanvas canvas, float x, SKColor paint)
    {
        using var jar = Shapes.Round(x - 10, -22, x + 10, 0, 3);
        Toon.Body(canvas, jar, Hue.GLASS);
        using var fill = Shapes.Round(x - 8, -17, x + 8, -2, 2);
        Toon.Flat(canvas, fill, paint);
        // The lid overlaps the jar's top edge by one unit, so it must be drawn after the jar.
        using var lid = Shapes.Round(x - 11, -26, x + 11, -21, 2);
        Toon.Body(canvas, lid, ColorMath.Darken(paint, 0.1f));
    }
}
