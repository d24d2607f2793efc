using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Pages;

/// <summary>
/// One laid-out block: its texture (null when it drew nothing), where its top left sits in the page (canvas
/// units from the column's left and the page's top), its size, and the boxes of its links in page units.
/// </summary>
internal sealed class PageViewBlock
{
    public PageViewBlock(ITexture? texture, float x, float top, int width, int height)
    {
        Texture = texture;
        X = x;
        Top = top;
        Width = width;
        Height = height;
    }

    public ITexture? Texture { get; }

    public float X { get; }

    public float Top { get; }

    public int Width { get; }

    public int Height { get; }
}
