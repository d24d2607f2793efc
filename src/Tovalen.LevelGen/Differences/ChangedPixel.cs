namespace Tovalen.LevelGen.Differences;

/// <summary>A pixel whose RGBA bytes differ between two pictures, and how far its colour moved (RGB distance).</summary>
public readonly record struct ChangedPixel(int X, int Y, float Distance)
{
    /// <summary>Distance from the pixel's centre to a point in picture pixels.</summary>
    public float DistanceTo(float x, float y)
    {
        var dx = X + 0.5f - x;
        var dy = Y + 0.5f - y;
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }
}
