using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A patterned rug laid flat on the ground, seen at a slant; wares and people sit on it. Details: a central medallion, a border, fringes.</summary>
internal sealed class RugPainter : PainterBase, ISurfacePainter
{
    /// <summary>The rug is drawn at this share of its sketch's size; layouts scale it back up.</summary>
    public const float SIZE = 0.7f;

    public RugPainter()
        : base("rug", new SKRect(-90 * SIZE, -34 * SIZE, 90 * SIZE, 5 * SIZE), 3, false)
    {
    }

    public SKRect TopSurface => new(-50 * SIZE, -16 * SIZE, 50 * SIZE, -16 * SIZE);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        using var rug = Shapes.Polygon(new SKPoint(-72, 0), new SKPoint(72, 0), new SKPoint(58, -30), new SKPoint(-58, -30));
        Toon.Body(canvas, rug, item.Primary);
        if (Has(item, 1))
        {
            using var border = Shapes.Polygon(new SKPoint(-62, -4), new SKPoint(62, -4), new SKPoint(52, -26), new SKPoint(-52, -26));
            Toon.Stroke(canvas, border, item.Secondary, 5f);
        }

        if (Has(item, 0))
        {
            using var medallion = Shapes.Polygon(new SKPoint(0, -29), new SKPoint(34, -15), new SKPoint(0, -1), new SKPoint(-34, -15));
            Toon.FlatBody(canvas, medallion, Hue.GOLD);
            using var heart = Shapes.Ellipse(0, -15, 11, 6);
            Toon.Flat(canvas, heart, item.Secondary);
        }

        if (Has(item, 2))
        {
            using var fringe = new SKPath();
            for (var i = 0; i < 7; i++)
            {
                var t = i / 6f;
                fringe.MoveTo(-72 + 14 * t, -30 * t);
                fringe.LineTo(-86 + 14 * t, -30 * t);
                fringe.MoveTo(72 - 14 * t, -30 * t);
                fringe.LineTo(86 - 14 * t, -30 * t);
            }

            Toon.Stroke(canvas, fringe, Hue.CREAM, 5f);
        }

        canvas.Restore();
    }
}
