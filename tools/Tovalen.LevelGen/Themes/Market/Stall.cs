using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>One market stall of the background: where it stands and its colours.</summary>
internal readonly record struct Stall(float Left, float Right, SKColor Awning, SKColor Cloth, bool HasShelf)
{
    public const float AWNING_TOP = 128f;
    public const float AWNING_BOTTOM = 176f;
    public const float SHELF = 262f;
    public const float COUNTER = 330f;
    public const float GROUND = 404f;

    public float Width => Right - Left;
}
