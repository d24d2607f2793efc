using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>
/// A string of coloured bulbs sagging across the top of the picture, anchored at the middle of its span.
/// Details: the bulbs lit with a glow (else dark glass), a lantern hung at the lowest point.
/// </summary>
internal sealed class LightStringPainter : PainterBase
{
    /// <summary>The string is drawn at this share of its sketch's size; layouts scale it back up.</summary>
    public const float SIZE = 0.7f;

    private const int BULBS = 11;

    public LightStringPainter()
        : base("lightstring", new SKRect(-156 * SIZE, -6 * SIZE, 156 * SIZE, 90 * SIZE), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        canvas.Translate(-150, 0);
        using (var wire = new SKPath())
        {
            wire.MoveTo(0, 0);
            wire.QuadTo(150, 70, 300, 0);
            Toon.Stroke(canvas, wire, new SKColor(60, 56, 60), 2.4f);
        }

        var colours = new[] { item.Primary, item.Secondary, Hue.LAMP };
        var lit = Has(item, 0);
        for (var i = 0; i < BULBS; i++)
        {
            var t = (i + 0.5f) / BULBS;
            var x = 300 * t;
            var y = 70 * t * (1 - t) * 2f;
            var colour = colours[i % 3];
            if (lit)
            {
                Toon.Dot(canvas, x, y + 9, 13, ColorMath.Alpha(colour, 0.35f));
            }

            using var bulb = Shapes.Ellipse(x, y + 9, 6.5f, 8.5f);
            Toon.FlatBody(canvas, bulb, lit ? ColorMath.Lighten(colour, 0.35f) : ColorMath.Darken(colour, 0.35f));
        }

        if (Has(item, 1))
        {
            Toon.Line(canvas, 150, 35, 150, 52, new SKColor(60, 56, 60), 2f);
            using var lantern = Shapes.Round(136, 52, 164, 86, 10);
            Toon.Body(canvas, lantern, item.Primary);
        }

        canvas.Restore();
    }
}
