/*
 * Paints a camp chair from back to front: legs, back, seat, then the optional mug and blanket.
 * Both details take Secondary, so a change of that colour shows on whichever of them is present.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A folding camp chair of canvas on crossed legs, facing right. Details: a cup holder with a mug, a folded blanket over the back.</summary>
internal sealed class CampChairPainter : PainterBase
{
    public CampChairPainter()
        : base("campchair", new SKRect(-38, -78, 46, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var frame = new SKColor(70, 74, 84);
        Toon.Stick(canvas, -22, 0, 20, -34, frame, 3f);
        Toon.Stick(canvas, 20, 0, -22, -34, frame, 3f);
        using (var back = Shapes.RoundPolygon(4, new SKPoint(-26, -34), new SKPoint(-30, -72), new SKPoint(-14, -72), new SKPoint(-8, -34)))
        {
            Toon.Body(canvas, back, item.Primary);
        }

        // Painted after the legs and the back so that it hides the ends of both, which meet it at
        // y -34.
        using (var seat = Shapes.Round(-26, -40, 26, -30, 4))
        {
            Toon.Body(canvas, seat, item.Primary);
        }

        if (Has(item, 0))
        {
            using var mug = Shapes.Round(24, -58, 40, -34, 3);
            Toon.Body(canvas, mug, item.Secondary);
            using var handle = new SKPath();
            // Starts at the top and sweeps 180 degrees clockwise, which leaves the right half of
            // the oval. Both ends lie at x 39, inside the mug's edge at 40, so the handle joins
            // on.
            handle.AddArc(new SKRect(34, -54, 44, -40), -90, 180);
            Toon.Stroke(canvas, handle, item.Secondary, 3f);
        }

        if (Has(item, 1))
        {
            using var blanket = Shapes.Round(-33, -66, -10, -44, 4);
            Toon.Body(canvas, blanket, item.Secondary);
            Toon.Line(canvas, -33, -56, -10, -56, Hue.SNOW, 2.6f);
        }
    }
}
