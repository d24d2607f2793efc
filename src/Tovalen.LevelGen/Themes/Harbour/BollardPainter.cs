/*
 * Draws the bollard from the ground up as foot, post and cap, each overlapping the one before so
 * no gap shows. The optional rope goes on last, in front of the post. TopSurface gives the line
 * near the top of the cap where something can rest.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>An iron mooring bollard on the quay edge. Primary is its paint. Detail: a rope made fast round it, running off to the boats.</summary>
internal sealed class BollardPainter : PainterBase, ISurfacePainter
{
    /// <summary>
    /// The bounds reach further left, to -40, than right because the loose rope runs out to x -38.
    /// </summary>
    public BollardPainter()
        : base("bollard", new SKRect(-40, -40, 22, 3), 1, true)
    {
    }

    /// <summary>
    /// Lies 1 unit below the cap's top at y -37, so it must follow if the cap moves.
    /// </summary>
    public SKRect TopSurface => new(-8, -36, 8, -36);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var foot = Shapes.Round(-18, -8, 18, 0, 2))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(item.Primary, 0.15f));
        }

        using (var post = Shapes.Round(-11, -30, 11, -6, 3))
        {
            Toon.Body(canvas, post, item.Primary);
        }

        using (var cap = Shapes.Round(-15, -37, 15, -28, 4))
        {
            Toon.Body(canvas, cap, item.Primary);
        }

        if (Has(item, 0))
        {
            var rope = new SKColor(214, 180, 120);
            using var loops = new SKPath();
            // The two loops share an edge at y -16 and stand 2 units proud of the post on each
            // side, which makes them read as turns wound round it.
            loops.AddRoundRect(new SKRect(-13, -24, 13, -16), 4, 4);
            loops.AddRoundRect(new SKRect(-13, -16, 13, -9), 4, 4);
            Toon.Stroke(canvas, loops, ColorMath.Outline(rope), 5.4f);
            Toon.Stroke(canvas, loops, rope, 3.2f);
            using var line = new SKPath();
            line.MoveTo(-12, -18);
            // Starts on the upper loop's left edge, so the loose end seems to come off the
            // winding.
            line.QuadTo(-28, -10, -38, -4);
            Toon.Stroke(canvas, line, ColorMath.Outline(rope), 5f);
            Toon.Stroke(canvas, line, rope, 2.8f);
        }
    }
}
