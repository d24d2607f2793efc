/*
 * Runs the vibration service on a headless host that counts selection haptics; the stored switch
 * takes effect through InitProperties, so tests that need it call that before vibrating or
 * toggling.
 */
using Tovalen.Game.Data;
using Tovalen.Game.Tests.Data;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

public sealed class VibrationManagerTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Vibrate_asks_for_one_selection_haptic_only_when_on(bool on, int expected)
    {
        using var host = SavedRecordLaunch.Start(new LocalData { isVibrationOn = on });
        host.Game.Vibration.InitProperties();

        host.Game.Vibration.Vibrate();

        Assert.Equal(expected, host.Haptics.SelectionCount);
    }

    [Fact]
    public void Before_the_record_is_read_vibrate_does_nothing()
    {
        using var host = new HeadlessHost().Start();

        host.Game.Vibration.Vibrate();

        Assert.Equal(0, host.Haptics.SelectionCount);
    }

    [Fact]
    public void Toggling_flips_stores_and_saves()
    {
        using var host = SavedRecordLaunch.Start(new LocalData());
        host.Game.Vibration.InitProperties();

        // A fresh record starts with vibration on, so one toggle returns the new value, false, and
        // the file already holds it when the call returns.
        Assert.False(host.Game.Vibration.ToggleIsVibrationOn());
        Assert.Contains("\"isVibrationOn\":false", File.ReadAllText(host.Game.Main.paths.LOCAL_DATA_FILE_PATH));
    }
}
