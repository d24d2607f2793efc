using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A wooden chair seen from the side, facing right (its back on the left), anchor at the floor. A sitting
/// person at the same anchor sits on it. Primary is the wood. Detail 0: a cushion on the seat.
/// </summary>
internal sealed class ChairPainter : PainterBase
{
    /// <summary>The top of the seat above the floor; equal to <see cref="Characters.PersonPainter.SEAT_LINE"/>.</summary>
    public const float SEAT_LINE = -30f;

    public ChairPainter(string kind = "chair")
        : base(kind, new SKRect(-24, -80, 24, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        var shade = ColorMath.Darken(wood, 0.15f);
        Toon.Stick(canvas, -13, SEAT_LINE, -14, -1.5f, shade, 4.5f);
        Toon.Stick(canvas, 16, SEAT_LINE, 17, -1.5f, shade, 4.5f);
        Toon.Stick(canvas, -14, -12, 16, -12, shade, 2.5f);
        using (var back = Shapes.Round(-20, -76, -13, SEAT_LINE + 2, 3))
        {
            Toon.Body(canvas, back, wood);
        }

        using (var rail = Shapes.Round(-21, -76, -11, -66, 3))
        {
            Toon.Body(canvas, rail, ColorMath.Lighten(wood, 0.1f));
        }

        using (var seat = Shapes.Round(-19, SEAT_LINE, 21, SEAT_LINE + 6, 2.5f))
        {
            Toon.Body(canvas, seat, wood);
        }

        if (Has(item, 0))
        {
            // The cushion sits just under the seat line so a sitter still lines up with it.
            using var cushion = Shapes.Round(-13, SEAT_LINE - 1, 19, SEAT_LINE + 7, 3.5f);
            Toon.Body(canvas, cushion, item.Secondary);
            using var back = Shapes.Round(-12, -62, -7, SEAT_LINE - 1, 2.5f);
            Toon.Body(canvas, back, item.Secondary);
        }
    }
}
