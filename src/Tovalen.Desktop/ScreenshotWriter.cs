using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tovalen.Desktop;

/// <summary>Saves a render target as an opaque PNG, as the window shows it.</summary>
internal static class ScreenshotWriter
{
    /// <summary>Throws IOException (and friends) when the file cannot be written.</summary>
    public static void Save(RenderTarget2D target, string path)
    {
        var width = target.Width;
        var height = target.Height;
        var pixels = new byte[width * height * 4];
        target.GetData(pixels);

        // The window ignores alpha when it shows the screen; so does the picture.
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, pixels, width * 4)
            ?? throw new InvalidOperationException("Could not wrap the screen's pixels for encoding.");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("Could not encode the screen as PNG.");
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        data.SaveTo(file);
    }
}
