/*
 * Checks that posting a token to "/revokeIdentity" shuts out that one token and not its account.
 * The first test follows a token through use, revocation and refusal on both stores, with a second
 * sign-in of the same user as the control. The other shows that a request lacking either proof
 * revokes nothing.
 */
using Tovalen.Server.Security;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.CloudSave;

/// <summary>A sign-out's revocation: the token it names opens no cloud call again, on either store.</summary>
public sealed class IdentityRevocationTests
{
    private const string USER = "revoked-player";

    [Theory, SqliteData, PostgresData]
    public async Task A_revoked_token_is_refused_by_both_cloud_calls_while_another_sign_in_of_the_account_still_works(StoreKind kind)
    {
        await using var server = await RunningServer.StartAsync(kind);
        var user = USER + Guid.NewGuid().ToString("N");
        var token = server.Token(user, "g");
        // A lifetime of its own makes this a different token for the same account, with a
        // different hash.
        var later = TestTokens.Sign(server.Signer!, user, "g", expiresIn: TimeSpan.FromMinutes(11));
        Assert.Equal((200, "{}"), await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync());

        Assert.Equal((200, "{}"), await server.PostAsync("/revokeIdentity", "{}", token).ReadAsync());

        Assert.Equal(401, (await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync()).Status);
        var save = $"{{\"idx\":12,\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";
        Assert.Equal(401, (await server.PostAsync("/saveData", save, token).ReadAsync()).Status);
        Assert.Null(await server.Store.GetCloudCopyAsync(new Tovalen.Server.Storage.AccountKey(user, "g", "tovalen")));
        // A revoked token cannot even be used to revoke itself again.
        Assert.Equal(401, (await server.PostAsync("/revokeIdentity", "{}", token).ReadAsync()).Status);
        // The same body now succeeds, so the 401 above was due to the token alone.
        Assert.Equal(200, (await server.PostAsync("/saveData", save, later).ReadAsync()).Status);

        // Only the hash is kept, and only until the token would have expired.
        Assert.True(await server.Store.IsTokenRevokedAsync(IdentityTokenValidator.HashOf(token), DateTimeOffset.UtcNow));
        // The second argument is the moment asked about; eleven minutes on, the revocation no
        // longer counts.
        Assert.False(await server.Store.IsTokenRevokedAsync(IdentityTokenValidator.HashOf(token), DateTimeOffset.UtcNow.AddMinutes(11)));
    }

    public static TheoryData<string> UNPROVEN => new() { "no credential", "no token", "a forged token", "an expired token" };

    [Theory]
    [MemberData(nameof(UNPROVEN))]
    public async Task A_revocation_without_the_credential_and_a_valid_token_is_refused_and_revokes_nothing(string what)
    {
        await using var server = await RunningServer.StartAsync();
        var token = server.Token(USER, "g");
        // The "no credential" case falls through to the valid token, as its fault lies in the
        // Basic header set below.
        var sent = what switch
        {
            "no token" => null,
            "a forged token" => TestTokens.Sign(server.Signer!, USER, "g", key: TestTokens.Impostor(server.Signer!)),
            "an expired token" => TestTokens.Sign(server.Signer!, USER, "g", expiresIn: TimeSpan.FromMinutes(-5)),
            _ => token,
        };

        var answer = await server.PostAsync("/revokeIdentity", "{}", sent, basic: what == "no credential" ? "" : null).ReadAsync();

        Assert.Equal(401, answer.Status);
        // The untouched token still works, so the refused request did not revoke it.
        Assert.Equal(200, (await server.PostAsync("/getData", GameClient.GetBody(USER, "g"), token).ReadAsync()).Status);
    }
}
