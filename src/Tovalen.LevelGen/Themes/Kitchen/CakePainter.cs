/*
 * Draws a cake on its stand from the bottom up, with y = 0 at the foot of the stand. The sponge
 * takes the primary colour and the icing the secondary one. The optional cream goes on before the
 * icing, while cherries and candle follow it so that they sit on top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A layer cake on a stand. Details: cherries on top, a candle, a cream stripe between the layers.</summary>
internal sealed class CakePainter : PainterBase
{
    public CakePainter()
        : base("cake", new SKRect(-38, -88, 38, 6), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var stand = new SKPath())
        {
            stand.AddRoundRect(new SKRect(-34, -14, 34, -9), 2.5f, 2.5f);
            stand.AddRect(new SKRect(-5, -10, 5, -3));
            stand.AddRoundRect(new SKRect(-16, -4, 16, 0), 2, 2);
            Toon.Body(canvas, stand, new SKColor(220, 226, 236));
        }

        using (var sponge = Shapes.Round(-28, -50, 28, -13, 5))
        {
            Toon.Body(canvas, sponge, item.Primary);
        }

        if (Has(item, 2))
        {
            // The stripe is inset by 1 unit on each side of the sponge, which leaves the sponge's
            // edge visible.
            using var cream = Shapes.Rect(-27, -35, 27, -27);
            Toon.Flat(canvas, cream, Hue.CREAM);
        }

        using (var icing = new SKPath())
        {
            icing.MoveTo(-29, -44);
            icing.QuadTo(-29, -54, -20, -54);
            icing.LineTo(20, -54);
            icing.QuadTo(29, -54, 29, -44);
            // The icing's lower edge is traced from right to left, one drip per step. Step 0 dips
            // from x = 29 to 24.2 and then runs on to 19.34; six steps of 9.66 end at -28.96,
            // almost at the start point -29. Control heights alternate between -34 and -39, so
            // long and short drips take turns.
            for (var i = 0; i < 6; i++)
            {
                var x = 29 - i * 9.66f;
                icing.QuadTo(x - 2.4f, -34 - 5 * (i % 2), x - 4.8f, -44);
                icing.QuadTo(x - 7.2f, -46, x - 9.66f, -44);
            }

            icing.Close();
            Toon.Body(canvas, icing, item.Secondary);
        }

        if (Has(item, 0))
        {
            foreach (var x in new[] { -16f, 0f, 16f })
            {
                Toon.Disc(canvas, x, -59, 7, new SKColor(220, 40, 60));
                Toon.Line(canvas, x, -64, x + 3, -70, Hue.STEM, 1.4f);
            }
        }

        if (Has(item, 1))
        {
            // The candle comes after the cherries, so with both details present it stands in front
            // of the middle one.
            using var candle = Shapes.Round(-7, -76, 7, -53, 2);
            Toon.Body(canvas, candle, new SKColor(120, 190, 240));
            using var flame = Shapes.Leaf(new SKPoint(0, -75), new SKPoint(0, -85), 9);
            Toon.Flat(canvas, flame, new SKColor(255, 180, 40));
        }

        Toon.Gloss(canvas, -18, -50, 6, 2, 0.5f);
    }
}
