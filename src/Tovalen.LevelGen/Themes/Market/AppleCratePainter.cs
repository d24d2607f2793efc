/*
 * Draws a crate of apples standing on y 0, working from back to front. The apples come first and
 * the crate is painted over them, so the fruit seems to sit inside; slats and a label with an
 * apple-coloured dot finish the front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A wooden crate heaped with apples. Detail: a second layer of apples on top.</summary>
internal sealed class AppleCratePainter : PainterBase
{
    public AppleCratePainter()
        : base("applecrate", new SKRect(-38, -62, 38, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Gives x -26, -13, 0, 13 and 26, with every second apple 3 higher so the row looks
        // heaped. The crate's top is at -30, so it later hides about the lower half of each.
        for (var i = 0; i < 5; i++)
        {
            Apple(canvas, -26 + i * 13, -30 - (i % 2) * 3, item.Primary);
        }

        if (Has(item, 0))
        {
            Apple(canvas, -14, -42, item.Primary);
            // The middle apple is higher and slightly lighter, which sets it off from its two
            // neighbours.
            Apple(canvas, 0, -46, ColorMath.Lighten(item.Primary, 0.1f));
            Apple(canvas, 14, -42, item.Primary);
        }

        using (var crate = Shapes.Round(-34, -30, 34, 0, 2))
        {
            Toon.Body(canvas, crate, Hue.WOOD);
        }

        using var slats = new SKPath();
        slats.MoveTo(-34, -20);
        slats.LineTo(34, -20);
        slats.MoveTo(-34, -10);
        slats.LineTo(34, -10);
        Toon.Stroke(canvas, slats, ColorMath.Darken(Hue.WOOD, 0.3f), 1.6f);
        using var band = Shapes.Rect(-12, -27, 12, -14);
        Toon.FlatBody(canvas, band, Hue.CREAM);
        Toon.Dot(canvas, 0, -20.5f, 3.5f, item.Primary);
    }

    private static void Apple(SKCanvas canvas, float x, float y, SKColor colour)
    {
        Toon.Disc(canvas, x, y, 8.5f, colour);
        // The stalk starts 8 above the centre, just inside the 8.5 radius, so no gap shows between
        // it and the fruit.
        Toon.Line(canvas, x, y - 8, x + 2, y - 12, Hue.BARK, 1.6f);
    }
}
