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
        Assert.Equal((8f + 9.6f - 3.36f) / 23.6f, layout.scale, 5);
        Assert.Equal(8f - 10.8f * layout.scale, layout.picturesY, 5);
        Assert.InRange(945f * layout.picturesScale, 890f, 920f);
        Assert.Equal(layout.clockY, layout.levelNumY);
    }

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
}
