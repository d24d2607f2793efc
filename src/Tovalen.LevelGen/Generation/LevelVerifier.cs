/*
 * Collects a level's faults as text, without throwing for a broken rule or stopping at the first.
 * CheckPictures tests the number of positions, has CheckPlacement measure them against the
 * picture's edges and each other, then tests each picture's size and opacity. Only when both
 * pictures have the expected size are they compared, and CheckChanges then ties the changed pixels
 * to the listed positions. The helpers report through one callback into a shared list, so faults
 * come out in the order of the checks.
 */
using System.Globalization;
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// Checks a level against the rules the game and its players rely on, from the pictures and positions
/// alone. Each fault is one readable line starting "level N: ".
/// </summary>
public static class LevelVerifier
{
    // The changed pixels of the pair being checked, kept per thread: a level's list runs to the large object heap.
    [ThreadStatic]
    private static List<ChangedPixel>? changedBuffer;

    /// <summary>The faults of a decoded level; empty when it keeps every rule.</summary>
    public static IReadOnlyList<string> CheckPictures(int level, SKBitmap a, SKBitmap b, IReadOnlyList<SKPoint> positions)
    {
        var faults = new List<string>();
        void Fault(string text) => faults.Add(string.Create(CultureInfo.InvariantCulture, $"level {level}: {text}"));

        var expected = LevelRules.DifferenceCount(level);
        // A wrong count does not end the check; the later steps work with however many positions
        // were given.
        if (positions.Count != expected)
        {
            Fault($"has {positions.Count} differences, expected {expected}");
        }

        CheckPlacement(positions, Fault);
        var sizesOk = true;
        foreach (var (name, picture) in new[] { ("picture A", a), ("picture B", b) })
        {
            // A picture of the wrong size skips the opacity test and, through sizesOk, the
            // comparison, whose rectangle and positions presume two pictures of the expected size.
            if (picture.Width != ScenePainter.WIDTH || picture.Height != ScenePainter.HEIGHT)
            {
                Fault($"{name} is {picture.Width} x {picture.Height}, expected {ScenePainter.WIDTH} x {ScenePainter.HEIGHT}");
                sizesOk = false;
            }
            else if (!IsOpaque(picture))
            {
                Fault($"{name} is not opaque");
            }
        }

        if (sizesOk)
        {
            // The list is reused by the next check on this thread. That works because the faults
            // hold finished text and nothing keeps the list after CheckChanges returns.
            var changed = changedBuffer ??= [];
            if (a.BytesPerPixel == 4 && b.BytesPerPixel == 4)
            {
                PixelDiff.Compare(a, b, new SKRectI(0, 0, a.Width, a.Height), changed);
            }
            else
            {
                // Only the local variable is redirected here; the thread's buffer stays in place
                // for later pairs.
                changed = PixelDiff.Compare(a, b);
            }

            CheckChanges(changed, positions, Fault);
        }

        return faults;
    }

    private static void CheckPlacement(IReadOnlyList<SKPoint> positions, Action<string> fault)
    {
        for (var i = 0; i < positions.Count; i++)
        {
            var p = positions[i];
            // The smallest of the four distances to the sides; it turns negative for a centre
            // outside the picture.
            var edge = Math.Min(Math.Min(p.X, ScenePainter.WIDTH - p.X), Math.Min(p.Y, ScenePainter.HEIGHT - p.Y));
            if (edge < DifferenceRules.EDGE_MARGIN)
            {
                fault($"difference {i + 1} is {Whole(edge)} px from the picture's edge (at least {DifferenceRules.EDGE_MARGIN})");
            }

            // Starting at i + 1 measures each pair once and never a centre against itself.
            for (var j = i + 1; j < positions.Count; j++)
            {
                var apart = SKPoint.Distance(p, positions[j]);
                if (apart < DifferenceRules.MIN_CENTRE_SPACING)
                {
                    fault($"differences {i + 1} and {j + 1} are {Whole(apart)} px apart (at least {DifferenceRules.MIN_CENTRE_SPACING})");
                }
            }
        }
    }

    // A changed pixel belongs to its nearest centre for the distance rule. For visibility a difference
    // counts every changed pixel within reach of its centre, since two reaches may overlap.
    private static void CheckChanges(List<ChangedPixel> changed, IReadOnlyList<SKPoint> positions, Action<string> fault)
    {
        // Without this return the loop below would use index 0 of empty arrays.
        if (positions.Count == 0)
        {
            if (changed.Count > 0)
            {
                fault($"the pictures differ in {changed.Count} pixels but the level lists no differences");
            }

            return;
        }

        var farthest = new float[positions.Count];
        var reached = new int[positions.Count];
        var visible = new int[positions.Count];
        var distanceSum = new double[positions.Count];

        foreach (var pixel in changed)
        {
            var nearest = 0;
            var nearestDistance = float.MaxValue;
            for (var i = 0; i < positions.Count; i++)
            {
                var d = pixel.DistanceTo(positions[i].X, positions[i].Y);
                // The strict comparison gives a pixel equally far from two centres to the one
                // listed first.
                if (d < nearestDistance)
                {
                    nearest = i;
                    nearestDistance = d;
                }

                if (d <= DifferenceRules.MAX_CHANGE_RADIUS)
                {
                    reached[i]++;
                    // pixel.Distance is the colour distance, while d above is the distance in the
                    // picture.
                    distanceSum[i] += pixel.Distance;
                    if (pixel.Distance >= VisibilityFloor.VISIBLE_DISTANCE)
                    {
                        visible[i]++;
                    }
                }
            }

            // One stray pixel is enough to raise this maximum, and it is charged to the nearest
            // centre even when it lies beyond every reach.
            farthest[nearest] = Math.Max(farthest[nearest], nearestDistance);
        }

        for (var i = 0; i < positions.Count; i++)
        {
            // A centre that is nearest to no changed pixel keeps 0 and passes here; the visibility
            // test below judges it instead.
            if (farthest[i] > DifferenceRules.MAX_CHANGE_RADIUS)
            {
                fault($"difference {i + 1} changes pixels {(int)Math.Ceiling(farthest[i])} px from its centre (at most {DifferenceRules.MAX_CHANGE_RADIUS})");
            }

            // The figures ChangedArea gives for the pixels in reach, summed in the same order.
            var meanDistance = reached[i] == 0 ? 0f : (float)(distanceSum[i] / reached[i]);
            // With 200 pixels in reach and a distance sum of 6000 the mean is 30; with none in
            // reach it is set to 0, which avoids dividing zero by zero.
            if (!VisibilityFloor.IsMet(visible[i], meanDistance))
            {
                fault($"difference {i + 1} is too faint: {visible[i]} visibly changed pixels (at least {VisibilityFloor.MIN_VISIBLE_PIXELS}), mean colour distance {meanDistance:0.0} (at least {VisibilityFloor.MIN_MEAN_DISTANCE:0})");
            }
        }
    }

    private static bool IsOpaque(SKBitmap picture)
    {
        var pixels = picture.GetPixelSpan();
        // Both formats keep alpha in the fourth byte of a pixel. Another format gives -1 and is
        // reported as not opaque without its pixels being read.
        var alphaOffset = picture.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? 3 : -1;
        if (alphaOffset < 0)
        {
            return false;
        }

        for (var i = alphaOffset; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 255)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Rounding down keeps a value just under a minimum from being printed as that minimum: 39.7
    /// reads 39, not 40. The maximum in CheckChanges is rounded up for the same reason.
    /// </summary>
    private static int Whole(float value) => (int)Math.Floor(value);
}
