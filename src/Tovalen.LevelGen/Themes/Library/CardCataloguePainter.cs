using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// A wooden card catalogue of little drawers on legs, anchor at the floor; small things stand on its top.
/// Primary is the wood. Details: 0 brass label plates, 1 one drawer pulled out.
/// </summary>
internal sealed class CardCataloguePainter : PainterBase, ISurfacePainter
{
    public CardCataloguePainter(string kind = "catalogue")
        : base(kind, new SKRect(-36, -66, 36, 3), 2, false)
    {
    }

    public SKRect TopSurface => new(-28, -64, 28, -64);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        foreach (var x in new[] { -27f, 27f })
        {
            using var leg = Shapes.Rect(x - 3, -14, x + 3, 0);
            Toon.Body(canvas, leg, ColorMath.Darken(wood, 0.2f));
        }

        using (var body = Shapes.Round(-32, -64, 32, -12, 3))
        {
            Toon.Body(canvas, body, wood);
        }

        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var x = -28f + col * 19f;
                var y = -60f + row * 16f;
                var open = Has(item, 1) && row == 1 && col == 2;
                if (open)
                {
                    // The drawer's side and the cards in it show once it is pulled out.
                    using var side = Shapes.Polygon(new SKPoint(x, y), new SKPoint(x + 5, y - 8), new SKPoint(x + 23, y - 8), new SKPoint(x + 23, y + 14), new SKPoint(x + 18, y + 22), new SKPoint(x, y + 14));
                    Toon.Body(canvas, side, ColorMath.Darken(wood, 0.25f));
                    using var cards = Shapes.Rect(x + 7, y - 14, x + 21, y - 4);
                    Toon.Body(canvas, cards, Hue.CREAM);
                }

                using var drawer = open ? Shapes.Round(x, y + 6, x + 18, y + 22, 2) : Shapes.Round(x, y, x + 18, y + 14, 2);
                Toon.Body(canvas, drawer, ColorMath.Lighten(wood, open ? 0.2f : 0.08f));
                if (Has(item, 0))
                {
                    using var plate = Shapes.Rect(x + 3, y + 2, x + 15, y + 7);
                    Toon.Flat(canvas, plate, Hue.GOLD);
                }

                Toon.Dot(canvas, x + 9, y + (open ? 16 : 10), 1.6f, Hue.INK);
            }
        }
    }
}
