using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>
/// A two-seat swing frame seen from its end, the top beam running away from us, so its sitters are seen
/// side-on. Anchored at the middle of its ground line; the near seat hangs at <see cref="SEAT_Y"/>,
/// <see cref="SEAT_X"/> left of the anchor, the far seat as far right and <see cref="FAR_RISE"/> higher
/// (all at its first size, times <see cref="SIZE"/>). Details: a flag on top, a knotted climbing rope.
/// </summary>
internal sealed class SwingSetPainter : PainterBase
{
    public const float SEAT_X = 40f;
    public const float SEAT_Y = -40f;
    public const float FAR_RISE = 10f;

    private const float NEAR_X = -84f;
    private const float FAR_X = 86f;
    private const float NEAR_TOP = -150f;
    private const float FAR_TOP = -140f;
    private const float FAR_GROUND = -16f;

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

    private static float BeamY(float x) => NEAR_TOP + ((x - NEAR_X) / (FAR_X - NEAR_X) * (FAR_TOP - NEAR_TOP));

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var frame = item.Primary;
        var far = ColorMath.Darken(frame, 0.18f);
        AFrame(canvas, FAR_X, FAR_TOP, FAR_GROUND, 14f, far, 5f);
        Toon.Stick(canvas, NEAR_X, NEAR_TOP, FAR_X, FAR_TOP, ColorMath.Darken(frame, 0.08f), 7f);

        if (Has(item, 1))
        {
            // Hangs between the seats, where no sitter covers it.
            var y = BeamY(0);
            Toon.Stick(canvas, 0, y + 2, 0, -34, new SKColor(196, 160, 104), 5f);
            foreach (var ky in new[] { -60f, -86f, -112f })
            {
                Toon.Disc(canvas, 0, ky, 6f, new SKColor(176, 138, 84));
            }
        }

        var chain = new SKColor(120, 120, 130);
        foreach (var (x, rise) in new[] { (-SEAT_X, 0f), (SEAT_X, FAR_RISE) })
        {
            var top = BeamY(x) + 3;
            var seatY = SEAT_Y - rise;
            Toon.Line(canvas, x - 3, top, x - 13, seatY, chain, 1.8f);
            Toon.Line(canvas, x + 3, top, x + 13, seatY, chain, 1.8f);
            Toon.Dot(canvas, x, top - 1, 2.6f, chain);
            using var seat = Shapes.Round(x - 16, seatY - 3, x + 16, seatY + 4, 3);
            Toon.Body(canvas, seat, item.Secondary);
        }

        AFrame(canvas, NEAR_X, NEAR_TOP, 0f, 16f, frame, 6f);
        if (Has(item, 0))
        {
            Toon.Stick(canvas, NEAR_X, NEAR_TOP - 4, NEAR_X, -186, new SKColor(90, 90, 100), 3f);
            using var flag = Shapes.Polygon(new SKPoint(NEAR_X + 2, -186), new SKPoint(NEAR_X + 40, -175), new SKPoint(NEAR_X + 2, -162));
            Toon.Body(canvas, flag, item.Secondary);
        }
    }

    // One end of the frame seen face-on: two legs meeting under the beam, with a brace.
    private static void AFrame(SKCanvas canvas, float x, float top, float ground, float spread, SKColor colour, float width)
    {
        Toon.Stick(canvas, x - spread, ground, x, top, colour, width);
        Toon.Stick(canvas, x + spread, ground, x, top, colour, width);
        var braceY = ground + ((top - ground) * 0.4f);
        var half = spread * 0.6f;
        Toon.Stick(canvas, x - half, braceY, x + half, braceY, colour, width * 0.7f);
    }
}
