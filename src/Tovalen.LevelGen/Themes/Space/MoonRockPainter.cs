/*
 * Draws a rounded boulder whose peak shifts with the item's variation, then optional craters and a
 * highlight on its face.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A lumpy moon boulder. Detail: the craters in its face.</summary>
internal sealed class MoonRockPainter : PainterBase
{
    public MoonRockPainter()
        : base("moonrock", new SKRect(-38, -50, 38, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The variation lowers the third corner: 0 leaves it at -46 and 0.5 gives -43.
        using var rock = Shapes.RoundPolygon(9,
            new SKPoint(-34, -2), new SKPoint(-30, -28), new SKPoint(-10, -46 + 6 * Vary(item, 0)),
            new SKPoint(14, -42), new SKPoint(32, -24), new SKPoint(34, -2));
        Toon.Body(canvas, rock, item.Primary);
        if (Has(item, 0))
        {
            foreach (var (x, y, r) in new[] { (-14f, -24f, 9f), (11f, -28f, 7f), (18f, -12f, 5.5f), (-3f, -10f, 5f) })
            {
                using var crater = Shapes.Ellipse(x, y, r, r * 0.8f);
                Toon.Flat(canvas, crater, ColorMath.Darken(item.Primary, 0.28f));
                // The pale line marks the lower lip and scales with the crater. For r = 9 it sits
                // about 5 below the centre, still inside the ellipse's 7.2.
                Toon.Line(canvas, x - r * 0.6f, y + r * 0.55f, x + r * 0.6f, y + r * 0.55f, ColorMath.Lighten(item.Primary, 0.35f), 1.6f);
            }
        }

        Toon.Gloss(canvas, -16, -34, 8, 3, 0.3f);
    }
}
