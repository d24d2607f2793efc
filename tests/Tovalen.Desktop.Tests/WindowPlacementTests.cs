/*
 * Covers how the window's size and place are stored, checked and applied again. WindowPlacement
 * passes through a preferences store with Save and Load, PlaceOn decides whether the position
 * still suits a desktop size, and DesktopOptions decides whether the kept size is used. Refusals
 * come back as null or false, not as exceptions.
 */
using Tovalen.Engine.Preferences;

namespace Tovalen.Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Fact]
    public void A_kept_window_comes_back_as_it_was_left_and_a_window_with_no_place_forgets_the_old_one()
    {
        var preferences = new MemoryPreferences();
        Assert.Null(WindowPlacement.Load(preferences));

        new WindowPlacement(720, 1280, 40, 30, true).Save(preferences);
        Assert.Equal(new WindowPlacement(720, 1280, 40, 30, true), WindowPlacement.Load(preferences));

        // Saved over the first placement in the same store, so a leftover 40 or 30 would show up
        // in the Load below.
        new WindowPlacement(600, 800, null, null, false).Save(preferences);
        Assert.Equal(new WindowPlacement(600, 800, null, null, false), WindowPlacement.Load(preferences));
    }

    [Theory]
    [InlineData(10, 960)]
    [InlineData(540, 20000)]
    [InlineData(5000, 600)]
    [InlineData(2000, 100)]
    public void A_size_no_window_could_have_is_not_restored(int width, int height)
    {
        var preferences = new MemoryPreferences();
        // Writes the keys directly, so the check under test is the one in Load.
        preferences.SetInt(WindowPlacement.WIDTH_KEY, width);
        preferences.SetInt(WindowPlacement.HEIGHT_KEY, height);

        Assert.Null(WindowPlacement.Load(preferences));
    }

    /// <summary>
    /// At x = -400 a 540-wide window would still show 140 pixels, yet its place is dropped; the
    /// other two refused rows start beyond the 1920x1080 desktop.
    /// </summary>
    [Theory]
    [InlineData(100, 50, true)]
    [InlineData(-400, 50, false)]
    [InlineData(2500, 50, false)]
    [InlineData(100, 1900, false)]
    public void The_place_is_restored_only_while_it_is_on_the_desktop(int x, int y, bool isRestored)
    {
        var kept = new WindowPlacement(540, 960, x, y, false);
        Assert.Equal(isRestored ? (x, y) : null, kept.PlaceOn(1920, 1080));
    }

    [Fact]
    public void The_kept_size_is_used_unless_the_command_line_gives_one()
    {
        var plain = DesktopOptions.Parse(Array.Empty<string>());
        Assert.True(plain.UseKeptWindowSize(600, 800));
        Assert.Equal((600, 800), (plain.WindowWidth, plain.WindowHeight));
        // The virtual screen follows the new window shape: 1080 * 800 / 600 = 1440.
        Assert.Equal(1440, plain.VirtualHeight);

        var given = DesktopOptions.Parse(new[] { "--window", "720x1280" });
        Assert.True(given.IsWindowGiven);
        Assert.False(given.UseKeptWindowSize(600, 800));
        Assert.Equal((720, 1280), (given.WindowWidth, given.WindowHeight));

        // Insets that would fill the kept window's screen keep the default window instead.
        var inset = DesktopOptions.Parse(new[] { "--safe-area", "900,500" });
        // A 1000x700 window gives a screen 1080 high, less than the 900 + 500 = 1400 of insets.
        Assert.False(inset.UseKeptWindowSize(1000, 700));
    }
}
