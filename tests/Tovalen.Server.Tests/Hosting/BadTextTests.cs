/*
 * Sends malformed text to the cloud save, email link, data request and sign-in endpoints and
 * expects 400, nothing stored and no error in the log. Each case name selects one request in the
 * switch, and CloudAsync, LinkAsync and DataRequestAsync wrap the bad bytes in headers or form
 * fields that are otherwise in order, so that the text is what gets refused. Bodies are built as
 * bytes, because encoding a .NET string cannot produce invalid UTF-8. The checks on the store and
 * the log are shared by the cases and run after the answer has arrived.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Tovalen.Server.Storage;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Hosting;

/// <summary>Text that is not well-formed Unicode, or holds a NUL, is refused where it comes in, on either database.</summary>
public sealed class BadTextTests
{
    /// <summary>
    /// LinkAsync hashes these bytes ahead of the body to make the request's Authentication header.
    /// </summary>
    private const string PREFIX = "tovalen-dev-link-prefix";

    /// <summary>
    /// Splices raw bytes between two encoded strings, which is how the invalid UTF-8 gets into an
    /// otherwise sound body.
    /// </summary>
    private static byte[] Bytes(string before, byte[] middle, string after) => [.. Encoding.UTF8.GetBytes(before), .. middle, .. Encoding.UTF8.GetBytes(after)];

    private static byte[] Save(string userId) => Encoding.UTF8.GetBytes($"{{\"idx\":5,\"usrID\":\"{userId}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}");

    private static byte[] Link(string email, string appName = "tovalen") => Encoding.UTF8.GetBytes($"{{\"email\":\"{email}\",\"appName\":\"{appName}\",\"os\":\"\",\"deviceId\":\"none\"}}");

    /// <summary>
    /// The part before the colon names the request, and the "sign-in" prefix is also tested below
    /// to skip one log check. A new name needs an arm in the switch.
    /// </summary>
    public static TheoryData<string> CASES => new()
    {
        "saveData: a NUL in usrID",
        "saveData: a lone surrogate in usrID",
        "saveData: invalid UTF-8 in usrID",
        "saveData: an over-long usrID",
        "getData: a NUL in authP",
        "addEmail: a NUL in the address",
        "addEmail: a lone surrogate in appName",
        "addEmail: invalid UTF-8 in the address",
        "data-request: a NUL in the message",
        "data-request: invalid UTF-8 in the form",
        "data-request: a NUL in the address's ids",
        "sign-in: a NUL in the address",
    };

    /// <summary>
    /// The two attributes run the same list once for each kind of store, so both must refuse alike.
    /// </summary>
    [Theory]
    [SqliteCases(nameof(CASES)), PostgresCases(nameof(CASES))]
    public async Task Bad_text_gets_400_keeps_nothing_and_is_logged_in_one_line_without_a_stack_trace(StoreKind kind, string what)
    {
        await using var server = await RunningServer.StartAsync(kind);
        // 0xC3 opens a two-byte sequence that 0x28 cannot continue, and 0xFE and 0xFF never occur
        // in UTF-8. The over-long id is 257 characters: the "U" and 256 nines.
        var status = what switch
        {
            "saveData: a NUL in usrID" => await CloudAsync(server, "/saveData", Save("U\\u0000x")),
            "saveData: a lone surrogate in usrID" => await CloudAsync(server, "/saveData", Save("U\\ud800x")),
            "saveData: invalid UTF-8 in usrID" => await CloudAsync(server, "/saveData", Bytes("{\"idx\":5,\"usrID\":\"U", [0xC3, 0x28], "\",\"authP\":\"g\",\"appID\":\"tovalen\"}")),
            "saveData: an over-long usrID" => await CloudAsync(server, "/saveData", Save("U" + new string('9', 256))),
            "getData: a NUL in authP" => await CloudAsync(server, "/getData", Encoding.UTF8.GetBytes("{\"usrID\":\"U\",\"authP\":\"g\\u0000\",\"appID\":\"tovalen\"}")),
            "addEmail: a NUL in the address" => await LinkAsync(server, Link("ana\\u0000@example.org")),
            "addEmail: a lone surrogate in appName" => await LinkAsync(server, Link("ana@example.org", "tovalen\\udc00")),
            "addEmail: invalid UTF-8 in the address" => await LinkAsync(server, Bytes("{\"email\":\"ana", [0xFF], "@example.org\",\"appName\":\"tovalen\",\"os\":\"\",\"deviceId\":\"none\"}")),
            "data-request: a NUL in the message" => await DataRequestAsync(server, fields => new FormUrlEncodedContent([.. fields, new("kind", "copy"), new("email", "ana@example.org"), new("message", "a\0b")])),
            "data-request: invalid UTF-8 in the form" => await DataRequestAsync(server, fields => new ByteArrayContent(
                Bytes(string.Join("&", fields.Select(f => f.Key + "=" + Uri.EscapeDataString(f.Value))) + "&kind=copy&email=ana%40example.org&message=", [0xFE, 0xFF], ""))),
            "data-request: a NUL in the address's ids" => (int)(await server.Http.GetAsync("/data-request?adjustadid=a%00b&idfa=none&userid=none&authP=none")).StatusCode,
            "sign-in: a NUL in the address" => (int)(await server.Http.PostAsync("/identity/g/authorize", new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["response_type"] = "code", ["client_id"] = "tovalen-desktop", ["redirect_uri"] = "http://127.0.0.1:49152/", ["code_challenge"] = new string('a', 43),
                ["code_challenge_method"] = "S256", ["email"] = "ana\0@example.org",
            }))).StatusCode,
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };

        Assert.True(status == 400, $"{what}: {status}");
        // "U" is also what would remain of "U\0x" if it were cut at the NUL, so a truncated save
        // would show up here.
        Assert.Null(await server.Store.GetCloudCopyAsync(new AccountKey("U", "g", "tovalen")));
        Assert.Empty(await server.Store.GetDataRequestsAsync());
        // Bad input is the sender's mistake and must not appear as a server error or bring an
        // exception into the log.
        Assert.DoesNotContain(server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal) || line.StartsWith("Critical", StringComparison.Ordinal) || line.Contains("Exception", StringComparison.Ordinal));
        if (!what.StartsWith("sign-in", StringComparison.Ordinal))
        {
            // Trim drops a line break at the end of the entry, so only one inside it counts as a
            // second line.
            Assert.Contains(server.Log.Lines, line => line.Contains("refused", StringComparison.Ordinal) && !line.Trim().Contains('\n'));
        }
    }

    private static async Task<int> CloudAsync(RunningServer server, string path, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new ByteArrayContent(body) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        request.Headers.TryAddWithoutValidation("Authorization", "Basic " + RunningServer.BASIC);
        // The token is for the plain user "U", not for the malformed id in the body; the expected
        // 400 shows that the text is refused before any mismatch is reported.
        request.Headers.TryAddWithoutValidation("X-Tovalen-Identity", server.Token("U", "g"));
        using var response = await server.Http.SendAsync(request);
        return (int)response.StatusCode;
    }

    private static async Task<int> LinkAsync(RunningServer server, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "/emailAPI/addEmail") { Content = new ByteArrayContent(body) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        // The hash is taken over the exact bytes sent, invalid ones included, so the header
        // matches the body in every case.
        request.Headers.TryAddWithoutValidation("Authentication", Convert.ToHexStringLower(SHA256.HashData([.. Encoding.UTF8.GetBytes(PREFIX), .. body])));
        using var response = await server.Http.SendAsync(request);
        return (int)response.StatusCode;
    }

    /// <summary>Opens the page for a device, then posts what <paramref name="content"/> makes of its hidden fields.</summary>
    private static async Task<int> DataRequestAsync(RunningServer server, Func<KeyValuePair<string, string>[], HttpContent> content)
    {
        var html = await server.Http.GetStringAsync("/data-request?adjustadid=ad-1&idfa=none&userid=none&authP=none");
        // The hidden values are HTML-encoded in the page and have to be decoded before they are
        // posted back, as a browser would do.
        var fields = Regex.Matches(html, "<input type=\"hidden\" name=\"([^\"]+)\" value=\"([^\"]*)\">")
            .Select(m => new KeyValuePair<string, string>(m.Groups[1].Value, System.Net.WebUtility.HtmlDecode(m.Groups[2].Value))).ToArray();
        using var body = content(fields);
        // ByteArrayContent has no content type of its own, and without one the body would not be
        // read as a form.
        body.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        using var response = await server.Http.PostAsync("/data-request", body);
        return (int)response.StatusCode;
    }
}
