/*
 * Draws the box in one of two states. When open, the spring and clown are painted before the box,
 * and the lid stands against the left side; when shut, the lid lies across the top. The crank is
 * drawn last in both states.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A jack-in-the-box with a crank. Detail: the clown sprung out on his spring (else the lid is shut).</summary>
internal sealed class JackBoxPainter : PainterBase
{
    public JackBoxPainter()
        : base("jackbox", new SKRect(-34, -96, 34, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Read once and tested twice, so the clown and the lid's position cannot disagree.
        var open = Has(item, 0);
        if (open)
        {
            using var spring = new SKPath();
            spring.MoveTo(0, -38);
            for (var i = 0; i < 5; i++)
            {
                // Zigzags upwards in steps of 5 from (-8, -42) to (-8, -62), where the end lies
                // inside the head disc and is hidden by it.
                spring.LineTo(i % 2 == 0 ? -8 : 8, -42 - i * 5);
            }

            Toon.Stroke(canvas, spring, Hue.METAL, 2.6f);
            Toon.Disc(canvas, 0, -72, 13, Hue.SKIN);
            using var hat = Shapes.RoundPolygon(2, new SKPoint(-12, -80), new SKPoint(12, -80), new SKPoint(0, -96));
            Toon.Body(canvas, hat, item.Secondary);
            Toon.Dot(canvas, 0, -69, 3.6f, new SKColor(240, 70, 70));
            Toon.Eyes(canvas, 0, -75, 9, 2f);
            Toon.Smile(canvas, 0, -65, 8);
            // The ruff is drawn after the head to cover the place where the spring meets it.
            Toon.Puffs(canvas, stackalloc SKPoint3[] { new SKPoint3(-9, -57, 6), new SKPoint3(0, -56, 6), new SKPoint3(9, -57, 6) }, Hue.SNOW);
        }

        using (var box = Shapes.Round(-24, -38, 24, 0, 3))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        using (var diamond = Shapes.Polygon(new SKPoint(0, -30), new SKPoint(10, -19), new SKPoint(0, -8), new SKPoint(-10, -19)))
        {
            Toon.FlatBody(canvas, diamond, item.Secondary);
        }

        if (open)
        {
            // Reaches from the ground to 4 above the box, just outside its left wall at -24.
            using var lid = Shapes.Round(-32, -42, -24, 0, 2);
            Toon.Body(canvas, lid, ColorMath.Darken(item.Primary, 0.1f));
        }
        else
        {
            // Overlaps the box's top edge at -38 and overhangs it by 2 at each side.
            using var lid = Shapes.Round(-26, -42, 26, -36, 2);
            Toon.Body(canvas, lid, ColorMath.Darken(item.Primary, 0.1f));
        }

        // The crank is two sticks sharing the corner (30, -20): one out from the wall, one up to
        // the grip.
        Toon.Stick(canvas, 24, -20, 30, -20, Hue.METAL, 2.4f);
        Toon.Stick(canvas, 30, -20, 30, -30, Hue.METAL, 2.4f);
    }
}
