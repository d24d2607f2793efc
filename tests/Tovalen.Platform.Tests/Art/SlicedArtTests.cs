/*
 * Checks the sprites that have nine-slice borders, whose middle is stretched while the corners
 * keep their size. The sliced names are found by drawing the art and keeping the pieces with a
 * non-empty border, and that list feeds both the membership test and the border test. The
 * remaining tests read pixels to show that the stretched bands are uniform and that the faces have
 * the colours the game relies on.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;
using Tovalen.Platform.Art;
using static Tovalen.Platform.Tests.Art.ArtPixels;

namespace Tovalen.Platform.Tests.Art;

public sealed class SlicedArtTests
{
    private readonly SkiaArtLibrary library = new(new PixelTextureFactory(), new MemoryLog());

    public static TheoryData<string> SlicedNames() => new(SlicedNameList());

    /// <summary>
    /// Static because xUnit reads member data without an instance of the class, which is also why
    /// it makes its own library instead of using the field. Every name gets drawn once just to read
    /// its border.
    /// </summary>
    private static List<string> SlicedNameList()
    {
        var library = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog());
        return ArtNames.ALL.Where(name => !library.GetSprite(name).Border.IsEmpty).ToList();
    }

    [Fact]
    public void The_sliced_pieces_are_the_panels_buttons_and_the_focus_ring()
    {
        // The comparison is in order, so a new sliced piece must be added at its ordinal place in
        // this array.
        Assert.Equal(
            new[] { ArtNames.BUTTON_ROUNDED, ArtNames.FOCUS_RING, ArtNames.LANGUAGE_DEFAULT, ArtNames.LANGUAGE_SELECTED, ArtNames.PANEL_ROUNDED, ArtNames.SIDE_MENU_PANEL },
            SlicedNameList().Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(SlicedNames))]
    public void Borders_leave_a_stretchable_middle_in_both_directions(string name)
    {
        Sprite sprite = library.GetSprite(name);
        SpriteBorder b = sprite.Border;

        Assert.True(b.Left > 0 && b.Right > 0 && b.Top > 0 && b.Bottom > 0, $"{name}: {b}");
        // Strictly less leaves at least one pixel to stretch. The language buttons have 68 + 68 of
        // 240 columns, leaving 104, and 56 + 68 of 140 rows, leaving 16.
        Assert.True(b.Left + b.Right < sprite.Texture.Width, $"{name}: {b} leaves no middle column");
        Assert.True(b.Top + b.Bottom < sprite.Texture.Height, $"{name}: {b} leaves no middle row");
    }

    // Stretching repeats the middle band, so every row must be the same across it. Pieces meant to stretch
    // in height must also be the same down their middle columns; buttons and pills keep their height.
    [Theory]
    [InlineData(ArtNames.PANEL_ROUNDED, true)]
    [InlineData(ArtNames.SIDE_MENU_PANEL, true)]
    [InlineData(ArtNames.BUTTON_ROUNDED, false)]
    [InlineData(ArtNames.LANGUAGE_SELECTED, false)]
    [InlineData(ArtNames.LANGUAGE_DEFAULT, false)]
    public void Sliced_art_stretches_cleanly_because_its_middle_bands_are_uniform(string name, bool checkColumns)
    {
        Sprite sprite = library.GetSprite(name);
        SpriteBorder b = sprite.Border;
        int width = sprite.Texture.Width;
        int height = sprite.Texture.Height;

        for (int y = 0; y < height; y++)
        {
            // The first pixel of the band is the reference for its row. On the rounded panel that
            // compares columns 48 to 111, and the border rows are included because they stretch
            // sideways too.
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
                // The same check turned by 90 degrees, over all columns: on the side menu panel it
                // compares rows 64 to 135.
                byte[] reference = Pixel(sprite, x, b.Top);
                for (int y = b.Top; y < height - b.Bottom; y++)
                {
                    Assert.Equal(reference, Pixel(sprite, x, y));
                }
            }
        }

        // A blank sprite would be perfectly uniform and pass the loops, so the centre must also be
        // opaque.
        Assert.Equal(255, Alpha(sprite, width / 2, height / 2));
    }

    // The game colours these by tint, so their face must be white or nearly.
    [Theory]
    [InlineData(ArtNames.PANEL_ROUNDED)]
    [InlineData(ArtNames.BUTTON_ROUNDED)]
    [InlineData(ArtNames.SIDE_MENU_PANEL)]
    [InlineData(ArtNames.LANGUAGE_DEFAULT)]
    public void Tinted_faces_are_white(string name)
    {
        Sprite sprite = library.GetSprite(name);
        byte[] middle = Pixel(sprite, sprite.Texture.Width / 2, sprite.Texture.Height / 2);

        // Alpha is one of the four channels, so the face has to be nearly opaque as well as nearly
        // white.
        Assert.All(middle, channel => Assert.True(channel >= 235, $"{name}: {string.Join(",", middle)}"));
    }

    [Fact]
    public void The_selected_language_is_filled_with_the_accent_and_the_other_is_outlined()
    {
        Sprite selected = library.GetSprite(ArtNames.LANGUAGE_SELECTED);
        Sprite plain = library.GetSprite(ArtNames.LANGUAGE_DEFAULT);
        // Column 120 is the middle, and row 64 lies in the band between the borders, rows 56 to
        // 71, so this reads the face and not the outline.
        byte[] fill = Pixel(selected, 120, 64);

        Assert.True(fill[2] > fill[0] + 80, $"selected face {string.Join(",", fill)} is not blue");
        byte[] outline = Pixel(plain, 120, 10);
        Assert.True(outline[3] == 255 && outline[0] < 215, $"default outline {string.Join(",", outline)} is not grey");
    }
}
