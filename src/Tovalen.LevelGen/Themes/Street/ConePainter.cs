/*
 * Puts a darker foot down first, then the cone over its upper edge, the optional stripes and the
 * gloss, which comes last so it also shines across the stripes.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A traffic cone. Detail: its two white stripes.</summary>
internal sealed class ConePainter : PainterBase
{
    public ConePainter()
        : base("cone", new SKRect(-27, -58, 27, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var foot = Shapes.Round(-25, -8, 25, 0, 3))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(item.Primary, 0.2f));
        }

        using var cone = Shapes.RoundPolygon(3, new SKPoint(-6, -56), new SKPoint(6, -56), new SKPoint(19, -7), new SKPoint(-19, -7));
        Toon.Body(canvas, cone, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // The stripes are plain rectangles wider than the cone (20 against at most 19 to a
            // side), and the clip trims them to its slanted sides.
            canvas.ClipPath(cone, antialias: true);
            using var stripes = new SKPath();
            stripes.AddRect(new SKRect(-20, -44, 20, -35));
            stripes.AddRect(new SKRect(-20, -26, 20, -16));
            Toon.Flat(canvas, stripes, Hue.SNOW);
            canvas.Restore();
            // Redrawn because the stripes have painted over the inner part of the edge; this must
            // follow Restore, or the clip would cut it.
            Toon.Outline(canvas, cone, item.Primary);
        }

        Toon.Gloss(canvas, -5, -30, 2, 14, 0.35f);
    }
}
