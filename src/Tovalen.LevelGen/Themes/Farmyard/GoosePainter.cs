/*
 * Paints a goose from simple shapes stacked from back to front. Paint enlarges the canvas by SIZE
 * and hands over to PaintBody, which works in unscaled units with the feet at y 0. Detail 0
 * changes the wing colour and detail 1 adds the bow.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A tall farm goose standing, long neck up, facing right. Details: a grey back, a ribbon bow.</summary>
internal sealed class GoosePainter : PainterBase
{
    /// <summary>
    /// These bounds are in enlarged units: the bill tip at 35 becomes 45.5 and the top of the head
    /// at -71.5 becomes about -93. A change to SIZE has to be carried over here.
    /// </summary>
    public GoosePainter()
        : base("goose", new SKRect(-47, -97, 48, 7), 2, true)
    {
    }

    // Drawn larger than its old size and placed at smaller scales, so its details stay easy to see.
    private const float SIZE = 1.3f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var white = item.Primary;
        var orange = new SKColor(250, 150, 50);
        // Legs go first so that the body, which reaches down to -10, hides their upper ends at
        // -14.
        Toon.Line(canvas, -4, -14, -6, 0, orange, 3f);
        Toon.Line(canvas, 6, -14, 7, 0, orange, 3f);
        Toon.Line(canvas, -12, 0, -2, 0, orange, 3f);
        Toon.Line(canvas, 2, 0, 13, 0, orange, 3f);
        using (var body = new SKPath())
        {
            body.MoveTo(-34, -34);
            body.QuadTo(-30, -10, 0, -10);
            body.QuadTo(22, -10, 22, -26);
            body.QuadTo(10, -44, -34, -34);
            body.Close();
            Toon.Body(canvas, body, white);
        }

        using (var wing = Shapes.Leaf(new SKPoint(-28, -30), new SKPoint(8, -26), 10))
        {
            Toon.Body(canvas, wing, Has(item, 0) ? new SKColor(150, 150, 160) : ColorMath.Darken(white, 0.1f));
        }

        using (var neck = new SKPath())
        {
            neck.MoveTo(10, -26);
            neck.CubicTo(20, -40, 8, -54, 16, -64);
            // The wider stroke goes under the narrower one, leaving an outline 2 wide on each side
            // of the neck.
            Toon.Stroke(canvas, neck, ColorMath.Outline(white), 12f);
            Toon.Stroke(canvas, neck, white, 8f);
        }

        // Covers the neck's upper end at (16, -64).
        Toon.Disc(canvas, 19, -64, 7.5f, white);
        using (var bill = Shapes.RoundPolygon(2, new SKPoint(24, -68), new SKPoint(35, -63), new SKPoint(24, -60)))
        {
            Toon.Body(canvas, bill, orange);
        }

        Toon.Eye(canvas, 21, -67, 1.8f);
        if (Has(item, 1))
        {
            // Two triangles meet at a point on the neck, and the disc drawn last hides the join as
            // a knot.
            using var left = Shapes.Polygon(new SKPoint(13, -44), new SKPoint(0, -52), new SKPoint(0, -36));
            using var right = Shapes.Polygon(new SKPoint(13, -44), new SKPoint(26, -52), new SKPoint(26, -36));
            Toon.Body(canvas, left, item.Secondary);
            Toon.Body(canvas, right, item.Secondary);
            Toon.Disc(canvas, 13, -44, 3, item.Secondary);
        }
    }
}
