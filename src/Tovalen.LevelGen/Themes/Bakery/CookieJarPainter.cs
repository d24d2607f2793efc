/*
 * Draws the cookie jar upwards from a base at y 0, working from the glass through its contents to
 * the lid, so later shapes cover earlier ones.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A glass jar of cookies with a coloured lid (Primary). Details: a label, a heart knob.</summary>
internal sealed class CookieJarPainter : PainterBase
{
    /// <summary>
    /// The 2 matches the detail indexes 0 and 1 tested in Paint. The bounds reach up to -80 because
    /// the heart knob's disc tops out at -79.
    /// </summary>
    public CookieJarPainter()
        : base("cookiejar", new SKRect(-26, -80, 26, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var jar = Shapes.Round(-22, -54, 22, 0, 8);
        Toon.Flat(canvas, jar, ColorMath.Alpha(Hue.GLASS, 0.6f));
        var cookie = new SKColor(210, 150, 80);
        for (var i = 0; i < 6; i++)
        {
            // Two rows of three, filled from the bottom. For i = 4 the column is 1 and the row 1,
            // which gives x 0 and y -24.
            var x = -11 + (i % 3) * 11f;
            var y = -10 - (i / 3) * 14f;
            Toon.Disc(canvas, x, y, 7.5f, cookie);
            Toon.Dot(canvas, x - 2, y - 1, 1.4f, new SKColor(80, 50, 30));
            Toon.Dot(canvas, x + 2, y + 2, 1.4f, new SKColor(80, 50, 30));
        }

        // Drawn after the cookies so that they do not cover the glass edge.
        Toon.Outline(canvas, jar, Hue.GLASS);
        Toon.Gloss(canvas, -14, -36, 3, 10, 0.6f);
        using (var lid = Shapes.Round(-20, -62, 20, -52, 4))
        {
            Toon.Body(canvas, lid, item.Primary);
        }

        if (Has(item, 0))
        {
            using var label = Shapes.Round(-17, -42, 17, -22, 3);
            Toon.FlatBody(canvas, label, Hue.CREAM);
            Toon.Line(canvas, -8, -33, 8, -33, item.Secondary, 2.4f);
        }

        if (Has(item, 1))
        {
            Toon.Disc(canvas, 0, -68, 11, item.Secondary);
            using var heart = Shapes.Heart(0, -68, 12);
            Toon.Flat(canvas, heart, Hue.SNOW);
        }

    }
}
