using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A rug lying on the floor, its far edge narrower for depth, anchor at the middle of its near edge. Things
/// and people stand on it. Primary is the field. Details: 0 a border in Secondary, 1 a medallion in the middle.
/// </summary>
internal sealed class RugPainter : PainterBase, ISurfacePainter
{
    public RugPainter(string kind = "rug")
        : base(kind, new SKRect(-64, -32, 64, 3), 2, false)
    {
    }

    public SKRect TopSurface => new(-44, -14, 44, -14);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var rug = Shapes.RoundPolygon(2, new(-48, -28), new(48, -28), new(60, -1.5f), new(-60, -1.5f));
        Toon.Body(canvas, rug, item.Primary);
        if (Has(item, 0))
        {
            using var border = Shapes.RoundPolygon(2, new(-42, -24), new(42, -24), new(52, -5), new(-52, -5));
            Toon.Stroke(canvas, border, item.Secondary, 4.5f);
        }

        if (Has(item, 1))
        {
            using var medallion = Shapes.Ellipse(0, -15, 22, 7);
            Toon.Body(canvas, medallion, ColorMath.Lighten(item.Secondary, 0.35f));
            Toon.Dot(canvas, 0, -15, 3, item.Primary);
        }
    }
}
