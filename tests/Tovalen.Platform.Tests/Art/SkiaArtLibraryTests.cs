/*
 * Checks the drawn art by asking a SkiaArtLibrary for sprites by name and reading back the pixels
 * that a PixelTextureFactory holds in memory. The broad tests run over the list of names and check
 * size, pivot, borders, premultiplied alpha and clear edges, using the two tables at the top; the
 * narrower ones probe chosen pixels of the gears, the logo and the splash background. A new piece
 * of art needs a row in DOCUMENTED, and an entry in FULL_BLEED if it is drawn out to its edges.
 * xUnit builds a new instance for each test case, so the texture count and the log start fresh.
 */
using System.Numerics;
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;
using Tovalen.Platform.Art;
using static Tovalen.Platform.Tests.Art.ArtPixels;

namespace Tovalen.Platform.Tests.Art;

public sealed class SkiaArtLibraryTests
{
    /// <summary>
    /// Pivots are fractions of the sprite's size, not pixels: on the 200 by 240 tap hand, (0.16,
    /// 0.9) lies 32 pixels across and 216 along the height.
    /// </summary>
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    // The sizes, nine-slice borders (left, bottom, right, top) and pivots that ArtNames documents.
    private static readonly Dictionary<string, (int Width, int Height, SpriteBorder Border, Vector2 Pivot)> DOCUMENTED = new()
    {
        [ArtNames.WHITE] = (1, 1, default, CENTRE),
        [ArtNames.SCRIM] = (1, 1, default, CENTRE),
        [ArtNames.SPLASH_BACKGROUND] = (64, 256, default, CENTRE),
        [ArtNames.SPLASH_LOGO] = (940, 300, default, CENTRE),
        [ArtNames.GEAR_BIG] = (260, 260, default, CENTRE),
        [ArtNames.GEAR_SMALL] = (170, 170, default, CENTRE),
        [ArtNames.PANEL_ROUNDED] = (160, 160, new SpriteBorder(48, 48, 48, 48), CENTRE),
        [ArtNames.BUTTON_ROUNDED] = (160, 120, new SpriteBorder(40, 40, 40, 40), CENTRE),
        [ArtNames.HEART_FULL] = (160, 144, default, CENTRE),
        [ArtNames.HEART_EMPTY] = (160, 144, default, CENTRE),
        [ArtNames.CHECKMARK_UNTICKED] = (96, 96, default, CENTRE),
        [ArtNames.CHECKMARK_TICKED] = (96, 96, default, CENTRE),
        [ArtNames.MARKER_CORRECT] = (140, 140, default, CENTRE),
        [ArtNames.MARKER_WRONG] = (140, 140, default, CENTRE),
        [ArtNames.MARKER_HINT] = (140, 140, default, CENTRE),
        [ArtNames.MARKER_CORRECT_BOLD] = (140, 140, default, CENTRE),
        [ArtNames.MARKER_HINT_BOLD] = (140, 140, default, CENTRE),
        [ArtNames.TAP_HAND] = (200, 240, default, new Vector2(0.16f, 0.9f)),
        [ArtNames.PINCH_HAND] = (240, 240, default, CENTRE),
        [ArtNames.WHEEL_MOUSE] = (240, 240, default, CENTRE),
        [ArtNames.PROMPT_KEYS_PRESS] = (120, 120, default, CENTRE),
        [ArtNames.PROMPT_KEYS_ZOOM] = (240, 240, default, CENTRE),
        [ArtNames.PROMPT_PAD_PRESS] = (120, 120, default, CENTRE),
        [ArtNames.PROMPT_PAD_ZOOM] = (240, 240, default, CENTRE),
        [ArtNames.PAD_CURSOR] = (96, 96, default, CENTRE),
        [ArtNames.FOCUS_RING] = (112, 112, new SpriteBorder(40, 40, 40, 40), CENTRE),
        [ArtNames.SPOT_MASK] = (300, 300, default, CENTRE),
        [ArtNames.TUTORIAL_DIM] = (1024, 1024, default, CENTRE),
        [ArtNames.SUNRAY] = (1024, 1024, default, CENTRE),
        [ArtNames.DIAL_LEFT] = (300, 300, default, CENTRE),
        [ArtNames.DIAL_RIGHT] = (300, 300, default, CENTRE),
        [ArtNames.GIFT_CLOSED_RED] = (260, 260, default, CENTRE),
        [ArtNames.GIFT_CLOSED_BLUE] = (260, 260, default, CENTRE),
        [ArtNames.GIFT_CLOSED_GREEN] = (260, 260, default, CENTRE),
        [ArtNames.GIFT_OPEN] = (260, 260, default, CENTRE),
        [ArtNames.VIDEO_ICON] = (112, 80, default, CENTRE),
        [ArtNames.TOGGLE_ON] = (200, 110, default, CENTRE),
        [ArtNames.TOGGLE_OFF] = (200, 110, default, CENTRE),
        [ArtNames.MENU_ICON] = (80, 80, default, CENTRE),
        [ArtNames.EXIT_ICON] = (80, 80, default, CENTRE),
        [ArtNames.CLOSE_ICON] = (80, 80, default, CENTRE),
        [ArtNames.SIDE_MENU_PANEL] = (160, 200, new SpriteBorder(56, 64, 16, 64), CENTRE),
        [ArtNames.LANGUAGE_SELECTED] = (240, 140, new SpriteBorder(68, 68, 68, 56), CENTRE),
        [ArtNames.LANGUAGE_DEFAULT] = (240, 140, new SpriteBorder(68, 68, 68, 56), CENTRE),
        [ArtNames.CONFETTI] = (40, 20, default, CENTRE),
        [ArtNames.TRAIL_PARTICLE] = (64, 64, default, CENTRE),
        [ArtNames.SPARKLE] = (64, 64, default, CENTRE),
        [ArtNames.CHEER_STAR] = (280, 280, default, CENTRE),
        [ArtNames.CHEER_BURST] = (280, 280, default, CENTRE),
        [ArtNames.SOFT_SHADOW] = (160, 48, default, CENTRE),
        [ArtNames.PROVIDER_GOOGLE] = (96, 96, default, CENTRE),
        [ArtNames.PROVIDER_FACEBOOK] = (96, 96, default, CENTRE),
        [ArtNames.HINT_BUTTON_ENABLED] = (520, 150, default, CENTRE),
        [ArtNames.HINT_BUTTON_DISABLED] = (520, 150, default, CENTRE),
        [ArtNames.CLOCK_ICON] = (240, 240, default, CENTRE),
        [ArtNames.CALM_ICON] = (240, 240, default, CENTRE),
        [ArtNames.AD_CLOSE] = (96, 96, default, CENTRE),
        [ArtNames.PROGRESS_BAR] = (1, 40, default, new Vector2(0f, 0.5f)),
    };

