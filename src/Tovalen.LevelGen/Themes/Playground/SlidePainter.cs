/*
 * Draws a slide from ladder to chute, with the chute after the platform so that it covers the
 * join. Primary colours the chute, Secondary the platform and the roof.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A playground slide: a ladder on the left, a platform, the chute down to the right. Details: a roof over the platform, a stripe down the chute.</summary>
internal sealed class SlidePainter : PainterBase
{
    public SlidePainter()
        : base("slide", new SKRect(-62, -150, 76, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var metal = new SKColor(170, 176, 190);
        Toon.Stick(canvas, -56, 0, -40, -96, metal, 4f);
        Toon.Stick(canvas, -36, 0, -20, -96, metal, 4f);
        // Rungs sit at sevenths of the ladder's height, leaving out the ground and the top. Both
        // ends shift by 16 × t to follow the leaning rails, so each rung stays level and 20 long;
        // the third is at about y -41.
        for (var i = 1; i < 7; i++)
        {
            var t = i / 7f;
            Toon.Line(canvas, -56 + 16 * t, -96 * t, -36 + 16 * t, -96 * t, metal, 3f);
        }

        Toon.Stick(canvas, -16, -96, -16, 0, metal, 4f);
        using (var platform = Shapes.Round(-46, -102, -6, -94, 2))
        {
            Toon.Body(canvas, platform, item.Secondary);
        }

        // The posts and guard rail are drawn with or without the roof, whose base at -122 sits
        // just above them.
        Toon.Stick(canvas, -42, -96, -42, -120, metal, 3f);
        Toon.Stick(canvas, -10, -96, -10, -120, metal, 3f);
        Toon.Line(canvas, -42, -118, -10, -118, metal, 3f);
        if (Has(item, 0))
        {
            using var roof = Shapes.RoundPolygon(3, new SKPoint(-52, -122), new SKPoint(-26, -146), new SKPoint(0, -122));
            Toon.Body(canvas, roof, item.Secondary);
        }

        using (var chute = new SKPath())
        {
            chute.MoveTo(-8, -100);
            chute.CubicTo(20, -90, 30, -20, 70, -8);
            chute.LineTo(72, 2);
            chute.LineTo(60, 2);
            chute.CubicTo(24, -10, 12, -76, -8, -86);
            chute.Close();
            Toon.Body(canvas, chute, item.Primary);
        }

        if (Has(item, 1))
        {
            using var stripe = new SKPath();
            stripe.MoveTo(-6, -94);
            // Nothing clips the stripe. Its control points lie between those of the chute's upper
            // and lower edges, so a change to the chute's curve needs one here too.
            stripe.CubicTo(18, -84, 26, -16, 66, -4);
            Toon.Stroke(canvas, stripe, Hue.SNOW, 4f);
        }
    }
}
