/*
 * Draws a tree stump, painting the sprout first so that it seems to grow from behind the rim.
 * Through ISurfacePainter it also gives a resting line on the cut face. Moss replaces the bare
 * wood there, so detail 0 decides both the face's colour and whether rings are drawn.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A tree stump with spreading roots. Details: a cushion of moss on top, a green sprout.</summary>
internal sealed class StumpPainter : PainterBase, ISurfacePainter
{
    public StumpPainter()
        : base("stump", new SKRect(-40, -68, 40, 6), 2, true)
    {
    }

    /// <summary>
    /// A line of zero height through the middle of the cut face, whose ellipse is centred on y =
    /// -40. It spans 32 of the face's 50 width, so its ends stay clear of the rim.
    /// </summary>
    public SKRect TopSurface => new(-16, -40, 16, -40);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            // The stalk's root at (14, -40) is later covered by the cut face, which reaches about
            // y = -46.6 at that x.
            Toon.Stick(canvas, 14, -40, 18, -58, Hue.STEM, 2.4f);
            using var leaves = new SKPath();
            using var a = Shapes.Leaf(new SKPoint(17, -52), new SKPoint(35, -62), 13);
            using var b = Shapes.Leaf(new SKPoint(17, -56), new SKPoint(4, -67), 12);
            leaves.AddPath(a);
            leaves.AddPath(b);
            Toon.Body(canvas, leaves, Hue.LEAF);
        }

        using (var stump = new SKPath())
        {
            stump.MoveTo(-36, 0);
            stump.QuadTo(-24, -6, -24, -16);
            stump.LineTo(-24, -40);
            stump.LineTo(24, -40);
            stump.LineTo(24, -16);
            stump.QuadTo(24, -6, 36, 0);
            stump.Close();
            Toon.Body(canvas, stump, item.Primary);
        }

        using (var grain = new SKPath())
        {
            grain.MoveTo(-12, -36);
            grain.LineTo(-12, -6);
            grain.MoveTo(8, -36);
            grain.LineTo(8, -8);
            Toon.Stroke(canvas, grain, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        }

        // Follows the grain because the front of the face hangs down to y = -32 and hides the
        // upper ends of those lines, which start at -36.
        using (var top = Shapes.Ellipse(0, -40, 25, 8))
        {
            Toon.Body(canvas, top, Has(item, 0) ? Hue.LEAF_LIGHT : Hue.WOOD_LIGHT);
        }

        if (!Has(item, 0))
        {
            using var rings = new SKPath();
            rings.AddOval(new SKRect(-16, -45, 16, -35));
            rings.AddOval(new SKRect(-7, -42, 7, -38));
            Toon.Stroke(canvas, rings, ColorMath.Darken(Hue.WOOD_LIGHT, 0.3f), 1.4f);
        }
    }
}
