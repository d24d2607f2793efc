namespace Tovalen.Engine.Rendering;

/// <summary>
/// A paragraph to rasterise: its text ("\n" breaks a line), the styles that cover it in order (text no
/// style covers takes the first style's look), the size in pixels and the wrap width (0: no wrapping).
/// A paragraph that reads right to left is aligned to the right edge of the wrap width.
/// </summary>
public sealed record RichTextRequest(string Text, IReadOnlyList<RichTextStyle> Styles, float SizePx, int MaxWidthPx);
