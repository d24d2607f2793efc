/*
 * Checks the e-mail link endpoint over real HTTP against a server that each test starts for
 * itself. A test builds a JSON body as text, signs that text with a prefixed SHA-256 and posts it
 * with the signature in the "Authentication" header. The answer is then compared with a keyed hash
 * worked out here from the server's own key, and the stored links are read straight from the
 * server's store. Refusals are told apart by status: 401 for the signature, 400 for the content,
 * 413 for the size.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.IdentityLink;

/// <summary>"/emailAPI/addEmail" as the game's sign-in flow calls it.</summary>
public sealed class IdentityLinkTests
{
    /// <summary>
    /// Must equal the prefix the started server signs with, or the tests that expect 200 get 401
    /// instead.
    /// </summary>
    private const string PREFIX = "tovalen-dev-link-prefix";

    /// <summary>
    /// The values go in unescaped, so a quote or backslash in one would break the JSON. Keep the
    /// returned string and pass that same string to both the signing and the sending.
    /// </summary>
    private static string Body(string email, string os = "", string deviceId = "none")
        => $"{{\"email\":\"{email}\",\"appName\":\"tovalen\",\"os\":\"{os}\",\"deviceId\":\"{deviceId}\"}}";

    /// <summary>
    /// Hashes the UTF-8 bytes of prefix and body joined without a separator, giving 64 lower-case
    /// hex digits.
    /// </summary>
    private static string Signature(string body) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(PREFIX + body)));

    private static async Task<(int Status, string Body)> AddAsync(RunningServer server, string body, string? authentication)
    {
        // Raw bytes are sent so that the server receives exactly what was signed. Such content has
        // no type of its own, so it is set on the next line.
        using var request = new HttpRequestMessage(HttpMethod.Post, "/emailAPI/addEmail") { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        // Null leaves the header out altogether, while an empty string still goes through the call
        // that adds it; both cases are tested.
        if (authentication != null)
        {
            request.Headers.TryAddWithoutValidation("Authentication", authentication);
        }

        using var response = await server.Http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The caller passes the address already trimmed and in lower case; nothing is normalised here.
    /// </summary>
    private static string KeyedHash(RunningServer server, string normalised)
        => Convert.ToHexStringLower(HMACSHA256.HashData(server.Settings.EmailHashKeyBytes, Encoding.UTF8.GetBytes(normalised)));

    [Fact]
    public async Task The_answer_is_the_keyed_hash_of_the_normalised_address_and_the_link_is_kept_without_it()
    {
        await using var server = await RunningServer.StartAsync();
        var body = Body("Player.One@Example.org", os: "", deviceId: "adv-123");

        var (status, answer) = await AddAsync(server, body, Signature(body));

        Assert.Equal(200, status);
        var expected = KeyedHash(server, "player.one@example.org");
        Assert.Equal($"{{\"hashedEmail\":\"{expected}\"}}", answer);
        var link = Assert.Single(await server.Store.GetIdentityLinksAsync(expected));
        Assert.Equal(("tovalen", "", "adv-123"), (link.AppName, link.Os, link.DeviceId));

        // Searches the raw files while the server still runs. Bytes that are not valid UTF-8
        // decode to replacement characters, so binary files can be searched for plain ASCII text
        // too.
        foreach (var file in Directory.GetFiles(server.DataDir))
        {
            Assert.DoesNotContain("example.org", Encoding.UTF8.GetString(await File.ReadAllBytesAsync(file)), StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public async Task One_address_written_differently_gives_one_hash_and_another_address_another()
    {
        await using var server = await RunningServer.StartAsync();
        var hashes = new List<string>();
        // The second differs from the first in case and outer spaces, the third repeats it, and
        // the fourth has one letter more.
        foreach (var email in new[] { "ana@example.org", "  ANA@Example.ORG ", "ana@example.org", "anna@example.org" })
        {
            var body = Body(email);
            var (_, answer) = await AddAsync(server, body, Signature(body));
            hashes.Add(JsonDocument.Parse(answer).RootElement.GetProperty("hashedEmail").GetString()!);
        }

        Assert.Equal(hashes[0], hashes[1]);
        Assert.Equal(hashes[0], hashes[2]);
        Assert.NotEqual(hashes[0], hashes[3]);
        // Three saves under the same hash, app, platform and device leave one link, not three.
        Assert.Single(await server.Store.GetIdentityLinksAsync(hashes[0]));
    }

    /// <summary>
    /// The last case keeps 63 of the 64 digits, so a comparison that accepted a matching start
    /// would let it through.
    /// </summary>
    public static TheoryData<string, string?> WRONG_AUTHENTICATION => new()
    {
        { "none", null },
        { "empty", "" },
        { "the hash of the body alone", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Body("ana@example.org")))) },
        { "the hash of the same address on another platform", Signature(Body("ana@example.org", os: "Android")) },
        { "the hash under another prefix", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("tovalen-dev-link-prefiy" + Body("ana@example.org")))) },
        { "the right hash cut short", Signature(Body("ana@example.org"))[..63] },
    };

    [Theory]
    [MemberData(nameof(WRONG_AUTHENTICATION))]
    public async Task An_Authentication_that_does_not_match_the_exact_body_gets_401(string what, string? authentication)
    {
        await using var server = await RunningServer.StartAsync();

        var (status, answer) = await AddAsync(server, Body("ana@example.org"), authentication);

        // The case's name is the failure message, since a bare status comparison would not tell
        // which row failed.
        Assert.True(status == 401, what);
        Assert.DoesNotContain("hashedEmail", answer);
    }

    [Fact]
    public async Task The_Basic_credential_is_not_what_this_endpoint_checks()
    {
        await using var server = await RunningServer.StartAsync();
        var body = Body("ana@example.org");
        using var request = new HttpRequestMessage(HttpMethod.Post, "/emailAPI/addEmail") { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        // The signature itself is right but sits in the other header, so a 401 shows that the
        // endpoint does not read it from there.
        request.Headers.TryAddWithoutValidation("Authorization", Signature(body));

        using var response = await server.Http.SendAsync(request);

        Assert.Equal(401, (int)response.StatusCode);
    }

    /// <summary>
    /// Each body is signed correctly when sent, so the refusal comes from its content and not from
    /// the signature check.
    /// </summary>
    public static TheoryData<string, string> MALFORMED => new()
    {
        { "not JSON", "{\"email\":" },
        { "no address", "{\"appName\":\"tovalen\",\"os\":\"\",\"deviceId\":\"none\"}" },
        { "an empty address", Body("") },
        { "not an address", Body("player") },
        { "an address that is a number", "{\"email\":5,\"appName\":\"tovalen\",\"os\":\"\",\"deviceId\":\"none\"}" },
    };

    [Theory]
    [MemberData(nameof(MALFORMED))]
    public async Task A_signed_but_malformed_body_gets_400(string what, string body)
    {
        await using var server = await RunningServer.StartAsync();
        Assert.True((await AddAsync(server, body, Signature(body))).Status == 400, what);
    }

    [Fact]
    public async Task A_body_over_the_cap_gets_413()
    {
        await using var server = await RunningServer.StartAsync();
        // The part before the @ alone fills the cap, so the domain and the JSON around it push the
        // body over whatever the setting is.
        var body = Body(new string('a', server.Settings.MaxBodyBytes) + "@example.org");
        Assert.Equal(413, (await AddAsync(server, body, Signature(body))).Status);
    }
}
