/*
 * Layers the shell over the neck ring, then the visor, stripe, highlight and optional lamp over
 * the shell. The shell reaches down to -8, so it hides the top 4 units of the ring and the two
 * look joined.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A spare space helmet, anchored at its neck ring. Primary is the neck ring and stripe. Details: a gold visor, a head lamp.</summary>
internal sealed class HelmetPainter : PainterBase
{
    public HelmetPainter()
        : base("helmet", new SKRect(-30, -70, 30, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var ring = Shapes.Round(-22, -12, 22, 0, 4))
        {
            Toon.Body(canvas, ring, item.Primary);
        }

        Toon.Disc(canvas, 0, -32, 24, Hue.SNOW);
        using (var visor = Shapes.Round(-12, -44, 22, -20, 10))
        {
            Toon.Ball(canvas, visor, Has(item, 0) ? new SKColor(236, 180, 70) : new SKColor(70, 90, 130));
        }

        using (var stripe = new SKPath())
        {
            // The box is that of the shell circle, so the stripe follows its rim. Angles run
            // clockwise from the right: 200 to 260 goes from the upper left almost to the top, and
            // the lamp later covers its middle.
            stripe.AddArc(new SKRect(-24, -56, 24, -8), 200, 60);
            Toon.Stroke(canvas, stripe, item.Primary, 5f);
        }

        Toon.Gloss(canvas, 0, -38, 5, 3, 0.7f);
        if (Has(item, 1))
        {
            Toon.Dot(canvas, -14, -50, 13f, new SKColor(255, 240, 160, 120));
            Toon.Disc(canvas, -14, -50, 7f, Hue.LAMP);
        }
    }
}
