using System.Numerics;

namespace Tovalen.Engine.Core;

/// <summary>
/// The virtual screen the game draws into: its size in pixels, its dots per inch and the safe area
/// (lower-left corner and size in pixels, origin lower left).
/// </summary>
public sealed record ScreenInfo(int Width, int Height, float Dpi, Vector4 SafeArea)
{
    public static ScreenInfo Full(int width, int height, float dpi) => new(width, height, dpi, new Vector4(0, 0, width, height));

    public float SafeX => SafeArea.X;

    public float SafeY => SafeArea.Y;

    public float SafeWidth => SafeArea.Z;

    public float SafeHeight => SafeArea.W;

    /// <summary>Wider than tall: the game lays its screens out side by side.</summary>
    public bool IsLandscape => Width > Height;
}
