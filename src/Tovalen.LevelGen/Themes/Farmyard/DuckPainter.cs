using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A duck sitting low (on the water line or the bank), facing right. Detail: a green head.</summary>
internal sealed class DuckPainter : PainterBase
{
    public DuckPainter()
        : base("duck", new SKRect(-44, -60, 47, 6), 1, true)
    {
    }

    // Drawn larger than its old size and placed at smaller scales, so its details stay easy to see.
    private const float SIZE = 1.35f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var body = item.Primary;
        using (var hull = new SKPath())
        {
            hull.MoveTo(-30, -22);
            hull.QuadTo(-26, 2, 2, 2);
            hull.QuadTo(24, 2, 24, -16);
            hull.QuadTo(6, -28, -30, -22);
            hull.Close();
            Toon.Body(canvas, hull, body);
        }

        using (var wing = Shapes.Leaf(new SKPoint(-22, -14), new SKPoint(10, -14), 8))
        {
            Toon.Body(canvas, wing, ColorMath.Darken(body, 0.15f));
        }

        var head = Has(item, 0) ? new SKColor(40, 120, 80) : body;
        Toon.Stick(canvas, 14, -14, 18, -28, head, 8f);
        Toon.Disc(canvas, 19, -33, 9, head);
        using (var bill = Shapes.Round(25, -34, 34, -28, 3))
        {
            Toon.Body(canvas, bill, new SKColor(250, 170, 50));
        }

        Toon.Eye(canvas, 22, -36, 1.8f);
    }
}
