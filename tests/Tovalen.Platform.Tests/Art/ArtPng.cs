using SkiaSharp;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Tests.Art;

/// <summary>Saves headless sprites as PNG files, to look at the artwork.</summary>
internal static class ArtPng
{
    /// <summary>Where the art tests leave a PNG of every sprite.</summary>
    public static string Folder => Path.Combine(Path.GetTempPath(), "tovalen-art");

    public static string Save(Sprite sprite, string name)
    {
        var texture = (PixelTexture)sprite.Texture;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKImage image = SKImage.FromPixelCopy(info, texture.Pixels);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Folder);
        string path = Path.Combine(Folder, name + ".png");
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
