/*
 * Draws a metal churn in a fixed tin colour, from body and lid to handles, and then adds the
 * optional band and label before the final highlight.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>A milk churn waiting for the train. Primary is a painted band. Details: the band itself, a label tied to a handle.</summary>
internal sealed class ChurnPainter : PainterBase
{
    public ChurnPainter()
        : base("churn", new SKRect(-28, -66, 34, 3), 2, true)
    {
    }

    /// <summary>
    /// Primary is used only for the band, so an item without detail 0 looks the same whatever its
    /// Primary is.
    /// </summary>
    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tin = new SKColor(196, 204, 214);
        using (var body = new SKPath())
        {
            body.MoveTo(-18, 0);
            body.LineTo(-18, -30);
            body.QuadTo(-18, -42, -9, -46);
            body.LineTo(-9, -54);
            body.LineTo(9, -54);
            body.LineTo(9, -46);
            body.QuadTo(18, -42, 18, -30);
            body.LineTo(18, 0);
            body.Close();
            Toon.Body(canvas, body, tin);
        }

        // The lid reaches down to -52, two units over the neck's top at -54, so no gap shows
        // between them.
        using (var lid = Shapes.Round(-12, -62, 12, -52, 3))
        {
            Toon.Body(canvas, lid, ColorMath.Darken(tin, 0.1f));
        }

        Toon.Line(canvas, -20, -38, -24, -30, ColorMath.Darken(tin, 0.35f), 3f);
        Toon.Line(canvas, 20, -38, 24, -30, ColorMath.Darken(tin, 0.35f), 3f);
        if (Has(item, 0))
        {
            using var band = Shapes.Rect(-18, -24, 18, -10);
            Toon.Flat(canvas, band, item.Primary);
        }

        if (Has(item, 1))
        {
            // The string starts by the right handle and runs to y = -22; the label, drawn
            // afterwards from -28, hides its lower end.
            Toon.Line(canvas, 22, -32, 24, -22, new SKColor(150, 110, 70), 1.4f);
            using var label = Shapes.Round(14, -28, 31, -4, 2);
            Toon.Body(canvas, label, new SKColor(250, 236, 200));
        }

        Toon.Gloss(canvas, -9, -28, 3, 12, 0.5f);
    }
}
