/*
 * Draws a reindeer in side view, working from the legs up to the head. Parts that join overlap:
 * the body covers the tops of the legs, and the head covers the end of the neck and the roots of
 * the antlers, so these must be painted before it. The coat colour comes from the item; blanket,
 * tail and antlers have fixed colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A young reindeer standing, facing right. Detail: a red saddle blanket with a bell.</summary>
internal sealed class ReindeerPainter : PainterBase
{
    public ReindeerPainter()
        : base("reindeer", new SKRect(-40, -94, 54, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        foreach (var x in new[] { -22f, -12f, 14f, 24f })
        {
            // Legs at -12 and 24 are the near pair and keep the coat colour; those at -22 and 14
            // are darkened as the far pair. The pattern repeats values from the array, so change
            // both together.
            Toon.Stick(canvas, x, -28, x, -2, ColorMath.Darken(c, x is -12f or 24f ? 0f : 0.12f), 4.5f);
        }

        using (var body = Shapes.Round(-32, -48, 32, -24, 12))
        {
            Toon.Body(canvas, body, c);
        }

        if (Has(item, 0))
        {
            using var blanket = Shapes.Round(-16, -50, 12, -28, 4);
            Toon.Body(canvas, blanket, new SKColor(220, 50, 60));
            Toon.Line(canvas, -16, -32, 12, -32, Hue.GOLD, 3f);
            // The bell hangs at x = -2, the middle of the blanket's span from -16 to 12.
            Toon.Disc(canvas, -2, -25, 4.5f, Hue.GOLD);
        }

        Toon.Disc(canvas, -31, -44, 5, Hue.SNOW);
        Toon.Stick(canvas, 24, -44, 32, -62, c, 7f);
        // Each MoveTo lifts the pen, so two beams and two side tines share one path. Stroking it
        // all in the dark colour first keeps outlines from crossing the forks.
        using (var antlers = new SKPath())
        {
            antlers.MoveTo(34, -72);
            antlers.QuadTo(30, -84, 24, -88);
            antlers.MoveTo(30, -80);
            antlers.LineTo(22, -80);
            antlers.MoveTo(40, -72);
            antlers.QuadTo(44, -84, 50, -86);
            antlers.MoveTo(44, -80);
            antlers.LineTo(44, -88);
            Toon.Stroke(canvas, antlers, ColorMath.Outline(Hue.WOOD_LIGHT), 5f);
            Toon.Stroke(canvas, antlers, Hue.WOOD_LIGHT, 2.6f);
        }

        using (var head = Shapes.Round(26, -74, 46, -58, 8))
        {
            Toon.Body(canvas, head, c);
        }

        Toon.Eye(canvas, 36, -68, 2.2f);
        Toon.Disc(canvas, 45, -62, 3.5f, Hue.INK);
    }
}
