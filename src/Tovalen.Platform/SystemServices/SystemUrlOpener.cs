using System.Diagnostics;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Hands web, mail and store addresses to the desktop's own opener. Only http, https, mailto and market
/// addresses are passed on; anything else (files, scripts, custom handlers) is refused and logged.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private static readonly string[] ALLOWED_SCHEMES = { "http", "https", "mailto", "market" };

    private readonly ILog log;
    private readonly Func<ProcessStartInfo, bool> launch;

    public SystemUrlOpener(ILog log)
        : this(log, LaunchProcess)
    {
    }

    /// <summary>For tests: <paramref name="launch"/> stands in for starting the opener process.</summary>
    internal SystemUrlOpener(ILog log, Func<ProcessStartInfo, bool> launch)
    {
        this.log = log;
        this.launch = launch;
    }

    /// <summary>False when the address was refused or the opener could not be started.</summary>
    public bool Open(string url)
    {
        if (!IsAllowed(url))
        {
            log.Warning($"Refused to open an address that is not http, https, mailto or market: {Describe(url)}");
            return false;
        }

        var startInfo = CreateStartInfo(url);
        try
        {
            if (launch(startInfo))
            {
                return true;
            }

            log.Error($"The system's opener ({startInfo.FileName}) did not start for {Describe(url)}.");
            return false;
        }
        catch (Exception e)
        {
            log.Error($"Could not start the system's opener ({startInfo.FileName}) for {Describe(url)}: {e.Message}");
            return false;
        }
    }

    /// <summary>True for a well-formed absolute address of an allowed scheme with no control characters.</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Length > 8192 || url.Any(char.IsControl) || url.Trim() != url)
        {
            return false;
        }

        // An option-like first argument would be read as a switch by the opener.
        if (url.StartsWith('-'))
        {
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }

        return Array.IndexOf(ALLOWED_SCHEMES, uri.Scheme.ToLowerInvariant()) >= 0;
    }

    /// <summary>The opener command of this operating system, with the address as its single argument.</summary>
    internal static ProcessStartInfo CreateStartInfo(string url)
    {
        var fileName = OperatingSystem.IsWindows() ? "explorer.exe"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        var info = new ProcessStartInfo(fileName)
        {
            UseShellExecute = false,
            RedirectStandardInput = false,
            RedirectStandardOutput = false,
            RedirectStandardError = false,
            CreateNoWindow = true,
        };
        info.ArgumentList.Add(url);
        return info;
    }

    private static bool LaunchProcess(ProcessStartInfo startInfo)
    {
        using var process = Process.Start(startInfo);
        return process != null;
    }

    // Query strings can carry personal data; the log keeps the scheme and host only.
    private static string Describe(string? url)
    {
        if (url != null && Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return uri.Scheme + ":" + (string.IsNullOrEmpty(uri.Host) ? "…" : "//" + uri.Host + "/…");
        }

        return "(not an absolute address)";
    }
}
