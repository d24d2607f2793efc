/*
 * Paint builds the bird from overlapping shapes, back to front: legs, body, tail, head, comb, bill
 * and eye. The optional chick comes last, so it stands in front of the hen.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>A hen pecking about, facing right, anchor at her feet. Primary is the feathers. Detail 0: a chick beside her.</summary>
internal sealed class HenPainter : PainterBase
{
    public HenPainter(string kind = "hen")
        : base(kind, new SKRect(-34, -40, 26, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var beak = new SKColor(250, 180, 50);
        // Legs start at y -8, above the body's lowest point at -5, so the body drawn next hides
        // the joints.
        Toon.Line(canvas, -2, -8, -4, 0, beak, 2);
        Toon.Line(canvas, 4, -8, 6, 0, beak, 2);
        using (var body = Shapes.Ellipse(0, -16, 16, 11))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var tail = Shapes.Polygon(new SKPoint(-12, -18), new SKPoint(-22, -32), new SKPoint(-16, -12)))
        {
            Toon.Body(canvas, tail, item.Primary);
        }

        Toon.Disc(canvas, 14, -28, 7, item.Primary);
        using (var comb = Shapes.Ellipse(14, -36, 4, 3))
        {
            Toon.Flat(canvas, comb, new SKColor(220, 50, 50));
        }

        using (var bill = Shapes.Polygon(new SKPoint(20, -30), new SKPoint(25, -27), new SKPoint(20, -25)))
        {
            Toon.Flat(canvas, bill, beak);
        }

        Toon.Dot(canvas, 16, -29, 1.4f, Hue.INK);
        if (Has(item, 0))
        {
            // With radius 10 the chick spans x -33 to -13, which just fits the left bound of -34
            // and overlaps the hen's body, whose edge is at -16. Its yellow is fixed and ignores
            // the item's colours.
            Toon.Disc(canvas, -23, -10, 10, new SKColor(250, 220, 90));
            Toon.Dot(canvas, -19, -12, 1.4f, Hue.INK);
        }
    }
}
