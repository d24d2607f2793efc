/*
 * Draws a ripple, then a stone whose width varies by item, with optional moss and a pebble that
 * follow that width.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A flat stone just above the water, with a ripple round it. Details: moss on its top, a pebble beside it.</summary>
internal sealed class SteppingStonePainter : PainterBase
{
    public SteppingStonePainter()
        : base("steppingstone", new SKRect(-44, -22, 50, 11), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var ripple = Shapes.Ellipse(0, 1, 42, 7))
        {
            Toon.Stroke(canvas, ripple, new SKColor(230, 246, 250, 200), 2f);
        }

        // Half the stone's width. A Vary result of 0.5 gives 33, making the moss 23.1 to each side
        // and centring the pebble at x = 31. The pebble's right edge is w + 10, so a w above 40
        // would pass the constructor's right bound of 50.
        var w = 30f + 6f * Vary(item, 0);
        using (var stone = new SKPath())
        {
            stone.MoveTo(-w, 2);
            stone.CubicTo(-w, -16, w, -18, w, 2);
            stone.QuadTo(0, 6, -w, 2);
            stone.Close();
            Toon.Body(canvas, stone, item.Primary);
        }

        if (Has(item, 0))
        {
            using var moss = Shapes.Ellipse(-4, -8, w * 0.7f, 6.5f);
            Toon.Flat(canvas, moss, new SKColor(120, 170, 80));
        }

        if (Has(item, 1))
        {
            using var pebble = Shapes.Ellipse(w - 2, 0, 12, 9);
            Toon.Body(canvas, pebble, ColorMath.Lighten(item.Primary, 0.25f));
        }
    }
}
