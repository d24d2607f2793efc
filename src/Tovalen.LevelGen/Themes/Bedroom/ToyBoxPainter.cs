/*
 * Shows the chest with its lid up or down, from one flag tested before and after the chest body is
 * painted. The raised lid and the toys go behind the chest, which cuts them off at its upper edge;
 * the closed lid goes in front. Stars and feet follow in both cases.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A toy chest, anchored at its feet. Primary is the chest. Details: the lid up with toys peeping out, painted stars.</summary>
internal sealed class ToyBoxPainter : PainterBase
{
    public ToyBoxPainter()
        : base("toybox", new SKRect(-52, -92, 52, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var open = Has(item, 0);
        if (open)
        {
            using var lid = Shapes.Polygon(new SKPoint(-48, -52), new SKPoint(44, -52), new SKPoint(40, -88), new SKPoint(-44, -86));
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.12f));
            // The ball reaches down to -44, but the chest covers it from -54, so it seems to stand
            // inside. The same holds for the other toys, whose lower ends are also below that
            // edge.
            Toon.Disc(canvas, -18, -58, 14, new SKColor(240, 90, 90));
            Toon.Disc(canvas, 14, -62, 11, new SKColor(196, 140, 86));
            // The two small discs sit on the upper left and right of the larger one as ears.
            Toon.Disc(canvas, 6, -72, 5, new SKColor(196, 140, 86));
            Toon.Disc(canvas, 22, -72, 5, new SKColor(196, 140, 86));
            Toon.Stick(canvas, 34, -52, 40, -78, new SKColor(250, 210, 70), 5f);
        }

        using (var chest = Shapes.Round(-48, -54, 48, -4, 6))
        {
            Toon.Body(canvas, chest, item.Primary);
        }

        if (!open)
        {
            // It overlaps the chest by 4 units and juts out 2 on each side.
            using var lid = Shapes.Round(-50, -62, 50, -50, 5);
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.12f));
        }

        if (Has(item, 1))
        {
            foreach (var x in new[] { -26f, 0f, 26f })
            {
                using var star = Shapes.Star(x, -30, 11, 5, 5);
                Toon.Body(canvas, star, item.Secondary);
            }
        }

        foreach (var x in new[] { -38f, 38f })
        {
            Toon.Disc(canvas, x, -2, 5, ColorMath.Darken(item.Primary, 0.3f));
        }
    }
}
