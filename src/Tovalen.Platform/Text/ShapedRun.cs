using SkiaSharp;

namespace Tovalen.Platform.Text;

/// <summary>Glyphs of one run with pen positions relative to the run's left edge on the baseline.</summary>
internal sealed class ShapedRun
{
    public ShapedRun(FontFace face, SKFont font, ushort[] glyphs, SKPoint[] positions, float width)
    {
        Face = face;
        Font = font;
        Glyphs = glyphs;
        Positions = positions;
        Width = width;
    }

    public FontFace Face { get; }

    public SKFont Font { get; }

    public ushort[] Glyphs { get; }

    public SKPoint[] Positions { get; }

    public float Width { get; }
}
