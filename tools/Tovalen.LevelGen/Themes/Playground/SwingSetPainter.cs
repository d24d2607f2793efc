using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>
/// A two-seat swing frame seen from the front, anchored at the middle of its feet. The seats hang at
/// <see cref="SEAT_Y"/>, <see cref="SEAT_X"/> either side of the middle, at its first size (times <see cref="SIZE"/>). Details: a flag on top, a baby seat on the left swing.
/// </summary>
internal sealed class SwingSetPainter : PainterBase
{
    public const float SEAT_X = 46f;
    public const float SEAT_Y = -40f;

    public SwingSetPainter()
        : base("swingset", new SKRect(-84, -154, 84, 4), 2, false)
    {
    }

    // Drawn at this share of its first size so it fits the same box at every turn; layouts scale it back up.
    public const float SIZE = 0.8f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var frame = item.Primary;
        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Stick(canvas, side * 100, 0, side * 86, -150, frame, 6f);
            Toon.Stick(canvas, side * 72, 0, side * 86, -150, frame, 6f);
        }

        Toon.Stick(canvas, -90, -150, 90, -150, ColorMath.Darken(frame, 0.1f), 7f);
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 0, -154, 0, -186, new SKColor(90, 90, 100), 3f);
            using var flag = Shapes.Polygon(new SKPoint(2, -186), new SKPoint(40, -175), new SKPoint(2, -162));
            Toon.Body(canvas, flag, item.Secondary);
        }

        var chain = new SKColor(120, 120, 130);
        foreach (var x in new[] { -SEAT_X, SEAT_X })
        {
            Toon.Line(canvas, x - 13, -147, x - 13, SEAT_Y, chain, 1.8f);
            Toon.Line(canvas, x + 13, -147, x + 13, SEAT_Y, chain, 1.8f);
            using var seat = Shapes.Round(x - 17, SEAT_Y - 3, x + 17, SEAT_Y + 4, 3);
            Toon.Body(canvas, seat, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var bucket = Shapes.Round(-SEAT_X - 16, SEAT_Y - 20, -SEAT_X + 16, SEAT_Y + 4, 3, 10);
            Toon.Body(canvas, bucket, new SKColor(240, 190, 60));
            using var hole = Shapes.Ellipse(-SEAT_X, SEAT_Y - 16, 11, 4);
            Toon.Flat(canvas, hole, ColorMath.Darken(new SKColor(240, 190, 60), 0.4f));
        }
    }
}
