/*
 * Paints a shrub as six overlapping puffs, adds darker curls for depth, then lays up to two
 * clusters of blossoms on top. Vary shifts two of the puffs, so bushes differ in outline, while
 * Has decides which clusters appear. Both clusters go through Blossom, which builds a flower from
 * petals and a gold centre.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A round shrub. Details: a cluster of blossoms on the left, another on the right.</summary>
internal sealed class BushPainter : PainterBase
{
    public BushPainter()
        : base("bush", new SKRect(-50, -74, 50, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Each entry holds a centre in x and y and a size in z; the stackalloc length must match
        // the six entries filled below.
        Span<SKPoint3> puffs = stackalloc SKPoint3[6];
        puffs[0] = new SKPoint3(-30, -20, 18);
        puffs[1] = new SKPoint3(-14, -40, 22 + 4 * Vary(item, 0));
        puffs[2] = new SKPoint3(12, -44, 24);
        puffs[3] = new SKPoint3(30, -24, 18);
        puffs[4] = new SKPoint3(0, -20, 20);
        puffs[5] = new SKPoint3(-2, -54 + 4 * Vary(item, 1), 14);
        Toon.Puffs(canvas, puffs, item.Primary);

        using (var curls = new SKPath())
        {
            // Every AddArc starts its own contour, so the three curls stay unconnected; 200 to 320
            // degrees runs over the top of each oval.
            curls.AddArc(new SKRect(-24, -40, -4, -20), 200, 120);
            curls.AddArc(new SKRect(4, -48, 26, -28), 200, 120);
            curls.AddArc(new SKRect(-6, -24, 14, -6), 200, 120);
            Toon.Stroke(canvas, curls, ColorMath.Darken(item.Primary, 0.3f), 1.8f);
        }

        if (Has(item, 0))
        {
            Blossom(canvas, -28, -24, item.Secondary);
            Blossom(canvas, -12, -44, item.Secondary);
            Blossom(canvas, -22, -10, item.Secondary);
        }

        if (Has(item, 1))
        {
            // Lightening by 0.4 sets this cluster apart from the left one, though both start from
            // item.Secondary.
            Blossom(canvas, 16, -48, ColorMath.Lighten(item.Secondary, 0.4f));
            Blossom(canvas, 28, -26, ColorMath.Lighten(item.Secondary, 0.4f));
            Blossom(canvas, 10, -18, ColorMath.Lighten(item.Secondary, 0.4f));
        }
    }

    private static void Blossom(SKCanvas canvas, float x, float y, SKColor color)
    {
        for (var i = 0; i < 5; i++)
        {
            // Petals sit 72 degrees apart, starting straight up: -90, -18, 54, 126 and 198. The
            // dot afterwards covers the point where they meet.
            using var petal = Shapes.Petal(x, y, i * 72f - 90f, 1, 6.5f, 6);
            Toon.Flat(canvas, petal, color);
        }

        Toon.Dot(canvas, x, y, 2.4f, Hue.GOLD);
    }
}
