/*
 * Grows curved fronds from one root at (0, 0), mirrored left and right by a sign. The low pair is
 * painted first; behind the detail test comes either a taller pair or a single short middle frond,
 * so the plant's centre is filled in both cases.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A fern of arching fronds. Detail: a second, taller pair of fronds.</summary>
internal sealed class FernPainter : PainterBase
{
    public FernPainter()
        : base("fern", new SKRect(-50, -76, 50, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Frond(canvas, -1, 44, 34, item.Primary);
        Frond(canvas, 1, 44, 30, item.Primary);
        if (Has(item, 0))
        {
            Frond(canvas, -1, 20, 70, ColorMath.Lighten(item.Primary, 0.12f));
            Frond(canvas, 1, 22, 66, ColorMath.Lighten(item.Primary, 0.12f));
        }
        else
        {
            Frond(canvas, 1, 6, 52, ColorMath.Lighten(item.Primary, 0.12f));
        }
    }

    private static void Frond(SKCanvas canvas, int side, float reach, float height, SKColor colour)
    {
        var tip = new SKPoint(side * reach, -height);
        // Close to the root in x but above the tip in y, so the frond climbs steeply and then
        // arches over.
        var control = new SKPoint(side * reach * 0.2f, -height * 1.05f);
        using var rib = new SKPath();
        rib.MoveTo(0, 0);
        rib.QuadTo(control, tip);
        Toon.Stroke(canvas, rib, ColorMath.Outline(colour), 4f);
        using var leaflets = new SKPath();
        for (var i = 1; i <= 6; i++)
        {
            // Runs from 1/7 to 6/7, leaving root and tip bare. The curve starts at zero, so its
            // first term drops out. Sizes fall from about 10.1 to 5.9; on the frond 70 high, the
            // top leaflet ends about 75.3 up, just inside the bounds of 76.
            var t = i / 7f;
            var x = 2 * (1 - t) * t * control.X + t * t * tip.X;
            var y = 2 * (1 - t) * t * control.Y + t * t * tip.Y;
            var size = 10f * (1.1f - t * 0.6f);
            using var up = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + side * size * 0.6f, y - size), size * 0.8f);
            using var down = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + side * size, y + size * 0.3f), size * 0.8f);
            leaflets.AddPath(up);
            leaflets.AddPath(down);
        }

        Toon.Body(canvas, leaflets, colour);
    }
}
