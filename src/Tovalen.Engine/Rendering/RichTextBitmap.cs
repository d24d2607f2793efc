namespace Tovalen.Engine.Rendering;

/// <summary>
/// A rasterised rich text: premultiplied RGBA in the styles' own colours, rows top to bottom, and the
/// boxes each style's pieces took, line by line, and whether its first line reads right to left (it then
/// fills the wrap width, its lines against the right edge). An empty text gives a bitmap of no pixels.
/// </summary>
public sealed record RichTextBitmap(int Width, int Height, byte[] Rgba, IReadOnlyList<RichTextBox> Boxes, bool IsRightToLeft = false);
