namespace Tovalen.Engine.Rendering;

/// <summary>Shapes and rasterises a paragraph whose stretches differ in font, colour and underline, wrapped to a width.</summary>
public interface IRichTextRasterizer
{
    RichTextBitmap Rasterize(RichTextRequest request);
}
