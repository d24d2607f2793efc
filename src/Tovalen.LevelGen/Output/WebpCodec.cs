using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Output;

/// <summary>Lossless WebP for level pictures: what the encoder writes must decode to the very same pixels.</summary>
public static class WebpCodec
{
    /// <summary>The largest picture file read back; a level picture is far smaller, so anything bigger is not one.</summary>
    public const int MAX_FILE_BYTES = 16 * 1024 * 1024;

    private static readonly SKWebpEncoderOptions LOSSLESS = new(SKWebpEncoderCompression.Lossless, 100);

    /// <summary>Encodes an RGBA picture losslessly, decodes the result and throws if a single byte came back different.</summary>
    public static byte[] EncodeChecked(SKBitmap picture)
    {
        if (picture.ColorType != SKColorType.Rgba8888)
        {
            throw new ArgumentException($"level pictures are RGBA, not {picture.ColorType}", nameof(picture));
        }

        var bytes = Encode(picture);
        using var back = Decode(bytes);
        if (back.Width != picture.Width || back.Height != picture.Height || !back.GetPixelSpan().SequenceEqual(picture.GetPixelSpan()))
        {
            throw new InvalidOperationException("the WebP round trip changed the picture's pixels");
        }

        return bytes;
    }

    /// <summary>The lossless encode alone, unchecked: what the bench measures generation against.</summary>
    internal static byte[] Encode(SKBitmap picture)
    {
        using var pixmap = picture.PeekPixels();
        using var data = pixmap.Encode(LOSSLESS) ?? throw new InvalidOperationException("the WebP encoder failed");
        return data.ToArray();
    }

    /// <summary>Decodes a WebP file into premultiplied RGBA; throws <see cref="InvalidDataException"/> when it is not a decodable WebP picture.</summary>
    public static SKBitmap Decode(byte[] bytes)
    {
        if (bytes.Length > MAX_FILE_BYTES)
        {
            throw new InvalidDataException($"the file has {bytes.Length} bytes, more than a level picture can");
        }

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a picture file");
        if (codec.EncodedFormat != SKEncodedImageFormat.Webp)
        {
            throw new InvalidDataException($"a {codec.EncodedFormat} picture, not WebP");
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (info.Width <= 0 || info.Height <= 0 || info.Width > 4 * ScenePainter.WIDTH || info.Height > 4 * ScenePainter.HEIGHT)
        {
            throw new InvalidDataException($"a picture of {info.Width} x {info.Height}, far from a level picture's size");
        }

        var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success)
        {
            bitmap.Dispose();
            throw new InvalidDataException($"the WebP picture does not decode ({result})");
        }

        return bitmap;
    }
}
