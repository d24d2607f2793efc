using System.Numerics;
using System.Reflection;
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Platform;
using Tovalen.Platform.Art;

namespace Tovalen.Platform.Tests.Art;

public sealed class SkiaArtLibraryTests
{
    private readonly PixelTextureFactory textures = new();
    private readonly MemoryLog log = new();
    private readonly SkiaArtLibrary library;

    public SkiaArtLibraryTests()
    {
        library = new SkiaArtLibrary(textures, log);
    }

    public static TheoryData<string> AllNames()
    {
        var names = new TheoryData<string>();
        foreach (FieldInfo field in typeof(ArtNames).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.IsLiteral && field.FieldType == typeof(string))
            {
                names.Add((string)field.GetRawConstantValue()!);
            }
        }

        return names;
    }

    private static byte[] Pixel(Sprite sprite, int x, int y)
    {
        var texture = (PixelTexture)sprite.Texture;
        return texture.Pixels.AsSpan((y * texture.Width + x) * 4, 4).ToArray();
    }

    [Theory]
    [InlineData(ArtNames.WHITE, 1, 1, 0)]
    [InlineData(ArtNames.SPLASH_BACKGROUND, 64, 256, 0)]
    [InlineData(ArtNames.SPLASH_LOGO, 940, 300, 0)]
    [InlineData(ArtNames.GEAR_BIG, 260, 260, 0)]
    [InlineData(ArtNames.GEAR_SMALL, 170, 170, 0)]
    [InlineData(ArtNames.PANEL_ROUNDED, 160, 160, 48)]
    [InlineData(ArtNames.BUTTON_ROUNDED, 160, 120, 40)]
    public void Each_name_has_its_documented_size_centre_pivot_and_borders(string name, int width, int height, int border)
    {
        Sprite sprite = library.GetSprite(name);

        Assert.Equal(width, sprite.Texture.Width);
        Assert.Equal(height, sprite.Texture.Height);
        Assert.Equal(new PixelRect(0, 0, width, height), sprite.Source);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        Assert.Equal(new SpriteBorder(border, border, border, border), sprite.Border);
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_name_is_drawn_once_as_valid_premultiplied_pixels(string name)
    {
        Sprite first = library.GetSprite(name);
        Sprite again = library.GetSprite(name);

        Assert.Same(first, again);
        Assert.Equal(1, textures.LiveCount);
        byte[] pixels = ((PixelTexture)first.Texture).Pixels;
        int opaque = 0;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            byte a = pixels[i + 3];
            Assert.True(pixels[i] <= a && pixels[i + 1] <= a && pixels[i + 2] <= a, $"{name}: pixel {i / 4} exceeds its alpha");
            opaque += a == 255 ? 1 : 0;
        }

        Assert.True(opaque > pixels.Length / 4 / 5, $"{name}: only {opaque} opaque pixels");
    }

    [Theory]
    [InlineData("")]
    [InlineData("gear_huge")]
    [InlineData("WHITE")]
    public void Unknown_names_are_refused_by_name(string name)
    {
        var error = Assert.Throws<ArgumentException>(() => library.GetSprite(name));

        Assert.Contains($"\"{name}\"", error.Message, StringComparison.Ordinal);
        Assert.Equal(0, textures.LiveCount);
    }

    [Theory]
    [InlineData(ArtNames.GEAR_BIG)]
    [InlineData(ArtNames.GEAR_SMALL)]
    public void Gears_are_round_with_a_see_through_hub_hole_and_clear_corners(string name)
    {
        Sprite gear = library.GetSprite(name);
        int size = gear.Texture.Width;
        int c = size / 2;

        Assert.Equal(0, Pixel(gear, c, c)[3]);
        Assert.Equal(0, Pixel(gear, 0, 0)[3]);
        Assert.Equal(0, Pixel(gear, size - 1, size - 1)[3]);
        // On the body, between the big wheel's cut-outs (which sit every 60 degrees from 0).
        float body = size * 0.3f;
        Assert.Equal(255, Pixel(gear, c + (int)(body * MathF.Cos(MathF.PI / 6f)), c + (int)(body * MathF.Sin(MathF.PI / 6f)))[3]);
        Assert.Equal(255, Pixel(gear, c - (int)(body * MathF.Cos(MathF.PI / 6f)), c - (int)(body * MathF.Sin(MathF.PI / 6f)))[3]);
    }

    [Fact]
    public void The_two_gears_differ_in_colour()
    {
        byte[] big = Pixel(library.GetSprite(ArtNames.GEAR_BIG), 130, 130 + 80);
        byte[] small = Pixel(library.GetSprite(ArtNames.GEAR_SMALL), 85, 85 + 50);

        int difference = Math.Abs(big[0] - small[0]) + Math.Abs(big[1] - small[1]) + Math.Abs(big[2] - small[2]);
        Assert.True(difference > 150, $"{string.Join(",", big)} vs {string.Join(",", small)}");
    }

    [Fact]
    public void The_logo_is_an_opaque_badge_with_clear_corners_and_names_its_font()
    {
        Sprite logo = library.GetSprite(ArtNames.SPLASH_LOGO);

        Assert.Equal(0, Pixel(logo, 0, 0)[3]);
        Assert.Equal(0, Pixel(logo, 939, 0)[3]);
        Assert.Equal(255, Pixel(logo, 470, 40)[3]);
        Assert.Equal(255, Pixel(logo, 60, 150)[3]);
        Assert.Contains(log.Lines, l => l.StartsWith("Logo lettering: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(ArtNames.PANEL_ROUNDED, true)]
    [InlineData(ArtNames.BUTTON_ROUNDED, false)]
    public void Sliced_art_stretches_cleanly_because_its_middle_bands_are_uniform(string name, bool checkColumns)
    {
        Sprite sprite = library.GetSprite(name);
        SpriteBorder b = sprite.Border;
        int width = sprite.Texture.Width;
        int height = sprite.Texture.Height;

        for (int y = 0; y < height; y++)
        {
            byte[] reference = Pixel(sprite, b.Left, y);
            for (int x = b.Left; x < width - b.Right; x++)
            {
                Assert.Equal(reference, Pixel(sprite, x, y));
            }
        }

        if (checkColumns)
        {
            for (int x = 0; x < width; x++)
            {
                byte[] reference = Pixel(sprite, x, b.Top);
                for (int y = b.Top; y < height - b.Bottom; y++)
                {
                    Assert.Equal(reference, Pixel(sprite, x, y));
                }
            }
        }

        // White (or nearly, under a faint shade) and opaque, so the game's tint is the colour.
        byte[] middle = Pixel(sprite, width / 2, height / 2);
        Assert.Equal(255, middle[3]);
        Assert.All(middle, channel => Assert.True(channel >= 235, $"{string.Join(",", middle)}"));
    }

    [Fact]
    public void The_splash_background_is_an_opaque_top_to_bottom_gradient()
    {
        Sprite background = library.GetSprite(ArtNames.SPLASH_BACKGROUND);
        byte[] top = Pixel(background, 10, 0);
        byte[] bottom = Pixel(background, 10, 255);

        Assert.Equal(255, top[3]);
        Assert.Equal(255, bottom[3]);
        Assert.Equal(top, Pixel(background, 60, 0));
        Assert.NotEqual(top, bottom);
    }

    [Fact]
    public void Every_sprite_saves_as_a_png_of_its_size()
    {
        foreach (string name in AllNames())
        {
            Sprite sprite = library.GetSprite(name);

            string path = ArtPng.Save(sprite, name);

            using SKBitmap decoded = SKBitmap.Decode(path);
            Assert.Equal(sprite.Texture.Width, decoded.Width);
            Assert.Equal(sprite.Texture.Height, decoded.Height);
        }
    }
}
