using SkiaSharp;

namespace Tovalen.LevelGen.Scenes;

/// <summary>The colours a kind that may stand in for another takes, so a swapped-in cat is not lavender-purple; the theme's palette where null.</summary>
public sealed record SwapLook(IReadOnlyList<SKColor>? Primaries, IReadOnlyList<SKColor>? Secondaries);
