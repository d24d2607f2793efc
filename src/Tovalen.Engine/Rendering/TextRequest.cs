namespace Tovalen.Engine.Rendering;

/// <summary>What to rasterise: the text, its font and size in pixels, the wrap width (0: one line) and alignment.</summary>
public readonly record struct TextRequest(string Text, FontAsset? Font, float SizePx, int MaxWidthPx, TextAlignment Alignment);
