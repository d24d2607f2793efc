/*
 * Checks that the sunray cover fills the camera's view and turns while it is shown. The host is
 * stepped before Show, after it and after Clear, and the rotation is compared each time.
 */
namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class SunrayCoverTests
{
    [Fact]
    public void The_cover_is_hidden_until_a_win_turns_clockwise_while_shown_and_hides_on_clear()
    {
        using var rig = new ElementsRig();
        var cover = rig.Sunray;
        var camera = rig.Host.Game.Camera;
        Assert.False(cover.Owner.ActiveSelf);
        Assert.Equal(camera.camWidth, cover.backgroundTransform.LocalScale.X);
        Assert.Equal(camera.camHeight, cover.backgroundTransform.LocalScale.Y);

        rig.Host.StepSeconds(1f);
        Assert.Equal(0f, cover.sunrayTransform.LocalRotation);

        cover.Show();
        rig.Host.StepSeconds(2f);
        // Two seconds bring -90 degrees, so the rays turn 45 degrees a second, with negative
        // angles being clockwise.
        Assert.Equal(-90f, cover.sunrayTransform.LocalRotation, 1);

        cover.Clear();
        var angle = cover.sunrayTransform.LocalRotation;
        rig.Host.StepSeconds(1f);
        Assert.False(cover.Owner.ActiveSelf);
        Assert.Equal(angle, cover.sunrayTransform.LocalRotation);
    }
}
