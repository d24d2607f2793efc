/*
 * Run measures each store through RunStore, which starts one server on a temporary data folder and
 * puts three loads on it in turn. Load signs in fresh accounts, has wrk run a generated Lua script
 * against them, and reads from the script's output how far each account got. It then fetches every
 * account from the server and compares the stored record with what was sent and acknowledged. Only
 * faults found in this read-back decide the exit code; speed, error answers and socket errors are
 * just reported. The last load replaces the server while wrk is running, so its read-back goes to
 * the restarted process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tovalen.Bench;

/// <summary>
/// wrk against "/saveData" of the real server (a process of its own) on loopback, with SQLite and (when
/// TOVALEN_TEST_POSTGRES holds a connection string) PostgreSQL, three runs each: as fast as a few connections go;
/// paced at a fixed rate, timed from when each request was due; and paced again while the server is killed with -9
/// half way and started again at once. After each run every account is read back: none may be missing, older
/// than its last acknowledged save, or torn (its hint count and time are derived from its level number).
/// </summary>
internal static partial class CloudSaveLoadBench
{
    public const string POSTGRES_VARIABLE = "TOVALEN_TEST_POSTGRES";
    private const string BASIC = "dG92YWxlbi1kZXY6bG9jYWwtZGV2ZWxvcG1lbnQtb25seQ==";
    /// <summary>
    /// The read-back expects a record's time to be this plus its level number, so the saves that
    /// are sent must use the same base.
    /// </summary>
    private const long TIME_BASE = 1_700_000_000;

    // Enough connections that each sends only every 16 ms at 2,000 requests/s.
    private const int PACED_CONNECTIONS = 32;

    /// <summary>
    /// Arguments are, in order, seconds a run, connections of the unpaced run, accounts for each
    /// connection, and requests a second of the paced runs. The result is 2 without wrk, 1 after
    /// any fault and 0 otherwise; a skipped PostgreSQL does not count as a fault.
    /// </summary>
    public static int Run(string[] args)
    {
        var seconds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20;
        var threads = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 8;
        var accountsPerThread = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 16;
        var rate = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 2000;
        if (!File.Exists("/usr/bin/wrk"))
        {
            Console.Error.WriteLine("cloud-save-load needs wrk (Debian package wrk: apt-get install wrk).");
            return 2;
        }

        Console.WriteLine($"cloud-save-load: {seconds} s a run, load average at start {LoadAverage()} on {Environment.ProcessorCount} cores");
        var failures = RunStore("SQLite", null, seconds, threads, accountsPerThread, rate);
        var postgres = Environment.GetEnvironmentVariable(POSTGRES_VARIABLE);
        if (string.IsNullOrWhiteSpace(postgres))
        {
            Console.WriteLine($"PostgreSQL: skipped ({POSTGRES_VARIABLE} is not set; .ci/run shows how to start one).");
        }
        else
        {
            failures += RunStore("PostgreSQL", postgres, seconds, threads, accountsPerThread, rate);
        }

        Console.WriteLine($"load average at the end {LoadAverage()}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The three loads share the server and its data, so later ones run against a store that
    /// already holds the earlier accounts.
    /// </summary>
    private static int RunStore(string name, string? postgres, int seconds, int threads, int accountsPerThread, int rate)
    {
        var dataDir = Directory.CreateTempSubdirectory("tovalen-load-").FullName;
        var server = ServerChild.Start(dataDir, postgres);
        try
        {
            var failures = 0;
            // A rate of 0 leaves the requests unpaced.
            var most = Load(server, threads, accountsPerThread, 0, seconds, null);
            failures += most.Faults;
            Console.WriteLine($"{name,-10} as fast as {threads} connections go: {most.RequestsPerSecond:F0} requests/s, p99 {most.P99:F1} ms; {most.Checked}");

            var paced = Load(server, PACED_CONNECTIONS, accountsPerThread, rate, seconds, null);
            failures += paced.Faults;
            Console.WriteLine($"{name,-10} at {rate}/s over {PACED_CONNECTIONS} connections: {paced.RequestsPerSecond:F0} requests/s, p50 {paced.P50:F1} ms, "
                + $"p99 {paced.P99:F1} ms, p99.9 {paced.P999:F1} ms, slowest {paced.Max:F1} ms; {paced.Checked}");

            // The kill lands half way; the server is back at once on the same port and wrk goes on against it.
            var killed = Load(server, PACED_CONNECTIONS, accountsPerThread, rate, seconds, () =>
            {
                // This runs on the thread that called Load while wrk keeps sending. The old
                // process must be gone before the new one takes over its data folder and port, and
                // the port must stay the same because wrk was given a fixed address. Assigning the
                // captured variable lets the finally block dispose of the new server.
                Thread.Sleep(TimeSpan.FromSeconds(seconds / 2.0));
                server.Kill();
                server.Dispose();
                server = ServerChild.Start(dataDir, postgres, server.Origin.Port);
            });
            failures += killed.Faults;
            Console.WriteLine($"{name,-10} kill -9 half way at {rate}/s, started again at once: {killed.Acknowledged} saves acknowledged; {killed.Checked}");
            return failures;
        }
        finally
        {
            server.Dispose();
            try
            {
                // A folder that cannot be removed at this point is left behind, so that cleaning
                // up does not hide the result or an earlier exception.
                Directory.Delete(dataDir, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>
    /// Faults is the sum of missing, lost and torn. The latencies are NaN when the output held no
    /// timing line.
    /// </summary>
    private sealed record LoadResult(double RequestsPerSecond, double P50, double P99, double P999, double Max, long Acknowledged, int Faults, string Checked);

    private static LoadResult Load(ServerChild server, int threads, int accountsPerThread, int rate, int seconds, Action? meanwhile)
    {
        var origin = server.Origin;
        // The random part keeps the accounts of this load apart from those of earlier loads, whose
        // records are still in the store and would upset the comparison.
        var run = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(4));
        // ToArray completes all sign-ins before wrk starts, so they do not weigh on the
        // measurement, and fixes the order by which the output refers to accounts. With 32
        // connections and 16 accounts each, 512 accounts are signed in.
        var accounts = Enumerable.Range(0, threads * accountsPerThread)
            .Select(i => SignIn(origin, $"load-{run}-{i}@example.com"))
            .ToArray();
        var script = Path.Combine(Path.GetTempPath(), $"tovalen-save-{run}.lua");
        File.WriteAllText(script, SaveLoadScript.Write(accounts, threads, rate));
        string output;
        try
        {
            var wrk = StartWrk(origin, script, threads, seconds);
            // The action has to come between starting wrk and waiting for it, since FinishWrk
            // blocks until wrk ends.
            meanwhile?.Invoke();
            output = FinishWrk(wrk);
        }
        finally
        {
            File.Delete(script);
        }

        // The parameter is still the server passed in, even if the action replaced the caller's.
        // The read-back reaches the new process because that one listens on the same port.
        origin = server.Origin;
        var rps = Number(RequestsPerSecond().Match(output));
        var timed = Timed().Match(output);
        double Field(string group) => timed.Success ? double.Parse(timed.Groups[group].Value, CultureInfo.InvariantCulture) : double.NaN;
        // Each line gives an account's number, counted from 1, then the highest level number sent
        // and the highest acknowledged.
        var sent = AccountLine().Matches(output).ToDictionary(m => int.Parse(m.Groups["i"].Value, CultureInfo.InvariantCulture),
            m => (Sent: long.Parse(m.Groups["sent"].Value, CultureInfo.InvariantCulture), Acked: long.Parse(m.Groups["acked"].Value, CultureInfo.InvariantCulture)));
        var non200 = Non200().Match(output);
        var errors = SocketErrors().Match(output);

        int lost = 0, torn = 0, missing = 0;
        for (var i = 0; i < accounts.Length; i++)
        {
            var (userId, token) = accounts[i];
            var record = Get(origin, userId, token);
            // An account without a line counts as never saved, with 0 sent and 0 acknowledged.
            var (sentIdx, acked) = sent.TryGetValue(i + 1, out var s) ? s : (0L, 0L);
            if (record == null)
            {
                // Having no record is a fault only if a save was acknowledged; a save cut off by
                // the kill may rightly have left nothing.
                if (acked > 0)
                {
                    missing++;
                }

                continue;
            }

            var (idx, hints, time) = record.Value;
            // The three values belong to one save only if they fit together: level number 2345
            // needs 345 hints and the time 1,700,002,345. Anything else mixes two saves.
            if (hints != idx % 1000 || time != TIME_BASE + idx)
            {
                torn++;
            }

            // A save that was sent but not acknowledged may or may not be stored, so both ends of
            // the range pass. With 120 sent and 118 acknowledged, 118 to 120 are good, while 117
            // has lost a save and 121 was never sent. One account can count as both torn and lost.
            if (idx < acked || idx > sentIdx)
            {
                lost++;
            }
        }

        var acknowledged = Acknowledged().Match(output) is { Success: true } ack ? long.Parse(ack.Groups["n"].Value, CultureInfo.InvariantCulture) : 0;
        var report = $"{accounts.Length} accounts, {acknowledged} saves acknowledged, non-200 answers {(non200.Success ? non200.Groups["n"].Value : "0")}"
            + (errors.Success ? ", socket errors " + errors.Groups["e"].Value.Trim() : "")
            + $"; read back: {missing} missing, {lost} lost, {torn} torn";
        return new LoadResult(rps, Field("p50"), Field("p99"), Field("p999"), Field("max"), acknowledged, missing + lost + torn, report);
    }

    /// <summary>
    /// Giving wrk as many connections as threads leaves each thread exactly one connection.
    /// </summary>
    private static Process StartWrk(Uri origin, string script, int threads, int seconds)
    {
        var start = new ProcessStartInfo("/usr/bin/wrk") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-t", threads.ToString(CultureInfo.InvariantCulture), "-c", threads.ToString(CultureInfo.InvariantCulture),
            "-d", seconds.ToString(CultureInfo.InvariantCulture) + "s", "--timeout", "10s", "--latency", "-s", script, new Uri(origin, "/saveData").AbsoluteUri })
        {
            start.ArgumentList.Add(arg);
        }

        return Process.Start(start)!;
    }

    private static string FinishWrk(Process wrk)
    {
        using (wrk)
        {
            // Standard error is drained in the background while standard output is read to its
            // end. Reading them one after the other could block for ever once wrk filled the pipe
            // nobody was reading.
            var stderr = wrk.StandardError.ReadToEndAsync();
            var output = wrk.StandardOutput.ReadToEnd();
            wrk.WaitForExit();
            if (wrk.ExitCode != 0)
            {
                throw new InvalidOperationException("wrk failed: " + stderr.GetAwaiter().GetResult());
            }

            return output;
        }
    }

    /// <summary>
    /// The first three fields are the averages over 1, 5 and 15 minutes; a system without this file
    /// gives a question mark.
    /// </summary>
    private static string LoadAverage()
        => File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "?";

    /// <summary>
    /// Goes through the authorization code flow with a PKCE challenge: the first request sends the
    /// hash of a random verifier and gets a code, the second trades the code and the verifier
    /// itself for the token.
    /// </summary>
    private static (string UserId, string Token) SignIn(Uri origin, string email)
    {
        // Redirects must not be followed, because the code is read from the Location header and
        // the redirect address is only a value that both requests have to repeat.
        using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { BaseAddress = origin };
        var verifier = Base64Url(RandomNumberGenerator.GetBytes(48));
        const string redirect = "http://127.0.0.1:49152/signed-in";
        using var signedIn = http.PostAsync("/identity/g/authorize", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["response_type"] = "code",
            ["client_id"] = "tovalen-desktop",
            ["redirect_uri"] = redirect,
            ["code_challenge"] = Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(verifier))),
            ["code_challenge_method"] = "S256",
            ["email"] = email,
        })).GetAwaiter().GetResult();
        // The code is still percent-encoded here. It is decoded before it goes into the second
        // form, which encodes it again; otherwise it would arrive encoded twice.
        var code = CodeParameter().Match(signedIn.Headers.Location!.Query).Groups["code"].Value;
        using var redeemed = http.PostAsync("/identity/token", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = Uri.UnescapeDataString(code),
            ["redirect_uri"] = redirect,
            ["client_id"] = "tovalen-desktop",
            ["code_verifier"] = verifier,
        })).GetAwaiter().GetResult();
        var answer = JsonDocument.Parse(redeemed.Content.ReadAsStringAsync().GetAwaiter().GetResult()).RootElement;
        return (answer.GetProperty("user_id").GetString()!, answer.GetProperty("id_token").GetString()!);
    }

    /// <summary>
    /// Gives null when the answer has no level number, which Load takes as an account without a
    /// save.
    /// </summary>
    private static (long Idx, long Hints, long Time)? Get(Uri origin, string userId, string token)
    {
        using var http = new HttpClient { BaseAddress = origin };
        using var request = new HttpRequestMessage(HttpMethod.Post, "/getData")
        {
            Content = new StringContent($"{{\"usrID\":\"{userId}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}", Encoding.UTF8),
        };
        // Replaces the plain text type that StringContent sets, and leaves out its charset.
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic", BASIC);
        request.Headers.Add("X-Tovalen-Identity", token);
        using var response = http.SendAsync(request).GetAwaiter().GetResult();
        // A refused read says nothing about the stored record, so it ends the bench with an
        // exception and is not counted as a lost save.
        if (response.StatusCode != HttpStatusCode.OK)
        {
            throw new InvalidOperationException($"getData answered {(int)response.StatusCode}");
        }

        var copy = JsonDocument.Parse(response.Content.ReadAsStringAsync().GetAwaiter().GetResult()).RootElement;
        return copy.TryGetProperty("idx", out var idx)
            ? (idx.GetInt64(), copy.GetProperty("hints").GetInt64(), copy.GetProperty("lastUpdatedtime").GetInt64())
            : null;
    }

    private static double Number(Match m) => m.Success ? double.Parse(m.Groups["v"].Value, CultureInfo.InvariantCulture) : double.NaN;

    /// <summary>
    /// The URL-safe form of Base64 without padding: the bytes FB FF give "+/8=" and so "-_8". The
    /// 48 random bytes of a verifier become 64 characters.
    /// </summary>
    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    [GeneratedRegex(@"Requests/sec:\s+(?<v>[0-9.]+)")]
    private static partial Regex RequestsPerSecond();

    /// <summary>
    /// Printed by the script, not by wrk itself. The groups take only digits and dots, so a figure
    /// in any other form makes the whole line count as absent.
    /// </summary>
    [GeneratedRegex(@"TIMED (?<n>\d+) (?<p50>[0-9.]+) (?<p99>[0-9.]+) (?<p999>[0-9.]+) (?<max>[0-9.]+)")]
    private static partial Regex Timed();

    [GeneratedRegex(@"ACKNOWLEDGED (?<n>\d+)")]
    private static partial Regex Acknowledged();

    /// <summary>
    /// wrk prints this line only when there were such errors, so no match means none.
    /// </summary>
    [GeneratedRegex(@"Socket errors:(?<e>[^\n]+)")]
    private static partial Regex SocketErrors();

    [GeneratedRegex(@"ACCOUNT (?<i>\d+) (?<sent>\d+) (?<acked>\d+)")]
    private static partial Regex AccountLine();

    /// <summary>
    /// This line too appears only when there is something to count, which is why the report puts 0
    /// when it is absent.
    /// </summary>
    [GeneratedRegex(@"Non-2xx or 3xx responses: (?<n>\d+)")]
    private static partial Regex Non200();

    /// <summary>
    /// The leading ? or &amp; keeps the pattern from matching inside a longer parameter name that
    /// ends in "code".
    /// </summary>
    [GeneratedRegex(@"[?&]code=(?<code>[^&]+)")]
    private static partial Regex CodeParameter();
}
