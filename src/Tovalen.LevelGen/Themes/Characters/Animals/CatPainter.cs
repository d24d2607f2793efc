/*
 * The pose is fixed at construction, where it also picks the bounds. Paint works out the coat
 * colours, then either hands over to PaintAsleep and returns or draws the sitting cat itself. Both
 * poses end in Head, which is placed by its centre and only changes the eyes.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Characters.Animals;

/// <summary>
/// A cat sitting up or curled asleep, facing right, anchor at its feet. Primary is the coat. Details: 0 a patch
/// in another colour, 1 a white chest (sitting) or the cushion it sleeps on (curled).
/// </summary>
internal sealed class CatPainter : PainterBase
{
    private static readonly SKColor[] CUSHIONS = { new(230, 120, 150), new(100, 150, 210), new(240, 190, 80) };

    private readonly bool sleeping;

    public CatPainter(string kind = "cat", bool sleeping = false)
        : base(kind, sleeping ? new SKRect(-35, -41, 35, 3) : new SKRect(-26, -66, 31, 3), 2, true)
    {
        this.sleeping = sleeping;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var coat = item.Primary;
        // Keeps the patch visible: Secondary is used if its red, green and blue differences from
        // the coat add up to more than 120, otherwise dark brown on a light coat or cream on a
        // dark one.
        var patch = Coats.PatchColor(coat, item.Secondary);
        var stripes = Vary(item, 1) < 0.4f;
        if (sleeping)
        {
            PaintAsleep(canvas, item, coat, patch);
            return;
        }

        using (var tail = new SKPath())
        {
            tail.MoveTo(-10, -4);
            tail.QuadTo(20, 2, 24, -10);
            // Stroking the same path twice makes an outlined tail: 8 wide in the outline colour,
            // then 3.8 in the coat, which leaves a rim of 2.1 on both sides. The body, drawn next,
            // hides the root.
            Toon.Stroke(canvas, tail, ColorMath.Outline(coat), 8f);
            Toon.Stroke(canvas, tail, coat, 3.8f);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(-4, -42);
            body.CubicTo(-24, -38, -24, -1, -12, -1);
            body.LineTo(12, -1);
            body.CubicTo(20, -1, 16, -36, 6, -42);
            body.Close();
            Toon.Body(canvas, body, coat);
            if (Has(item, 0))
            {
                Coats.Patch(canvas, body, -14, -22, 14, 19, patch);
            }

            if (Has(item, 1))
            {
                Coats.Patch(canvas, body, 10, -26, 9, 14, Hue.CREAM);
            }

            if (stripes)
            {
                for (var i = 0; i < 3; i++)
                {
                    // These lines are not clipped as the patches are, so their coordinates must
                    // stay inside the left flank. They run from (-17, -30) for the first to (-13,
                    // -14) for the third.
                    Toon.Line(canvas, -17 + i * 2, -30 + i * 8, -10 + i * 2, -28 + i * 8, ColorMath.Darken(coat, 0.3f), 2.2f);
                }
            }
        }

        using (var paws = Shapes.Round(0, -6, 16, -0.8f, 3))
        {
            Toon.Body(canvas, paws, Has(item, 1) ? Hue.CREAM : ColorMath.Lighten(coat, 0.12f));
        }

        Head(canvas, coat, 4, -47, false);
    }

    private void PaintAsleep(SKCanvas canvas, in SceneItem item, SKColor coat, SKColor patch)
    {
        if (Has(item, 1))
        {
            Coats.Cushion(canvas, -33, 33, CUSHIONS[Pick(item, 3, CUSHIONS.Length)]);
        }

        // The cushion's top is at -12. Raising the cat by 8 moves the body's lowest point from 0
        // to -8, so it sinks 4 units into the cushion. Every later y in this method has to include
        // the lift.
        var lift = Has(item, 1) ? -8f : 0f;
        using (var body = Shapes.Ellipse(-3, -11 + lift, 24, 11))
        {
            Toon.Body(canvas, body, coat);
            if (Has(item, 0))
            {
                Coats.Patch(canvas, body, -9, -20 + lift, 21, 14, patch);
            }
        }

        // Drawn after the body so that it curls across the front, and before the head, which
        // covers its tip at x 16.
        using (var tail = new SKPath())
        {
            tail.MoveTo(-24, -6 + lift);
            tail.QuadTo(-10, -1 + lift, 16, -3 + lift);
            Toon.Stroke(canvas, tail, ColorMath.Outline(coat), 8f);
            Toon.Stroke(canvas, tail, coat, 3.8f);
        }

        Head(canvas, coat, 19, -13 + lift, true);
    }

    private static void Head(SKCanvas canvas, SKColor coat, float x, float y, bool asleep)
    {
        // The ears come first so that the disc of radius 11 hides their bases and leaves the tips,
        // 15 above the centre.
        using (var ears = new SKPath())
        {
            ears.AddPoly(new SKPoint[] { new(x - 10, y - 4), new(x - 8, y - 15), new(x - 1, y - 8) }, true);
            ears.AddPoly(new SKPoint[] { new(x + 2, y - 8), new(x + 9, y - 15), new(x + 11, y - 3) }, true);
            Toon.Body(canvas, ears, coat);
        }

        Toon.Disc(canvas, x, y, 11, coat);
        if (asleep)
        {
            // The lids are centred on x + 2.5, the same x that the open eyes use.
            Coats.ClosedEye(canvas, x - 1, y - 1, 4.5f);
            Coats.ClosedEye(canvas, x + 6, y - 1, 4.5f);
        }
        else
        {
            Toon.Eyes(canvas, x + 2.5f, y - 1.5f, 8, 2.2f);
        }

        Toon.Dot(canvas, x + 3, y + 3, 1.6f, new SKColor(240, 120, 140));
        var whisker = ColorMath.Outline(coat);
        Toon.Line(canvas, x + 8, y + 3, x + 14.5f, y + 1.5f, whisker, 1f);
        Toon.Line(canvas, x + 8, y + 5, x + 14.5f, y + 6, whisker, 1f);
    }
}
