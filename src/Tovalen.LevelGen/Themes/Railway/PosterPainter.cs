using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// A travel poster pasted on the wall, anchored at its top middle. Primary is the poster's sky. Details: a
/// sun over the hills, a sailing boat, a bold band at the foot.
/// </summary>
internal sealed class PosterPainter : PainterBase
{
    public PosterPainter()
        : base("poster", new SKRect(-34, -2, 34, 92), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var frame = Shapes.Rect(-32, 0, 32, 90))
        {
            Toon.Body(canvas, frame, Hue.CREAM);
        }

        var art = new SKRect(-27, 5, 27, 70);
        Backdrop.Vertical(canvas, art, item.Primary, ColorMath.Lighten(item.Primary, 0.5f));
        if (Has(item, 0))
        {
            Toon.Disc(canvas, 10, 26, 11, new SKColor(255, 210, 90));
        }

        using (var hill = new SKPath())
        {
            hill.MoveTo(-27, 58);
            hill.QuadTo(-8, 38, 12, 52);
            hill.QuadTo(22, 46, 27, 50);
            hill.LineTo(27, 70);
            hill.LineTo(-27, 70);
            hill.Close();
            Toon.Flat(canvas, hill, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var sail = Shapes.Polygon(new SKPoint(-16, 18), new SKPoint(-16, 50), new SKPoint(8, 50));
            Toon.Flat(canvas, sail, Hue.SNOW);
            using var hull = Shapes.Round(-22, 50, 6, 56, 2);
            Toon.Flat(canvas, hull, new SKColor(200, 60, 60));
        }

        using (var band = Shapes.Rect(-27, 72, 27, 86))
        {
            Toon.Flat(canvas, band, Has(item, 2) ? new SKColor(40, 50, 90) : Hue.CREAM);
        }

        Toon.Line(canvas, -18, 79, 18, 79, Has(item, 2) ? Hue.SNOW : new SKColor(120, 110, 100), 3f);
    }
}
