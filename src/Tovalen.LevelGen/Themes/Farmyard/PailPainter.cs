using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A tin feed pail with a wire handle. Details: apples heaped in it, a painted band.</summary>
internal sealed class PailPainter : PainterBase
{
    public PailPainter()
        : base("pail", new SKRect(-34, -76, 34, 7), 2, false)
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
        using (var handle = new SKPath())
        {
            handle.AddArc(new SKRect(-20, -56, 20, -22), 180, 180);
            Toon.Stroke(canvas, handle, new SKColor(100, 100, 110), 2f);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, -9, -40, 7.5f, new SKColor(220, 50, 50));
            Toon.Disc(canvas, 7, -42, 8, new SKColor(120, 190, 60));
            Toon.Disc(canvas, 0, -36, 7, new SKColor(230, 70, 50));
        }

        using (var pail = Shapes.RoundPolygon(2, new SKPoint(-22, -38), new SKPoint(22, -38), new SKPoint(17, 0), new SKPoint(-17, 0)))
        {
            Toon.Body(canvas, pail, item.Primary);
        }

        if (Has(item, 1))
        {
            using var band = Shapes.Polygon(new SKPoint(-21, -28), new SKPoint(21, -28), new SKPoint(20, -20), new SKPoint(-20, -20));
            Toon.Flat(canvas, band, item.Secondary);
        }

        Toon.Gloss(canvas, -9, -26, 3, 8, 0.35f);
    }
}
