/*
 * Draws a toadstool from the ground up: stem, cap, spots, gloss, then the optional small one in
 * front. Later shapes hide the joins of earlier ones, so the order matters.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A toadstool. Details: white spots on the cap, a little one at its foot.</summary>
internal sealed class MushroomPainter : PainterBase
{
    public MushroomPainter()
        : base("mushroom", new SKRect(-34, -62, 36, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var stem = new SKPath())
        {
            stem.MoveTo(-10, -30);
            stem.QuadTo(-13, -6, -14, 0);
            stem.LineTo(14, 0);
            stem.QuadTo(13, -6, 10, -30);
            stem.Close();
            Toon.Body(canvas, stem, Hue.CREAM);
        }

        using (var cap = new SKPath())
        {
            cap.MoveTo(-30, -28);
            // Control points at -64 pull the curve only to y = -55 at its peak. The underside sags
            // to -25 in the middle, which covers the stem's top edge at -30.
            cap.CubicTo(-30, -64, 30, -64, 30, -28);
            cap.QuadTo(0, -22, -30, -28);
            cap.Close();
            Toon.Body(canvas, cap, item.Primary);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, -15, -38, 5.5f, Hue.SNOW);
            Toon.Disc(canvas, 2, -48, 6.5f, Hue.SNOW);
            Toon.Disc(canvas, 17, -37, 5, Hue.SNOW);
            Toon.Disc(canvas, -3, -33, 3.5f, Hue.SNOW);
        }

        Toon.Gloss(canvas, -14, -48, 7, 3.5f, 0.4f);
        if (Has(item, 1))
        {
            Toon.Stick(canvas, 24, 0, 24, -10, Hue.CREAM, 5f);
            using var small = new SKPath();
            small.MoveTo(13, -10);
            // By the same curve rule this cap peaks at -22, though its control points sit at -26.
            // Its base at -10 meets the top of the stick.
            small.CubicTo(13, -26, 35, -26, 35, -10);
            small.Close();
            Toon.Body(canvas, small, item.Secondary);
        }
    }
}
