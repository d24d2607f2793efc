/*
 * Draws a pot of herbs standing on y = 0. The leaves and stems come first, so that the pot and its
 * rim hide the point at y = -28 where all the stems meet. The rim is painted last and covers the
 * pot's upper edge.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A pot of round-leaved herbs. Detail: a white stripe on the pot.</summary>
internal sealed class HerbPotPainter : PainterBase
{
    public HerbPotPainter()
        : base("herbpot", new SKRect(-28, -70, 28, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        for (var i = 0; i < 7; i++)
        {
            // The seven angles run from -160 to about -20 degrees, which points each leaf upwards
            // because y grows downwards. Vary then changes the distance from the centre leaf by
            // leaf.
            var a = (-160f + i * 23.3f) * MathF.PI / 180f;
            var r = 20f + 6f * Vary(item, i);
            var x = r * MathF.Cos(a);
            var y = -30 + r * 1.1f * MathF.Sin(a);
            Toon.Line(canvas, 0, -28, x * 0.8f, y * 0.9f - 3, Hue.STEM, 1.6f);
            using var leaf = Shapes.Ellipse(x * 0.82f, y, 7.5f, 6);
            Toon.Body(canvas, leaf, i % 2 == 0 ? Hue.LEAF : Hue.LEAF_LIGHT);
        }

        using (var pot = Shapes.RoundPolygon(3, new SKPoint(-20, -30), new SKPoint(20, -30), new SKPoint(15, 0), new SKPoint(-15, 0)))
        {
            Toon.Body(canvas, pot, item.Primary);
        }

        if (Has(item, 0))
        {
            using var stripe = Shapes.Polygon(new SKPoint(-19.2f, -25), new SKPoint(19.2f, -25), new SKPoint(17.5f, -11), new SKPoint(-17.5f, -11));
            Toon.Flat(canvas, stripe, Hue.SNOW);
        }

        using var rim = Shapes.Round(-23, -34, 23, -27, 3);
        Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.1f));
    }
}
