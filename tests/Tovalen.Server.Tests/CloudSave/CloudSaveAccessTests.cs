/*
 * Checks the two proofs a cloud-save call must carry: the Basic credential of the game and an
 * identity token for the account named in the body. Each theory breaks one proof and leaves the
 * other good, so a refusal can only come from the broken one. Refused saves are followed by a look
 * straight into the server's store, because a status code alone would not show that nothing was
 * written.
 */
using Microsoft.IdentityModel.Tokens;
using Tovalen.Server.Storage;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.CloudSave;

/// <summary>Who may read and write a copy: the game's Basic credential and a token that proves the account.</summary>
public sealed class CloudSaveAccessTests
{
    private const string USER = "108234";

    /// <summary>
    /// Both idx and hints are 99, which gives the tests a number to look for in answers that must
    /// not reveal the copy.
    /// </summary>
    private static string SaveBody(string userId, string authP) => $"{{\"idx\":99,\"hints\":99,\"lastUpdatedtime\":9,\"usrID\":\"{userId}\",\"authP\":\"{authP}\",\"appID\":\"tovalen\"}}";

    /// <summary>
    /// Each row is a label for the failure message and the whole Authorization value. The wrong
    /// password differs only in its last letter, and cutting four characters off the Base64 text
    /// removes one full group, so what is left still decodes, to a shorter pair.
    /// </summary>
    public static TheoryData<string, string?> WRONG_CREDENTIALS => new()
    {
        { "none", "" },
        { "the pair not encoded", "Basic tovalen-dev:local-development-only" },
        { "another password", "Basic " + Convert.ToBase64String("tovalen-dev:local-development-onlx"u8.ToArray()) },
        { "a prefix of it", "Basic " + RunningServer.BASIC[..^4] },
        { "another scheme", "Bearer " + RunningServer.BASIC },
        { "no space", "Basic" + RunningServer.BASIC },
    };

    [Theory]
    [MemberData(nameof(WRONG_CREDENTIALS))]
    public async Task A_wrong_credential_gets_401_with_a_challenge(string what, string? authorization)
    {
        await using var server = await RunningServer.StartAsync();
        foreach (var path in new[] { "/getData", "/saveData" })
        {
            // The token is valid for the account in the body, so the credential is the only thing
            // wrong.
            using var response = await server.PostAsync(path, SaveBody(USER, "g"), server.Token(USER, "g"), basic: authorization);
            Assert.True(401 == (int)response.StatusCode, $"{what} on {path}");
            Assert.StartsWith("Basic ", response.Headers.WwwAuthenticate.ToString());
        }

        Assert.Null(await server.Store.GetCloudCopyAsync(new AccountKey(USER, "g", "tovalen")));
    }

    [Fact]
    public async Task The_scheme_is_read_in_any_case()
    {
        await using var server = await RunningServer.StartAsync();
        var response = await server.PostAsync("/getData", GameClient.GetBody(USER, "g"), server.Token(USER, "g"), basic: "basic " + RunningServer.BASIC).ReadAsync();
        // The account has no copy yet, so an empty object with 200 means that the lower-case
        // scheme was accepted.
        Assert.Equal((200, "{}"), response);
    }

    /// <summary>
    /// 401 is for a token that fails validation. 403 is for one that is properly signed but speaks
    /// for another account, or whose idp claim does not fit its issuer.
    /// </summary>
    public static TheoryData<string, int> WRONG_TOKENS => new()
    {
        { "none", 401 },
        { "garbage", 401 },
        { "expired", 401 },
        { "another audience", 401 },
        { "another issuer", 401 },
        { "signed with another key", 401 },
        { "unsigned", 401 },
        { "signed with the shared key (HS256)", 401 },
        { "an idp claim other than its issuer's provider", 403 },
        { "another user's", 403 },
        { "the same user at another provider", 403 },
    };

    [Theory]
    [MemberData(nameof(WRONG_TOKENS))]
    public async Task A_token_that_does_not_prove_the_account_is_refused(string what, int expected)
    {
        await using var server = await RunningServer.StartAsync();
        var s = server.Signer!;
        // Most cases change one property of an otherwise good token. The HS256 case also carries
        // the real key's id, so a lookup by id leads to the signer's key and the algorithm has to
        // be checked as well. The other user's id is this one with a 0 added, 1082340 against
        // 108234, which a prefix comparison would let through.
        string? token = what switch
        {
            "none" => null,
            "garbage" => "not.a.token",
            "expired" => TestTokens.Sign(s, USER, "g", expiresIn: TimeSpan.FromMinutes(-5)),
            "another audience" => TestTokens.Sign(s, USER, "g", audience: "someone-else"),
            "another issuer" => TestTokens.Sign(s, USER, "g", issuer: "https://issuer.example/"),
            "signed with another key" => TestTokens.Sign(s, USER, "g", key: TestTokens.Impostor(s)),
            "unsigned" => TestTokens.Unsigned(s, USER, "g"),
            "signed with the shared key (HS256)" => TestTokens.Sign(s, USER, "g",
                key: new SymmetricSecurityKey(server.Settings.IdentitySigningKeyBytes) { KeyId = s.Key.KeyId }, algorithm: SecurityAlgorithms.HmacSha256),
            "an idp claim other than its issuer's provider" => TestTokens.Sign(s, USER, "g", issuer: s.IssuerOf("fb")),
            "another user's" => TestTokens.Sign(s, USER + "0", "g"),
            "the same user at another provider" => TestTokens.Sign(s, USER, "fb"),
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };

        foreach (var (path, body) in new[] { ("/saveData", SaveBody(USER, "g")), ("/getData", GameClient.GetBody(USER, "g")) })
        {
            var (status, _) = await server.PostAsync(path, body, token).ReadAsync();
            Assert.True(expected == status, $"{what} on {path}: {status}");
        }

        // The loop sent a save with every bad token, so a missing copy shows that the refusal came
        // before the write.
        Assert.Null(await server.Store.GetCloudCopyAsync(new AccountKey(USER, "g", "tovalen")));
    }

    [Fact]
    public async Task A_copy_cannot_be_read_with_another_accounts_token()
    {
        await using var server = await RunningServer.StartAsync();
        await server.PostAsync("/saveData", SaveBody(USER, "g"), server.Token(USER, "g")).ReadAsync();

        // This token is genuine, only for another user, hence 403 and not 401.
        var (status, body) = await server.PostAsync("/getData", GameClient.GetBody(USER, "g"), server.Token("intruder", "g")).ReadAsync();

        Assert.Equal(403, status);
        Assert.DoesNotContain("99", body);
    }
}
