/*
 * Checks that SettingsFileLoader reports a missing file and a missing setting differently, both as
 * a SettingsException.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class SettingsFileLoaderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_missing_settings_file_is_an_error_naming_the_file()
    {
        // Only the path is built; no file is written there.
        var path = folder.Combine("settings.json");

        var e = Assert.Throws<SettingsException>(() => SettingsFileLoader.Load(path, new Dictionary<string, string?>()));

        Assert.Contains(path, e.Message, StringComparison.Ordinal);
        Assert.Contains("missing", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_present_file_is_checked_setting_by_setting()
    {
        var path = folder.Combine("settings.json");
        File.WriteAllText(path, "{}");

        var e = Assert.Throws<SettingsException>(() => SettingsFileLoader.Load(path, new Dictionary<string, string?>()));

        // An empty object parses, so the failure comes from the settings check, which reports the
        // first definition in the list.
        Assert.Equal(BuildSettings.DEFINITIONS[0].Name, e.SettingName);
    }
}
