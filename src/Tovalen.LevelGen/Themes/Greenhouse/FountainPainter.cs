/*
 * Draws the fountain from the basin up: basin, water, optional lily, column, bowl, optional jet.
 * The column is painted after the water so that it stands in it, and the bowl after the column so
 * that it hides the column's top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A round stone fountain basin with a tiered column. Details: the jet of water playing, a water lily in the basin.</summary>
internal sealed class FountainPainter : PainterBase
{
    public FountainPainter()
        : base("fountain", new SKRect(-92, -150, 92, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var stone = item.Primary;
        using (var basin = Shapes.Round(-88, -40, 88, 0, 14, 6))
        {
            Toon.Body(canvas, basin, stone);
        }

        // Centred on the basin's top edge at -40, the ellipse spans -49 to -31, so its near half
        // lies over the basin's front.
        using (var water = Shapes.Ellipse(0, -40, 82, 9))
        {
            Toon.FlatBody(canvas, water, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var pad = Shapes.Ellipse(-40, -40, 18, 5);
            Toon.FlatBody(canvas, pad, Hue.LEAF);
            for (var i = 0; i < 6; i++)
            {
                using var petal = Shapes.Petal(-38, -46, i * 60f, 1f, 7, 5);
                Toon.Body(canvas, petal, new SKColor(255, 190, 210));
            }
        }

        using (var column = Shapes.RoundPolygon(3, new SKPoint(-8, -104), new SKPoint(8, -104), new SKPoint(12, -42), new SKPoint(-12, -42)))
        {
            Toon.Body(canvas, column, stone);
        }

        using (var bowl = new SKPath())
        {
            bowl.MoveTo(-40, -104);
            bowl.QuadTo(-30, -88, 0, -88);
            bowl.QuadTo(30, -88, 40, -104);
            bowl.Close();
            Toon.Body(canvas, bowl, stone);
        }

        if (Has(item, 0))
        {
            using var jet = new SKPath();
            // Three strands share one path: an upright one to -146, and two that leave it at -140
            // and come down at x = -40 and 40, just above the corners of the bowl's rim.
            jet.MoveTo(0, -106);
            jet.LineTo(0, -146);
            jet.MoveTo(0, -140);
            jet.QuadTo(-30, -150, -40, -106);
            jet.MoveTo(0, -140);
            jet.QuadTo(30, -150, 40, -106);
            // The wide blue stroke goes first; the white one, 2 wide, leaves 1.5 of blue on each
            // side.
            Toon.Stroke(canvas, jet, ColorMath.Alpha(new SKColor(150, 210, 245), 0.9f), 5f);
            Toon.Stroke(canvas, jet, ColorMath.Alpha(SKColors.White, 0.8f), 2f);
        }
    }
}
