using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>
/// Bunk beds, anchored at the middle of their feet; toys sit on the top bunk. Primary is the lower duvet,
/// Secondary the upper. Details: a ladder at the foot end, a pennant on the post, stars on the lower duvet.
/// </summary>
internal sealed class BunkBedPainter : PainterBase, ISurfacePainter
{
    public BunkBedPainter()
        : base("bunkbed", new SKRect(-89, -193, 97, 4), 3, true)
    {
    }

    public SKRect TopSurface => new(-45, -129, 60, -129);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn at 0.76 of its design size so that it stays a manageable object; layouts scale it back up.
        canvas.Save();
        canvas.Scale(0.76f);
        var wood = Hue.WOOD;
        foreach (var x in new[] { -106f, 106f })
        {
            Toon.Stick(canvas, x, 0, x, -214, wood, 10f);
        }

        foreach (var (y, duvet) in new[] { (-40f, item.Primary), (-150f, item.Secondary) })
        {
            using var board = Shapes.Round(-106, y + 4, 106, y + 16, 3);
            Toon.Body(canvas, board, wood);
            using var mattress = Shapes.Round(-100, y - 12, 100, y + 4, 5);
            Toon.Body(canvas, mattress, Hue.SNOW);
            using var pillow = Shapes.Ellipse(-76, y - 16, 20, 9);
            Toon.Body(canvas, pillow, Hue.SNOW);
            using var cover = Shapes.Round(-56, y - 20, 100, y + 8, 6);
            Toon.Body(canvas, cover, duvet);
        }

        // The top bunk's guard rail.
        Toon.Stick(canvas, -106, -188, 60, -188, wood, 6f);
        Toon.Stick(canvas, 60, -188, 60, -152, wood, 5f);
        if (Has(item, 2))
        {
            using var stars = new SKPath();
            for (var i = 0; i < 5; i++)
            {
                using var star = Shapes.Star(-36 + i * 30, -46 + (i % 2) * 6, 11, 5f, 5);
                stars.AddPath(star);
            }

            Toon.Flat(canvas, stars, ColorMath.Lighten(item.Primary, 0.6f));
        }

        if (Has(item, 0))
        {
            Toon.Stick(canvas, 112, 0, 112, -170, wood, 5f);
            Toon.Stick(canvas, 124, 0, 124, -170, wood, 5f);
            for (var y = -20f; y > -170f; y -= 28f)
            {
                Toon.Line(canvas, 112, y, 124, y, ColorMath.Darken(wood, 0.3f), 4f);
            }
        }

        if (Has(item, 1))
        {
            using var pennant = Shapes.Polygon(new SKPoint(-102, -244), new SKPoint(-60, -232), new SKPoint(-102, -218));
            Toon.Body(canvas, pennant, new SKColor(240, 90, 90));
            Toon.Stick(canvas, -106, -214, -106, -248, wood, 3f);
        }

        Toon.Disc(canvas, -106, -216, 7, wood);
        Toon.Disc(canvas, 106, -216, 7, wood);
        canvas.Restore();
    }
}
