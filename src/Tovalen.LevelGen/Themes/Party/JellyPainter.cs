/*
 * Sets a slightly see-through jelly on a plate, then adds ridges and the optional toppings from
 * the bottom up. The plate has to be painted first, since it shows faintly through the jelly and
 * forms its base. Primary gives the jelly, its outline and its ridges their colours; plate, cream
 * and cherry keep fixed ones.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A wobbly jelly turned out on a plate; Primary is the jelly. Details: a swirl of cream, a cherry on top.</summary>
internal sealed class JellyPainter : PainterBase
{
    public JellyPainter()
        : base("jelly", new SKRect(-34, -72, 34, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var plate = Shapes.Ellipse(0, -3, 32, 5))
        {
            Toon.Body(canvas, plate, Hue.SNOW);
        }

        using (var jelly = new SKPath())
        {
            jelly.MoveTo(-24, -5);
            jelly.LineTo(-18, -40);
            jelly.QuadTo(0, -46, 18, -40);
            jelly.LineTo(24, -5);
            jelly.QuadTo(0, 0, -24, -5);
            jelly.Close();
            // Fill and outline are separate calls so that just the inside gets the 92% opacity;
            // the outline is based on the unchanged Primary.
            Toon.Fill(canvas, jelly, ColorMath.Alpha(item.Primary, 0.92f));
            Toon.Outline(canvas, jelly, item.Primary);
        }

        using (var ridges = new SKPath())
        {
            foreach (var x in new[] { -10f, 0f, 10f })
            {
                // Each ridge is narrower at the top and wider at the bottom, for example -8 to
                // -12, so it follows the slope of the sides.
                ridges.MoveTo(x * 0.8f, -42);
                ridges.LineTo(x * 1.2f, -6);
            }

            Toon.Stroke(canvas, ridges, ColorMath.Lighten(item.Primary, 0.35f), 2.2f);
        }

        if (Has(item, 0))
        {
            // The outer two sit at the jelly's top edge, which peaks at y = -43, with the third
            // raised between them.
            Toon.Puffs(canvas, new SKPoint3[] { new(-9, -46, 8), new(9, -46, 8), new(0, -52, 9) }, Hue.CREAM);
        }

        if (Has(item, 1))
        {
            // Painted after the cream so it rests in front of the swirl, with its stalk on top.
            Toon.Disc(canvas, 0, -57, 10.5f, new SKColor(214, 30, 50));
            Toon.Line(canvas, 0, -64, 4, -66, Hue.STEM, 1.4f);
        }
    }
}
