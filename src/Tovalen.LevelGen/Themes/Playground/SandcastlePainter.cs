/*
 * Draws a sandcastle with the two side towers first and the taller keep over them, followed by
 * battlements and the optional door and flag. Primary is the sand, Secondary the flag.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A little sandcastle of bucket-shaped towers. Details: a paper flag on the top, a shell doorway.</summary>
internal sealed class SandcastlePainter : PainterBase
{
    public SandcastlePainter()
        : base("sandcastle", new SKRect(-40, -88, 40, 4), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var sand = item.Primary;
        // The towers reach in to 8 at the base while the keep reaches out to 18, so they overlap
        // and the keep must come later. The slight darkening sets them back.
        foreach (var x in new[] { -24f, 24f })
        {
            using var tower = Shapes.RoundPolygon(2, new SKPoint(x - 14, -30), new SKPoint(x + 14, -30), new SKPoint(x + 16, 0), new SKPoint(x - 16, 0));
            Toon.Body(canvas, tower, ColorMath.Darken(sand, 0.05f));
        }

        using (var keep = Shapes.RoundPolygon(2, new SKPoint(-14, -52), new SKPoint(14, -52), new SKPoint(18, 0), new SKPoint(-18, 0)))
        {
            Toon.Body(canvas, keep, sand);
        }

        // Gives blocks centred on -9, 0 and 9, each 6 wide with gaps of 3. They reach 2 below the
        // keep's top at -52, so no slit shows.
        for (var i = -1; i <= 1; i++)
        {
            using var notch = Shapes.Rect(i * 9 - 3, -56, i * 9 + 3, -50);
            Toon.Body(canvas, notch, sand);
        }

        if (Has(item, 1))
        {
            using var door = Shapes.Round(-11, -26, 11, 0, 11, 0);
            Toon.Body(canvas, door, new SKColor(250, 200, 200));
        }

        if (Has(item, 0))
        {
            // The pole rises from the top of the middle block.
            Toon.Line(canvas, 0, -56, 0, -84, new SKColor(150, 110, 80), 2.4f);
            using var flag = Shapes.Polygon(new SKPoint(1, -84), new SKPoint(34, -74), new SKPoint(1, -62));
            Toon.Body(canvas, flag, item.Secondary);
        }
    }
}
