/*
 * Paints two tins side by side, the tall one in the item's main colour and the low one in its
 * second. Each lid follows its tin so that it covers the top edge. The optional flower belongs to
 * the tall tin and the optional scoop to the low one, so both come after the tins.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A pair of tea tins; Primary is the tall one. Details: a painted flower, a scoop on the lid.</summary>
internal sealed class TeaCaddyPainter : PainterBase
{
    public TeaCaddyPainter()
        : base("teatins", new SKRect(-30, -64, 32, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var tall = Shapes.Round(-26, -54, 2, 0, 3))
        {
            Toon.Body(canvas, tall, item.Primary);
        }

        // The lid is 2 units wider than the tin on each side and reaches 2 below its top (-52
        // against -54), which leaves no gap; the low tin's lid does the same.
        using (var lid = Shapes.Round(-28, -60, 4, -52, 2))
        {
            Toon.Body(canvas, lid, Hue.GOLD);
        }

        using (var low = Shapes.Round(6, -34, 28, 0, 3))
        {
            Toon.Body(canvas, low, item.Secondary);
        }

        using (var lowLid = Shapes.Round(4, -38, 30, -32, 2))
        {
            Toon.Body(canvas, lowLid, Hue.GOLD);
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 5; i++)
            {
                // Five petals at 72 degree steps close a full circle around (-12, -28), on the
                // tall tin's centre line.
                using var petal = Shapes.Petal(-12, -28, i * 72f, 2, 8, 6);
                Toon.Flat(canvas, petal, Hue.SNOW);
            }

            Toon.Dot(canvas, -12, -28, 3, Hue.GOLD);
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 10, -40, 26, -52, Hue.METAL, 3f);
            // The scoop's bowl is centred on the handle's far end and drawn after it, hiding the
            // join.
            using var scoop = Shapes.Ellipse(26, -52, 5, 4);
            Toon.Body(canvas, scoop, Hue.METAL);
        }
    }
}
