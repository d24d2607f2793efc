/*
 * Paints a jetty on a grid that starts near its left end, then shifts that grid so the anchor
 * falls at mid-deck. The surface offered to other things is given in anchor coordinates, outside
 * the shift, so a change to the deck or post must be carried over to it by hand.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A short wooden jetty reaching out over the water, seen from the side; its anchor is the middle of the deck. Details: a life ring on a post, a mooring rope.</summary>
internal sealed class JettyPainter : PainterBase, ISurfacePainter
{
    public JettyPainter()
        : base("jetty", new SKRect(-106, -74, 106, 46), 2, true)
    {
    }

    /// <summary>
    /// A line at the height of the deck's top. Its right end, 84, is the post's left edge at 180
    /// less the shift of 96, so nothing is stood inside the post.
    /// </summary>
    public SKRect TopSurface => new(-76, -8, 84, -8);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        canvas.Save();
        canvas.Translate(-96, 0);
        // The piles come first and start at -4, inside the deck's thickness, so the deck hides
        // their tops.
        foreach (var x in new[] { 10f, 70f, 130f, 186f })
        {
            using var pile = Shapes.Rect(x - 5, -4, x + 5, 40);
            Toon.Body(canvas, pile, ColorMath.Darken(wood, 0.25f));
        }

        using (var deck = Shapes.Rect(-6, -8, 196, 4))
        {
            Toon.Body(canvas, deck, wood);
        }

        using (var planks = new SKPath())
        {
            for (var x = 14f; x < 196; x += 20)
            {
                planks.MoveTo(x, -7);
                planks.LineTo(x, 3);
            }

            Toon.Stroke(canvas, planks, ColorMath.Darken(wood, 0.3f), 1.4f);
        }

        using (var post = Shapes.Rect(180, -50, 190, -8))
        {
            Toon.Body(canvas, post, ColorMath.Darken(wood, 0.1f));
        }

        if (Has(item, 0))
        {
            using var ring = new SKPath();
            ring.AddCircle(185, -36, 14);
            ring.AddCircle(185, -36, 7);
            // With even-odd filling the inner circle becomes a hole through which the post shows;
            // the default rule would fill the ring solid.
            ring.FillType = SKPathFillType.EvenOdd;
            Toon.Body(canvas, ring, new SKColor(236, 80, 60));
        }

        if (Has(item, 1))
        {
            using var rope = new SKPath();
            rope.MoveTo(186, -10);
            rope.QuadTo(192, 20, 176, 36);
            // Lifts the pen, so the second strand starts at another spot without a line joining it
            // to the first.
            rope.MoveTo(130, -2);
            rope.QuadTo(150, 24, 170, 30);
            Toon.Stroke(canvas, rope, new SKColor(220, 200, 150), 4f);
        }

        canvas.Restore();
    }
}
