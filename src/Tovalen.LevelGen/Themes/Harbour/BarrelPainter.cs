/*
 * Draws the barrel as a bulging body with layers on top: stave lines, two hoops, the lid and an
 * optional rope coil. The lid follows the body and hides its flat top edge. TopSurface reports the
 * line on the lid where something can rest, so it has to move with the lid.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A wooden barrel with iron hoops. Primary is the staves. Details: the hoops painted, a coil of rope on the lid.</summary>
internal sealed class BarrelPainter : PainterBase, ISurfacePainter
{
    public BarrelPainter()
        : base("barrel", new SKRect(-24, -66, 24, 3), 2, false)
    {
    }

    /// <summary>
    /// A rectangle of zero height at the lid's centre line, y -50, kept 4 units inside the lid's
    /// ends at -16 and 16.
    /// </summary>
    public SKRect TopSurface => new(-12, -50, 12, -50);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var body = new SKPath())
        {
            body.MoveTo(-16, 0);
            // A quadratic curve does not reach its control point: the sides bulge to 20 at
            // mid-height, not 24. The hoops are 20 wide to either side to match.
            body.QuadTo(-24, -25, -16, -50);
            body.LineTo(16, -50);
            body.QuadTo(24, -25, 16, 0);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        using (var staves = new SKPath())
        {
            staves.MoveTo(-6, -49);
            staves.QuadTo(-9, -25, -6, -1);
            // A second MoveTo starts a new contour, so the two stave lines share one path without
            // a stroke joining them.
            staves.MoveTo(6, -49);
            staves.QuadTo(9, -25, 6, -1);
            Toon.Stroke(canvas, staves, ColorMath.Darken(item.Primary, 0.2f), 1.3f);
        }

        var hoop = Has(item, 0) ? new SKColor(220, 60, 60) : new SKColor(90, 90, 100);
        foreach (var y in new[] { -42f, -8f })
        {
            using var band = Shapes.Round(-20, y - 4, 20, y + 4, 2);
            Toon.Body(canvas, band, hoop);
        }

        using (var lid = Shapes.Ellipse(0, -50, 16, 4))
        {
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.2f));
        }

        if (Has(item, 1))
        {
            var rope = new SKColor(214, 180, 120);
            using var coil = Shapes.Ellipse(0, -55, 15, 6);
            // Outline first, rope over it, which leaves a 1.25-unit dark edge on both sides of the
            // rope.
            Toon.Stroke(canvas, coil, ColorMath.Outline(rope), 7.5f);
            Toon.Stroke(canvas, coil, rope, 5f);
        }
    }
}
