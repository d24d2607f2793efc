using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tovalen.Bench;

/// <summary>
/// Signs many accounts in through the balancer as the game does (the development provider's page, PKCE, the
/// token), a new connection for each step so the balancer spreads the steps over the nodes; writes one
/// "user TAB token" line per account for the load and the save check.
/// </summary>
internal static class ScaleSignIn
{
    private const string CLIENT = "tovalen-desktop";
    private const string REDIRECT = "http://127.0.0.1:49152/signed-in";

    public static int Run(string[] args)
    {
        if (args.Length < 3)
        {
            Console.Error.WriteLine("usage: Tovalen.Bench scale-sign-in BASE_URL COUNT OUT_FILE");
            return 2;
        }

        var baseUrl = new Uri(args[0]);
        var count = int.Parse(args[1], CultureInfo.InvariantCulture);
        var lines = new string[count];
        var failed = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Parallel.ForEachAsync(Enumerable.Range(0, count), new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (i, _) =>
        {
            try
            {
                lines[i] = await SignInAsync(baseUrl, $"scale{i}@example.org");
            }
            catch (Exception e) when (e is HttpRequestException or InvalidDataException or TaskCanceledException)
            {
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"account {i}: {e.Message}");
            }
        }).Wait();

        File.WriteAllLines(args[2], lines.Where(line => line != null));
        Console.WriteLine($"signed in {count - failed} of {count} accounts through the balancer in {clock.Elapsed.TotalSeconds:F1} s");
        return failed == 0 ? 0 : 1;
    }

    private static async Task<string> SignInAsync(Uri baseUrl, string email)
    {
        var verifier = Base64Url(RandomNumberGenerator.GetBytes(48));
        var challenge = Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)));
        var authorize = new Dictionary<string, string>
        {
            ["response_type"] = "code",
            ["client_id"] = CLIENT,
            ["redirect_uri"] = REDIRECT,
            ["code_challenge"] = challenge,
            ["code_challenge_method"] = "S256",
            ["state"] = "scale",
        };

        using (var page = NewClient(baseUrl))
        {
            var query = string.Join("&", authorize.Select(p => p.Key + "=" + Uri.EscapeDataString(p.Value)));
            _ = await page.GetStringAsync("/identity/g/authorize?" + query);
        }

        string code;
        using (var form = NewClient(baseUrl))
        {
            using var posted = await form.PostAsync("/identity/g/authorize", new FormUrlEncodedContent(new Dictionary<string, string>(authorize) { ["email"] = email }));
            if (posted.StatusCode != HttpStatusCode.Redirect || posted.Headers.Location is not { } location)
            {
                throw new InvalidDataException("the sign-in page answered " + (int)posted.StatusCode);
            }

            code = System.Web.HttpUtility.ParseQueryString(location.Query)["code"] ?? throw new InvalidDataException("no code in the redirect");
        }

        using var redeem = NewClient(baseUrl);
        using var answer = await redeem.PostAsync("/identity/token", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = code,
            ["redirect_uri"] = REDIRECT,
            ["client_id"] = CLIENT,
            ["code_verifier"] = verifier,
        }));
        if (answer.StatusCode != HttpStatusCode.OK)
        {
            throw new InvalidDataException("the token endpoint answered " + (int)answer.StatusCode);
        }

        using var body = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        return body.RootElement.GetProperty("user_id").GetString() + "\t" + body.RootElement.GetProperty("id_token").GetString();
    }

    private static HttpClient NewClient(Uri baseUrl)
        => new(new SocketsHttpHandler { AllowAutoRedirect = false, PooledConnectionLifetime = TimeSpan.Zero }) { BaseAddress = baseUrl, Timeout = TimeSpan.FromSeconds(10) };

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
