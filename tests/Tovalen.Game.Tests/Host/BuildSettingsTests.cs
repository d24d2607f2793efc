/*
 * Pins down what BuildSettings.Read accepts, refuses and overrides. Most cases start from the
 * shipped settings.json, change one entry through WithValue or an environment dictionary, and
 * expect either the resulting value or a SettingsException that names the setting. Passing the
 * environment as a dictionary keeps the real process variables out of the results.
 */
using System.Text.Json.Nodes;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Host;

public sealed class BuildSettingsTests
{
    private static readonly Dictionary<string, string?> NO_ENVIRONMENT = new();

    private static string ShippedJson() => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    private static string WithValue(string name, JsonNode? value)
    {
        var obj = JsonNode.Parse(ShippedJson())!.AsObject();
        // Null removes the key instead of storing a JSON null, which is how the missing-value test
        // gets a file without the setting.
        if (value == null)
        {
            obj.Remove(name);
        }
        else
        {
            obj[name] = value;
        }

        return obj.ToJsonString();
    }

    [Fact]
    public void The_shipped_settings_file_is_complete_and_well_formed()
    {
        var settings = HeadlessHost.LoadShippedSettings();
        // Walking the definitions means a newly defined setting is checked here too, and fails
        // until the shipped file gives it a value.
        foreach (var (name, _) in BuildSettings.DEFINITIONS)
        {
            Assert.False(string.IsNullOrEmpty(settings[name]));
        }
    }

    /// <summary>
    /// Many cases are near misses. The two banner ids are sixteen hex digits in upper case and
    /// fifteen in lower case; the data request address fails both without a query and with a second
    /// question mark ending a query already begun.
    /// </summary>
    [Theory]
    [InlineData("AD_UNIT_BANNER_ANDROID", "ABCDEF0123456789")]
    [InlineData("AD_UNIT_BANNER_ANDROID", "0123456789abcde")]
    [InlineData("AMAZON_APP_ID_IOS", "0123456789abcdef0123456789abcdef")]
    [InlineData("ADJUST_EVENT_HINT_USED", "abc12")]
    [InlineData("ADJUST_EVENT_HINT_USED", "ABC123")]
    [InlineData("CLOUD_SAVE_BASE_URL", "file:///etc/passwd")]
    [InlineData("CONTENT_SERVER_BASE_URL", "not a url")]
    [InlineData("SUPPORT_EMAIL", "support.example")]
    [InlineData("SIMULATED_ADS_LOAD_SECONDS", "1e308")]
    [InlineData("SIMULATED_ADS_LOAD_SECONDS", "61")]
    [InlineData("CLOUD_SAVE_BASIC_CREDENTIAL", "tovalen-dev:local-development-only")]
    [InlineData("CLOUD_SAVE_BASIC_CREDENTIAL", "dG86GAkrmx2sAUX=")]
    [InlineData("DATA_REQUEST_PAGE_URL", "http://127.0.0.1:5080/data-request")]
    [InlineData("DATA_REQUEST_PAGE_URL", "http://127.0.0.1:5080/data-request?lang=en?")]
    public void A_malformed_value_is_refused_naming_the_setting(string name, string value)
    {
        var e = Assert.Throws<SettingsException>(() => BuildSettings.Read(WithValue(name, value), NO_ENVIRONMENT));
        Assert.Equal(name, e.SettingName);
        Assert.Contains(name, e.Message);
        Assert.Contains("malformed", e.Message);
    }

    /// <summary>
    /// For this number a bad environment value is only a warning and the file's value stands,
    /// whereas the same kind of value in the file itself is refused.
    /// </summary>
    [Theory]
    [InlineData("1e308")]
    [InlineData("-1")]
    [InlineData("soon")]
    public void An_environment_value_out_of_range_falls_back_to_the_files_value_with_a_warning_naming_it(string value)
    {
        // Read from the file rather than written as a constant, so changing the shipped number
        // does not break the test.
        var shipped = BuildSettings.Read(ShippedJson(), NO_ENVIRONMENT);
        var environment = new Dictionary<string, string?> { [BuildSettings.ENVIRONMENT_PREFIX + "SIMULATED_ADS_LOAD_SECONDS"] = value };

        var settings = BuildSettings.Read(ShippedJson(), environment);

        Assert.Equal(shipped["SIMULATED_ADS_LOAD_SECONDS"], settings["SIMULATED_ADS_LOAD_SECONDS"]);
        // Assert.Single also fails on a second warning, so the fallback must be reported exactly
        // once.
        Assert.Contains("SIMULATED_ADS_LOAD_SECONDS", Assert.Single(settings.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_value_escaping_a_lone_surrogate_is_refused_naming_the_setting()
    {
        // Edits the raw text so that the file holds the six-character escape itself; a string
        // passed through JsonNode might not be written back in that form.
        var json = System.Text.RegularExpressions.Regex.Replace(ShippedJson(), "\"SUPPORT_EMAIL\"\\s*:\\s*\"[^\"]*\"", "\"SUPPORT_EMAIL\":\"a\\ud800@example.org\"");
        // Guards the replacement: had the pattern matched nothing, the test would go on with an
        // unchanged file.
        Assert.Contains("\\ud800", json, StringComparison.Ordinal);

        var e = Assert.Throws<SettingsException>(() => BuildSettings.Read(json, NO_ENVIRONMENT));
        Assert.Equal("SUPPORT_EMAIL", e.SettingName);
    }

    [Fact]
    public void A_missing_value_is_refused_naming_the_setting()
    {
        var e = Assert.Throws<SettingsException>(() => BuildSettings.Read(WithValue("ADJUST_APP_TOKEN", null), NO_ENVIRONMENT));
        Assert.Equal("ADJUST_APP_TOKEN", e.SettingName);
        Assert.Contains("missing", e.Message);
    }

    /// <summary>
    /// The 42 converts to a JSON number node, so the setting is present but is not a string.
    /// </summary>
    [Fact]
    public void A_value_of_the_wrong_json_type_is_refused() =>
        Assert.Equal("AD_SDK_KEY", Assert.Throws<SettingsException>(() => BuildSettings.Read(WithValue("AD_SDK_KEY", 42), NO_ENVIRONMENT)).SettingName);

    /// <summary>
    /// One text is valid JSON of the wrong shape, the other is cut off. Assert.Throws matches the
    /// exact type, so a bare JsonException would fail the second case.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("{\"CLOUD_SAVE_BASE_URL\":")]
    public void A_file_that_is_not_one_object_is_refused(string json) =>
        Assert.Throws<SettingsException>(() => BuildSettings.Read(json, NO_ENVIRONMENT));

    [Fact]
    public void An_environment_variable_overrides_the_file()
    {
        var environment = new Dictionary<string, string?> { ["TOVALEN_CONTENT_SERVER_BASE_URL"] = "https://levels.example.org/" };
        var settings = BuildSettings.Read(ShippedJson(), environment);
        // The trailing slash is expected to survive, so the override is passed on as given.
        Assert.Equal("https://levels.example.org/", settings["CONTENT_SERVER_BASE_URL"]);
    }

    [Fact]
    public void A_bad_secret_override_is_named_but_never_echoed()
    {
        var environment = new Dictionary<string, string?> { ["TOVALEN_AD_UNIT_REWARDED_IOS"] = "hunter2-secret-value" };
        var e = Assert.Throws<SettingsException>(() => BuildSettings.Read(ShippedJson(), environment));
        // Looks for just the start of the value, so a shortened echo would be caught as well.
        Assert.DoesNotContain("hunter2", e.Message);
    }
}
