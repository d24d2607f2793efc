/*
 * Draws the cake from the stand upwards, then adds the decorations over the tiers. Neighbouring
 * parts overlap by 1, such as the lower tier's base at -13 on a plate whose top is -14, so no
 * background shows between them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A two-tier cake on a glass stand; Primary is the icing. Details: strawberries on top, a ribbon round the base, cream rosettes.</summary>
internal sealed class LayerCakePainter : PainterBase
{
    /// <summary>
    /// The 3 matches the detail indexes 0 to 2 tested in Paint. They are drawn in the order ribbon,
    /// rosettes, strawberries, so the index is not the painting order.
    /// </summary>
    public LayerCakePainter()
        : base("layercake", new SKRect(-36, -92, 36, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var stand = new SKPath())
        {
            stand.AddRoundRect(new SKRect(-34, -14, 34, -9), 2.5f, 2.5f);
            stand.AddRect(new SKRect(-4, -10, 4, -3));
            stand.AddRoundRect(new SKRect(-15, -4, 15, 0), 2, 2);
            Toon.Body(canvas, stand, new SKColor(214, 232, 240));
        }

        using (var low = Shapes.Round(-28, -46, 28, -13, 4))
        {
            Toon.Body(canvas, low, item.Primary);
        }

        using (var high = Shapes.Round(-18, -72, 18, -45, 4))
        {
            Toon.Body(canvas, high, ColorMath.Lighten(item.Primary, 0.15f));
        }

        using (var drips = new SKPath())
        {
            for (var i = 0; i < 6; i++)
            {
                // Six drips start at the lower tier's top edge and end at -38 or -34 in turn. Even
                // the long ones stop above the ribbon, which begins at -24.
                drips.AddRoundRect(new SKRect(-26 + i * 9.2f, -46, -21 + i * 9.2f, -38 + 4 * (i % 2)), 2.5f, 2.5f);
            }

            Toon.Flat(canvas, drips, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var ribbon = Shapes.Rect(-28, -24, 28, -17);
            Toon.Flat(canvas, ribbon, ColorMath.Darken(item.Secondary, 0.1f));
        }

        if (Has(item, 2))
        {
            foreach (var x in new[] { -22f, -11f, 0f, 11f, 22f })
            {
                Toon.Disc(canvas, x, -48, 4f, Hue.CREAM);
            }
        }

        if (Has(item, 0))
        {
            foreach (var x in new[] { -11f, 0f, 11f })
            {
                // The outer berries start lower: at x 11 the top is -86 + 4.4 = -81.6, against -86
                // in the middle, which heaps them up. The leaf line repeats the formula so that it
                // stays on the berry's top.
                using var berry = Shapes.Round(x - 6.5f, -86 + MathF.Abs(x) * 0.4f, x + 6.5f, -71, 6.5f, 2);
                Toon.Body(canvas, berry, new SKColor(226, 50, 60));
                Toon.Line(canvas, x - 3, -86 + MathF.Abs(x) * 0.4f, x + 3, -86 + MathF.Abs(x) * 0.4f, Hue.LEAF, 2.4f);
            }
        }

        Toon.Gloss(canvas, -16, -38, 5, 2, 0.4f);
    }
}
