using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A park bench of wooden slats on iron legs, seen from the front, anchor at the floor; a sitting person's
/// seat line matches its seat. Primary is the slats. Detail 0: iron armrests at both ends.
/// </summary>
internal sealed class BenchPainter : PainterBase, ISurfacePainter
{
    /// <summary>The top of the seat above the floor, as for the chair.</summary>
    public const float SEAT_LINE = -30f;

    public BenchPainter(string kind = "bench")
        : base(kind, new SKRect(-58, -66, 58, 3), 1, false)
    {
    }

    public SKRect TopSurface => new(-46, SEAT_LINE, 46, SEAT_LINE);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var iron = new SKColor(62, 66, 78);
        var wood = item.Primary;
        foreach (var x in new[] { -40f, 40f })
        {
            Toon.Stick(canvas, x, -60, x, -2, iron, 4);
            Toon.Stick(canvas, x - 5, -2, x + 5, -2, iron, 2);
        }

        foreach (var y in new[] { -62f, -52f })
        {
            using var slat = Shapes.Round(-50, y, 50, y + 7, 2.5f);
            Toon.Body(canvas, slat, ColorMath.Darken(wood, 0.08f));
        }

        foreach (var y in new[] { SEAT_LINE, SEAT_LINE + 7 })
        {
            using var slat = Shapes.Round(-52, y, 52, y + 6, 2.5f);
            Toon.Body(canvas, slat, wood);
        }

        if (Has(item, 0))
        {
            foreach (var s in new[] { -1f, 1f })
            {
                using var arm = new SKPath();
                arm.MoveTo(s * 47, -14);
                arm.QuadTo(s * 55, -30, s * 50, -44);
                arm.LineTo(s * 38, -44);
                Toon.Stroke(canvas, arm, ColorMath.Outline(iron), 8.5f);
                Toon.Stroke(canvas, arm, iron, 4.5f);
            }
        }
    }
}
