using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// What a desktop tells about itself. The machine's name is private, so the model is the operating system and
/// its architecture; the country is the user's region, which <c>TOVALEN_REGION</c> overrides.
/// </summary>
public static class DesktopDeviceInfo
{
    public const string APPLICATION_ID = "com.tovalen.game";
    public const string REGION_VARIABLE = "TOVALEN_REGION";

    /// <summary>Describes this process's machine and the entry assembly's version.</summary>
    public static DeviceInfo Create(ILog log) => Create(Environment.GetEnvironmentVariable, log);

    /// <summary>As <see cref="Create(ILog)"/>, reading environment variables through <paramref name="environment"/>.</summary>
    public static DeviceInfo Create(Func<string, string?> environment, ILog log)
    {
        var os = RuntimeInformation.OSDescription.Trim();
        var model = $"{os} ({RuntimeInformation.OSArchitecture})";
        return new DeviceInfo(model, os, APPLICATION_ID, ReadVersion(), ReadCountry(environment, log));
    }

    /// <summary>The entry assembly's version as players see it (from the build's one Version property), without the commit.</summary>
    public static string ReadVersion()
    {
        var assembly = Assembly.GetEntryAssembly();
        var informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrWhiteSpace(informational))
        {
            // The SDK appends "+<commit>"; players and stores see the plain version.
            var plus = informational.IndexOf('+');
            return plus > 0 ? informational[..plus] : informational;
        }

        return assembly?.GetName().Version?.ToString(3) ?? "1.0.0";
    }

    private static string ReadCountry(Func<string, string?> environment, ILog log)
    {
        var overridden = environment(REGION_VARIABLE);
        if (!string.IsNullOrWhiteSpace(overridden))
        {
            var code = overridden.Trim().ToUpperInvariant();
            if (IsCountryCode(code))
            {
                return code;
            }

            log.Warning($"{REGION_VARIABLE} must be a two-letter country code; ignoring it.");
        }

        try
        {
            return RegionInfo.CurrentRegion.TwoLetterISORegionName.ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            return "US";
        }
    }

    private static bool IsCountryCode(string code) => code.Length == 2 && char.IsAsciiLetterUpper(code[0]) && char.IsAsciiLetterUpper(code[1]);
}
