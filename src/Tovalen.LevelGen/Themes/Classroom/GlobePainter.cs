/*
 * Paints a desk globe upwards from its foot: stem, sea-coloured ball, land, highlight, then the
 * optional ring. Land goes on after the ball and before the gloss, so the shine lies over sea and
 * land alike.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>
/// A desk globe on a wooden foot, anchor at the foot. Primary is the sea. Details: 0 a brass meridian ring,
/// 1 a big continent in the middle.
/// </summary>
internal sealed class GlobePainter : PainterBase
{
    public GlobePainter(string kind = "globe")
        : base(kind, new SKRect(-30, -70, 30, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var foot = Shapes.Round(-16, -7, 16, 0, 3))
        {
            Toon.Body(canvas, foot, Hue.WOOD);
        }

        // The stem ends at y -16, just where the ball (centre -40, radius 24) begins.
        Toon.Stick(canvas, 0, -7, 0, -16, Hue.WOOD, 5);
        Toon.Disc(canvas, 0, -40, 24, item.Primary);
        // A fifth of Secondary is mixed into the green, so land varies between items yet stays
        // greenish.
        var land = ColorMath.Mix(new SKColor(110, 180, 90), item.Secondary, 0.2f);
        using (var small = Shapes.Ellipse(12, -52, 7, 5))
        {
            Toon.Flat(canvas, small, land);
        }

        if (Has(item, 1))
        {
            using var continent = new SKPath();
            continent.MoveTo(-16, -46);
            continent.QuadTo(-8, -60, 4, -50);
            continent.QuadTo(14, -42, 6, -32);
            continent.QuadTo(-4, -22, -10, -30);
            continent.QuadTo(-20, -36, -16, -46);
            continent.Close();
            Toon.Flat(canvas, continent, land);
        }

        Toon.Gloss(canvas, -9, -52, 6, 3.5f);
        if (Has(item, 0))
        {
            using var ring = new SKPath();
            // Angles run clockwise from the right, so the arc goes from 150 degrees over the top
            // to 390, that is 30, and leaves a 120-degree gap at the bottom around the stem. Its
            // radius of 29 shares the ball's centre and clears the ball by 5 before stroke width.
            ring.AddArc(new SKRect(-29, -69, 29, -11), 150, 240);
            Toon.Stroke(canvas, ring, new SKColor(200, 160, 70), 4f);
        }

    }
}
