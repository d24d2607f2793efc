using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Tovalen.Bench;

/// <summary>
/// The save check of the scale test: each account saves a rising level number through the balancer, one save at
/// a time, for the given seconds (while the script kills a node and restarts the database). Every save the
/// balancer answered 200 for is acknowledged; at the end every account is read back and must hold at least its
/// last acknowledged level. A request that takes past its time-out counts as hung.
/// </summary>
internal static class ScaleSaves
{
    private static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(10);

    public static int Run(string[] args)
    {
        if (args.Length < 3)
        {
            Console.Error.WriteLine("usage: Tovalen.Bench scale-saves BASE_URL ACCOUNTS_FILE SECONDS (the Basic credential in TOVALEN_SCALE_BASIC)");
            return 2;
        }

        var baseUrl = new Uri(args[0]);
        var accounts = File.ReadAllLines(args[1]).Select(line => line.Split('\t')).Where(parts => parts.Length == 2).ToArray();
        var seconds = int.Parse(args[2], CultureInfo.InvariantCulture);
        var basic = Environment.GetEnvironmentVariable("TOVALEN_SCALE_BASIC") ?? throw new InvalidOperationException("TOVALEN_SCALE_BASIC is not set");
        using var http = new HttpClient(new SocketsHttpHandler { PooledConnectionIdleTimeout = TimeSpan.FromSeconds(2), MaxConnectionsPerServer = 64 })
        {
            BaseAddress = baseUrl,
            Timeout = TIME_OUT,
        };

        var acknowledged = new long[accounts.Length];
        long saves = 0, refused = 0, hung = 0;
        var until = Stopwatch.StartNew();
        Parallel.For(0, accounts.Length, new ParallelOptions { MaxDegreeOfParallelism = 32 }, i =>
        {
            var (user, token) = (accounts[i][0], accounts[i][1]);
            for (var level = 1L; until.Elapsed.TotalSeconds < seconds; level++)
            {
                var body = $"{{\"idx\":{level},\"lastUpdatedtime\":{1_800_000_000 + level},\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";
                var started = Stopwatch.GetTimestamp();
                try
                {
                    using var answer = http.Send(Request("/saveData", body, basic, token));
                    Interlocked.Increment(ref saves);
                    if ((int)answer.StatusCode == 200)
                    {
                        acknowledged[i] = level;
                    }
                    else
                    {
                        Interlocked.Increment(ref refused);
                    }
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
                {
                    Interlocked.Increment(ref saves);
                    Interlocked.Increment(ref refused);
                    if (Stopwatch.GetElapsedTime(started) >= TIME_OUT - TimeSpan.FromMilliseconds(100))
                    {
                        Interlocked.Increment(ref hung);
                    }
                }

                Thread.Sleep(50);
            }
        });

        // Read back through the balancer once every node and the database answer again.
        long lost = 0, unread = 0;
        Parallel.For(0, accounts.Length, new ParallelOptions { MaxDegreeOfParallelism = 16 }, i =>
        {
            var (user, token) = (accounts[i][0], accounts[i][1]);
            for (var attempt = 0; ; attempt++)
            {
                try
                {
                    using var answer = http.Send(Request("/getData", $"{{\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}", basic, token));
                    using var copy = JsonDocument.Parse(answer.Content.ReadAsStream());
                    var held = copy.RootElement.TryGetProperty("idx", out var idx) ? idx.GetInt64() : 0;
                    if (held < acknowledged[i])
                    {
                        Interlocked.Increment(ref lost);
                        Console.Error.WriteLine($"lost: {user} holds level {held}, {acknowledged[i]} was acknowledged");
                    }

                    return;
                }
                catch (Exception e) when ((e is HttpRequestException or TaskCanceledException or JsonException) && attempt < 5)
                {
                    Thread.Sleep(1000);
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException or JsonException)
                {
                    Interlocked.Increment(ref unread);
                    return;
                }
            }
        });

        Console.WriteLine($"saves: {saves} sent, {saves - refused} acknowledged, {refused} refused or failed, {hung} hung past {TIME_OUT.TotalSeconds:F0} s");
        Console.WriteLine($"read back {accounts.Length - unread} of {accounts.Length} accounts: {lost} acknowledged saves lost (goal 0)");
        return lost == 0 && unread == 0 && hung == 0 ? 0 : 1;
    }

    private static HttpRequestMessage Request(string path, string body, string basic, string token)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        request.Headers.TryAddWithoutValidation("Authorization", "Basic " + basic);
        request.Headers.TryAddWithoutValidation("X-Tovalen-Identity", token);
        return request;
    }
}
