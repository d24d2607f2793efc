namespace Tovalen.Engine.Rendering;

/// <summary>Shapes and rasterises text.</summary>
public interface ITextRasterizer
{
    TextBitmap Rasterize(in TextRequest request);
}
