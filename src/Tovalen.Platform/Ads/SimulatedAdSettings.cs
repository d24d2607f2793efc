using System.Globalization;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>
/// How the simulated ad network behaves: whether it serves ads at all, the share of loads that bring an ad,
/// the mean load time and the share of loads and shows that fail outright.
/// </summary>
public sealed record SimulatedAdSettings(bool Enabled, double FillRate, double LoadSeconds, double FailureRate)
{
    public const string ENABLED_SETTING = "SIMULATED_ADS_ENABLED";
    public const string FILL_RATE_SETTING = "SIMULATED_ADS_FILL_RATE";
    public const string LOAD_SECONDS_SETTING = "SIMULATED_ADS_LOAD_SECONDS";
    public const string FAILURE_RATE_SETTING = "SIMULATED_ADS_FAILURE_RATE";

    /// <summary>Every load fills at once and nothing fails: for tests and screenshots.</summary>
    public static readonly SimulatedAdSettings ALWAYS_FILL = new(true, 1, 0, 0);

    /// <summary>No ads: every load fails and nothing is ever ready.</summary>
    public static readonly SimulatedAdSettings OFF = new(false, 0, 0, 0);

    /// <summary>Reads the four settings of the build (already checked for form when the settings were read).</summary>
    public static SimulatedAdSettings FromBuildSettings(BuildSettings settings) => new(
        settings[ENABLED_SETTING] == "true",
        Number(settings, FILL_RATE_SETTING),
        Number(settings, LOAD_SECONDS_SETTING),
        Number(settings, FAILURE_RATE_SETTING));

    private static double Number(BuildSettings settings, string name)
        => BuildSettings.TryParseNumber(settings[name], out var value)
            ? value
            : throw new SettingsException(name, string.Format(CultureInfo.InvariantCulture, "Setting {0} is malformed: expected a number.", name));
}
