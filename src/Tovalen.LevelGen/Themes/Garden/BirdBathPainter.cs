/*
 * Paints a bird bath back to front around a foot at y 0, with y growing more negative upward:
 * foot, column, bowl, water, then an optional sparrow. Each layer covers the joint of the one
 * before, so the order of the blocks matters. Stone parts share item.Primary, and the water takes
 * item.Secondary.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A stone bird bath on a pedestal. Detail: a sparrow on the rim.</summary>
internal sealed class BirdBathPainter : PainterBase
{
    /// <summary>
    /// The bounds leave room for the sparrow, whose head tops out at y -92.5 (-86 - 6.5); the
    /// water, the highest part without it, ends at -71.
    /// </summary>
    public BirdBathPainter()
        : base("birdbath", new SKRect(-40, -96, 40, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var stone = item.Primary;
        using (var foot = Shapes.Round(-22, -12, 22, 0, 4))
        {
            Toon.Body(canvas, foot, ColorMath.Darken(stone, 0.08f));
        }

        using (var column = Shapes.RoundPolygon(3, new SKPoint(-9, -56), new SKPoint(9, -56), new SKPoint(13, -12), new SKPoint(-13, -12)))
        {
            Toon.Body(canvas, column, stone);
        }

        // Close draws the straight rim at y -66, the line the water ellipse is centred on; its
        // half width of 36 stays inside the bowl's 38.
        using (var bowl = new SKPath())
        {
            bowl.MoveTo(-38, -66);
            bowl.QuadTo(-30, -50, 0, -50);
            bowl.QuadTo(30, -50, 38, -66);
            bowl.Close();
            Toon.Body(canvas, bowl, stone);
        }

        using (var water = Shapes.Ellipse(0, -66, 36, 5))
        {
            Toon.FlatBody(canvas, water, item.Secondary);
        }

        Toon.Gloss(canvas, -12, -67, 10, 1.6f, 0.6f);
        if (Has(item, 0))
        {
            var brown = new SKColor(160, 112, 78);
            // The leg ends at y -72, exactly the underside of the body ellipse (-80 + 8), so
            // moving one means moving the other.
            Toon.Line(canvas, 22, -68, 22, -72, new SKColor(230, 140, 60), 1.8f);
            using var tail = Shapes.Polygon(new SKPoint(14, -80), new SKPoint(4, -88), new SKPoint(6, -78));
            Toon.Body(canvas, tail, ColorMath.Darken(brown, 0.2f));
            using var body = Shapes.Ellipse(22, -80, 11, 8);
            Toon.Body(canvas, body, brown);
            Toon.Disc(canvas, 30, -86, 6.5f, brown);
            using var beak = Shapes.Polygon(new SKPoint(36, -88), new SKPoint(40, -85), new SKPoint(35, -84));
            Toon.Flat(canvas, beak, new SKColor(250, 170, 50));
            Toon.Eye(canvas, 32, -88, 1.6f);
        }
    }
}
