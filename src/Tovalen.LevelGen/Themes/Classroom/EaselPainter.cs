/*
 * Draws one easel picture in local coordinates with the floor at y 0 and up negative. Paint works
 * from back to front: legs, board, picture, optional sun and tree, then the tray and its optional
 * rag. Each layer covers part of the one before, so the order of the calls matters.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>
/// A wooden easel holding a painting, anchor at the floor. Primary is the painting's sky; Secondary its
/// field. Details: 0 a sun in the picture, 1 a tree, 2 a rag hanging from the easel's tray.
/// </summary>
internal sealed class EaselPainter : PainterBase
{
    public EaselPainter(string kind = "easel")
        : base(kind, new SKRect(-36, -104, 36, 3), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = Hue.WOOD;
        Toon.Stick(canvas, -4, -100, -26, -1, wood, 4);
        Toon.Stick(canvas, 4, -100, 26, -1, wood, 4);
        Toon.Stick(canvas, 0, -90, 0, -1, ColorMath.Darken(wood, 0.15f), 3.5f);
        // The board reaches 3 units past the painting on each side, which leaves a pale border
        // round it.
        using (var canvasBoard = Shapes.Rect(-28, -98, 28, -50))
        {
            Toon.Body(canvas, canvasBoard, Hue.SNOW);
        }

        using (var sky = Shapes.Rect(-25, -95, 25, -68))
        {
            Toon.Flat(canvas, sky, item.Primary);
        }

        // Sky and field meet exactly at y -68, so move both edges together or a strip of board
        // shows.
        using (var field = Shapes.Rect(-25, -68, 25, -53))
        {
            Toon.Flat(canvas, field, item.Secondary);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, 13, -84, 10, Hue.GOLD);
        }

        if (Has(item, 1))
        {
            // The trunk starts at y -72, inside the crown (centre -78, radius 11, so down to -67),
            // which is drawn over it to hide the join.
            using var trunk = Shapes.Rect(-15.5f, -72, -10.5f, -55);
            Toon.Flat(canvas, trunk, Hue.BARK);
            Toon.Disc(canvas, -13, -78, 11, new SKColor(60, 140, 70));
        }

        using (var tray = Shapes.Round(-32, -50, 32, -44, 2))
        {
            Toon.Body(canvas, tray, wood);
        }

        // The rag starts at y -45, one unit above the tray's lower edge, and must follow the tray
        // to hang over it.
        if (Has(item, 2))
        {
            using var rag = Shapes.Polygon(new SKPoint(8, -45), new SKPoint(30, -45), new SKPoint(27, -18), new SKPoint(18, -24), new SKPoint(10, -16));
            Toon.Body(canvas, rag, new SKColor(236, 120, 150));
        }
    }
}
