/*
 * Draws a parrot on a T-shaped stand, layered from back to front. The stand comes first, then the
 * tail, which hangs in front of the perch, then body, wing, head and beak. Claws go on last, over
 * the perch. Primary is the plumage; Secondary is used just when the long tail is present.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A parrot on its stand, facing right. Detail: a long tail in a second colour.</summary>
internal sealed class ParrotPainter : PainterBase
{
    public ParrotPainter()
        : base("parrot", new SKRect(-36, -104, 36, 4), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var pole = new SKColor(120, 100, 90);
        Toon.Stick(canvas, 0, -50, 0, -2, pole, 3.5f);
        using (var foot = Shapes.Round(-18, -4, 18, 2, 3))
        {
            Toon.Body(canvas, foot, pole);
        }

        Toon.Stick(canvas, -24, -52, 24, -52, pole, 3.5f);
        var feather = item.Primary;
        // The one detail flag changes two things: the tail colour here and the extra streamer
        // below.
        var tail = Has(item, 0) ? item.Secondary : ColorMath.Darken(feather, 0.2f);
        using (var tailPath = Shapes.RoundPolygon(3, new SKPoint(-6, -60), new SKPoint(2, -58), new SKPoint(-14, -20), new SKPoint(-20, -22)))
        {
            Toon.Body(canvas, tailPath, tail);
        }

        if (Has(item, 0))
        {
            // It hangs to y -12, past the tail's end at -20, and is lighter than the tail so the
            // two stay distinct.
            using var streamer = Shapes.RoundPolygon(3, new SKPoint(-4, -58), new SKPoint(4, -56), new SKPoint(-6, -12), new SKPoint(-12, -14));
            Toon.Body(canvas, streamer, ColorMath.Lighten(tail, 0.2f));
        }

        // Painted after the tail so that it covers the tail's root at about y -60.
        using (var body = Shapes.Ellipse(4, -70, 13, 19))
        {
            Toon.Body(canvas, body, feather);
        }

        using (var wing = Shapes.Leaf(new SKPoint(-6, -82), new SKPoint(0, -56), 10))
        {
            Toon.Body(canvas, wing, ColorMath.Darken(feather, 0.15f));
        }

        Toon.Disc(canvas, 10, -92, 10, feather);
        Toon.Dot(canvas, 13, -93, 4, SKColors.White);
        Toon.Eye(canvas, 13, -93, 1.8f);
        using var beak = new SKPath();
        // The beak starts exactly on the head's edge: 18,-98 is 8 across and 6 up from the centre,
        // so 10 away, the head's radius. Moving the head means moving the eye and beak with it.
        beak.MoveTo(18, -98);
        beak.QuadTo(30, -96, 24, -84);
        beak.LineTo(18, -88);
        beak.Close();
        Toon.Body(canvas, beak, new SKColor(250, 220, 150));
        Toon.Line(canvas, -2, -52, -2, -50, new SKColor(90, 80, 80), 2f);
        Toon.Line(canvas, 8, -52, 8, -50, new SKColor(90, 80, 80), 2f);
    }
}
