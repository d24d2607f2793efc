/*
 * Checks the splash screen in a headless host, with real frames stepped by hand. Each test starts
 * its own host and reads the manager through host.Game.Splash, so no state passes between tests.
 * Anything that depends on time or on destruction is read only after host.Step has run frames.
 */
using Tovalen.Engine.Core;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Screens;

public sealed class SplashScreenManagerTests
{
    [Theory]
    [InlineData(1080, 5.8f / 9.4f)]
    [InlineData(1200, 7f / 9.4f)]
    [InlineData(1440, 1f)]
    [InlineData(1500, 1f)]
    public void The_logo_shrinks_only_on_screens_too_narrow_for_its_margins(int width, float scale)
    {
        // Screens 1920 px high with orthographic size 9.6: width / 100 world units wide.
        using var host = new HeadlessHost(new HeadlessOptions { Screen = ScreenInfo.Full(width, 1920, 420f) }).Start();

        // The widths fit a 9.4-unit logo with 5 units of margin in total: 1080 px is 10.8 units,
        // leaving 5.8, so the scale is 5.8 / 9.4. At 1500 px 10 units are left, and the scale
        // stays at 1.
        var logo = host.Game.Splash.splashLogo!;
        Assert.Equal(scale, logo.LocalScale.X, 4);
        Assert.Equal(scale, logo.LocalScale.Y, 4);
        Assert.Equal(1f, logo.LocalScale.Z);
    }

    [Fact]
    public void The_gears_turn_at_70_degrees_per_second_in_opposite_directions()
    {
        using var host = new HeadlessHost().Start();
        var splash = host.Game.Splash;
        var small0 = splash.gearSmall!.LocalRotation;
        var big0 = splash.gearBig!.LocalRotation;

        // Ninety frames at 60 a second are 1.5 seconds, and 1.5 × 70 gives the 105 degrees below.
        host.Step(90);

        Assert.Equal(105f, splash.gearSmall.LocalRotation - small0, 2);
        Assert.Equal(-105f, splash.gearBig.LocalRotation - big0, 2);
    }

    [Fact]
    public void The_status_line_sits_above_the_bottom_of_the_safe_area_and_follows_updates()
    {
        using var host = new HeadlessHost().Start();
        var splash = host.Game.Splash;

        Assert.Equal(1.3f - 9.6f, splash.statusText!.Owner.LocalPosition.Y, 4);
        splash.UpdateStatusText("downloading new levels (42%)...");
        Assert.Equal("downloading new levels (42%)...", splash.statusText.Text);
        splash.UpdateStatusText("");
        Assert.Equal("", splash.statusText.Text);
    }

    [Fact]
    public void HideAndDestroy_removes_the_splash_for_good()
    {
        using var host = new HeadlessHost().Start();
        var splash = host.Game.Splash;
        var logo = splash.splashLogo!;
        var status = splash.statusText!.Owner;

        // The logo and status objects are taken beforehand, because the manager drops its
        // references.
        splash.HideAndDestroy();
        host.Step(5);

        Assert.False(splash.isShowing);
        Assert.True(logo.IsDestroyed);
        Assert.True(status.IsDestroyed);
        Assert.Null(splash.gearBig);
        Assert.False(splash.Owner.ActiveSelf);
        splash.UpdateStatusText("ignored");
    }
}
