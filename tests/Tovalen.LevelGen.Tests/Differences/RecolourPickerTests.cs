/*
 * Checks that recolouring works by lightness, not hue. Lightness.Of supplies the scale, and
 * RecolourPicker.Pick draws from the palette entries at least a given gap away from the current
 * colour, or returns null when there are none.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;

namespace Tovalen.LevelGen.Tests.Differences;

public sealed class RecolourPickerTests
{
    private static readonly SKColor RED = new(220, 40, 40);
    private static readonly SKColor GREEN = new(40, 150, 40);

    [Theory]
    [InlineData(0, 0, 0, 0f)]
    [InlineData(255, 255, 255, 100f)]
    [InlineData(119, 119, 119, 50f)]
    public void Lightness_is_cie_l_star(byte r, byte g, byte b, float expected) =>
        Assert.Equal(expected, Lightness.Of(new SKColor(r, g, b)), 0.5f);

    [Fact]
    public void Red_to_green_is_not_enough_a_lighter_or_darker_colour_is()
    {
        // Green differs strongly in hue, yet sits at about L* 54 against red's 48, far short of
        // the 30 asked for. The cream and the dark blue both clear it.
        var palette = new[] { GREEN, new SKColor(250, 240, 200), new SKColor(30, 20, 60) };
        var picks = new HashSet<SKColor>();
        var random = new Random(1);
        // The fixed seed makes the fifty draws repeatable, so seeing both candidates is not left
        // to chance.
        for (var i = 0; i < 50; i++)
        {
            var pick = RecolourPicker.Pick(palette, RED, 30f, random);
            Assert.NotNull(pick);
            Assert.True(Math.Abs(Lightness.Of(pick.Value) - Lightness.Of(RED)) >= 30f);
            picks.Add(pick.Value);
        }

        Assert.DoesNotContain(GREEN, picks);
        Assert.Equal(2, picks.Count);
    }

    [Fact]
    public void A_palette_without_a_far_enough_lightness_gives_nothing() =>
        Assert.Null(RecolourPicker.Pick([GREEN, RED], RED, 30f, new Random(1)));

    [Fact]
    public void The_pick_keeps_the_objects_alpha()
    {
        var pick = RecolourPicker.Pick([SKColors.White], RED.WithAlpha(128), 30f, new Random(1));

        Assert.Equal(SKColors.White.WithAlpha(128), pick);
    }
}
