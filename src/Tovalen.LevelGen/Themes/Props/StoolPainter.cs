/*
 * Paints a stool from its legs up, so that the seat covers the tops of the legs and the optional
 * cushion covers the seat.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>A three-legged wooden stool, anchor at the floor. Primary is the seat. Detail 0: a round cushion.</summary>
internal sealed class StoolPainter : PainterBase, ISurfacePainter
{
    public StoolPainter(string kind = "stool")
        : base(kind, new SKRect(-22, -50, 22, 3), 1, false)
    {
    }

    public SKRect TopSurface => new(-13, -44, 13, -44);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = ColorMath.Darken(item.Primary, 0.15f);
        // The legs start at y = -40, inside the seat's span of -44 to -37, so no gap shows under
        // it.
        Toon.Stick(canvas, -8, -40, -15, -1.5f, wood, 4);
        Toon.Stick(canvas, 8, -40, 15, -1.5f, wood, 4);
        // The middle leg is darkened a second time and ends 1.5 units higher, which sets it behind
        // the other two.
        Toon.Stick(canvas, 0, -40, 0, -3, ColorMath.Darken(wood, 0.15f), 4);
        Toon.Stick(canvas, -11, -16, 11, -16, wood, 2.5f);
        using (var seat = Shapes.Round(-17, -44, 17, -37, 3.5f))
        {
            Toon.Body(canvas, seat, item.Primary);
        }

        if (Has(item, 0))
        {
            // Two units wider than the seat on each side and three higher, with the same lower
            // edge.
            using var cushion = Shapes.Round(-19, -47f, 19, -37f, 4);
            Toon.Body(canvas, cushion, item.Secondary);
        }
    }
}
