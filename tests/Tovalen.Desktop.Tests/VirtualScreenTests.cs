/*
 * Checks how VirtualScreen turns a window shape, simulated insets and a DPI setting into a screen
 * size and safe area. Create works from parsed options and a DPI text, while For takes plain
 * numbers. The safe area is x, y, width and height with y counted up from the bottom, so its y
 * equals the bottom inset.
 */
using System.Numerics;
using Tovalen.Desktop;

namespace Tovalen.Desktop.Tests;

public sealed class VirtualScreenTests
{
    [Fact]
    public void The_safe_area_is_the_screen_less_the_simulated_insets_measured_from_the_bottom()
    {
        // The top inset is 96 and the bottom one 48, which leaves a height of 1920 - 96 - 48 =
        // 1776.
        var screen = VirtualScreen.Create(DesktopOptions.Parse(["--safe-area", "96,48"]), null);

        Assert.Equal((1080, 1920, 420f), (screen.Width, screen.Height, screen.Dpi));
        Assert.Equal(new Vector4(0, 48, 1080, 1920 - 96 - 48), screen.SafeArea);
    }

    /// <summary>
    /// The short side becomes 1080 unless that takes the long side past 1920, so 2560x800 is scaled
    /// by 0.75 to 1920x600. Its insets add up to 800, more than the screen, and shrink to 300
    /// together, 150 each.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 90, 60, 1920, 1080, 60, 930)]
    [InlineData(540, 960, 90, 60, 1080, 1920, 60, 1770)]
    [InlineData(1000, 1000, 90, 60, 1080, 1080, 60, 930)]

    // Insets taller than a resized screen shrink in proportion to half of it.
    [InlineData(2560, 800, 400, 400, 1920, 600, 150, 300)]
    public void A_window_of_any_shape_gets_its_virtual_screen_with_the_insets_kept(
        int windowWidth, int windowHeight, int top, int bottom, int width, int height, int safeY, int safeHeight)
    {
        var screen = VirtualScreen.For(windowWidth, windowHeight, top, bottom, 420f);

        Assert.Equal((width, height), (screen.Width, screen.Height));
        Assert.Equal(new Vector4(0, safeY, width, safeHeight), screen.SafeArea);
        Assert.Equal(width > height, screen.IsLandscape);
    }

    [Theory]
    [InlineData("320", 320f)]
    [InlineData("480.5", 480.5f)]
    [InlineData("", 420f)]
    public void The_dpi_variable_overrides_the_default(string value, float dpi)
        => Assert.Equal(dpi, VirtualScreen.Create(DesktopOptions.Parse([]), value).Dpi);

    /// <summary>
    /// A successful parse is not enough: NaN is a valid float and 10 and 5000 are ordinary numbers,
    /// so the range check has to refuse them as well.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-10")]
    [InlineData("lots")]
    [InlineData("NaN")]
    [InlineData("1e30")]
    [InlineData("10")]
    [InlineData("5000")]
    public void A_dpi_variable_out_of_range_falls_back_to_the_default_with_a_line_naming_it(string value)
    {
        var warnings = new List<string>();

        var screen = VirtualScreen.Create(DesktopOptions.Parse([]), value, warnings.Add);

        Assert.Equal(VirtualScreen.DEFAULT_DPI, screen.Dpi);
        Assert.Contains(VirtualScreen.DPI_VARIABLE, Assert.Single(warnings), StringComparison.Ordinal);
    }
}
