/*
 * Builds the flowers first and the vase over them, so the vase front hides where the stems meet.
 * Detail 0 only lengthens the list of bloom positions, which both loops then walk; detail 1 paints
 * a band clipped to the vase path.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A vase of flowers, anchored at its base. Primary is the vase, Secondary the flowers. Details: a third bloom, a painted band.</summary>
internal sealed class FlowerVasePainter : PainterBase
{
    public FlowerVasePainter()
        : base("flowervase", new SKRect(-30, -84, 30, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var blooms = Has(item, 0) ? new[] { (-14f, -56f), (12f, -62f), (0f, -70f) } : new[] { (-14f, -56f), (12f, -62f) };
        // Stems get a loop of their own before the petals; in a single loop a later stem could
        // cross a finished bloom. They start at -30, below the rim at -36.
        foreach (var (x, y) in blooms)
        {
            Toon.Stick(canvas, 0, -30, x, y, Hue.STEM, 3f);
        }

        foreach (var (x, y) in blooms)
        {
            // Five petals, 72 degrees apart, sit 6 units from the bloom's centre.
            for (var i = 0; i < 5; i++)
            {
                var a = i * 72f * MathF.PI / 180f;
                Toon.Disc(canvas, x + 6 * MathF.Cos(a), y + 6 * MathF.Sin(a), 5f, item.Secondary);
            }

            Toon.Dot(canvas, x, y, 3.5f, Hue.GOLD);
        }

        using var vase = new SKPath();
        vase.MoveTo(-8, -36);
        vase.LineTo(8, -36);
        vase.CubicTo(8, -28, 20, -24, 18, -10);
        vase.QuadTo(16, 0, 0, 0);
        vase.QuadTo(-16, 0, -18, -10);
        vase.CubicTo(-20, -24, -8, -28, -8, -36);
        vase.Close();
        Toon.Body(canvas, vase, item.Primary);
        if (Has(item, 1))
        {
            canvas.Save();
            // The band is wider than the vase, so the clip gives it the curved sides.
            canvas.ClipPath(vase, antialias: true);
            using var band = Shapes.Rect(-22, -20, 22, -10);
            Toon.Flat(canvas, band, ColorMath.Lighten(item.Primary, 0.55f));
            canvas.Restore();
        }
    }
}
