using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A plump floor cushion. Details: tassels at its corners, an embroidered diamond.</summary>
internal sealed class CushionPainter : PainterBase
{
    public CushionPainter()
        : base("cushion", new SKRect(-42, -37, 42, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            Toon.Disc(canvas, -33, -28, 6.5f, Hue.GOLD);
            Toon.Disc(canvas, 33, -28, 6.5f, Hue.GOLD);
            Toon.Disc(canvas, -33, -3, 6.5f, Hue.GOLD);
            Toon.Disc(canvas, 33, -3, 6.5f, Hue.GOLD);
        }

        using var cushion = new SKPath();
        cushion.MoveTo(-32, -28);
        cushion.QuadTo(0, -34, 32, -28);
        cushion.QuadTo(38, -15, 32, -3);
        cushion.QuadTo(0, 3, -32, -3);
        cushion.QuadTo(-38, -15, -32, -28);
        cushion.Close();
        Toon.Body(canvas, cushion, item.Primary);
        if (Has(item, 1))
        {
            using var diamond = Shapes.Polygon(new SKPoint(0, -28), new SKPoint(20, -16), new SKPoint(0, -4), new SKPoint(-20, -16));
            Toon.FlatBody(canvas, diamond, item.Secondary);
        }
    }
}
