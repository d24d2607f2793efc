using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A picnic blanket lying on the grass, its far edge narrower for depth, anchor at the middle of its near
/// edge. Primary is the cloth. Details: 0 a check of Secondary stripes, 1 a border.
/// Things stand on it at <see cref="TopSurface"/>; a basket fits best at <see cref="BASKET_X"/>.
/// </summary>
internal sealed class BlanketPainter : PainterBase, ISurfacePainter
{
    /// <summary>Where a picnic basket sits, towards the far right corner, on the resting line.</summary>
    public const float BASKET_X = 28f;

    public BlanketPainter(string kind = "blanket")
        : base(kind, new SKRect(-60, -32, 60, 3), 2, false)
    {
    }

    public SKRect TopSurface => new(-40, -14, 40, -14);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var cloth = item.Primary;
        SKPoint[] corners = { new(-44, -28), new(44, -28), new(57, -1.5f), new(-57, -1.5f) };
        using var blanket = Shapes.RoundPolygon(2, corners);
        Toon.Body(canvas, blanket, cloth);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(blanket, antialias: true);
            var stripe = ColorMath.Alpha(Coats(item.Secondary, cloth), 0.75f);
            for (var i = -3; i <= 3; i++)
            {
                // Stripes run towards a vanishing point far behind, so they narrow with the blanket.
                Toon.Line(canvas, i * 14 * 0.77f, -28, i * 14, -1.5f, stripe, 5);
            }

            foreach (var y in new[] { -22f, -12f })
            {
                Toon.Line(canvas, -60, y, 60, y, stripe, 4);
            }

            canvas.Restore();
        }

        if (Has(item, 1))
        {
            using var inner = Shapes.RoundPolygon(2, new(-39, -25), new(39, -25), new(50, -4.5f), new(-50, -4.5f));
            Toon.Stroke(canvas, inner, ColorMath.Lighten(cloth, 0.6f), 3.5f);
        }

        Toon.Outline(canvas, blanket, cloth);
    }

    private static SKColor Coats(SKColor secondary, SKColor cloth) =>
        Math.Abs(secondary.Red - cloth.Red) + Math.Abs(secondary.Green - cloth.Green) + Math.Abs(secondary.Blue - cloth.Blue) > 150
            ? secondary
            : Hue.SNOW;
}
