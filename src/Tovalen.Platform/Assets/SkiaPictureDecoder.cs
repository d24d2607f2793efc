using System.Runtime.InteropServices;
using SkiaSharp;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Assets;

/// <summary>
/// Decodes WebP pictures with Skia straight into the caller's buffer (premultiplied RGBA, no colour-space
/// conversion), so a picture costs no pixel memory beyond that buffer and the texture made from it.
/// </summary>
public sealed class SkiaPictureDecoder : IPictureDecoder
{
    private readonly bool decodesOnWorkerThread;

    /// <param name="decodesOnWorkerThread">
    /// True: <see cref="DecodeAsync"/> decodes on a worker thread and completes on a later frame, so a level's
    /// pictures never hold a frame (the desktop). False: it decodes at once, so a run on a manual clock repeats exactly.
    /// </param>
    public SkiaPictureDecoder(bool decodesOnWorkerThread = false) => this.decodesOnWorkerThread = decodesOnWorkerThread;

    public Task<PictureDecodeResult> DecodeAsync(ReadOnlyMemory<byte> encoded, byte[] pixels)
        => decodesOnWorkerThread ? Task.Run(() => Decode(encoded.Span, pixels)) : Task.FromResult(Decode(encoded.Span, pixels));

    public PictureDecodeResult Decode(ReadOnlySpan<byte> encoded, byte[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (encoded.IsEmpty)
        {
            return PictureDecodeResult.Failed("the file is empty");
        }

        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec == null)
        {
            return PictureDecodeResult.Failed("not a picture");
        }

        if (codec.EncodedFormat != SKEncodedImageFormat.Webp)
        {
            return PictureDecodeResult.Failed($"a {codec.EncodedFormat} picture, not WebP");
        }

        var width = codec.Info.Width;
        var height = codec.Info.Height;
        if (width <= 0 || height <= 0)
        {
            return PictureDecodeResult.Failed("a picture with no pixels");
        }

        // Four bytes a pixel: 512 x 512 needs 1,048,576 bytes. The product is taken as long
        // because int arithmetic could wrap and let too large a picture through.
        if ((long)width * height * 4 > pixels.Length)
        {
            return PictureDecodeResult.Failed($"a {width} x {height} picture, larger than the {pixels.Length}-byte decode buffer");
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Native code writes through a raw address, so the collector must not move the array until
        // the finally block frees the pin.
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        SKCodecResult result;
        try
        {
            result = codec.GetPixels(info, pin.AddrOfPinnedObject());
        }
        finally
        {
            pin.Free();
        }

        // Partly decoded data counts as failed too, and the array may then already hold some
        // pixels.
        return result == SKCodecResult.Success
            ? PictureDecodeResult.Decoded(width, height)
            : PictureDecodeResult.Failed($"the WebP data does not decode ({result})");
    }
}
