/*
 * Stands in for a real text rasteriser, giving sizes a test can work out by hand and recording the
 * number of calls and the latest request.
 */
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>Fake shaping: 10 px per character and 20 px per line, wrapping at the requested width.</summary>
internal sealed class CountingTextRasterizer : ITextRasterizer
{
    public int Calls { get; private set; }

    public TextRequest LastRequest { get; private set; }

    public TextBitmap Rasterize(in TextRequest request)
    {
        Calls++;
        LastRequest = request;
        var width = request.Text.Trim().Length * 10;
        var lines = 1;
        if (request.MaxWidthPx > 0 && width > request.MaxWidthPx)
        {
            // Rounds up: 26 characters make 260 px, which at a width of 100 takes (260 + 99) / 100
            // = 3 lines.
            lines = (width + request.MaxWidthPx - 1) / request.MaxWidthPx;
            width = request.MaxWidthPx;
        }

        var height = width == 0 ? 0 : lines * 20;
        return new TextBitmap(width, height, new byte[width * height * 4]);
    }
}
