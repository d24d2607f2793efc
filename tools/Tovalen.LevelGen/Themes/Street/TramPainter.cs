/*
 * Draws a tram side on, at a larger design size that Paint shrinks about the anchor before handing
 * over to PaintFull. PaintFull layers the parts from the pole and roof, through hull, windows and
 * door, to the wheels and lamp. Its coordinates are in design units, while the bounds given to the
 * constructor are in the shrunken ones.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>
/// A tram at the stop, side on, facing right, anchored at the rail between its bogies. Primary is the body.
/// Details: the route board lit, the middle door open, a passenger at the front window.
/// </summary>
internal sealed class TramPainter : PainterBase
{
    public TramPainter()
        : base("tram", new SKRect(-140, -112, 140, 3), 3, true)
    {
    }

    // Drawn at 0.7 of its design size so the painter stays a size the checks can turn and scale.
    private const float SIZE = 0.7f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        // The bounds hold after this scaling: the hull's side at 196 becomes 137.2 against 140,
        // and the pole's peak at -156 becomes -109.2 against -112.
        canvas.Scale(SIZE);
        PaintFull(canvas, item);
        canvas.Restore();
    }

    private static void PaintFull(SKCanvas canvas, in SceneItem item)
    {
        var body = item.Primary;
        using (var pole = new SKPath())
        {
            // Both feet end at -132, below the roof's top at -138, so the roof painted next hides
            // them.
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

        // Left edges of panes 38 wide, 10 apart within each group of three. The space from -42 to
        // 40 is left for the door, which spans -30 to 30.
        var panes = new[] { -176f, -128f, -80f, 40f, 88f, 136f };
        foreach (var x in panes)
        {
            using var pane = Shapes.Round(x, -112, x + 38, -70, 4);
            Toon.FlatBody(canvas, pane, Hue.GLASS);
        }

        // The passenger sits within the last pane, x 136 to 174, so this must follow the panes.
        // The shoulders stop at -70, the pane's lower edge, and the hair goes over the head.
        if (Has(item, 2))
        {
            Toon.Disc(canvas, 155, -88, 10, Hue.SKIN);
            using var shoulders = Shapes.Round(140, -78, 170, -70, 6, 0);
            Toon.Flat(canvas, shoulders, new SKColor(220, 90, 90));
            using var hair = Shapes.Round(145, -100, 166, -92, 6, 1);
            Toon.Flat(canvas, hair, new SKColor(110, 70, 50));
        }

        // An open door is a dark opening without glass; a closed one is a darker body colour, and
        // the block after it adds two panes.
        var doorColour = Has(item, 1) ? new SKColor(70, 60, 70) : ColorMath.Darken(body, 0.15f);
        using (var door = Shapes.Round(-30, -114, 30, -22, 3))
        {
            Toon.Body(canvas, door, doorColour);
        }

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

        // Straddles the joint of roof and hull, so it is painted after both. The unlit board stays
        // blank.
        using (var board = Shapes.Round(-150, -136, -70, -122, 3))
        {
            Toon.Body(canvas, board, Has(item, 0) ? new SKColor(255, 190, 60) : new SKColor(50, 46, 56));
            if (Has(item, 0))
            {
                Toon.Line(canvas, -140, -129, -96, -129, new SKColor(60, 40, 30), 3f);
                Toon.Dot(canvas, -82, -129, 4f, new SKColor(60, 40, 30));
            }
        }

        foreach (var x in new[] { -130f, 130f })
        {
            using var bogie = Shapes.Round(x - 40, -18, x + 40, -6, 4);
            Toon.Body(canvas, bogie, new SKColor(60, 60, 72));
            // Wheels reach y -6 + 9 = 3, which is 2.1 once scaled and inside the bounds' 3.
            Toon.Disc(canvas, x - 22, -6, 9, new SKColor(56, 52, 66));
            Toon.Disc(canvas, x + 22, -6, 9, new SKColor(56, 52, 66));
        }

        Toon.Dot(canvas, 190, -34, 5, Hue.LAMP);
    }
}
