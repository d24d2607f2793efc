namespace Tovalen.LevelGen.Differences;

/// <summary>
/// The least a difference must change to be seen at zoom 1 on a phone, where the picture shows at about
/// its own pixel size. Colour distance is the Euclidean RGB distance (0 to 441); encoding is lossless, so
/// any non-zero distance is a real change, and the thresholds sit well above antialiasing shimmer.
/// </summary>
public static class VisibilityFloor
{
    /// <summary>A pixel counts as visibly changed when its colour moves at least this far.</summary>
    public const float VISIBLE_DISTANCE = 40f;

    /// <summary>Each difference has at least this many visibly changed pixels (an area of about 19 × 19).</summary>
    public const int MIN_VISIBLE_PIXELS = 350;

    /// <summary>The mean colour distance over all of a difference's changed pixels is at least this.</summary>
    public const float MIN_MEAN_DISTANCE = 40f;

    /// <summary>Whether a change of these figures is visible; <paramref name="minVisiblePixels"/> may ask more than the floor, never less.</summary>
    public static bool IsMet(int visiblePixels, float meanDistance, int minVisiblePixels = MIN_VISIBLE_PIXELS) =>
        visiblePixels >= Math.Max(minVisiblePixels, MIN_VISIBLE_PIXELS) && meanDistance >= MIN_MEAN_DISTANCE;
}
