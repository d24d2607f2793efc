/*
 * The constructor fixes the pose and the bounds that go with it. Paint derives the coat shades and
 * the item's own variations, then either passes the shades to PaintAsleep or draws the standing
 * dog. The layers run from far to near, with the face last so that the collar cannot cover it.
 * Both poses use Coats for patches, and the sleeping one also for its cushion and closed eye.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Characters.Animals;

/// <summary>
/// A dog standing or lying asleep, facing right, anchor at its feet. Primary is the coat. Details: 0 a patch
/// on its back, 1 a red collar with a tag (standing) or the cushion it sleeps on (lying).
/// </summary>
internal sealed class DogPainter : PainterBase
{
    private static readonly SKColor[] CUSHIONS = { new(90, 130, 200), new(200, 80, 90), new(120, 170, 110) };

    private readonly bool sleeping;

    public DogPainter(string kind = "dog", bool sleeping = false)
        : base(kind, sleeping ? new SKRect(-40, -34, 40, 3) : new SKRect(-40, -58, 42, 3), 2, true)
    {
        this.sleeping = sleeping;
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var coat = item.Primary;
        var ears = ColorMath.Darken(coat, 0.28f);
        var patch = Coats.PatchColor(coat, item.Secondary);
        var floppy = Vary(item, 1) < 0.65f;
        // Raises only the top of the standing body: a value of 0.5 adds 2 units and moves it from
        // -38 to -40. The belly stays at -14, so the legs still join.
        var chunky = Vary(item, 2) * 4f;
        if (sleeping)
        {
            PaintAsleep(canvas, item, coat, ears, patch);
            return;
        }

        using (var tail = new SKPath())
        {
            tail.MoveTo(-22, -30);
            tail.QuadTo(-36, -36, -33, -52);
            Toon.Stroke(canvas, tail, ColorMath.Outline(coat), 8f);
            Toon.Stroke(canvas, tail, coat, 3.8f);
        }

        // Order matters here: the two far legs come first in the darker ear shade, then the near
        // pair, 7 units to the right, overlaps them in the coat colour. The tops at -18 vanish
        // under the body, which ends at -14.
        foreach (var (x, near) in new[] { (-19f, false), (11f, false), (-12f, true), (18f, true) })
        {
            using var leg = Shapes.Round(x - 4, -18, x + 4, -0.8f, 3.5f);
            Toon.Body(canvas, leg, near ? coat : ears);
        }

        using (var body = Shapes.Round(-27, -38 - chunky, 25, -14, 12))
        {
            Toon.Body(canvas, body, coat);
            if (Has(item, 0))
            {
                Coats.Patch(canvas, body, -8, -38, 20, 16, patch);
            }
        }

        // The head: a round skull with a longer muzzle pointing right.
        using (var head = Shapes.Round(12, -56, 34, -33, 10))
        using (var muzzle = Shapes.Round(26, -45, 40, -34, 5))
        {
            Toon.Body(canvas, head, coat);
            Toon.Body(canvas, muzzle, ColorMath.Lighten(coat, 0.22f));
        }

        // Floppy ears hang from the top of the skull down to y -35, while upright ones are a small
        // triangle peaking at -57, just above the skull's top at -56.
        if (floppy)
        {
            using var ear = Shapes.Leaf(new SKPoint(17, -54), new SKPoint(13, -35), 12);
            Toon.Body(canvas, ear, ears);
        }
        else
        {
            using var ear = Shapes.RoundPolygon(2, new(15, -50), new(20, -57), new(24, -50));
            Toon.Body(canvas, ear, ears);
        }

        if (Has(item, 1))
        {
            // Painted after the head, so it lies over the skull's lower edge at -33. The tag spans
            // y -31 to -19 and therefore overlaps the collar's bottom edge at -28.
            using var collar = Shapes.Round(6, -41, 30, -28, 4);
            Toon.Body(canvas, collar, new SKColor(226, 56, 66));
            Toon.Disc(canvas, 19, -25, 6f, Hue.GOLD);
        }

        Toon.Eye(canvas, 27, -48, 2.4f);
        // With radius 3 the nose reaches x 42, exactly the right bound, so moving it further needs
        // wider bounds.
        Toon.Dot(canvas, 39, -42, 3f, Hue.INK);
        Toon.Line(canvas, 31, -37, 36, -37.5f, ColorMath.Outline(coat), 1.4f);
    }

    private void PaintAsleep(SKCanvas canvas, in SceneItem item, SKColor coat, SKColor ears, SKColor patch)
    {
        if (Has(item, 1))
        {
            // Passing the array's length keeps the choice tied to CUSHIONS when colours are added
            // or removed.
            Coats.Cushion(canvas, -39, 39, CUSHIONS[Pick(item, 3, CUSHIONS.Length)]);
        }

        // On a cushion the body's bottom moves from -1 to -9, 3 units below the cushion's top at
        // -12, so the dog looks settled into it. Anything drawn below must add the lift too.
        var lift = Has(item, 1) ? -8f : 0f;
        using (var tail = new SKPath())
        {
            tail.MoveTo(-24, -8 + lift);
            tail.QuadTo(-36, -6 + lift, -30, -2 + lift);
            Toon.Stroke(canvas, tail, ColorMath.Outline(coat), 7.5f);
            Toon.Stroke(canvas, tail, coat, 3.4f);
        }

        using (var body = Shapes.Round(-28, -24 + lift, 20, -1 + lift, 11))
        {
            Toon.Body(canvas, body, coat);
            if (Has(item, 0))
            {
                // The ellipse is centred above the back and is wider than it needs to be; clipping
                // to the body leaves a saddle down to about y -10 before the lift.
                Coats.Patch(canvas, body, -12, -27 + lift, 27, 17, patch);
            }
        }

        using (var paws = Shapes.Round(10, -6 + lift, 36, -1 + lift, 2.5f))
        {
            Toon.Body(canvas, paws, ColorMath.Lighten(coat, 0.15f));
        }

        // The head follows the paws, so it rests on them: its bottom at -4 covers their top edge
        // at -6.
        using (var head = Shapes.Round(14, -22 + lift, 34, -4 + lift, 9))
        using (var ear = Shapes.Leaf(new SKPoint(18, -21 + lift), new SKPoint(14, -6 + lift), 10))
        {
            Toon.Body(canvas, head, coat);
            Toon.Body(canvas, ear, ears);
        }

        Coats.ClosedEye(canvas, 27, -15 + lift, 5);
        Toon.Dot(canvas, 33.5f, -11 + lift, 2.4f, Hue.INK);
    }
}
