/*
 * Draws two stretches of wall with a gap from x = 40 to 124, then fits the gate into that gap and
 * sets the optional bucket on the left stretch. Wall and gate coordinates are separate numbers
 * that have to agree, so moving one side of the gap means moving the bars and the brace too.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>The low brick front wall of a pig pen with a wooden gate in it, anchored at its middle foot. Details: a bucket on the wall, the gate painted.</summary>
internal sealed class StyWallPainter : PainterBase
{
    public StyWallPainter()
        : base("stywall", new SKRect(-200, -90, 200, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var brick = item.Primary;
        foreach (var (l, r) in new[] { (-196f, 40f), (124f, 196f) })
        {
            using var wall = Shapes.Rect(l, -40, r, 0);
            Toon.Body(canvas, wall, brick);
            // The capping overhangs by 3 at each end, narrowing the gap to 43 to 121; the gate
            // bars, from 44 to 120, just clear it.
            using var cap = Shapes.Round(l - 3, -46, r + 3, -38, 2);
            Toon.Body(canvas, cap, ColorMath.Lighten(brick, 0.2f));
            using var courses = new SKPath();
            // Mortar lines fall at y = -28, -17 and -6; the next step, 5, ends the loop before a
            // line is drawn below the foot.
            for (var y = -28f; y < 0; y += 11f)
            {
                courses.MoveTo(l + 2, y);
                courses.LineTo(r - 2, y);
            }

            Toon.Stroke(canvas, courses, ColorMath.Darken(brick, 0.2f), 1.2f);
        }

        var gate = Has(item, 1) ? item.Secondary : new SKColor(170, 124, 84);
        for (var i = 0; i < 4; i++)
        {
            using var bar = Shapes.Rect(44, -40 + i * 10, 120, -35 + i * 10);
            Toon.Body(canvas, bar, gate);
        }

        // The diagonal brace follows the four bars so that it lies across them.
        Toon.Stick(canvas, 46, -4, 118, -38, gate, 4f);
        if (Has(item, 0))
        {
            using var handle = new SKPath();
            // Starting at 180 degrees and sweeping 180 gives the upper half of the oval, with its
            // ends at y = -75. The pail, painted next from y = -74 down, stands on the capping's
            // top at y = -46.
            handle.AddArc(new SKRect(-100, -86, -76, -64), 180, 180);
            Toon.Stroke(canvas, handle, new SKColor(100, 100, 110), 1.8f);
            using var pail = Shapes.Polygon(new SKPoint(-102, -74), new SKPoint(-74, -74), new SKPoint(-78, -46), new SKPoint(-98, -46));
            Toon.Body(canvas, pail, new SKColor(170, 180, 196));
        }
    }
}
