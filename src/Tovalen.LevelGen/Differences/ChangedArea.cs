namespace Tovalen.LevelGen.Differences;

/// <summary>A set of changed pixels with its box, its centre as stored in a level, and its visibility figures.</summary>
public sealed class ChangedArea
{
    public ChangedArea(IReadOnlyList<ChangedPixel> pixels)
    {
        Pixels = pixels;
        if (pixels.Count == 0)
        {
            return;
        }

        MinX = MinY = int.MaxValue;
        MaxX = MaxY = int.MinValue;
        double sum = 0;
        foreach (var p in pixels)
        {
            MinX = Math.Min(MinX, p.X);
            MinY = Math.Min(MinY, p.Y);
            MaxX = Math.Max(MaxX, p.X);
            MaxY = Math.Max(MaxY, p.Y);
            sum += p.Distance;
            if (p.Distance >= VisibilityFloor.VISIBLE_DISTANCE)
            {
                VisiblePixels++;
            }
        }

        MeanDistance = (float)(sum / pixels.Count);
    }

    public IReadOnlyList<ChangedPixel> Pixels { get; }

    public bool IsEmpty => Pixels.Count == 0;

    public int MinX { get; }

    public int MinY { get; }

    /// <summary>Inclusive.</summary>
    public int MaxX { get; }

    /// <summary>Inclusive.</summary>
    public int MaxY { get; }

    public int VisiblePixels { get; }

    public float MeanDistance { get; }

    /// <summary>The centre of the changed pixels' bounding box, rounded to whole pixels: the position a level stores.</summary>
    public (int X, int Y) Centre =>
        ((int)Math.Round((MinX + MaxX + 1) / 2.0, MidpointRounding.AwayFromZero),
         (int)Math.Round((MinY + MaxY + 1) / 2.0, MidpointRounding.AwayFromZero));

    /// <summary>The largest distance of a changed pixel's centre from a point.</summary>
    public float MaxDistanceFrom(float x, float y)
    {
        var max = 0f;
        foreach (var p in Pixels)
        {
            max = Math.Max(max, p.DistanceTo(x, y));
        }

        return max;
    }
}
