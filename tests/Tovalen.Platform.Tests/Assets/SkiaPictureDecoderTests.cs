/*
 * Checks SkiaPictureDecoder by encoding small known bitmaps in memory and decoding them into a
 * buffer that the caller owns. The decoder writes RGBA bytes from the start of that buffer and
 * returns the size and byte count, or a Problem text when it refuses. Decode does this at once and
 * DecodeAsync either at once or on a worker, with the same result expected from both.
 */
using SkiaSharp;
using Tovalen.Platform.Assets;

namespace Tovalen.Platform.Tests.Assets;

public sealed class SkiaPictureDecoderTests
{
    /// <summary>
    /// Room for one picture of 945 by 540 at four bytes a pixel: 2,041,200 bytes.
    /// </summary>
    private const int POOL_BYTES = 945 * 540 * 4;

    [Fact]
    public void A_webp_picture_decodes_into_the_buffer_as_premultiplied_rgba_rows_top_down()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(945, 540, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(10, 20, 30, 255));
        // The one translucent pixel shows whether colour is multiplied by alpha: 200 * 128 / 255
        // is about 100, and likewise 100 becomes 50 and 50 becomes 25. One unit either way is
        // allowed for rounding.
        bitmap.SetPixel(0, 0, new SKColor(200, 100, 50, 128));
        bitmap.SetPixel(944, 539, new SKColor(255, 0, 0, 255));
        var webp = Encode(bitmap, SKEncodedImageFormat.Webp);
        var pool = new byte[POOL_BYTES];

        var result = new SkiaPictureDecoder().Decode(webp, pool);

        Assert.True(result.IsDecoded, result.Problem);
        Assert.Equal((945, 540, POOL_BYTES), (result.Width, result.Height, result.ByteCount));
        var expected = new[] { 100, 50, 25, 128 };
        for (var i = 0; i < 4; i++)
        {
            Assert.InRange(pool[i], expected[i] - 1, expected[i] + 1);
        }

        // The second pixel of the top row and the last of the bottom row fix the order: left to
        // right, top row first, with no padding at the end.
        Assert.Equal(new byte[] { 10, 20, 30, 255 }, pool[4..8]);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, pool[^4..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Decoding_on_a_worker_or_at_once_gives_the_same_pixels_and_the_same_refusal(bool onWorker)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(945, 540, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(10, 20, 30, 255));
        bitmap.SetPixel(500, 300, new SKColor(250, 0, 5, 255));
        var webp = Encode(bitmap, SKEncodedImageFormat.Webp);
        var inline = new byte[POOL_BYTES];
        // The direct decode serves as the reference that the asynchronous one must match byte for
        // byte.
        new SkiaPictureDecoder().Decode(webp, inline);
        var pool = new byte[POOL_BYTES];
        var decoder = new SkiaPictureDecoder(decodesOnWorkerThread: onWorker);

        var result = await decoder.DecodeAsync(webp, pool);
        var damaged = await decoder.DecodeAsync(webp.AsMemory(0, webp.Length / 2), new byte[POOL_BYTES]);

        Assert.True(result.IsDecoded, result.Problem);
        Assert.Equal(inline, pool);
        Assert.False(damaged.IsDecoded);
    }

    [Fact]
    public void A_smaller_picture_fills_only_the_start_of_the_buffer()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(4, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(1, 2, 3, 255));
        var pool = new byte[POOL_BYTES];
        // A 4 by 2 picture takes 4 * 2 * 4 = 32 bytes, so index 32 is the first one the decoder
        // must leave alone.
        pool[32] = 99;

        var result = new SkiaPictureDecoder().Decode(Encode(bitmap, SKEncodedImageFormat.Webp), pool);

        Assert.Equal((4, 2, 32), (result.Width, result.Height, result.ByteCount));
        Assert.Equal(99, pool[32]);
    }

    [Fact]
    public void Data_that_is_not_a_whole_webp_picture_or_does_not_fit_fails_with_the_reason()
    {
        // One column too wide for the pool: it needs 2,043,360 bytes, 2,160 more than there are.
        using var bitmap = new SKBitmap(new SKImageInfo(946, 540, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Teal);
        var tooLarge = Encode(bitmap, SKEncodedImageFormat.Webp);
        var png = Encode(bitmap, SKEncodedImageFormat.Png);
        var decoder = new SkiaPictureDecoder();
        var pool = new byte[POOL_BYTES];

        Assert.Contains("larger than", decoder.Decode(tooLarge, pool).Problem);
        Assert.Contains("not WebP", decoder.Decode(png, pool).Problem);
        // This buffer is large enough for the whole picture, so only the missing half of the data
        // can cause the refusal.
        Assert.NotNull(decoder.Decode(tooLarge[..(tooLarge.Length / 2)], new byte[946 * 540 * 4]).Problem);
        Assert.NotNull(decoder.Decode("not a picture"u8, pool).Problem);
        Assert.NotNull(decoder.Decode(ReadOnlySpan<byte>.Empty, pool).Problem);
    }

    private static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format)
    {
        // WebP is written lossless because the tests compare exact pixel values. The bytes are
        // copied out before the native data is disposed.
        using var pixmap = bitmap.PeekPixels();
        using var data = (format == SKEncodedImageFormat.Webp
            ? pixmap.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100))
            : pixmap.Encode(SKPngEncoderOptions.Default)) ?? throw new InvalidOperationException("encoding failed");
        return data.ToArray();
    }
}
