namespace Tovalen.Content;

/// <summary>When a tap finds a difference: the game accepts it within this distance of the stored centre.</summary>
public static class DifferenceHit
{
    /// <summary>In picture pixels. The generator keeps every change a margin inside it.</summary>
    public const float HIT_RADIUS_PIXELS = 70f;
}
