using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>
/// A big wheel on its A-frame, anchored at the middle of its feet, with gondolas hanging from the rim.
/// Details: bulbs lit round the rim, a star at the hub, the gondolas in alternating colours.
/// </summary>
internal sealed class BigWheelPainter : PainterBase
{
    /// <summary>The wheel is drawn at this share of its sketch's size; layouts scale it back up.</summary>
    public const float SIZE = 0.4f;

    private const float HUB = -250f;
    private const float RIM = 190f;
    private const int CARS = 10;

    public BigWheelPainter()
        : base("bigwheel", new SKRect(-214 * SIZE, -466 * SIZE, 214 * SIZE, 8 * SIZE), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        var steel = item.Secondary;
        Toon.Stick(canvas, -120, 0, 0, HUB, steel, 12f);
        Toon.Stick(canvas, 120, 0, 0, HUB, steel, 12f);
        using (var spokes = new SKPath())
        {
            for (var i = 0; i < CARS; i++)
            {
                var a = i * MathF.PI * 2 / CARS;
                spokes.MoveTo(0, HUB);
                spokes.LineTo(MathF.Cos(a) * RIM, HUB + MathF.Sin(a) * RIM);
            }

            Toon.Stroke(canvas, spokes, steel, 3.5f);
        }

        using (var rim = Shapes.Circle(0, HUB, RIM))
        {
            Toon.Stroke(canvas, rim, ColorMath.Outline(steel), 10f);
            Toon.Stroke(canvas, rim, steel, 6f);
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < CARS * 2; i++)
            {
                var a = (i + 0.5f) * MathF.PI / CARS;
                Toon.Disc(canvas, MathF.Cos(a) * RIM, HUB + MathF.Sin(a) * RIM, 8, Hue.LAMP);
            }
        }

        for (var i = 0; i < CARS; i++)
        {
            var a = i * MathF.PI * 2 / CARS;
            var x = MathF.Cos(a) * RIM;
            var y = HUB + MathF.Sin(a) * RIM;
            Toon.Line(canvas, x, y, x, y + 12, steel, 3f);
            using var car = Shapes.Round(x - 18, y + 10, x + 18, y + 34, 4, 10);
            Toon.Body(canvas, car, Has(item, 2) && i % 2 == 1 ? new SKColor(250, 220, 90) : item.Primary);
        }

        if (Has(item, 1))
        {
            using var star = Shapes.Star(0, HUB, 56, 24, 6);
            Toon.FlatBody(canvas, star, Hue.GOLD);
        }

        Toon.Disc(canvas, 0, HUB, 12, steel);
        using (var base_ = Shapes.Round(-150, -16, 150, 0, 4))
        {
            Toon.Body(canvas, base_, ColorMath.Darken(steel, 0.3f));
        }

        canvas.Restore();
    }
}
