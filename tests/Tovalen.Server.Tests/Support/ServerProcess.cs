using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Tovalen.Server.Tests.Support;

/// <summary>
/// The server as its own process (the build's Tovalen.Server beside the tests), for what a server inside the
/// test process cannot show: a file limit of its own, its open files and memory, a kill -9.
/// </summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();

    private ServerProcess(Process process, Uri baseAddress, string dataDir)
    {
        this.process = process;
        BaseAddress = baseAddress;
        DataDir = dataDir;
        process.OutputDataReceived += (_, e) => Keep(e.Data);
        process.ErrorDataReceived += (_, e) => Keep(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Uri BaseAddress { get; }

    public string DataDir { get; }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>What the server wrote to its console so far.</summary>
    public IReadOnlyCollection<string> Output => output;

    /// <summary>Starts the server over <paramref name="dataDir"/> with "--Tovalen:NAME VALUE" for each setting and waits until /health answers.</summary>
    /// <param name="fileLimit">The open-file limit the process starts with (ulimit -n), or null for the test's own.</param>
    public static async Task<ServerProcess> StartAsync(string dataDir, IReadOnlyDictionary<string, string>? settings = null, int? fileLimit = null, int? port = null)
    {
        var chosenPort = port ?? FreePort();
        var baseAddress = new Uri($"http://127.0.0.1:{chosenPort}");
        var server = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tovalen.Server.exe" : "Tovalen.Server");
        var start = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add((fileLimit is { } n ? "ulimit -n " + n.ToString(CultureInfo.InvariantCulture) + " && " : "") + "exec \"$0\" \"$@\"");
        start.ArgumentList.Add(server);
        foreach (var arg in new[] { "--urls", baseAddress.AbsoluteUri.TrimEnd('/'), "--data-dir", dataDir })
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
        {
            start.ArgumentList.Add("--Tovalen:" + name);
            start.ArgumentList.Add(value);
        }

        start.Environment["DOTNET_gcServer"] = "0";
        var running = new ServerProcess(Process.Start(start)!, baseAddress, dataDir);
        using var http = new HttpClient { BaseAddress = baseAddress, Timeout = TimeSpan.FromSeconds(2) };
        var waited = Stopwatch.StartNew();
        while (true)
        {
            if (running.HasExited)
            {
                throw new InvalidOperationException("The server stopped at start:\n" + string.Join("\n", running.Output));
            }

            try
            {
                using var health = await http.GetAsync("/health");
                if (health.StatusCode == HttpStatusCode.OK)
                {
                    return running;
                }
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
            }

            if (waited.Elapsed > TimeSpan.FromSeconds(60))
            {
                await running.DisposeAsync();
                throw new TimeoutException("The server did not answer /health within a minute:\n" + string.Join("\n", running.Output));
            }

            await Task.Delay(100);
        }
    }

    /// <summary>Files the process holds open now (Linux).</summary>
    public int OpenFiles() => Directory.GetFiles($"/proc/{process.Id}/fd").Length;

    /// <summary>The process's resident memory now, in bytes (Linux).</summary>
    public long ResidentBytes()
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
    }

    /// <summary>kill -9: the process ends at once, with no chance to finish anything.</summary>
    public async Task KillAsync()
    {
        process.Kill();
        await process.WaitForExitAsync();
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
        {
            await KillAsync();
        }

        process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line != null)
        {
            output.Enqueue(line);
        }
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
