/*
 * Draws a viewer on a post from back to front, so that each later shape hides the joint with the
 * one before: foot, post, head, lens, then the optional coin box (flag 0) and hood (flag 1). The
 * foot rests on y = 0.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A coin-operated viewer on a post, looking out to sea (right). Details: a coin box, a peaked hood over the eyepiece.</summary>
internal sealed class TelescopePainter : PainterBase
{
    public TelescopePainter()
        : base("telescope", new SKRect(-30, -104, 40, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var foot = Shapes.Round(-16, -8, 16, 0, 3))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(item.Primary, 0.2f));
        }

        Toon.Stick(canvas, 0, -6, 0, -62, item.Primary, 7f);
        using (var head = Shapes.RoundPolygon(6, new SKPoint(-20, -90), new SKPoint(22, -92), new SKPoint(34, -84), new SKPoint(34, -70), new SKPoint(22, -64), new SKPoint(-20, -66)))
        {
            Toon.Body(canvas, head, item.Primary);
        }

        // Centred near the head's right end at x = 34; with radius 7 it reaches x = 40, the right
        // limit of the bounds.
        Toon.Disc(canvas, 33, -77, 7, Hue.GLASS);
        if (Has(item, 0))
        {
            using var box = Shapes.Round(-12, -60, 12, -36, 3);
            Toon.Body(canvas, box, item.Secondary);
            Toon.Line(canvas, -5, -52, 5, -52, ColorMath.Darken(item.Secondary, 0.6f), 2.4f);
        }

        if (Has(item, 1))
        {
            // Reaches down to y = -88, past the head's top edge at about -90, so it has to come
            // after the head.
            using var hood = Shapes.Round(-28, -102, 10, -88, 6, 1);
            Toon.Body(canvas, hood, item.Secondary);
        }
    }
}
