/*
 * Paints a churn standing on y = 0 and centred on x = 0, with up as negative y. Body, band,
 * handles, lid and knob go on in that order, each over the last, and the metal shades derive from
 * the item's primary colour so that a recolour carries through them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A farm milk churn. Detail: a painted band round its belly.</summary>
internal sealed class MilkChurnPainter : PainterBase
{
    public MilkChurnPainter()
        : base("milkchurn", new SKRect(-30, -82, 30, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var churn = new SKPath();
        churn.MoveTo(-20, 0);
        churn.LineTo(-20, -40);
        churn.QuadTo(-20, -50, -10, -56);
        churn.LineTo(-10, -66);
        churn.LineTo(10, -66);
        churn.LineTo(10, -56);
        churn.QuadTo(20, -50, 20, -40);
        churn.LineTo(20, 0);
        churn.Close();
        Toon.Body(canvas, churn, item.Primary);
        // The band stops 1 unit inside the body's straight sides at 20, leaving their edge
        // visible.
        if (Has(item, 0))
        {
            using var band = Shapes.Rect(-19, -32, 19, -18);
            Toon.Flat(canvas, band, item.Secondary);
        }

        using (var handles = new SKPath())
        {
            // Skia measures angles clockwise from the right, so 100 to 260 degrees is the left
            // half of the oval, and the next arc, -80 to 80, is its mirror image.
            handles.AddArc(new SKRect(-28, -58, -12, -44), 100, 160);
            handles.AddArc(new SKRect(12, -58, 28, -44), -80, 160);
            Toon.Stroke(canvas, handles, ColorMath.Outline(item.Primary), 5f);
        }

        using (var lid = Shapes.Round(-13, -74, 13, -64, 4))
        {
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.1f));
        }

        Toon.Disc(canvas, 0, -76, 4, ColorMath.Darken(item.Primary, 0.1f));
        Toon.Line(canvas, -20, -6, 20, -6, ColorMath.Darken(item.Primary, 0.25f), 1.6f);
        Toon.Gloss(canvas, -13, -24, 2.5f, 12, 0.45f);
    }
}
