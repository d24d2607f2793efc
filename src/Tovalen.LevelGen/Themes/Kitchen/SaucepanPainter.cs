/*
 * Draws a saucepan standing on y = 0, with the handle first so that the pan hides its inner end.
 * The pan's mouth lies at y = -34, and detail 0 decides whether a lid or the contents are drawn
 * there.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A saucepan with a long handle to the right. Details: its lid, a stripe round the pan.</summary>
internal sealed class SaucepanPainter : PainterBase
{
    public SaucepanPainter()
        : base("saucepan", new SKRect(-32, -50, 56, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The handle starts at x = 24 while the pan reaches 28, so four units stay hidden behind
        // it.
        using (var handle = Shapes.Round(24, -30, 54, -23, 3.5f))
        {
            Toon.Body(canvas, handle, new SKColor(70, 60, 70));
        }

        using var pan = Shapes.Round(-28, -34, 28, 0, 3, 8);
        Toon.Body(canvas, pan, item.Primary);
        if (Has(item, 1))
        {
            using var stripe = Shapes.Rect(-27, -22, 27, -13);
            Toon.Flat(canvas, stripe, Hue.SNOW);
        }

        if (Has(item, 0))
        {
            using var lid = new SKPath();
            lid.MoveTo(-30, -34);
            lid.CubicTo(-26, -46, 26, -46, 30, -34);
            lid.Close();
            Toon.Body(canvas, lid, Hue.METAL);
            // The lid peaks at -34 - 0.75 * 12 = -43, so the knob centred at -44 sits across its
            // top.
            Toon.Disc(canvas, 0, -44, 4.5f, new SKColor(70, 60, 70));
        }
        else
        {
            using var inside = Shapes.Ellipse(0, -34, 27, 4);
            Toon.FlatBody(canvas, inside, new SKColor(226, 120, 70));
        }

        Toon.Gloss(canvas, -18, -18, 3, 10, 0.35f);
    }
}
