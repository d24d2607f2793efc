/*
 * Draws a banded lighthouse whose foot is at the origin. Paint shrinks the canvas by SIZE and
 * hands over to PaintFull, which works in full design units. PaintFull builds upwards from the
 * tower to the gallery, lantern and cap, adding details by index: 0 lights the lamp, 1 adds the
 * door and window, 2 the vane. The bounds are in shrunken units, so they and SIZE must change
 * together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>
/// The lighthouse at the pier's end, anchored at its foot. Primary is its bands. Details: the lamp lit with
/// its beams, a little door and window, a weather vane.
/// </summary>
internal sealed class LighthousePainter : PainterBase
{
    /// <summary>
    /// The bounds fit the scaled drawing: beams reach 74 × 0.75 = 55.5 sideways, and the vane's top
    /// is at 276 × 0.75 = 207.
    /// </summary>
    public LighthousePainter()
        : base("lighthouse", new SKRect(-57, -209, 57, 3), 3, true)
    {
    }

    /// <summary>Drawn at this share of its design size so the checks can still turn and scale it.</summary>
    public const float SIZE = 0.75f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Scaling about the origin keeps the foot at y = 0, and the restore stops the scale
        // leaking into whatever is painted next.
        canvas.Save();
        canvas.Scale(SIZE);
        PaintFull(canvas, item);
        canvas.Restore();
    }

    private static void PaintFull(SKCanvas canvas, in SceneItem item)
    {
        using (var tower = Shapes.Polygon(new SKPoint(-30, 0), new SKPoint(-20, -210), new SKPoint(20, -210), new SKPoint(30, 0)))
        {
            Toon.Body(canvas, tower, Hue.SNOW);
            canvas.Save();
            // The bands are wider than the tower, so the clip trims them to its sloping sides. The
            // outline is drawn again once the clip is lifted, because the bands paint over the
            // edge.
            canvas.ClipPath(tower, antialias: true);
            using var bands = new SKPath();
            bands.AddRect(new SKRect(-40, -170, 40, -130));
            bands.AddRect(new SKRect(-40, -90, 40, -50));
            Toon.Flat(canvas, bands, item.Primary);
            canvas.Restore();
            Toon.Outline(canvas, tower, Hue.SNOW);
        }

        if (Has(item, 1))
        {
            using var door = Shapes.Round(-9, -30, 9, 0, 9, 0);
            Toon.Body(canvas, door, new SKColor(60, 70, 100));
            using var window = Shapes.Round(-6, -118, 6, -102, 6, 1);
            Toon.Body(canvas, window, new SKColor(60, 70, 100));
        }

        using (var gallery = Shapes.Round(-30, -214, 30, -206, 2))
        {
            Toon.Body(canvas, gallery, new SKColor(60, 60, 72));
        }

        // Read once because it decides two things: whether the beams appear and whether the
        // lantern is lamp-coloured or plain glass. The beams come first so the lantern hides the
        // point where they meet.
        var lit = Has(item, 0);
        if (lit)
        {
            using var beams = new SKPath();
            beams.MoveTo(0, -230);
            beams.LineTo(-74, -246);
            beams.LineTo(-74, -216);
            beams.Close();
            beams.MoveTo(0, -230);
            beams.LineTo(74, -246);
            beams.LineTo(74, -216);
            beams.Close();
            Toon.Flat(canvas, beams, ColorMath.Alpha(Hue.LAMP, 0.55f));
        }

        using (var lantern = Shapes.Rect(-14, -242, 14, -214))
        {
            Toon.Body(canvas, lantern, lit ? Hue.LAMP : Hue.GLASS);
        }

        using (var cap = Shapes.Polygon(new SKPoint(-20, -242), new SKPoint(0, -262), new SKPoint(20, -242)))
        {
            Toon.Body(canvas, cap, item.Primary);
        }

        if (Has(item, 2))
        {
            Toon.Line(canvas, 0, -262, 0, -274, new SKColor(60, 60, 72), 2f);
            using var arrow = Shapes.Polygon(new SKPoint(-34, -276), new SKPoint(22, -276), new SKPoint(36, -268), new SKPoint(22, -260), new SKPoint(-34, -260));
            Toon.Body(canvas, arrow, new SKColor(60, 60, 72));
        }
    }
}
