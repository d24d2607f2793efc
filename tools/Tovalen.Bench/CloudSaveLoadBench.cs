using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tovalen.Server;

namespace Tovalen.Bench;

/// <summary>
/// wrk against "/saveData" of the real server on loopback, with SQLite and (when TOVALEN_TEST_POSTGRES holds a
/// connection string) PostgreSQL: requests per second and p99 latency, then every account read back. Each wrk
/// thread owns one connection and its own accounts, so an account's saves are sequential: the stored record
/// must be the last one acknowledged (or the one in flight when wrk stopped), and whole: its hint count and
/// time are derived from its level number, so a torn write shows.
/// </summary>
internal static partial class CloudSaveLoadBench
{
    public const string POSTGRES_VARIABLE = "TOVALEN_TEST_POSTGRES";
    private const string BASIC = "dG92YWxlbi1kZXY6bG9jYWwtZGV2ZWxvcG1lbnQtb25seQ==";
    private const long TIME_BASE = 1_700_000_000;

    public static int Run(string[] args)
    {
        var seconds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20;
        var threads = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 8;
        var accountsPerThread = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 16;
        if (!File.Exists("/usr/bin/wrk"))
        {
            Console.Error.WriteLine("cloud-save-load needs wrk (Debian package wrk: apt-get install wrk).");
            return 2;
        }

        var failures = RunStore("SQLite", null, seconds, threads, accountsPerThread);
        var postgres = Environment.GetEnvironmentVariable(POSTGRES_VARIABLE);
        if (string.IsNullOrWhiteSpace(postgres))
        {
            Console.WriteLine($"PostgreSQL: skipped ({POSTGRES_VARIABLE} is not set; .ci/run shows how to start one).");
        }
        else
        {
            failures += RunStore("PostgreSQL", postgres, seconds, threads, accountsPerThread);
        }

        return failures == 0 ? 0 : 1;
    }

    private static int RunStore(string name, string? postgres, int seconds, int threads, int accountsPerThread)
    {
        var dataDir = Directory.CreateTempSubdirectory("tovalen-load-").FullName;
        var settings = new Dictionary<string, string?> { ["Tovalen:RateLimitPermits"] = "1000000000" };
        if (postgres != null)
        {
            settings["Tovalen:PostgresConnectionString"] = postgres;
        }

        var app = TovalenServer.Build(new TovalenServerOptions
        {
            Args = ["--urls", "http://127.0.0.1:0", "--data-dir", dataDir],
            Settings = settings,
            ConfigureLogging = logging => logging.ClearProviders(),
        });
        app.StartAsync().GetAwaiter().GetResult();
        try
        {
            var origin = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single());
            var run = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(4));
            var accounts = Enumerable.Range(0, threads * accountsPerThread)
                .Select(i => SignIn(origin, $"load-{run}-{i}@example.com"))
                .ToArray();
            var script = Path.Combine(dataDir, "save.lua");
            File.WriteAllText(script, Script(accounts, threads));

            var output = RunWrk(origin, script, threads, seconds);
            var rps = Number(RequestsPerSecond().Match(output));
            var p99 = P99().Match(output);
            var sent = AccountLine().Matches(output).ToDictionary(m => int.Parse(m.Groups["i"].Value, CultureInfo.InvariantCulture),
                m => (Sent: long.Parse(m.Groups["sent"].Value, CultureInfo.InvariantCulture), Acked: long.Parse(m.Groups["acked"].Value, CultureInfo.InvariantCulture)));
            var non200 = Non200().Match(output);

            int lost = 0, torn = 0, missing = 0;
            for (var i = 0; i < accounts.Length; i++)
            {
                var (userId, token) = accounts[i];
                var record = Get(origin, userId, token);
                var (sentIdx, acked) = sent.TryGetValue(i + 1, out var s) ? s : (0L, 0L);
                if (record == null)
                {
                    if (acked > 0)
                    {
                        missing++;
                    }

                    continue;
                }

                var (idx, hints, time) = record.Value;
                if (hints != idx % 1000 || time != TIME_BASE + idx)
                {
                    torn++;
                }

                if (idx < acked || idx > sentIdx)
                {
                    lost++;
                }
            }

