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

    /// <summary>How long the opener may take to say it found no application; after that it is taken to have one.</summary>
    public static readonly TimeSpan CONFIRM_TIMEOUT = TimeSpan.FromSeconds(5);

    private readonly ILog log;
    private readonly Func<ProcessStartInfo, bool> launch;
    private readonly Func<ProcessStartInfo, CancellationToken, Task<int?>> run;

    public SystemUrlOpener(ILog log)
        : this(log, LaunchProcess, RunProcessAsync)
    {
    }

    /// <summary>
    /// For tests: <paramref name="launch"/> stands in for starting the opener process, <paramref name="run"/> for
    /// starting it and waiting for its exit code (null when it did not start).
    /// </summary>
    internal SystemUrlOpener(ILog log, Func<ProcessStartInfo, bool> launch, Func<ProcessStartInfo, CancellationToken, Task<int?>>? run = null)
    {
        this.log = log;
        this.launch = launch;
        this.run = run ?? ((info, _) => Task.FromResult<int?>(launch(info) ? 0 : null));
    }

    /// <summary>
    /// Starts the opener off the main thread's way and reads its exit code: xdg-open and open end with an error
    /// when no application takes the address. An opener still running after <see cref="CONFIRM_TIMEOUT"/> has
    /// found one. Explorer's exit code says nothing, so on Windows a start is a success.
    /// </summary>
    public async Task<bool> OpenAndConfirmAsync(string url)
    {
        if (!IsAllowed(url))
        {
            log.Warning($"Refused to open an address that is not http, https, mailto or market: {Describe(url)}");
            return false;
        }

        var startInfo = CreateStartInfo(url);
        using var timeout = new CancellationTokenSource(CONFIRM_TIMEOUT);
        int? exitCode;
        try
        {
            exitCode = await run(startInfo, timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Exception e)
        {
            log.Error($"Could not start the system's opener ({startInfo.FileName}) for {Describe(url)}: {e.Message}");
            return false;
        }

        if (exitCode == null)
        {
            log.Error($"The system's opener ({startInfo.FileName}) did not start for {Describe(url)}.");
            return false;
        }

        if (exitCode != 0 && !OperatingSystem.IsWindows())
        {
            log.Warning($"The system's opener found no application for {Describe(url)} (exit code {exitCode}).");
            return false;
        }

        return true;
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

    private static async Task<int?> RunProcessAsync(ProcessStartInfo startInfo, CancellationToken cancel)
    {
        using var process = Process.Start(startInfo);
        if (process == null)
        {
            return null;
        }

        await process.WaitForExitAsync(cancel).ConfigureAwait(false);
        return process.ExitCode;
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
