/*
 * Draws a fruit tree from the trunk up: bark, optional knot hole, a crown of overlapping puffs,
 * shading curls, then fruit. The crown must come before the curls and apples, which lie on it. The
 * two apple details cover opposite sides of the crown, so a tree can bear fruit on the left, the
 * right, both or neither.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A round fruit tree. Details: apples on the left, apples on the right, a knot hole in the trunk.</summary>
internal sealed class AppleTreePainter : PainterBase
{
    public AppleTreePainter()
        : base("appletree", new SKRect(-82, -196, 82, 9), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var trunk = new SKPath())
        {
            trunk.MoveTo(-14, 0);
            trunk.QuadTo(-8, -40, -10, -90);
            trunk.LineTo(10, -90);
            trunk.QuadTo(8, -40, 16, 0);
            trunk.Close();
            Toon.Body(canvas, trunk, Hue.BARK);
        }

        Toon.Stick(canvas, -2, -84, -28, -108, Hue.BARK, 6f);
        Toon.Stick(canvas, 2, -88, 26, -112, Hue.BARK, 6f);
        if (Has(item, 2))
        {
            // The hole's top at y = -62 stays below the crown's lowest point at -78, so the puffs
            // do not cover it.
            using var hole = Shapes.Ellipse(1, -48, 9, 14);
            Toon.Body(canvas, hole, new SKColor(66, 40, 34));
        }

        // The length must match the assignments below, as an index beyond it throws. The third
        // value of a point is the puff's radius.
        Span<SKPoint3> puffs = stackalloc SKPoint3[7];
        puffs[0] = new SKPoint3(-48, -118, 30);
        // Only this puff varies: a Vary result of 0.5 gives radius 38 and a top at y = -188,
        // within the constructor's limit of -196.
        puffs[1] = new SKPoint3(-24, -150, 36 + 4 * Vary(item, 0));
        puffs[2] = new SKPoint3(16, -156, 36);
        puffs[3] = new SKPoint3(48, -124, 30);
        puffs[4] = new SKPoint3(0, -112, 32);
        puffs[5] = new SKPoint3(-30, -102, 22);
        puffs[6] = new SKPoint3(30, -100, 22);
        Toon.Puffs(canvas, puffs, item.Primary);

        using (var curls = new SKPath())
        {
            // Starting at 200 degrees and sweeping 110 clockwise passes over the top of the oval.
            // AddArc begins a new contour, so no line joins the curls.
            curls.AddArc(new SKRect(-50, -150, -20, -120), 200, 110);
            curls.AddArc(new SKRect(10, -160, 44, -128), 200, 110);
            curls.AddArc(new SKRect(-14, -122, 18, -94), 200, 110);
            Toon.Stroke(canvas, curls, ColorMath.Darken(item.Primary, 0.28f), 2.2f);
        }

        if (Has(item, 0))
        {
            Apple(canvas, -52, -116, item.Secondary);
            Apple(canvas, -30, -140, item.Secondary);
            Apple(canvas, -40, -96, item.Secondary);
        }

        if (Has(item, 1))
        {
            Apple(canvas, 24, -150, item.Secondary);
            Apple(canvas, 50, -120, item.Secondary);
            Apple(canvas, 30, -100, item.Secondary);
        }
    }

    private static void Apple(SKCanvas canvas, float x, float y, SKColor color)
    {
        // The stalk is drawn second and starts at y - 7, just inside the disc's radius of 7.5, so
        // no gap shows.
        Toon.Disc(canvas, x, y, 7.5f, color);
        Toon.Line(canvas, x, y - 7, x + 2, y - 11, Hue.BARK, 1.6f);
    }
}