            Console.WriteLine($"{name}: {rps:F0} requests/s, p99 {(p99.Success ? p99.Groups["v"].Value : "?")}, {threads} connections, {accounts.Length} accounts, "
                + $"{sent.Values.Sum(v => v.Acked)} saves acknowledged, non-200 answers {(non200.Success ? non200.Groups["n"].Value : "0")}; "
                + $"checked every account: {missing} missing, {lost} lost (older than the last acknowledged save), {torn} torn.");
            return missing + lost + torn;
        }
        finally
        {
            app.StopAsync().GetAwaiter().GetResult();
            app.DisposeAsync().AsTask().GetAwaiter().GetResult();
            try
            {
                Directory.Delete(dataDir, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static string RunWrk(Uri origin, string script, int threads, int seconds)
    {
        var start = new ProcessStartInfo("/usr/bin/wrk") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-t", threads.ToString(CultureInfo.InvariantCulture), "-c", threads.ToString(CultureInfo.InvariantCulture),
            "-d", seconds.ToString(CultureInfo.InvariantCulture) + "s", "--latency", "-s", script, new Uri(origin, "/saveData").AbsoluteUri })
        {
            start.ArgumentList.Add(arg);
        }

        using var wrk = Process.Start(start)!;
        var stderr = wrk.StandardError.ReadToEndAsync();
        var output = wrk.StandardOutput.ReadToEnd();
        wrk.WaitForExit();
        if (wrk.ExitCode != 0)
        {
            throw new InvalidOperationException("wrk failed: " + stderr.GetAwaiter().GetResult());
        }

        return output;
    }

    // One Lua state per wrk thread: thread t saves its own accounts in turn, one request at a time.
    private static string Script((string UserId, string Token)[] accounts, int threads)
    {
        var lua = new StringBuilder();
        lua.Append("local users = {").AppendJoin(",", accounts.Select(a => "\"" + a.UserId + "\"")).Append("}\n");
        lua.Append("local tokens = {").AppendJoin(",", accounts.Select(a => "\"" + a.Token + "\"")).Append("}\n");
        lua.Append(CultureInfo.InvariantCulture, $"local threads = {threads}\n");
        lua.Append("""
            local list = {}
            local counter = 1
            setup = function(thread)
              thread:set("id", counter)
              table.insert(list, thread)
              counter = counter + 1
            end
            init = function(args)
              mine = {}
              for i = id, #users, threads do table.insert(mine, i) end
              sent = {}
              acked = {}
              for _, i in ipairs(mine) do sent[i] = 0; acked[i] = 0 end
              turn = 0
              current = nil
              last = nil
            end
            request = function()
              turn = turn % #mine + 1
              local i = mine[turn]
              local idx = sent[i] + 1
              sent[i] = idx
              current = i
              local body = string.format('{"idx":%d,"hints":%d,"lastUpdatedtime":%d,"usrID":"%s","authP":"g","appID":"tovalen"}',
                idx, idx % 1000, 1700000000 + idx, users[i])
              return wrk.format("POST", "/saveData", {
                ["Content-Type"] = "application/json",
                ["Authorization"] = "Basic dG92YWxlbi1kZXY6bG9jYWwtZGV2ZWxvcG1lbnQtb25seQ==",
                ["X-Tovalen-Identity"] = tokens[i],
              }, body)
            end
            response = function(status, headers, body)
              if status == 200 and current ~= nil then acked[current] = sent[current] end
            end
            done = function(summary, latency, requests)
              for _, thread in ipairs(list) do
                local s = thread:get("sent")
                local a = thread:get("acked")
                for i, v in pairs(s) do io.write(string.format("ACCOUNT %d %d %d\n", i, v, a[i])) end
              end
            end
            """);
        return lua.ToString();
    }

    private static (string UserId, string Token) SignIn(Uri origin, string email)
    {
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
        return (answer.GetProperty("user_id").GetString()!, answer.GetProperty("access_token").GetString()!);
    }

    private static (long Idx, long Hints, long Time)? Get(Uri origin, string userId, string token)
    {
        using var http = new HttpClient { BaseAddress = origin };
        using var request = new HttpRequestMessage(HttpMethod.Post, "/getData")
        {
            Content = new StringContent($"{{\"usrID\":\"{userId}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}", Encoding.UTF8),
        };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        request.Headers.Authorization = new AuthenticationHeaderValue("Basic", BASIC);
        request.Headers.Add("X-Tovalen-Identity", token);
        using var response = http.SendAsync(request).GetAwaiter().GetResult();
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

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    [GeneratedRegex(@"Requests/sec:\s+(?<v>[0-9.]+)")]
    private static partial Regex RequestsPerSecond();

    [GeneratedRegex(@"\s99%\s+(?<v>[0-9.]+\w+)")]
    private static partial Regex P99();

    [GeneratedRegex(@"ACCOUNT (?<i>\d+) (?<sent>\d+) (?<acked>\d+)")]
    private static partial Regex AccountLine();

    [GeneratedRegex(@"Non-2xx or 3xx responses: (?<n>\d+)")]
    private static partial Regex Non200();

    [GeneratedRegex(@"[?&]code=(?<code>[^&]+)")]
    private static partial Regex CodeParameter();
}
