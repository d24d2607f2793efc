/*
 * Draws a wading bird as overlapping shapes painted from back to front, so the order of the blocks
 * in Paint decides what hides what. The figure stands on y = 0 and rises into negative y, with its
 * beak towards positive x. Plumage tones derive from item.Primary, the fish takes item.Secondary,
 * and Has switches the wing and the fish on by index.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A grey heron standing in the shallows, facing right. Details: dark wing feathers, a fish in its beak.</summary>
internal sealed class HeronPainter : PainterBase
{
    /// <summary>
    /// The rectangle encloses the coordinates used in Paint, such as the fish's right edge at 48,
    /// and the 2 matches detail indices 0 and 1.
    /// </summary>
    public HeronPainter()
        : base("heron", new SKRect(-42, -102, 52, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var legs = new SKColor(200, 170, 90);
        Toon.Stick(canvas, -6, -40, -9, 0, legs, 2.6f);
        Toon.Stick(canvas, 3, -40, 5, 0, legs, 2.6f);
        Toon.Stick(canvas, -9, 0, -1, 0, legs, 2f);
        Toon.Stick(canvas, 5, 0, 13, 0, legs, 2f);

        using (var body = new SKPath())
        {
            body.MoveTo(-36, -36);
            body.CubicTo(-26, -52, 0, -64, 16, -56);
            body.CubicTo(22, -50, 14, -38, 0, -36);
            body.CubicTo(-12, -34, -26, -34, -36, -36);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
            if (Has(item, 0))
            {
                using var wing = new SKPath();
                wing.MoveTo(-39, -36);
                wing.CubicTo(-24, -52, 0, -60, 12, -54);
                wing.CubicTo(4, -42, -18, -36, -39, -36);
                wing.Close();
                Toon.Body(canvas, wing, ColorMath.Darken(item.Primary, 0.45f));
            }
        }

        using (var neck = new SKPath())
        {
            neck.MoveTo(8, -56);
            neck.CubicTo(22, -64, 2, -74, 10, -86);
            // Two strokes along one open curve make a rimmed tube: 7 wide over 9.5 leaves 1.25 of
            // the first colour on either side. In the other order the wide stroke would bury the
            // narrow one.
            Toon.Stroke(canvas, neck, ColorMath.Outline(Hue.SNOW), 9.5f);
            Toon.Stroke(canvas, neck, ColorMath.Lighten(item.Primary, 0.6f), 7f);
        }

        using (var beak = Shapes.Polygon(new SKPoint(14, -93), new SKPoint(44, -88), new SKPoint(14, -85)))
        {
            Toon.Body(canvas, beak, new SKColor(236, 180, 70));
        }

        // The head spans x 4 to 18, so painting it now covers the neck's end at (10, -86) and the
        // beak's base at x = 14.
        using (var head = Shapes.Circle(11, -89, 7))
        {
            Toon.Body(canvas, head, ColorMath.Lighten(item.Primary, 0.6f));
        }

        using (var crest = new SKPath())
        {
            crest.MoveTo(8, -94);
            crest.QuadTo(-4, -98, -14, -94);
            Toon.Stroke(canvas, crest, Hue.INK, 2.4f);
        }

        Toon.Eye(canvas, 13, -91, 1.8f);
        if (Has(item, 1))
        {
            using var fish = new SKPath();
            fish.AddOval(new SKRect(20, -88, 48, -74));
            fish.AddPoly(new[] { new SKPoint(21, -81), new SKPoint(10, -89), new SKPoint(11, -72) });
            Toon.Body(canvas, fish, item.Secondary);
            Toon.Eye(canvas, 39, -82, 1.4f);
        }
    }
}
