/*
 * Runs two or three servers on one PostgreSQL database and moves a client's work from one to
 * another: sign-in codes, tokens, saves and level packs. The first server supplies the connection
 * string, and later ones join through it, so it has to start first. A step done on one node is
 * checked on another, which can succeed only if the state went through the database. The last test
 * damages a stored pack to see that a node checks what it reads.
 */
using System.Security.Cryptography;
using Npgsql;
using Tovalen.Server.Tests.DevIdentity;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Nodes;

/// <summary>Two nodes over one PostgreSQL, each with a data folder of its own: nothing a client needs may live on one of them only.</summary>
public sealed class SharedNodeTests
{
    /// <summary>
    /// What follows this prefix names the first and last level of a pack, and its ending picks the
    /// zip or its JSON description.
    /// </summary>
    private const string PACKS = "/content/Addressables-v007/packs/";

    /// <summary>
    /// With three levels to a pack, 301-303 is one complete pack and quick to make. Nodes that
    /// share a database are given the same size, so they mean the same pack by that name.
    /// </summary>
    private static readonly Dictionary<string, string?> SMALL_PACKS = new() { ["Tovalen:PackLevels"] = "3" };

    [Theory]
    [PostgresData]
    public async Task A_sign_in_begun_on_one_node_is_redeemed_on_another_once(StoreKind kind)
    {
        await using var first = await RunningServer.StartAsync(kind);
        // Joins the first node's database while keeping its own data folder. Being declared later,
        // it is also disposed before the first.
        await using var second = await RunningServer.StartAsync(kind, sharedPostgres: first.PostgresConnectionString);
        using var atFirst = DevIdentityProviderTests.NoRedirects(first);
        using var atSecond = DevIdentityProviderTests.NoRedirects(second);
        var verifier = DevIdentityProviderTests.NewVerifier();

        // The first node sees just the challenge made from the verifier. The second is shown the
        // verifier at redemption, so it must find the code and its challenge in the shared store.
        var redirect = await DevIdentityProviderTests.SignInAsync(atFirst, "g", "two.nodes@example.org", DevIdentityProviderTests.Authorize(DevIdentityProviderTests.Challenge(verifier)));
        var code = DevIdentityProviderTests.Code(redirect);
        var (status, answer) = await DevIdentityProviderTests.RedeemAsync(atSecond, code, verifier);
        Assert.Equal(200, status);
        var user = answer.GetProperty("user_id").GetString()!;
        var token = answer.GetProperty("id_token").GetString()!;

        // Spent on the second node: neither node takes it again.
        Assert.Equal(400, (await DevIdentityProviderTests.RedeemAsync(atFirst, code, verifier)).Status);
        Assert.Equal(400, (await DevIdentityProviderTests.RedeemAsync(atSecond, code, verifier)).Status);

        // Both nodes publish the one key set from the shared store.
        Assert.Equal(await first.Http.GetStringAsync("/identity/jwks"), await second.Http.GetStringAsync("/identity/jwks"));

        // The token came from the second node, which takes the save; the first node must accept
        // the same token and read level 9 back.
        var save = $"{{\"idx\":9,\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";
        Assert.Equal(200, (await second.PostAsync("/saveData", save, token).ReadAsync()).Status);
        Assert.Contains("\"idx\":9", (await first.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync()).Body);
    }

    [Theory]
    [PostgresData]
    public async Task A_pack_asked_for_on_two_nodes_at_once_is_made_once_and_served_byte_for_byte_by_both(StoreKind kind)
    {
        await using var first = await RunningServer.StartAsync(kind, SMALL_PACKS);
        await using var second = await RunningServer.StartAsync(kind, SMALL_PACKS, sharedPostgres: first.PostgresConnectionString);

        // Two requests go to each node at once, so the race is both within a node and between
        // nodes. Either node may win, which is why the sum of their counters is checked and not
        // one of them.
        var asks = await Task.WhenAll(
            first.Http.GetByteArrayAsync(PACKS + "301-303.zip"), second.Http.GetByteArrayAsync(PACKS + "301-303.zip"),
            first.Http.GetByteArrayAsync(PACKS + "301-303.zip"), second.Http.GetByteArrayAsync(PACKS + "301-303.zip"));

        Assert.Equal(1, first.Packs.Generations + second.Packs.Generations);
        Assert.All(asks, zip => Assert.Equal(asks[0], zip));
        // The description gives the SHA-256 of the zip in lower-case hex, and it must match the
        // bytes that were served.
        Assert.Contains(Convert.ToHexStringLower(SHA256.HashData(asks[0])), await second.Http.GetStringAsync(PACKS + "301-303.json"));

        // A third node that joins later serves the pack from the shelf, without making it.
        await using var third = await RunningServer.StartAsync(kind, SMALL_PACKS, sharedPostgres: first.PostgresConnectionString);
        Assert.Equal(asks[0], await third.Http.GetByteArrayAsync(PACKS + "301-303.zip"));
        Assert.Equal(0, third.Packs.Generations);
    }

    [Theory]
    [PostgresData]
    public async Task A_damaged_pack_on_the_shelf_is_refused_not_served(StoreKind kind)
    {
        // This node just puts the pack on the shelf. The check uses a second node, started after
        // the damage, which has no copy of its own and must read the shelf.
        await using var first = await RunningServer.StartAsync(kind, SMALL_PACKS);
        var made = await first.Http.GetByteArrayAsync(PACKS + "301-303.zip");
        await using (var connection = new NpgsqlConnection(first.PostgresConnectionString))
        {
            await connection.OpenAsync();
            // Overwrites one byte, the 40th of the first chunk, and leaves the length as it was,
            // so a check of size alone would not notice.
            await using var damage = new NpgsqlCommand("UPDATE level_pack_chunks SET bytes = overlay(bytes placing '\\x00'::bytea from 40) WHERE seq = 0", connection);
            // Exactly one row must change. With none, the pack would still be whole and the test
            // would prove nothing.
            Assert.Equal(1, await damage.ExecuteNonQueryAsync());
        }

        await using var second = await RunningServer.StartAsync(kind, SMALL_PACKS, sharedPostgres: first.PostgresConnectionString);
        using var answer = await second.Http.GetAsync(PACKS + "301-303.zip");

        Assert.Equal(503, (int)answer.StatusCode);
        Assert.NotEmpty(made);
        // The log line shows that the 503 came from the digest check and not from some other
        // failure.
        Assert.Contains(second.Log.Lines, line => line.Contains("does not give its digest", StringComparison.Ordinal));
    }
}
