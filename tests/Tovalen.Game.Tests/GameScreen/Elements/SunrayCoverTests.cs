/*
 * Checks that the win cover fills the camera's view, stays hidden and still until Show, turns
 * while shown, and stops and hides on Clear.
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
        // Clockwise is negative: 90 degrees in 2 seconds is 45 degrees a second.
        Assert.Equal(-90f, cover.sunrayTransform.LocalRotation, 1);

        // The rays move on every other frame only, so half the frames leave the screen as it was.
        var moves = 0;
        // Counts the frames on which the angle changed; 30 frames must give exactly 15 moves.
        for (var i = 0; i < 30; i++)
        {
            var before = cover.sunrayTransform.LocalRotation;
            rig.Host.Step();
            moves += cover.sunrayTransform.LocalRotation != before ? 1 : 0;
        }

        Assert.Equal(15, moves);

        cover.Clear();
        // Read after Clear, so the check below is that a hidden cover keeps whatever angle Clear
        // left.
        var angle = cover.sunrayTransform.LocalRotation;
        rig.Host.StepSeconds(1f);
        Assert.False(cover.Owner.ActiveSelf);
        Assert.Equal(angle, cover.sunrayTransform.LocalRotation);
    }
}
