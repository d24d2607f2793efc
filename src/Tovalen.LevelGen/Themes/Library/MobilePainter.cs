/*
 * Draws a hanging mobile downwards from its anchor at (0, 0): a cord, a wooden bar at y 20, and
 * three things hung from the bar. The right arm has a star in every case, while the left and
 * middle swap theirs according to the item's details.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// A paper mobile hanging from the ceiling, anchor at its string's top. Primary colours the stars. Details:
/// 0 a moon on the left arm, 1 a cloud in the middle.
/// </summary>
internal sealed class MobilePainter : PainterBase
{
    /// <summary>
    /// The 2 is the number of details and must cover the indexes Paint tests, 0 and 1. The
    /// rectangle must enclose all that Paint draws; the star on the right reaches x 40 of 42.
    /// </summary>
    public MobilePainter(string kind = "mobile")
        : base(kind, new SKRect(-42, -2, 42, 74), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var cord = ColorMath.Darken(item.Secondary, 0.3f);
        Toon.Line(canvas, 0, 0, 0, 20, cord, 1.4f);
        Toon.Stick(canvas, -32, 20, 32, 20, Hue.WOOD, 2.4f);
        Toon.Line(canvas, 30, 20, 30, 44, cord, 1.2f);
        using (var star = Shapes.Star(30, 52, 10, 4.5f, 5))
        {
            Toon.Body(canvas, star, item.Primary);
        }

        Toon.Line(canvas, -30, 20, -30, 38, cord, 1.2f);
        if (Has(item, 0))
        {
            using var moon = new SKPath();
            // The crescent is a circle of radius 11 with a smaller one cut out, shifted 5 right
            // and 4 up, so its horns open to the upper right.
            moon.AddCircle(-30, 50, 11);
            using var bite = new SKPath();
            bite.AddCircle(-25, 46, 9);
            using var crescent = moon.Op(bite, SKPathOp.Difference);
            Toon.Body(canvas, crescent, Hue.GOLD);
        }
        else
        {
            // Without the moon a small star fills the arm, so the cord never ends in nothing.
            using var small = Shapes.Star(-30, 46, 8, 3.5f, 5);
            Toon.Body(canvas, small, item.Primary);
        }

        Toon.Line(canvas, 0, 20, 0, 46, cord, 1.2f);
        if (Has(item, 1))
        {
            Span<SKPoint3> puffs = stackalloc SKPoint3[] { new(-7, 58, 7), new(2, 54, 9), new(10, 59, 6) };
            Toon.Puffs(canvas, puffs, Hue.SNOW);
        }
        else
        {
            using var star = Shapes.Star(0, 54, 8, 3.5f, 5);
            Toon.Body(canvas, star, item.Secondary);
        }
    }
}
