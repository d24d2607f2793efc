using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Tovalen.Bench;

/// <summary>
/// The server in a process of its own (the build's Tovalen.Server beside the bench), so the load and the server
/// do not share a runtime, and so it can be killed with -9 and started again over the same data.
/// </summary>
internal sealed class ServerChild : IDisposable
{
    private readonly Process process;

    private ServerChild(Process process, Uri origin)
    {
        this.process = process;
        Origin = origin;
    }

    public Uri Origin { get; }

    public static ServerChild Start(string dataDir, string? postgres, int? port = null)
    {
        var chosen = port ?? FreePort();
        var origin = new Uri($"http://127.0.0.1:{chosen}");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tovalen.Server.exe" : "Tovalen.Server"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "--urls", origin.GetLeftPart(UriPartial.Authority), "--data-dir", dataDir, "--Tovalen:RateLimitPermits", "1000000000", "--Logging:LogLevel:Default", "Warning" })
        {
            start.ArgumentList.Add(arg);
        }

        if (postgres != null)
        {
            start.ArgumentList.Add("--postgres");
            start.ArgumentList.Add(postgres);
        }

        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                Console.Error.WriteLine("server: " + e.Data);
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var child = new ServerChild(process, origin);
        child.WaitUntilHealthy();
        return child;
    }

    /// <summary>kill -9, and wait until the process is gone.</summary>
    public void Kill()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void WaitUntilHealthy()
    {
        using var http = new HttpClient { BaseAddress = Origin, Timeout = TimeSpan.FromSeconds(2) };
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (process.HasExited)
            {
                throw new InvalidOperationException("the server stopped at start");
            }

            try
            {
                using var health = http.GetAsync("/health").GetAwaiter().GetResult();
                if (health.StatusCode == HttpStatusCode.OK)
                {
                    return;
                }
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
            }

            Task.Delay(100).GetAwaiter().GetResult();
        }

        throw new TimeoutException("the server did not answer /health within a minute");
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        try
        {
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }
        finally
        {
            probe.Stop();
        }
    }
}
