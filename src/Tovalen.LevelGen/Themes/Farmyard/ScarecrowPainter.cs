/*
 * Draws a scarecrow from the inside out: the wooden post and cross-arm first, then the shirt over
 * them, straw at the cuffs and hem, and finally the head and face. A hat or loose straw hair tops
 * the head, depending on the first detail. The patch goes on right after the cuffs, and the crow
 * is painted last so that it sits in front of the sleeve.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A scarecrow on its post, arms out. Details: a straw hat with a flower, a patch on the shirt, a crow on the arm.</summary>
internal sealed class ScarecrowPainter : PainterBase
{
    public ScarecrowPainter()
        : base("scarecrow", new SKRect(-54, -136, 54, 5), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = Hue.BARK;
        var straw = new SKColor(240, 204, 110);
        Toon.Stick(canvas, 0, -86, 0, 0, wood, 6f);
        Toon.Stick(canvas, -48, -82, 48, -82, wood, 4f);
        using (var shirt = Shapes.RoundPolygon(5, new SKPoint(-46, -90), new SKPoint(46, -90), new SKPoint(46, -74), new SKPoint(18, -74), new SKPoint(20, -40), new SKPoint(-20, -40), new SKPoint(-18, -74), new SKPoint(-46, -74)))
        {
            Toon.Body(canvas, shirt, item.Primary);
        }

        foreach (var x in new[] { -48f, 48f })
        {
            for (var k = -1; k <= 1; k++)
            {
                // MathF.Sign points the straws outwards at both cuffs: at x = -48 they end at -54,
                // at heights -86, -80 and -74. That is the left edge of the declared bounds, so
                // longer straws need wider ones.
                Toon.Line(canvas, x, -80, x + MathF.Sign(x) * 6, -80 + k * 6, straw, 2.2f);
            }
        }

        if (Has(item, 1))
        {
            using var patch = Shapes.Rect(-16, -70, 6, -50);
            Toon.FlatBody(canvas, patch, item.Secondary);
        }

        Toon.Line(canvas, -16, -40, -20, -30, straw, 2.4f);
        Toon.Line(canvas, 16, -40, 20, -30, straw, 2.4f);
        Toon.Disc(canvas, 0, -102, 14, new SKColor(236, 220, 180));
        // Two crossed strokes make each eye. They are centred on x = -4 and 6, so the face is
        // shifted 1 unit right, and the smile at x = 1 matches.
        Toon.Line(canvas, -6, -106, -2, -102, Hue.INK, 2f);
        Toon.Line(canvas, -2, -106, -6, -102, Hue.INK, 2f);
        Toon.Line(canvas, 4, -106, 8, -102, Hue.INK, 2f);
        Toon.Line(canvas, 8, -106, 4, -102, Hue.INK, 2f);
        Toon.Smile(canvas, 1, -96, 10);
        if (Has(item, 0))
        {
            // The crown follows the brim to cover its middle; the ribbon and flower then lie on
            // the crown.
            using var brim = Shapes.Ellipse(0, -112, 26, 6);
            Toon.Body(canvas, brim, straw);
            using var crown = Shapes.Round(-13, -130, 13, -110, 6, 1);
            Toon.Body(canvas, crown, straw);
            Toon.Line(canvas, -13, -114, 13, -114, new SKColor(200, 60, 60), 3f);
            Toon.Disc(canvas, 10, -117, 4.5f, new SKColor(255, 120, 150));
        }
        else
        {
            for (var i = 0; i < 5; i++)
            {
                // Without the hat, five straws spread slightly towards their tips, from -10 to -12
                // at the left and from 10 to 12 at the right.
                Toon.Line(canvas, -10 + i * 5, -114, -12 + i * 6, -122, straw, 2.2f);
            }
        }

        if (Has(item, 2))
        {
            var black = new SKColor(50, 46, 60);
            // The body reaches down to -94 + 7 = -87, past the sleeve's top at -90, so the crow
            // seems to perch on it. Its beak ends at x = -15, just short of the scarecrow's head
            // at -14.
            using var body = Shapes.Ellipse(-34, -94, 10, 7);
            Toon.Body(canvas, body, black);
            Toon.Disc(canvas, -26, -100, 5.5f, black);
            using var beak = Shapes.Polygon(new SKPoint(-22, -102), new SKPoint(-15, -100), new SKPoint(-22, -98));
            Toon.Flat(canvas, beak, Hue.GOLD);
            using var tail = Shapes.Polygon(new SKPoint(-42, -96), new SKPoint(-52, -100), new SKPoint(-50, -92));
            Toon.Body(canvas, tail, black);
        }
    }
}
