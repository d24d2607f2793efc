/*
 * Draws the flour sack in layers: the cloth, the gathered neck over its top edge, the tie, then
 * the optional print and patch on the front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A tied sack of flour; Primary is the cloth. Details: a printed wheat ear, a patch.</summary>
internal sealed class FlourSackPainter : PainterBase
{
    public FlourSackPainter()
        : base("floursack", new SKRect(-32, -70, 32, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var sack = new SKPath())
        {
            sack.MoveTo(-16, -60);
            sack.QuadTo(-32, -40, -28, 0);
            sack.LineTo(28, 0);
            sack.QuadTo(32, -40, 16, -60);
            sack.Close();
            Toon.Body(canvas, sack, item.Primary);
        }

        // Spans -69 to -55, so it hides the sack's straight top edge at -60. The tie at -56 then
        // crosses its lower part, which is why it is drawn afterwards.
        using (var neck = Shapes.Ellipse(0, -62, 17, 7))
        {
            Toon.Body(canvas, neck, ColorMath.Lighten(item.Primary, 0.15f));
        }

        Toon.Line(canvas, -14, -56, 14, -56, new SKColor(150, 110, 70), 3f);
        if (Has(item, 0))
        {
            var ink = new SKColor(200, 140, 60);
            Toon.Line(canvas, 0, -8, 0, -44, ink, 3f);
            for (var i = 0; i < 4; i++)
            {
                // Pairs of leaves climb the stalk in steps of 7. The first pair goes from -16 to
                // -26 and the fourth from -37 to -47, so its tips pass the stalk's end at -44 and
                // finish the ear.
                using var l = Shapes.Leaf(new SKPoint(0, -16 - i * 7), new SKPoint(-11, -26 - i * 7), 7);
                using var r = Shapes.Leaf(new SKPoint(0, -16 - i * 7), new SKPoint(11, -26 - i * 7), 7);
                Toon.Flat(canvas, l, ink);
                Toon.Flat(canvas, r, ink);
            }
        }

        if (Has(item, 1))
        {
            // Set to the right and painted last, so it covers part of the wheat ear when both
            // details are present.
            using var patch = Shapes.Round(6, -30, 26, -8, 2);
            Toon.FlatBody(canvas, patch, item.Secondary);
        }
    }
}
