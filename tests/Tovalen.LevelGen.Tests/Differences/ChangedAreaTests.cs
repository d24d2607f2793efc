/*
 * Checks the measurements taken from a set of changed pixels and the visibility floor that decides
 * whether a difference can be seen.
 */
using Tovalen.LevelGen.Differences;

namespace Tovalen.LevelGen.Tests.Differences;

public sealed class ChangedAreaTests
{
    /// <summary>
    /// A pixel covers a whole unit, so the box 10 to 19 spans 10 to 20 with its middle at 15. For
    /// 10 to 20 the middle is 15.5, rounded to 16, and a lone pixel at 5 gives 5.5, rounded to 6.
    /// </summary>
    [Theory]
    [InlineData(10, 19, 15)]
    [InlineData(10, 20, 16)]
    [InlineData(5, 5, 6)]
    public void Centre_is_the_rounded_middle_of_the_changed_pixels_box(int from, int to, int centre)
    {
        var area = new ChangedArea([new ChangedPixel(from, from, 50), new ChangedPixel(to, to, 50)]);

        Assert.Equal((centre, centre), area.Centre);
    }

    [Fact]
    public void Figures_count_only_clearly_changed_pixels_as_visible()
    {
        var pixels = new[] { new ChangedPixel(0, 0, 10), new ChangedPixel(1, 0, 40), new ChangedPixel(2, 0, 100) };

        var area = new ChangedArea(pixels);

        Assert.Equal(2, area.VisiblePixels);
        // The mean takes in all three pixels, (10 + 40 + 100) / 3, including the faint one left
        // out of the visible count.
        Assert.Equal(50f, area.MeanDistance, 0.01f);
        // Distance runs to the pixel's centre, so pixel (2, 0) is measured at (2.5, 0.5).
        Assert.Equal(MathF.Sqrt((2.5f * 2.5f) + (0.5f * 0.5f)), area.MaxDistanceFrom(0, 0), 0.01f);
    }

    /// <summary>
    /// Both limits are inclusive: 350 pixels at a mean of 40 pass, and a surplus of one cannot make
    /// up for the other.
    /// </summary>
    [Theory]
    [InlineData(350, 40f, true)]
    [InlineData(349, 200f, false)]
    [InlineData(5000, 39.9f, false)]
    public void Floor_needs_enough_pixels_and_enough_contrast(int visible, float mean, bool met) =>
        Assert.Equal(met, VisibilityFloor.IsMet(visible, mean));

    [Fact]
    public void A_level_may_ask_more_than_the_floor_never_less()
    {
        Assert.False(VisibilityFloor.IsMet(500, 60f, minVisiblePixels: 1000));
        // Asking for 100 does not lower the floor: 300 pixels still fall short of 350.
        Assert.False(VisibilityFloor.IsMet(300, 60f, minVisiblePixels: 100));
    }
}
