using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Reads the desktop's colour scheme: GNOME's color-scheme setting on Linux, the apps theme in the registry on
/// Windows, the interface style on macOS. Throws <see cref="InvalidOperationException"/> when the desktop
/// cannot be asked; the game then assumes a light scheme.
/// </summary>
public sealed class DesktopDarkModeSource : IDarkModeSource
{
    /// <summary>
    /// Limits the wait for the tool's exit, which the calling thread spends blocked.
    /// </summary>
    private const int QUERY_TIMEOUT_MILLISECONDS = 700;

    public bool IsDarkMode()
    {
        if (OperatingSystem.IsWindows())
        {
            return ReadWindowsSetting();
        }

        if (OperatingSystem.IsMacOS())
        {
            // The key exists only while the dark style is on; a failed read means light.
            var (exitCode, output) = RunQuery("defaults", "read", "-g", "AppleInterfaceStyle");
            // The exit code is tested first because a failed run carries the error text in output.
            // Trim removes the line end, so "Dark\n" gives true.
            return exitCode == 0 && output.Trim().Equals("Dark", StringComparison.OrdinalIgnoreCase);
        }

        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var (exitCode, output) = RunQuery("gsettings", "get", "org.gnome.desktop.interface", "color-scheme");
            // Unlike on macOS, a failed run here is no answer at all, so it throws; output then
            // holds what the tool wrote to its error stream.
            if (exitCode != 0)
            {
                throw new InvalidOperationException(
                    $"Cannot read the desktop colour scheme: gsettings exited with code {exitCode} ({output.Trim()}).");
            }

            return ParseGnomeColorScheme(output);
        }

        throw new InvalidOperationException("Cannot read the desktop colour scheme on this operating system.");
    }

    /// <summary>gsettings prints the value quoted, e.g. <c>'prefer-dark'</c>.</summary>
    internal static bool ParseGnomeColorScheme(string output)
        => output.Trim().Trim('\'', '"').Equals("prefer-dark", StringComparison.Ordinal);

    private static (int ExitCode, string Output) RunQuery(string fileName, params string[] arguments)
    {
        var info = new ProcessStartInfo(fileName)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        Process? process;
        try
        {
            process = Process.Start(info);
        }
        catch (Win32Exception e)
        {
            throw new InvalidOperationException($"Cannot read the desktop colour scheme: {fileName} could not be started ({e.Message}).", e);
        }

        if (process == null)
        {
            throw new InvalidOperationException($"Cannot read the desktop colour scheme: {fileName} did not start.");
        }

        using (process)
        {
            // Read both streams as they come, so a full pipe cannot stall the query.
            var stdout = new StringBuilder();
            var stderr = new StringBuilder();
            process.OutputDataReceived += (_, e) => AppendLine(stdout, e.Data);
            process.ErrorDataReceived += (_, e) => AppendLine(stderr, e.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(QUERY_TIMEOUT_MILLISECONDS))
            {
                try
                {
                    process.Kill(entireProcessTree: true);
                }
                catch (InvalidOperationException)
                {
                    // It ended just now.
                }

                throw new InvalidOperationException(
                    $"Cannot read the desktop colour scheme: {fileName} gave no answer within {QUERY_TIMEOUT_MILLISECONDS} ms.");
            }

            // The process has exited; this returns once both streams have been read to their end.
            process.WaitForExit();
            return (process.ExitCode, process.ExitCode == 0 ? Read(stdout) : Read(stderr));
        }
    }

    private static void AppendLine(StringBuilder text, string? line)
    {
        if (line == null)
        {
            return;
        }

        lock (text)
        {
            text.AppendLine(line);
        }
    }

    private static string Read(StringBuilder text)
    {
        lock (text)
        {
            return text.ToString();
        }
    }

    [SupportedOSPlatform("windows")]
    private static bool ReadWindowsSetting()
    {
        const string KEY = @"HKEY_CURRENT_USER\Software\Microsoft\Windows\CurrentVersion\Themes\Personalize";
        object? value;
        try
        {
            // A missing key and a missing value both come back as null, which the type test below
            // rejects.
            value = Microsoft.Win32.Registry.GetValue(KEY, "AppsUseLightTheme", null);
        }
        catch (Exception e) when (e is global::System.Security.SecurityException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException($"Cannot read the desktop colour scheme from the registry: {e.Message}", e);
        }

        // The value states whether light is on, so it is inverted: 0 gives true (dark), 1 gives
        // false. A value of another type than int throws as a missing one does.
        return value is int lightTheme
            ? lightTheme == 0
            : throw new InvalidOperationException("Cannot read the desktop colour scheme: the registry has no AppsUseLightTheme value.");
    }
}
