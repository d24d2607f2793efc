using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A fern in a pot that likes the steam, anchored at the pot's base. Primary is the pot. Detail: a saucer and a painted rim.</summary>
internal sealed class FernPotPainter : PainterBase
{
    public FernPotPainter()
        : base("fernpot", new SKRect(-40, -80, 40, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var (tx, ty) in new[] { (-34f, -44f), (-18f, -72f), (4f, -78f), (24f, -66f), (36f, -40f) })
        {
            using var frond = Shapes.Leaf(new SKPoint(0, -30), new SKPoint(tx, ty), 12);
            Toon.Body(canvas, frond, Hue.LEAF);
        }

        if (Has(item, 0))
        {
            using var saucer = Shapes.Round(-26, -6, 26, 0, 3);
            Toon.Body(canvas, saucer, ColorMath.Darken(item.Primary, 0.15f));
        }

        using var pot = Shapes.Polygon(new SKPoint(-18, -32), new SKPoint(18, -32), new SKPoint(13, -4), new SKPoint(-13, -4));
        Toon.Body(canvas, pot, item.Primary);
        if (Has(item, 0))
        {
            using var rim = Shapes.Rect(-20, -34, 20, -26);
            Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.35f));
        }
    }
}
