/*
 * Paints a lantern downwards from y 0, so that a hanging zone can place it by the top of its cord.
 * The pattern on the globe is clipped to it, and the outline and foot follow once the clip is
 * lifted.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A round paper lantern hanging on a cord, anchored where the cord is tied. Detail: painted bands.</summary>
internal sealed class LanternPainter : PainterBase
{
    public LanternPainter()
        : base("lantern", new SKRect(-22, -2, 22, 62), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, 0, 0, 0, 12, new SKColor(90, 70, 60), 1.4f);
        using (var cap = Shapes.Round(-7, 10, 7, 16, 2))
        {
            Toon.Body(canvas, cap, Hue.GOLD);
        }

        using var paper = Shapes.Ellipse(0, 34, 19, 19);
        Toon.Ball(canvas, paper, item.Primary);
        canvas.Save();
        canvas.ClipPath(paper, antialias: true);
        if (Has(item, 0))
        {
            using var bands = new SKPath();
            // The bands are 40 wide on a 38-wide globe and rely on the clip to give them curved
            // ends.
            bands.AddRect(new SKRect(-20, 21, 20, 29));
            bands.AddRect(new SKRect(-20, 39, 20, 47));
            Toon.Flat(canvas, bands, ColorMath.Lighten(item.Secondary, 0.2f));
        }

        using (var ribs = new SKPath())
        {
            ribs.AddOval(new SKRect(-10, 15, 10, 53));
            ribs.MoveTo(0, 15);
            ribs.LineTo(0, 53);
            Toon.Stroke(canvas, ribs, ColorMath.Darken(item.Primary, 0.25f), 1.2f);
        }

        canvas.Restore();
        // Outlined after Restore, since the clip would cut off the outer half of the stroke, and
        // after the bands, which would otherwise cover its inner half.
        Toon.Outline(canvas, paper, item.Primary);
        using (var foot = Shapes.Round(-6, 52, 6, 57, 2))
        {
            Toon.Body(canvas, foot, Hue.GOLD);
        }

        Toon.Line(canvas, 0, 57, 0, 61, new SKColor(220, 60, 60), 2f);
    }
}
