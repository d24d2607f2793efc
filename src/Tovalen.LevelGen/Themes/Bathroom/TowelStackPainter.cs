using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A pile of folded towels, anchored at its base. Primary is the bottom towels. Details: a third towel on top, a ribbon round the pile.</summary>
internal sealed class TowelStackPainter : PainterBase
{
    public TowelStackPainter()
        : base("towelstack", new SKRect(-36, -62, 36, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var layers = Has(item, 0) ? 3 : 2;
        for (var i = 0; i < layers; i++)
        {
            var colour = i == 2 ? item.Secondary : i == 1 ? ColorMath.Lighten(item.Primary, 0.35f) : item.Primary;
            using var towel = Shapes.Round(-32 + i * 2, -18 - i * 18, 32 - i * 2, -i * 18, 8);
            Toon.Body(canvas, towel, colour);
            Toon.Line(canvas, -26 + i * 2, -9 - i * 18, 26 - i * 2, -9 - i * 18, ColorMath.Darken(colour, 0.15f), 1.6f);
        }

        if (Has(item, 1))
        {
            using var ribbon = Shapes.Rect(-6, -18 * layers, 6, 0);
            Toon.Flat(canvas, ribbon, new SKColor(240, 90, 110));
            Toon.Disc(canvas, 0, -18 * layers + 2, 7, new SKColor(240, 90, 110));
        }
    }
}