    // Pieces meant to run to their edges: stretched fills, and the side menu flush with the screen's edge.
    private static readonly HashSet<string> FULL_BLEED = new(StringComparer.Ordinal)
    {
        ArtNames.WHITE, ArtNames.SCRIM, ArtNames.TUTORIAL_DIM, ArtNames.SPLASH_BACKGROUND, ArtNames.PROGRESS_BAR, ArtNames.SIDE_MENU_PANEL,
    };

    /// <summary>
    /// Shared with the library, so a test can count the textures made by its own requests.
    /// </summary>
    private readonly PixelTextureFactory textures = new();
    private readonly MemoryLog log = new();
    private readonly SkiaArtLibrary library;

    public SkiaArtLibraryTests()
    {
        library = new SkiaArtLibrary(textures, log);
    }

    /// <summary>
    /// Built from ConstantNames rather than ArtNames.ALL, so a name left out of that list still
    /// gets its cases.
    /// </summary>
    public static TheoryData<string> AllNames() => new(ConstantNames());

    [Fact]
    public void The_overview_list_holds_every_name_exactly_once()
    {
        // A name held twice by both lists would pass the sorted comparison below, so repeats are
        // counted on their own.
        Assert.Equal(ArtNames.ALL.Count, ArtNames.ALL.Distinct(StringComparer.Ordinal).Count());
        // Sorting both sides makes the order of ArtNames.ALL irrelevant; a name present on one
        // side only still fails.
        Assert.Equal(ConstantNames().Order(StringComparer.Ordinal), ArtNames.ALL.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Each_name_has_its_documented_size_pivot_and_borders(string name)
    {
        // A name without a row fails here with a clear message, so new art cannot be added without
        // writing down its size.
        Assert.True(DOCUMENTED.TryGetValue(name, out var documented), $"{name} is not in the documented table");
        Sprite sprite = library.GetSprite(name);

        Assert.Equal(documented.Width, sprite.Texture.Width);
        Assert.Equal(documented.Height, sprite.Texture.Height);
        // The source rectangle must start at 0, 0 and cover the whole texture, so a sprite cut
        // from part of a larger texture would fail.
        Assert.Equal(new PixelRect(0, 0, documented.Width, documented.Height), sprite.Source);
        Assert.Equal(documented.Pivot, sprite.Pivot);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        Assert.Equal(documented.Border, sprite.Border);
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_name_is_drawn_once_as_valid_premultiplied_pixels(string name)
    {
        Sprite first = library.GetSprite(name);
        Sprite again = library.GetSprite(name);

        Assert.Same(first, again);
        // Two requests, one texture: the second must be answered from what the first one drew. The
        // count can be exactly 1 because this case has asked for no other sprite.
        Assert.Equal(1, textures.LiveCount);
        byte[] pixels = ((PixelTexture)first.Texture).Pixels;
        int inked = 0;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Pixels are four bytes with alpha last. Premultiplied colour is already scaled by
            // alpha, so no channel may exceed it: half-covered white is (128, 128, 128, 128),
            // while (200, 0, 0, 128) fails.
            byte a = pixels[i + 3];
            Assert.True(pixels[i] <= a && pixels[i + 1] <= a && pixels[i + 2] <= a, $"{name}: pixel {i / 4} exceeds its alpha");
            inked += a >= 128 ? 1 : 0;
        }

        // The bar is 2% of the pixels in integer division. A 64 by 64 sprite has 4096 pixels, 4096
        // / 50 = 81, so it needs at least 82; a 1 by 1 sprite gives 0 and needs its single pixel
        // inked.
        Assert.True(inked > pixels.Length / 4 / 50, $"{name}: only {inked} pixels are more than half covered");
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Standalone_pieces_fit_inside_their_canvas_with_nothing_cut_off(string name)
    {
        // These names are still cases of the theory, but they pass without a check because ink on
        // their edges is intended.
        if (FULL_BLEED.Contains(name))
        {
            return;
        }

        Sprite sprite = library.GetSprite(name);
        int width = sprite.Texture.Width;
        int height = sprite.Texture.Height;
        int worst = 0;
        for (int x = 0; x < width; x++)
        {
            // The top and bottom rows come first, then the left and right columns. Corners are
            // read twice, which does not change a maximum.
            worst = Math.Max(worst, Math.Max(Alpha(sprite, x, 0), Alpha(sprite, x, height - 1)));
        }

        for (int y = 0; y < height; y++)
        {
            worst = Math.Max(worst, Math.Max(Alpha(sprite, 0, y), Alpha(sprite, width - 1, y)));
        }

        // A faint shadow may touch the edge; a drawn shape may not.
        Assert.True(worst <= 24, $"{name}: alpha {worst} on its outermost pixels");
    }

    /// <summary>
    /// Names have to match exactly: a different case or one trailing space is enough for a refusal,
    /// with no fallback sprite.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("gear_huge")]
    [InlineData("WHITE")]
    [InlineData("marker_correct ")]
    public void Unknown_names_are_refused_by_name(string name)
    {
        var error = Assert.Throws<ArgumentException>(() => library.GetSprite(name));

        // The quotes are part of the expected text, so an empty name or a trailing space can be
        // seen in the message.
        Assert.Contains($"\"{name}\"", error.Message, StringComparison.Ordinal);
        // The refusal must leave no texture behind.
        Assert.Equal(0, textures.LiveCount);
    }

    [Fact]
    public void Drawing_is_deterministic()
    {
        // A second library with its own factory has to draw for itself; asking the first one again
        // would only return the sprite it already holds.
        var other = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog());
        foreach (string name in new[] { ArtNames.TAP_HAND, ArtNames.GIFT_CLOSED_BLUE, ArtNames.SUNRAY, ArtNames.MARKER_HINT })
        {
            // Assert.Equal compares the arrays byte by byte, so a single differing channel fails.
            Assert.Equal(((PixelTexture)library.GetSprite(name).Texture).Pixels, ((PixelTexture)other.GetSprite(name).Texture).Pixels);
        }
    }

    [Theory]
    [InlineData(ArtNames.GEAR_BIG)]
    [InlineData(ArtNames.GEAR_SMALL)]
    public void Gears_are_round_with_a_see_through_hub_hole_and_clear_corners(string name)
    {
        Sprite gear = library.GetSprite(name);
        int size = gear.Texture.Width;
        int c = size / 2;

        Assert.Equal(0, Alpha(gear, c, c));
        Assert.Equal(0, Alpha(gear, 0, 0));
        Assert.Equal(0, Alpha(gear, size - 1, size - 1));
        // On the body, between the big wheel's cut-outs (which sit every 60 degrees from 0).
        float body = size * 0.3f;
        // For the 260 pixel gear, body is 78, so the probe at 30 degrees lies about 67 pixels
        // across and 39 along y from the centre. The next line tests the opposite point, half a
        // turn away.
        Assert.Equal(255, Alpha(gear, c + (int)(body * MathF.Cos(MathF.PI / 6f)), c + (int)(body * MathF.Sin(MathF.PI / 6f))));
        Assert.Equal(255, Alpha(gear, c - (int)(body * MathF.Cos(MathF.PI / 6f)), c - (int)(body * MathF.Sin(MathF.PI / 6f))));
    }

    [Fact]
    public void The_two_gears_differ_in_colour()
    {
        // Each probe lies straight along y from its gear's centre, at about 0.3 of the size (80 of
        // 260, 50 of 170), so both hit a similar place on the wheel.
        byte[] big = Pixel(library.GetSprite(ArtNames.GEAR_BIG), 130, 130 + 80);
        byte[] small = Pixel(library.GetSprite(ArtNames.GEAR_SMALL), 85, 85 + 50);

        // Alpha is left out; the three colour differences add up to at most 765.
        int difference = Math.Abs(big[0] - small[0]) + Math.Abs(big[1] - small[1]) + Math.Abs(big[2] - small[2]);
        Assert.True(difference > 150, $"{string.Join(",", big)} vs {string.Join(",", small)}");
    }

    [Fact]
    public void The_logo_is_an_opaque_badge_with_clear_corners_and_names_its_font()
    {
        Sprite logo = library.GetSprite(ArtNames.SPLASH_LOGO);

        Assert.Equal(0, Alpha(logo, 0, 0));
        Assert.Equal(0, Alpha(logo, 939, 0));
        // One probe near the top on the middle column and one near the left end on the middle row
        // show that the badge reaches both while its corners stay clear.
        Assert.Equal(255, Alpha(logo, 470, 40));
        Assert.Equal(255, Alpha(logo, 60, 150));
        // The library writes to the log it was given in the constructor, so the sprite has to be
        // requested before this is read.
        Assert.Contains(log.Lines, l => l.StartsWith("Logo lettering: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_splash_background_is_an_opaque_top_to_bottom_gradient()
    {
        Sprite background = library.GetSprite(ArtNames.SPLASH_BACKGROUND);
        byte[] top = Pixel(background, 10, 0);
        byte[] bottom = Pixel(background, 10, 255);

        Assert.Equal(255, top[3]);
        Assert.Equal(255, bottom[3]);
        // Equal colours at columns 10 and 60 show that the row does not change from left to right;
        // the next line shows that the colour does change from row 0 to row 255.
        Assert.Equal(top, Pixel(background, 60, 0));
        Assert.NotEqual(top, bottom);
    }

    [Fact]
    public void Every_sprite_saves_as_a_png_of_its_size()
    {
        foreach (string name in ArtNames.ALL)
        {
            Sprite sprite = library.GetSprite(name);

            // The size is read back from the saved file, so this covers the encoding as well as
            // the drawing.
            string path = ArtPng.Save(sprite, name);

            using SKBitmap decoded = SKBitmap.Decode(path);
            Assert.Equal(sprite.Texture.Width, decoded.Width);
            Assert.Equal(sprite.Texture.Height, decoded.Height);
        }
    }
}
