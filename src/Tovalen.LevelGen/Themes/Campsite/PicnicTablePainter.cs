using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>
/// A wooden picnic table with its benches, seen from the side; things stand on its top, and people sit on the
/// bench ends at <see cref="Characters.PersonPainter.SEAT_LINE"/>. Details: a checked cloth, a lantern on a pole.
/// </summary>
internal sealed class PicnicTablePainter : PainterBase, ISurfacePainter
{
    public PicnicTablePainter()
        : base("picnictable", new SKRect(-64, -96, 64, 6), 2, false)
    {
    }

    public SKRect TopSurface => new(-46, -50, 46, -50);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        var dark = ColorMath.Darken(wood, 0.2f);
        Toon.Stick(canvas, -34, -46, -46, 0, dark, 5f);
        Toon.Stick(canvas, 34, -46, 46, 0, dark, 5f);
        Toon.Stick(canvas, -34, -46, -22, 0, dark, 5f);
        Toon.Stick(canvas, 34, -46, 22, 0, dark, 5f);
        using (var bench = new SKPath())
        {
            bench.AddRoundRect(new SKRect(-62, -30, 62, -23), 2, 2);
            Toon.Body(canvas, bench, wood);
        }

        using (var top = Shapes.Rect(-54, -56, 54, -46))
        {
            Toon.Body(canvas, top, wood);
        }

        if (Has(item, 0))
        {
            using var cloth = Shapes.Polygon(new SKPoint(-50, -57), new SKPoint(50, -57), new SKPoint(54, -38), new SKPoint(-54, -38));
            Toon.Body(canvas, cloth, Hue.SNOW);
            canvas.Save();
            canvas.ClipPath(cloth, antialias: true);
            for (var x = -56f; x < 56; x += 12)
            {
                using var band = Shapes.Rect(x, -58, x + 6, -36);
                Toon.Flat(canvas, band, item.Secondary.WithAlpha(170));
            }

            canvas.Restore();
        }

        if (Has(item, 1))
        {
            // In the parasol hole at the middle, clear of whoever sits at the ends.
            Toon.Stick(canvas, 0, -56, 0, -90, new SKColor(80, 80, 90), 2.6f);
            Toon.Line(canvas, 0, -90, 14, -90, new SKColor(80, 80, 90), 2.6f);
            using var lamp = Shapes.Round(8, -86, 20, -68, 3);
            Toon.Body(canvas, lamp, Hue.LAMP);
        }
    }
}
