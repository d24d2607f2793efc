/*
 * Checks the idle limit after which the game stops keeping the device awake, by stepping simulated
 * time in a headless host and sending touches through its frames. The tests read the state of the
 * host's device and the list of calls it received, so a needless repeat shows up as well as a
 * wrong state.
 */
using System.Numerics;
using Tovalen.Engine.Input;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Core;

public sealed class DeviceSleepTests
{
    private static void TouchOnce(HeadlessHost host)
    {
        var touch = new[] { new Touch(0, new Vector2(5, 5), Vector2.Zero, TouchPhase.Began) };
        host.Frame(touch);
        touch[0] = touch[0] with { Phase = TouchPhase.Ended };
        host.Frame(touch);
    }

    [Fact]
    public void A_touch_every_200_seconds_keeps_the_device_awake()
    {
        using var host = new HeadlessHost().Start();

        for (var i = 0; i < 4; i++)
        {
            host.StepSeconds(200f);
            TouchOnce(host);
        }

        Assert.True(host.Device.IsKeptAwake);
        Assert.True(host.Game.Main.isDeviceSleepSuppressed);
        // Four gaps of 200 s make 800 s in all, yet no gap reaches 240 s, so the first call is
        // still the only one.
        Assert.Equal(new[] { true }, host.Device.KeepAwakeCalls);
    }

    [Fact]
    public void Four_minutes_without_a_touch_lets_the_device_sleep_and_a_touch_wakes_it()
    {
        using var host = new HeadlessHost().Start();

        host.StepSeconds(239f);
        Assert.True(host.Device.IsKeptAwake);
        // 239 s plus 2 s makes 241 s, just past the four minutes.
        host.StepSeconds(2f);
        Assert.False(host.Device.IsKeptAwake);
        Assert.False(host.Game.Main.isDeviceSleepSuppressed);

        TouchOnce(host);
        Assert.True(host.Device.IsKeptAwake);
        Assert.Equal(new[] { true, false, true }, host.Device.KeepAwakeCalls);
    }
}
