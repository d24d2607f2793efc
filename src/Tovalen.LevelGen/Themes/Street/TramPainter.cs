/*
 * Draws a tram side on, symmetrical about x 0 apart from its route board, front glass, lamp and
 * passengers. Paint shrinks the canvas and hands over to PaintFull, whose coordinates are all in
 * the larger design size. PaintFull works from back to front, so each part hides the edges of
 * those before it. Details 0, 1 and 2 switch the lit board, the open door and the passengers.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>
/// A tram at the stop, side on, facing right, anchored at the rail between its bogies. Primary is the body.
/// Details: the route board lit, the middle door open, passengers at the windows.
/// </summary>
internal sealed class TramPainter : PainterBase
{
    /// <summary>
    /// These bounds are in final size, after scaling by SIZE. The hull's 196 becomes 117.6, the
    /// pole's -156 becomes -93.6 and the wheels' lowest point, 3, becomes 1.8; a part added in
    /// PaintFull must fit after the same sum.
    /// </summary>
    public TramPainter()
        : base("tram", new SKRect(-120, -96, 120, 3), 3, true)
    {
    }

    // Drawn at 0.6 of its design size so the painter stays a size the checks can turn and scale.
    public const float SIZE = 0.6f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Save and Restore keep the scale from leaking into whatever is drawn on this canvas next.
        canvas.Save();
        canvas.Scale(SIZE);
        PaintFull(canvas, item);
        canvas.Restore();
    }

    private static void PaintFull(SKCanvas canvas, in SceneItem item)
    {
        var body = item.Primary;
        using (var pole = new SKPath())
        {
            pole.MoveTo(-40, -132);
            pole.LineTo(0, -156);
            pole.LineTo(40, -132);
            Toon.Stroke(canvas, pole, new SKColor(60, 60, 70), 3f);
        }

        using (var roof = Shapes.Round(-186, -138, 186, -124, 6))
        {
            Toon.Body(canvas, roof, ColorMath.Lighten(body, 0.5f));
        }

        using (var hull = Shapes.Round(-196, -128, 196, -16, 16, 6))
        {
            Toon.Body(canvas, hull, body);
        }

        using (var skirt = Shapes.Rect(-194, -40, 194, -26))
        {
            Toon.Flat(canvas, skirt, item.Secondary);
        }

        // Left edges of panes 38 wide. The third ends at -42 and the fourth starts at 40, leaving
        // room for the door from -30 to 30.
        var panes = new[] { -176f, -128f, -80f, 40f, 88f, 136f };
        foreach (var x in panes)
        {
            using var pane = Shapes.Round(x, -112, x + 38, -70, 4);
            Toon.FlatBody(canvas, pane, Hue.GLASS);
        }

        if (Has(item, 2))
        {
            // Each x is the centre of a pane, 136 + 19 and 40 + 19, and the shoulders are 36 wide
            // with their base on the pane's lower edge. Moving those panes means moving these too.
            foreach (var (x, coat) in new[] { (155f, new SKColor(220, 90, 90)), (59f, new SKColor(80, 120, 200)) })
            {
                Toon.Disc(canvas, x, -90, 13, Hue.SKIN);
                using var shoulders = Shapes.Round(x - 18, -78, x + 18, -70, 8, 0);
                Toon.Flat(canvas, shoulders, coat);
                using var hair = Shapes.Round(x - 12, -104, x + 12, -94, 7, 1);
                Toon.Flat(canvas, hair, new SKColor(110, 70, 50));
            }
        }

        var doorColour = Has(item, 1) ? new SKColor(70, 60, 70) : ColorMath.Darken(body, 0.15f);
        using (var door = Shapes.Round(-30, -114, 30, -22, 3))
        {
            Toon.Body(canvas, door, doorColour);
        }

        // Only a closed door has glass; an open one stays a plain dark opening.
        if (!Has(item, 1))
        {
            using var left = Shapes.Round(-26, -108, -3, -56, 2);
            using var right = Shapes.Round(3, -108, 26, -56, 2);
            Toon.Flat(canvas, left, Hue.GLASS);
            Toon.Flat(canvas, right, Hue.GLASS);
        }

        using (var front = Shapes.Round(180, -112, 194, -60, 4))
        {
            Toon.Flat(canvas, front, Hue.GLASS);
        }

        using (var board = Shapes.Round(-164, -142, -60, -122, 3))
        {
            Toon.Body(canvas, board, Has(item, 0) ? new SKColor(255, 190, 60) : new SKColor(50, 46, 56));
            if (Has(item, 0))
            {
                Toon.Line(canvas, -152, -132, -96, -132, new SKColor(60, 40, 30), 4f);
                Toon.Dot(canvas, -76, -132, 5f, new SKColor(60, 40, 30));
            }
        }

        foreach (var x in new[] { -130f, 130f })
        {
            using var bogie = Shapes.Round(x - 40, -18, x + 40, -6, 4);
            Toon.Body(canvas, bogie, new SKColor(60, 60, 72));
            Toon.Disc(canvas, x - 22, -6, 9, new SKColor(56, 52, 66));
            Toon.Disc(canvas, x + 22, -6, 9, new SKColor(56, 52, 66));
        }

        Toon.Dot(canvas, 190, -34, 5, Hue.LAMP);
    }
}
