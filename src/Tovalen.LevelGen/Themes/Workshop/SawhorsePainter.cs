/*
 * Paints in layers from back to front: the legs, then the beam over their upper ends, then
 * whatever the detail bits add. The second detail depends on the first: with a plank it is a saw
 * resting in the wood, without one it is shavings on the floor. Every path is disposed once it has
 * been drawn.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>A sawhorse on splayed legs, anchor at the floor. Primary is the wood. Details: 0 a plank lying across it, 1 a saw cut halfway through the plank.</summary>
internal sealed class SawhorsePainter : PainterBase
{
    public SawhorsePainter(string kind = "sawhorse")
        : base(kind, new SKRect(-56, -98, 64, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        foreach (var x in new[] { -30f, 30f })
        {
            // With x at -30 the two legs run from -34 to -42 and from -26 to -18, so each pair
            // splays outwards.
            Toon.Stick(canvas, x - 4, -38, x - 12, -1, ColorMath.Darken(wood, 0.12f), 5);
            Toon.Stick(canvas, x + 4, -38, x + 12, -1, ColorMath.Darken(wood, 0.12f), 5);
        }

        using (var beam = Shapes.Round(-40, -42, 40, -34, 2))
        {
            Toon.Body(canvas, beam, wood);
        }

        if (Has(item, 0))
        {
            using var plank = Shapes.Round(-52, -50, 52, -42, 1.5f);
            Toon.Body(canvas, plank, ColorMath.Lighten(Hue.WOOD_LIGHT, 0.1f));
            if (Has(item, 1))
            {
                canvas.Save();
                // Turns about (24, -50), a point on the plank's top edge. The blade reaches down
                // to -48 before the turn, two units into the wood. Save and Restore keep the tilt
                // from reaching later drawing.
                canvas.RotateDegrees(-30, 24, -50);
                using var saw = Shapes.Polygon(new SKPoint(18, -74), new SKPoint(30, -74), new SKPoint(32, -48), new SKPoint(16, -48));
                Toon.Body(canvas, saw, Hue.METAL);
                using var grip = Shapes.Round(16, -86, 32, -74, 3);
                Toon.Body(canvas, grip, item.Secondary);
                canvas.Restore();
            }
        }
        else if (Has(item, 1))
        {
            using var shavings = new SKPath();
            for (var i = 0; i < 5; i++)
            {
                // Ovals ten wide at steps of 13 leave gaps of three, from -30 to 32 overall.
                shavings.AddOval(new SKRect(-30 + i * 13, -8, -20 + i * 13, -2));
            }

            Toon.FlatBody(canvas, shavings, Hue.WOOD_LIGHT);
        }
    }
}
