/*
 * Paints a barn front in layers, each covering part of the last: wall, roof, hayloft, main doors,
 * then the weathervane. Paint shrinks the canvas by SIZE and hands over to PaintBody, whose
 * coordinates are therefore larger than the bounds given to the base class. The item supplies the
 * wall colour and the detail flags that choose between open and shut parts.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A big barn seen from the front with a hayloft. Details: the doors open on a dark inside, hay in the loft, a weathervane.</summary>
internal sealed class BarnPainter : PainterBase
{
    /// <summary>
    /// The bounds are in shrunken units and have to hold the drawing with its details on: the roof
    /// reaches 118 * 0.72 = 85 sideways against 88, and the weathervane 250 * 0.72 = 180 upwards
    /// against 182.
    /// </summary>
    public BarnPainter()
        : base("barn", new SKRect(-88, -182, 88, 4), 3, false)
    {
    }

    // Drawn at this share of its first size so it fits the same box at every turn; layouts scale it back up.
    public const float SIZE = 0.72f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var wall = item.Primary;
        var trim = new SKColor(250, 246, 236);
        using (var body = Shapes.Polygon(new SKPoint(-110, 0), new SKPoint(-110, -120), new SKPoint(-70, -176), new SKPoint(0, -206), new SKPoint(70, -176), new SKPoint(110, -120), new SKPoint(110, 0)))
        {
            Toon.Body(canvas, body, wall);
            using var planks = new SKPath();
            // Each plank line's top drops 0.7 for every unit away from the centre, roughly
            // following the gable: y is -190 at x 0 and about -123 at x 96.
            for (var x = -96f; x < 110; x += 16f)
            {
                planks.MoveTo(x, -4);
                planks.LineTo(x, -190 + MathF.Abs(x) * 0.7f);
            }

            // The clip needs the body path, so it is applied before the block disposes of it, and
            // it must be lifted before the roof, which overhangs the wall.
            canvas.Save();
            canvas.ClipPath(body, antialias: true);
            Toon.Stroke(canvas, planks, ColorMath.Darken(wall, 0.14f), 1.6f);
            canvas.Restore();
        }

        using (var roof = new SKPath())
        {
            roof.MoveTo(-118, -116);
            roof.LineTo(-74, -182);
            roof.LineTo(0, -214);
            roof.LineTo(74, -182);
            roof.LineTo(118, -116);
            roof.LineTo(108, -112);
            roof.LineTo(68, -170);
            roof.LineTo(0, -200);
            roof.LineTo(-68, -170);
            roof.LineTo(-108, -112);
            roof.Close();
            Toon.Body(canvas, roof, new SKColor(90, 84, 96));
        }

        // Hayloft door.
        using (var loft = Shapes.Rect(-22, -170, 22, -128))
        {
            Toon.Body(canvas, loft, Has(item, 1) ? new SKColor(60, 40, 40) : trim);
        }

        if (Has(item, 1))
        {
            using var hay = Shapes.Round(-20, -148, 20, -128, 8, 0);
            Toon.Body(canvas, hay, new SKColor(240, 204, 100));
        }
        else
        {
            Toon.Line(canvas, -20, -168, 20, -130, ColorMath.Darken(trim, 0.2f), 3f);
            Toon.Line(canvas, 20, -168, -20, -130, ColorMath.Darken(trim, 0.2f), 3f);
        }

        // Main doors.
        if (Has(item, 0))
        {
            using var inside = Shapes.Rect(-46, -100, 46, 0);
            Toon.Flat(canvas, inside, new SKColor(56, 38, 40));
            using var hayIn = Shapes.Round(-40, -34, 10, 0, 10, 0);
            Toon.Fill(canvas, hayIn, new SKColor(200, 170, 90));
            // The factor side mirrors one leaf, hinged at x -46 or 46. Its outer edge runs from
            // -104 to 2, a little taller than the hinge edge, so the leaf looks swung towards the
            // viewer.
            foreach (var side in new[] { -1f, 1f })
            {
                using var leaf = Shapes.Polygon(new SKPoint(side * 46, -100), new SKPoint(side * 74, -104), new SKPoint(side * 74, 2), new SKPoint(side * 46, 0));
                Toon.Body(canvas, leaf, ColorMath.Darken(wall, 0.06f));
                Toon.Line(canvas, side * 48, -96, side * 72, -4, trim, 3.4f);
            }
        }
        else
        {
            using var doors = Shapes.Rect(-46, -100, 46, 0);
            Toon.Body(canvas, doors, ColorMath.Darken(wall, 0.06f));
            using var frame = new SKPath();
            frame.AddRect(new SKRect(-44, -98, 44, -2));
            frame.MoveTo(0, -98);
            frame.LineTo(0, -2);
            frame.MoveTo(-44, -98);
            frame.LineTo(0, -2);
            frame.MoveTo(44, -98);
            frame.LineTo(0, -2);
            Toon.Stroke(canvas, frame, trim, 3.4f);
        }

        if (Has(item, 2))
        {
            // The pole starts at -212, just below the ridge at -214, so no gap shows between it
            // and the roof.
            Toon.Stick(canvas, 0, -212, 0, -246, new SKColor(70, 70, 80), 3.4f);
            using var cock = Shapes.RoundPolygon(2, new SKPoint(-24, -244), new SKPoint(8, -244), new SKPoint(16, -250), new SKPoint(22, -240), new SKPoint(12, -232), new SKPoint(-24, -234));
            Toon.Body(canvas, cock, new SKColor(70, 70, 80));
            Toon.Stick(canvas, -16, -226, 16, -226, new SKColor(70, 70, 80), 2.4f);
        }
    }
}
