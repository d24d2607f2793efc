/*
 * Checks how the simulated ad settings pass from settings text and environment through
 * BuildSettings.Read into SimulatedAdSettings. Each test takes the shipped settings.json and
 * replaces one value, so the other settings stay as shipped.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Platform.Ads;

namespace Tovalen.Game.Tests.Host;

public sealed class BuildSettingsAdSimulationTests
{
    private static string ShippedJson() => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    private static string WithValue(string name, string value)
    {
        var obj = JsonNode.Parse(ShippedJson())!.AsObject();
        // The value is stored as a JSON string, even for numbers, so the reader has to parse the
        // text itself.
        obj[name] = value;
        return obj.ToJsonString();
    }

    [Theory]
    [InlineData("SIMULATED_ADS_ENABLED", "yes")]
    [InlineData("SIMULATED_ADS_ENABLED", "True")]
    [InlineData("SIMULATED_ADS_FILL_RATE", "1.5")]
    [InlineData("SIMULATED_ADS_FILL_RATE", "-0.1")]
    [InlineData("SIMULATED_ADS_FILL_RATE", "NaN")]
    [InlineData("SIMULATED_ADS_FAILURE_RATE", "half")]
    [InlineData("SIMULATED_ADS_LOAD_SECONDS", "-1")]
    [InlineData("SIMULATED_ADS_LOAD_SECONDS", "Infinity")]
    public void A_malformed_ad_simulation_value_stops_the_game_naming_the_setting(string name, string value)
    {
        var e = Assert.Throws<SettingsException>(() => BuildSettings.Read(WithValue(name, value), new Dictionary<string, string?>()));

        Assert.Equal(name, e.SettingName);
        Assert.Contains("malformed", e.Message);
    }

    [Fact]
    public void The_simulation_reads_its_settings_with_a_decimal_point_whatever_the_culture_and_the_environment_can_turn_ads_off()
    {
        var environment = new Dictionary<string, string?> { ["TOVALEN_SIMULATED_ADS_ENABLED"] = "false", ["TOVALEN_SIMULATED_ADS_FILL_RATE"] = "0.25" };
        var previous = CultureInfo.CurrentCulture;
        // German uses a comma for decimals and a point for grouping, so parsing "2.5" by the
        // current culture would give 25.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var settings = BuildSettings.Read(WithValue("SIMULATED_ADS_LOAD_SECONDS", "2.5"), environment);

            // False and 0.25 come from the environment and 2.5 from the edited file; 0.05 is set
            // by neither, so it follows the shipped file.
            Assert.Equal(new SimulatedAdSettings(false, 0.25, 2.5, 0.05), SimulatedAdSettings.FromBuildSettings(settings));
        }
        finally
        {
            // Restored even when an assertion fails, so the German culture does not leak into
            // later work on this thread.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
