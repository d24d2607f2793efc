namespace Tovalen.Engine.Rendering;

/// <summary>How a stretch of a rich text (UTF-16 range) is drawn: its font, its colour and whether it is underlined.</summary>
public readonly record struct RichTextStyle(int Start, int Length, FontAsset? Font, Color Color, bool IsUnderlined);
