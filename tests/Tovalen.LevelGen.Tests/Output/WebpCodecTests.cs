/*
 * Checks that WebpCodec keeps pixels exactly through EncodeChecked and Decode, and that Decode
 * answers unusable input with InvalidDataException. The round trip uses seeded noise at full scene
 * size.
 */
using SkiaSharp;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Output;

public sealed class WebpCodecTests
{
    [Fact]
    public void Lossless_round_trip_gives_back_every_byte_of_a_noisy_picture()
    {
        using var picture = new SKBitmap(new SKImageInfo(ScenePainter.WIDTH, ScenePainter.HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul));
        var random = new Random(9);
        var pixels = picture.GetPixelSpan();
        random.NextBytes(pixels);
        // Every fourth byte is alpha. It is forced to 255 because a premultiplied pixel's colour
        // may not exceed its alpha, which random bytes would break.
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        var bytes = WebpCodec.EncodeChecked(picture);
        using var back = WebpCodec.Decode(bytes);

        // A WebP file opens with RIFF, a four-byte size, then WEBP at offset 8.
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WEBP", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
        Assert.True(back.GetPixelSpan().SequenceEqual(picture.GetPixelSpan()));
    }

    [Fact]
    public void Decode_refuses_what_is_not_a_webp_picture()
    {
        using var picture = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        picture.Erase(SKColors.Blue);
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions());

        // The PNG is a valid picture, so it has to be refused for its format.
        Assert.Throws<InvalidDataException>(() => WebpCodec.Decode(png!.ToArray()));
        Assert.Throws<InvalidDataException>(() => WebpCodec.Decode([]));
        // These 16 bytes carry the right tags but no picture data.
        Assert.Throws<InvalidDataException>(() => WebpCodec.Decode("RIFF\0\0\0\0WEBPVP8L"u8.ToArray()));
    }
}
