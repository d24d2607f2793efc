using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>
/// The back of an ice-cream kiosk: walls, a serving hatch and a striped awning. Its vendor stands inside and
/// the counter is a separate part drawn in front. Details: a giant cone on the roof, scallops on the awning, a
/// price board beside the hatch.
/// </summary>
internal sealed class KioskPainter : PainterBase
{
    public const float HATCH_BOTTOM = -74f;

    /// <summary>The kiosk is drawn at this share of its sketch's size; its part of a group is scaled back up.</summary>
    public const float SIZE = 0.6f;

    public KioskPainter()
        : base("kiosk", new SKRect(-88 * SIZE, -246 * SIZE, 88 * SIZE, 6 * SIZE), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        using (var walls = Shapes.Rect(-72, -170, 72, 0))
        {
            Toon.Body(canvas, walls, Hue.CREAM);
        }

        using (var hatch = Shapes.Rect(-54, -150, 54, HATCH_BOTTOM))
        {
            Toon.Flat(canvas, hatch, new SKColor(120, 86, 90));
        }

        using (var back = Shapes.Rect(-46, -140, 46, HATCH_BOTTOM))
        {
            Toon.Flat(canvas, back, new SKColor(150, 116, 120));
        }

        // Awning stripes in the main colour and white.
        for (var i = 0; i < 8; i++)
        {
            var x0 = -80 + i * 20f;
            using var stripe = Shapes.Polygon(new SKPoint(x0 + 6, -184), new SKPoint(x0 + 22, -184), new SKPoint(x0 + 20, -160), new SKPoint(x0, -160));
            Toon.Flat(canvas, stripe, i % 2 == 0 ? item.Primary : Hue.SNOW);
        }

        using (var edge = Shapes.Polygon(new SKPoint(-74, -184), new SKPoint(86, -184), new SKPoint(80, -160), new SKPoint(-80, -160)))
        {
            Toon.Outline(canvas, edge, item.Primary);
        }

        if (Has(item, 1))
        {
            using var scallops = new SKPath();
            for (var i = 0; i < 8; i++)
            {
                scallops.AddCircle(-70 + i * 20f, -160, 9);
            }

            canvas.Save();
            canvas.ClipRect(new SKRect(-82, -160, 82, -148));
            Toon.FlatBody(canvas, scallops, item.Secondary);
            canvas.Restore();
        }

        using (var roof = Shapes.Round(-76, -196, 76, -184, 3))
        {
            Toon.Body(canvas, roof, ColorMath.Darken(item.Primary, 0.15f));
        }

        if (Has(item, 0))
        {
            using var cone = Shapes.Polygon(new SKPoint(-20, -214), new SKPoint(20, -214), new SKPoint(0, -196));
            Toon.Body(canvas, cone, new SKColor(230, 176, 100));
            Toon.Disc(canvas, 0, -218, 18, item.Secondary);
            Toon.Disc(canvas, 5, -234, 5, new SKColor(220, 40, 60));
        }

        if (Has(item, 2))
        {
            using var board = Shapes.Round(-72, -150, -50, -80, 2);
            Toon.FlatBody(canvas, board, new SKColor(60, 70, 80));
            using var lines = new SKPath();
            for (var i = 0; i < 5; i++)
            {
                lines.MoveTo(-68, -140 + i * 12);
                lines.LineTo(-54, -140 + i * 12);
            }

            Toon.Stroke(canvas, lines, Hue.SNOW, 2f);
        }
        canvas.Restore();
    }
}
