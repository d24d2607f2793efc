using System.Numerics;
using Tovalen.Game.Tests.GameScreen;

namespace Tovalen.Game.Tests.Services;

public sealed class RewardedAvailabilityTests
{
    [Fact]
    public void A_ready_video_reaches_the_hint_button_before_any_later_listener_hears_of_it()
    {
        using var rig = new GameScreenRig(new[] { new Vector2(200f, 150f) }, hints: 0);
        var button = rig.Screen.hintButton;
        var heard = new List<(bool IsReady, bool IsButtonEnabled)>();
        rig.Game.Ads.RewardedAdReady.Changed += ready => heard.Add((ready, button.isEnabled));
        Assert.False(button.isEnabled);

        Assert.True(rig.Host.RunUntil(rig.Game.Ads.CheckIfRewardedAdReady, 10f));

        // The button is a listener of its own, served first: by the time this one hears "ready" it is on.
        Assert.Contains((true, true), heard);
        Assert.DoesNotContain((true, false), heard);
    }
}
