namespace Tovalen.Engine.Rendering;

/// <summary>A texture kept as a pixel buffer in memory, for the headless host.</summary>
public sealed class PixelTexture : IRenderTexture
{
    public PixelTexture(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA premultiplied, rows top to bottom.</summary>
    public byte[] Pixels { get; }

    public bool IsReleased { get; internal set; }
}
