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

    /// <summary>Known opaque when made from pixels; a render texture never is here (its cameras say).</summary>
    public bool IsOpaque { get; internal set; }

    public bool IsOpaqueWhite { get; internal set; }
}
