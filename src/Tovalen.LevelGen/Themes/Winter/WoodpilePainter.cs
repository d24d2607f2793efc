using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A stack of firewood, cut ends showing. Detail: a cap of snow on top.</summary>
internal sealed class WoodpilePainter : PainterBase
{
    public WoodpilePainter()
        : base("woodpile", new SKRect(-46, -66, 46, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var rows = new[] { 4, 3, 2 };
        for (var row = 0; row < rows.Length; row++)
        {
            for (var k = 0; k < rows[row]; k++)
            {
                var x = (k - (rows[row] - 1) / 2f) * 20f;
                var y = -10 - row * 17f;
                Toon.Disc(canvas, x, y, 10, item.Primary);
                using var end = Shapes.Circle(x, y, 7);
                Toon.Flat(canvas, end, Hue.WOOD_LIGHT);
                using var ring = Shapes.Circle(x, y, 3.5f);
                Toon.Stroke(canvas, ring, ColorMath.Darken(Hue.WOOD_LIGHT, 0.3f), 1.2f);
            }
        }

        if (Has(item, 0))
        {
            using var snow = new SKPath();
            snow.MoveTo(-33, -34);
            snow.QuadTo(-27, -56, -8, -60);
            snow.QuadTo(12, -63, 24, -55);
            snow.QuadTo(33, -47, 33, -34);
            snow.QuadTo(26, -42, 18, -40);
            snow.QuadTo(10, -50, 0, -48);
            snow.QuadTo(-10, -50, -18, -40);
            snow.QuadTo(-26, -42, -33, -34);
            snow.Close();
            Toon.Body(canvas, snow, Hue.SNOW);
        }
    }
}
