namespace Tovalen.Game.Host;

/// <summary>The WebP decoder the level pictures go through.</summary>
public interface IPictureDecoder
{
    /// <summary>
    /// Decodes a WebP picture into the start of <paramref name="pixels"/> as premultiplied RGBA, rows top to
    /// bottom, width x height x 4 bytes, with no colour conversion. Fails, with the reason, when the data is not
    /// a whole WebP picture or its pixels would not fit. No pixel memory is allocated per picture.
    /// </summary>
    PictureDecodeResult Decode(ReadOnlySpan<byte> encoded, byte[] pixels);

    /// <summary>
    /// As <see cref="Decode"/>, where the host likes: the desktop decodes on a worker so the frame is kept free, the
    /// headless host at once. Neither buffer may be touched until the task completes.
    /// </summary>
    Task<PictureDecodeResult> DecodeAsync(ReadOnlyMemory<byte> encoded, byte[] pixels) => Task.FromResult(Decode(encoded.Span, pixels));
}
