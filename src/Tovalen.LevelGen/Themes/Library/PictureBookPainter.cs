using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// A picture book standing open like a tent on the floor, anchor at its foot. Primary is the cover. Details:
/// 0 a big sun on the cover, 1 a bookmark ribbon.
/// </summary>
internal sealed class PictureBookPainter : PainterBase
{
    public PictureBookPainter(string kind = "picturebook")
        : base(kind, new SKRect(-40, -48, 40, 4), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn at a third bigger than its sketch so its cover picture and ribbon read at a glance.
        canvas.Save();
        canvas.Scale(1.34f);
        using (var pages = Shapes.Polygon(new SKPoint(-24, 0), new SKPoint(0, -32), new SKPoint(24, 0)))
        {
            Toon.Body(canvas, pages, Hue.CREAM);
        }

        using (var front = Shapes.Polygon(new SKPoint(-28, 0), new SKPoint(0, -34), new SKPoint(3, -30), new SKPoint(-20, 0)))
        {
            Toon.Body(canvas, front, item.Primary);
        }

        using (var back = Shapes.Polygon(new SKPoint(28, 0), new SKPoint(0, -34), new SKPoint(-3, -30), new SKPoint(20, 0)))
        {
            Toon.Body(canvas, back, ColorMath.Darken(item.Primary, 0.12f));
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, 13, -11, 8, Hue.GOLD);
        }

        if (Has(item, 1))
        {
            using var ribbon = Shapes.Polygon(new SKPoint(-4, -30), new SKPoint(4, -30), new SKPoint(6, 0), new SKPoint(0, -5), new SKPoint(-6, 0));
            Toon.Body(canvas, ribbon, item.Secondary);
        }

        canvas.Restore();
    }
}
