using System.Reflection;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Tests.Art;

/// <summary>Reads the pixels of headless sprites (RGBA, premultiplied, rows top down).</summary>
internal static class ArtPixels
{
    public static byte[] Pixel(Sprite sprite, int x, int y)
    {
        var texture = (PixelTexture)sprite.Texture;
        return texture.Pixels.AsSpan((y * texture.Width + x) * 4, 4).ToArray();
    }

    public static byte Alpha(Sprite sprite, int x, int y) => Pixel(sprite, x, y)[3];

    public static byte Alpha(Sprite sprite, float x, float y) => Alpha(sprite, (int)MathF.Round(x), (int)MathF.Round(y));

    /// <summary>The alpha channel, row by row.</summary>
    public static byte[] AlphaMask(Sprite sprite)
    {
        byte[] pixels = ((PixelTexture)sprite.Texture).Pixels;
        var mask = new byte[pixels.Length / 4];
        for (int i = 0; i < mask.Length; i++)
        {
            mask[i] = pixels[i * 4 + 3];
        }

        return mask;
    }

    /// <summary>Every string constant of <see cref="ArtNames"/>, found by reflection so a new one cannot be missed.</summary>
    public static IReadOnlyList<string> ConstantNames()
    {
        var names = new List<string>();
        foreach (FieldInfo field in typeof(ArtNames).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.IsLiteral && field.FieldType == typeof(string))
            {
                names.Add((string)field.GetRawConstantValue()!);
            }
        }

        return names;
    }
}
