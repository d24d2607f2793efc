/*
 * Checks that DesktopDeviceInfo takes its country from the region variable only when that is a
 * two-letter code, trimmed and upper-cased, and otherwise logs one warning.
 */
using Tovalen.Engine.Logging;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class DesktopDeviceInfoTests
{
    [Theory]
    [InlineData("de", "DE", 0)]
    [InlineData(" FR ", "FR", 0)]
    [InlineData("France", null, 1)]
    [InlineData("1A", null, 1)]
    public void The_region_variable_overrides_the_country_when_it_is_a_two_letter_code(string value, string? expected, int warnings)
    {
        var log = new MemoryLog();

        var info = DesktopDeviceInfo.Create(n => n == DesktopDeviceInfo.REGION_VARIABLE ? value : null, log);

        // A null expectation means the override was refused, so the country must equal what this
        // machine gives without one.
        Assert.Equal(expected ?? DesktopDeviceInfo.Create(_ => null, new MemoryLog()).CountryCode, info.CountryCode);
        Assert.Matches("^[A-Z]{2}$", info.CountryCode);
        Assert.Equal(warnings, log.Lines.Count);
        Assert.Equal(DesktopDeviceInfo.APPLICATION_ID, info.ApplicationId);
        Assert.StartsWith(info.OperatingSystem, info.Model, StringComparison.Ordinal);
        // The machine's own name must not leak into the model text.
        Assert.DoesNotContain(Environment.MachineName, info.Model, StringComparison.OrdinalIgnoreCase);
    }
}
