using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Pages;

/// <summary>
/// A stand-in shaper on a grid: every character 10 pixels wide, a line as tall as the size, lines cut at the width.
/// A text starting with a Hebrew or Arabic letter reads right to left and fills the width.
/// </summary>
internal sealed class GridRichTextRasterizer : IRichTextRasterizer
{
    public const int CHAR_WIDTH = 10;

    public int Calls { get; private set; }

    public RichTextBitmap Rasterize(RichTextRequest request)
    {
        Calls++;
        var perLine = request.MaxWidthPx > 0 ? Math.Max(1, request.MaxWidthPx / CHAR_WIDTH) : Math.Max(1, request.Text.Length);
        var lineHeight = (int)request.SizePx;
        var lines = (request.Text.Length + perLine - 1) / perLine;
        var rightToLeft = request.Text.Length > 0 && request.Text[0] is >= '\u0590' and <= '\u06FF';
        var width = rightToLeft && request.MaxWidthPx > 0 ? request.MaxWidthPx : Math.Min(request.Text.Length, perLine) * CHAR_WIDTH;
        var height = lines * lineHeight;
        var boxes = new List<RichTextBox>();
        for (var i = 0; i < request.Styles.Count; i++)
        {
            var style = request.Styles[i];
            for (var at = style.Start; at < style.Start + style.Length;)
            {
                var line = at / perLine;
                var take = Math.Min(style.Start + style.Length - at, perLine - at % perLine);
                boxes.Add(new RichTextBox(i, at % perLine * CHAR_WIDTH, line * lineHeight, take * CHAR_WIDTH, lineHeight));
                at += take;
            }
        }

        return new RichTextBitmap(width, height, new byte[width * height * 4], boxes, rightToLeft);
    }
}
