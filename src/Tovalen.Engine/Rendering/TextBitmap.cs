namespace Tovalen.Engine.Rendering;

/// <summary>Rasterised text: white glyphs with coverage in alpha (premultiplied RGBA), rows top to bottom.</summary>
public sealed record TextBitmap(int Width, int Height, byte[] Rgba);
