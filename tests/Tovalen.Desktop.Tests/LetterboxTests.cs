/*
 * Checks the arithmetic of Letterbox, which scales a virtual screen to fit a window, centres it
 * and converts window points back. The scale is the smaller of the two side ratios, so bars appear
 * on the other axis. Window y runs down and virtual y runs up, so the conversion flips that axis.
 */
using System.Numerics;
using Tovalen.Desktop;

namespace Tovalen.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// A 1000x960 window has ratios of about 0.93 and 0.5, so the picture is 540x960 and starts at
    /// (1000 - 540) / 2 = 230. At 541x960 the odd pixel is too little for a whole-pixel bar on the
    /// left, and X stays 0.
    /// </summary>
    [Theory]
    // window, virtual screen, expected picture rectangle in the window
    [InlineData(540, 960, 1080, 1920, 0, 0, 540, 960)]
    [InlineData(1000, 960, 1080, 1920, 230, 0, 540, 960)]
    [InlineData(540, 1200, 1080, 1920, 0, 120, 540, 960)]
    [InlineData(2160, 3840, 1080, 1920, 0, 0, 2160, 3840)]
    [InlineData(541, 960, 1080, 1920, 0, 0, 540, 960)]
    public void The_picture_fits_the_window_centred_between_bars(
        int windowWidth, int windowHeight, int virtualWidth, int virtualHeight, int x, int y, int width, int height)
    {
        var box = new Letterbox(windowWidth, windowHeight, virtualWidth, virtualHeight);

        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    // A 1000x960 window shows the 1080x1920 screen at half size with 230-pixel bars left and right.
    [InlineData(230, 0, 0, 1920)]
    [InlineData(770, 960, 1080, 0)]
    [InlineData(230, 960, 0, 0)]
    [InlineData(770, 0, 1080, 1920)]
    [InlineData(500, 480, 540, 960)]
    [InlineData(240, 10, 20, 1900)]
    [InlineData(0, 100, -460, 1720)]
    [InlineData(999, 100, 1538, 1720)]
    public void Window_points_map_to_the_virtual_screen_with_y_up(float wx, float wy, float vx, float vy)
    {
        // For (240, 10), x is (240 - 230) / 0.5 = 20 and y is 1920 - 10 / 0.5 = 1900. Points on
        // the bars are not clamped, so a window x of 0 gives -460.
        var box = new Letterbox(1000, 960, 1080, 1920);

        var v = box.WindowToVirtual(new Vector2(wx, wy));

        Assert.Equal(vx, v.X, 3);
        Assert.Equal(vy, v.Y, 3);
    }

    /// <summary>
    /// Left and top edges are inside, right and bottom edges outside: x runs from 230 up to but not
    /// including 770, y from 0 up to 960.
    /// </summary>
    [Theory]
    [InlineData(230, 0, true)]
    [InlineData(769, 959, true)]
    [InlineData(229, 500, false)]
    [InlineData(770, 500, false)]
    [InlineData(500, 960, false)]
    [InlineData(500, -1, false)]
    public void Only_the_picture_counts_as_on_screen_not_the_bars(float wx, float wy, bool inside)
        => Assert.Equal(inside, new Letterbox(1000, 960, 1080, 1920).Contains(new Vector2(wx, wy)));

    [Fact]
    public void A_window_with_no_area_has_an_empty_picture_and_maps_safely()
    {
        var box = new Letterbox(0, 0, 1080, 1920);

        Assert.True(box.IsEmpty);
        Assert.False(box.Contains(Vector2.Zero));
        // An empty picture has no usable scale to divide by, so the result is a fixed zero point.
        Assert.Equal(Vector2.Zero, box.WindowToVirtual(new Vector2(10, 10)));
    }
}
