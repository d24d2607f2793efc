/*
 * Paints back to front on a grid where y 0 is the foot of the trunk and negative y runs upwards.
 * The crown covers the bare trunk top, so the trunk and its marks must come first, with the leaf
 * patch and curls after the crown. The crown takes the item's primary colour and the leaf patch
 * its secondary, while the trunk's colours are fixed.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A silver birch with a round crown. Details: a knot hole in the trunk, a patch of autumn leaves.</summary>
internal sealed class BirchPainter : PainterBase
{
    public BirchPainter()
        : base("birch", new SKRect(-56, -166, 56, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var trunk = new SKPath())
        {
            trunk.MoveTo(-10, 0);
            trunk.QuadTo(-6, -50, -7, -100);
            trunk.LineTo(7, -100);
            trunk.QuadTo(6, -50, 11, 0);
            trunk.Close();
            Toon.Body(canvas, trunk, new SKColor(246, 244, 236));
        }

        using (var marks = new SKPath())
        {
            foreach (var (y, w, left) in new[] { (-16f, 7f, true), (-36f, 5f, false), (-58f, 6f, true), (-76f, 5f, false) })
            {
                var x = left ? -8f : 2f;
                marks.AddRoundRect(new SKRect(x, y, x + w, y + 3), 1.5f, 1.5f);
            }

            Toon.Flat(canvas, marks, new SKColor(60, 56, 64));
        }

        if (Has(item, 0))
        {
            // Reaches from y -59.5 to -32.5, so it has to follow the marks it partly covers.
            using var hole = Shapes.Ellipse(1, -46, 8.5f, 13.5f);
            Toon.Body(canvas, hole, new SKColor(70, 50, 44));
        }

        // Each entry is x, y and radius. The lowest puff ends at -108 + 26 = -82, below the
        // trunk's top at -100, and so hides that edge.
        Span<SKPoint3> puffs = stackalloc SKPoint3[6];
        puffs[0] = new SKPoint3(-30, -112, 24);
        puffs[1] = new SKPoint3(-12, -136, 28);
        puffs[2] = new SKPoint3(16, -138, 26);
        puffs[3] = new SKPoint3(32, -112, 22);
        puffs[4] = new SKPoint3(0, -108, 26);
        puffs[5] = new SKPoint3(2, -150, 14);
        Toon.Puffs(canvas, puffs, item.Primary);

        if (Has(item, 1))
        {
            Toon.Puffs(canvas, stackalloc SKPoint3[] { new SKPoint3(-28, -116, 13), new SKPoint3(-14, -106, 11) }, ColorMath.Lighten(item.Secondary, 0.1f));
        }

        using var curls = new SKPath();
        // Angles run clockwise in degrees, so 200 plus a sweep of 110 passes over the top of the
        // oval from left to right.
        curls.AddArc(new SKRect(2, -146, 28, -122), 200, 110);
        curls.AddArc(new SKRect(10, -118, 34, -96), 200, 110);
        Toon.Stroke(canvas, curls, ColorMath.Darken(item.Primary, 0.25f), 2f);
    }
}
