/*
 * Checks the layout arithmetic of the level screen without starting the game: numbers go in, a
 * layout comes out, and positions and scales are compared with formulas or bounds. Calculate is
 * tested for upright screens and CalculateLandscape for wide ones. Lengths are in world units of
 * 100 virtual pixels, with y running up from the screen's centre, so a 1080 x 1920 screen is 10.8
 * wide and reaches 9.6 up and down.
 */
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class GameScreenLayoutTests
{
    [Fact]
    public void The_default_phone_screen_puts_the_pictures_just_below_the_header()
    {
        // 1080 x 1920 at 420 dpi, a 50 dp banner, the header's lower edge at 8 and no insets.
        var layout = GameScreenLayout.Calculate(420f, 50f, 10.8f, 9.6f, 8f, 9.6f, isHeartMode: false);

        Assert.Equal(3.36f, layout.bannerReserve, 4);
        // With these inputs the scale is (8 + 9.6 - 3.36) / 23.6, about 0.603, which puts the
        // pictures' centre at 8 - 10.8 * 0.603, about 1.48.
        Assert.Equal((8f + 9.6f - 3.36f) / 23.6f, layout.scale, 5);
        Assert.Equal(8f - 10.8f * layout.scale, layout.picturesY, 5);
        Assert.InRange(945f * layout.picturesScale, 890f, 920f);
        // Outside heart mode the level number shares the clock's height; in heart mode it sits 1.2
        // scaled units lower, as the next test checks.
        Assert.Equal(layout.clockY, layout.levelNumY);
    }

    /// <summary>
    /// The header's edge is passed as headerEnd + 10.8, so at scale 1 headerEnd is the highest
    /// centre the header allows. At 6 the pictures stay at 0, the screen's centre; at -1 they are
    /// pushed down to -1.
    /// </summary>
    [Theory]
    [InlineData(6f, 0f)]
    [InlineData(-1f, -1f)]
    public void On_a_tall_screen_the_pictures_sit_at_the_centre_unless_the_header_reaches_below_their_top(float headerEnd, float expectedY)
    {
        // A tall screen with room above and below; a header far down pushes the pictures below the centre.
        var layout = GameScreenLayout.Calculate(100f, 50f, 16f, 20f, headerEnd + 10.8f, 20f, isHeartMode: true);
        Assert.Equal(expectedY, layout.picturesY, 4);
        Assert.Equal(layout.clockY - 1.2f * layout.scale, layout.levelNumY, 5);
    }

    [Theory]

    // camWidth, camHalfHeight, header's lower edge, safe area's lower edge (the header's measure), bottom inset.
    [InlineData(19.2f, 5.4f, 3.8f, 5.4f, 0f)]
    [InlineData(19.2f, 5.4f, 2.9f, 4.8f, 0.6f)]
    [InlineData(19.2f, 7.2f, 5.6f, 7.2f, 0f)]
    [InlineData(19.2f, 4.05f, 2.45f, 4.05f, 0f)]
    [InlineData(10.9f, 5.4f, 3.8f, 5.4f, 0f)]
    public void A_wide_screen_puts_the_pictures_side_by_side_between_the_header_band_and_the_hint_button_above_the_banner(
        float camWidth, float camHalfHeight, float headerEnd, float safeAreaEnd, float bottomInset)
    {
        var layout = GameScreenLayout.CalculateLandscape(420f, 50f, camWidth, camHalfHeight, headerEnd, safeAreaEnd, isHeartMode: false);

        var s = layout.scale;
        var k = layout.picturesScale;
        var groupWidth = 2f * (GameScreenLayout.PANEL_WIDTH + 2f * GameScreenLayout.PANEL_FRAME) + GameScreenLayout.LANDSCAPE_PANEL_GAP;
        var halfHeight = (GameScreenLayout.PANEL_HEIGHT + 2f * GameScreenLayout.PANEL_FRAME) * 0.5f * k;
        // The banner's height goes from dp to pixels to units: 50 * 420 / 160 / 100 = 1.3125. In
        // the first row its top is therefore at -5.4 + 1.3125 = -4.0875, and an inset of 0.6
        // raises it to -3.4875.
        var bannerTop = -camHalfHeight + bottomInset + 50f * 420f / 160f / 100f;
        Assert.True(layout.isLandscape);
        Assert.True(layout.panelAPosition.X < 0f && layout.panelAPosition.Y == 0f, "picture A is left of picture B");
        Assert.InRange(groupWidth * k, 0f, camWidth - 2f * GameScreenLayout.LANDSCAPE_SIDE_MARGIN + 1e-4f);
        Assert.InRange(layout.picturesY + halfHeight, float.MinValue, headerEnd - GameScreenLayout.LANDSCAPE_BAND_BELOW_HEADER * s + 1e-4f);
        Assert.InRange(layout.hintButtonY, layout.picturesY - halfHeight - 2f * s, layout.picturesY - halfHeight);
        Assert.InRange(layout.hintButtonY - (GameScreenLayout.LANDSCAPE_HINT_BAND - GameScreenLayout.LANDSCAPE_HINT_BELOW_PICTURES) * s, bannerTop, float.MaxValue);

        // As large as the space allows: one of the two limits is met.
        var roomAbove = headerEnd - GameScreenLayout.LANDSCAPE_BAND_BELOW_HEADER * s - (layout.picturesY + halfHeight);
        var roomBelow = layout.hintButtonY - GameScreenLayout.LANDSCAPE_HINT_BELOW_PICTURES * s - (bannerTop + GameScreenLayout.LANDSCAPE_BANNER_GAP);
        var widthLeft = camWidth - 2f * GameScreenLayout.LANDSCAPE_SIDE_MARGIN - groupWidth * k;
        // Only the sum of the two height gaps counts, so the test does not fix how spare height is
        // split above and below the pictures.
        Assert.True(widthLeft < 1e-3f || (roomAbove + roomBelow) < 1e-3f, $"width left {widthLeft}, height left {roomAbove + roomBelow}");
    }

    [Fact]
    public void On_a_16_by_9_screen_each_picture_is_over_800_virtual_pixels_wide()
    {
        var layout = GameScreenLayout.CalculateLandscape(420f, 50f, 19.2f, 5.4f, 3.8f, 5.4f, isHeartMode: false);

        Assert.Equal(0.6f, layout.scale, 3);
        Assert.InRange(GameScreenLayout.PANEL_WIDTH * layout.picturesScale * 100f, 800f, 930f);
    }
}
