using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A round water-lily leaf lying on the water. Details: a flower, a small leaf with a bud.</summary>
internal sealed class LilyPadPainter : PainterBase
{
    public LilyPadPainter()
        : base("lilypad", new SKRect(-40, -30, 50, 14), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            using var small = LeafAt(30, 5, 16);
            Toon.Body(canvas, small, ColorMath.Lighten(item.Primary, 0.12f));
            using var bud = Shapes.Ellipse(30, -8, 8, 12);
            Toon.Body(canvas, bud, ColorMath.Lighten(item.Secondary, 0.1f));
        }

        using (var pad = LeafAt(-4, 0, 32))
        {
            Toon.Body(canvas, pad, item.Primary);
        }

        if (Has(item, 0))
        {
            foreach (var a in new[] { -160f, -125f, -90f, -55f, -20f })
            {
                using var petal = Shapes.Petal(-6, -6, a, 2, 20, 11);
                Toon.Body(canvas, petal, item.Secondary);
            }

            Toon.Disc(canvas, -6, -7, 4.5f, Hue.GOLD);
        }
    }

    // A leaf seen at a low angle, with the notch cut towards the viewer.
    private static SKPath LeafAt(float cx, float cy, float r)
    {
        var path = new SKPath();
        var oval = new SKRect(cx - r, cy - r * 0.32f, cx + r, cy + r * 0.32f);
        path.MoveTo(cx, cy);
        path.ArcTo(oval, 100, 340, false);
        path.Close();
        return path;
    }
}
