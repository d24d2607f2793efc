using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Pages;

/// <summary>
/// How the page viewer draws a page, in canvas units: the regular and bold fonts, the body size and the
/// sizes of headings of level 1 to 3, the colours, the padding around the page, the gap after a block,
/// the indent per list level, and the widest the text column may be (centred when the view is wider).
/// </summary>
public sealed record PageStyle(
    FontAsset Regular,
    FontAsset Bold,
    float BodySize,
    float Heading1Size,
    float Heading2Size,
    float Heading3Size,
    Color TextColor,
    Color HeadingColor,
    Color LinkColor,
    float Padding,
    float BlockGap,
    float ListIndent,
    float MaxColumnWidth)
{
    public float HeadingSize(int level) => level <= 1 ? Heading1Size : level == 2 ? Heading2Size : Heading3Size;
}
