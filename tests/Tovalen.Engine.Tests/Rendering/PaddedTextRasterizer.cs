using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Tests.Rendering;

/// <summary>Fake shaping with a margin, as a real rasteriser leaves: 12 px per character, 2 px either side, 24 px high.</summary>
internal sealed class PaddedTextRasterizer : ITextRasterizer
{
    public const int ADVANCE = 12;
    public const int MARGIN = 2;
    public const int HEIGHT = 24;

    public int Calls { get; private set; }

    public TextBitmap Rasterize(in TextRequest request)
    {
        Calls++;
        var length = request.Text.Trim().Length;
        var width = length == 0 ? 0 : length * ADVANCE + 2 * MARGIN;
        var height = width == 0 ? 0 : HEIGHT;
        return new TextBitmap(width, height, new byte[width * height * 4]);
    }
}
