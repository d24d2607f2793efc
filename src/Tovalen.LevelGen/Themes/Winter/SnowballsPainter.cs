/*
 * Stacks balls in centred rows of three, two and one, or just the bottom row when detail 0 is off.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A pyramid of snowballs ready for a fight. Detail: the upper two rows.</summary>
internal sealed class SnowballsPainter : PainterBase
{
    public SnowballsPainter()
        : base("snowballs", new SKRect(-40, -62, 40, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var rows = Has(item, 0) ? 3 : 1;
        for (var row = 0; row < rows; row++)
        {
            var count = 3 - row;
            for (var k = 0; k < count; k++)
            {
                // The float division centres even rows: two balls land at -11 and 11, three at
                // -22, 0 and 22.
                var x = (k - (count - 1) / 2f) * 22f;
                // Rows rise by 18, less than the 22 diameter, so the balls nest.
                var y = -11 - row * 18f;
                using var ball = Shapes.Circle(x, y, 11);
                Toon.Ball(canvas, ball, item.Primary);
            }
        }
    }
}
