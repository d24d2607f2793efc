/*
 * Puts the store under bursts of writes and checks what is kept. Two tests call the SQLite store
 * directly: one compares the number of write rounds with the number of saves, the other slips a
 * failing change among good ones. The third starts the server as a separate process, lets many
 * accounts save over HTTP, kills it and then opens its data to compare each account with the last
 * level answered. The class sits in a collection of its own kind because its results depend on
 * load and timing.
 */
using System.Net.Http.Headers;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Tovalen.Server.Storage;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Storage;

/// <summary>SQLite's one writer: saves that wait are committed together, a bad change fails alone, and an answered save survives kill -9.</summary>
[Collection(AloneCollection.NAME)]
public sealed class GroupCommitTests
{
    /// <summary>
    /// The server-side time passed with each write; the client's own stamp travels separately in
    /// CloudCopy.
    /// </summary>
    private static readonly DateTimeOffset AT = DateTimeOffset.FromUnixTimeSeconds(1_767_000_000);

    [Fact]
    public async Task Saves_that_arrive_together_share_commits_and_every_one_lands()
    {
        await using var test = await TestStore.CreateAsync(StoreKind.Sqlite);
        var store = (SqliteStore)test.Store;
        var accounts = Enumerable.Range(0, 400).Select(i => new AccountKey($"user-{i}", "g", "tovalen")).ToArray();
        // Creating the store may already have used write rounds, so only the growth from here on
        // is counted.
        var roundsBefore = store.WriteRounds;

        // Task.Run starts the saves on pool threads, so they can wait for the writer together even
        // if a call does part of its work before its first await.
        await Task.WhenAll(accounts.Select((account, i) => Task.Run(() => store.SaveCloudCopyAsync(account, new CloudCopy(i, i % 7, 1_700_000_000 + i), AT))));

        // The limit is 400 / 4 = 100, so the saves must average more than four to a commit.
        Assert.True(store.WriteRounds - roundsBefore < accounts.Length / 4, $"{store.WriteRounds - roundsBefore} commits for {accounts.Length} saves");
        for (var i = 0; i < accounts.Length; i++)
        {
            // Each account has values of its own, so a mix-up within a shared commit would show:
            // number 10 expects level 10, 3 hints and stamp 1,700,000,010.
            Assert.Equal(new CloudCopy(i, i % 7, 1_700_000_000 + i), await store.GetCloudCopyAsync(accounts[i]));
        }
    }

    [Fact]
    public async Task A_change_that_fails_fails_alone_and_the_saves_committed_with_it_land()
    {
        await using var test = await TestStore.CreateAsync(StoreKind.Sqlite);
        var store = test.Store;
        var request = new DataRequest(Guid.NewGuid(), AT, "delete", "a@example.com", "U", "g", "", "", "");
        // The first write of this request succeeds and takes its id, so the later one must fail.
        await store.SaveDataRequestAsync(request);
        var accounts = Enumerable.Range(0, 200).Select(i => new AccountKey($"user-{i}", "g", "tovalen")).ToArray();

        // The same request again breaks its key; it goes in the middle of a burst of saves.
        var saves = accounts.Select((account, i) => Task.Run(() => store.SaveCloudCopyAsync(account, new CloudCopy(i + 1, null, null), AT))).ToList();
        var duplicate = Task.Run(() => store.SaveDataRequestAsync(request));
        saves.AddRange(accounts.Select((account, i) => Task.Run(() => store.SaveCloudCopyAsync(account with { AuthP = "fb" }, new CloudCopy(i + 1, null, null), AT))));

        // The error must reach the caller that sent the duplicate. Awaiting the saves next would
        // throw if one of them had been failed along with it.
        await Assert.ThrowsAsync<SqliteException>(() => duplicate);
        await Task.WhenAll(saves);
        for (var i = 0; i < accounts.Length; i++)
        {
            Assert.Equal(i + 1, (await store.GetCloudCopyAsync(accounts[i]))?.LevelNum);
            Assert.Equal(i + 1, (await store.GetCloudCopyAsync(accounts[i] with { AuthP = "fb" }))?.LevelNum);
        }

        // One request is left: the duplicate neither added a row nor removed the first.
        Assert.Single(await store.GetDataRequestsAsync());
    }

    [Theory, SqliteData, PostgresData]
    public async Task Every_answered_save_is_there_after_the_server_is_killed_in_a_burst(StoreKind kind)
    {
        using var folder = new TempFolder();
        // Null for SQLite, which keeps its data in the folder; await using skips a null.
        await using var schema = kind == StoreKind.Postgres ? await TestPostgres.CreateSchemaAsync() : null;
        // So high that the burst, which comes from one address, is not refused by the rate limit.
        var settings = new Dictionary<string, string> { ["RateLimitPermits"] = "1000000000" };
        if (schema != null)
        {
            // A few connections are plenty for the burst, and leave the shared database's slots to the other tests.
            settings["PostgresConnectionString"] = schema.ConnectionString + ";Maximum Pool Size=8";
        }

        var server = await ServerProcess.StartAsync(folder.Path, settings);
        var settingsOfTheServer = DevelopmentSettings();
        TokenSigner signing;
        // Opens the server's own data beside the running process to get the signer it uses, so
        // tokens made here are accepted there. This store is closed again before the burst begins.
        await using (ITovalenStore beside = schema != null ? new PostgresStore(schema.ConnectionString) : new SqliteStore(folder.Path))
        {
            signing = await TestTokens.SignerAsync(beside, settingsOfTheServer);
        }

        var accounts = Enumerable.Range(0, 48).Select(i => "kill-" + i).ToArray();
        // Each player writes just its own slot, and the array is read after the players have
        // finished, so no lock is needed.
        var answered = new long[accounts.Length];
        using var stop = new CancellationTokenSource();
        // The timeout keeps a request that gets no answer after the kill from holding up the test;
        // it surfaces as TaskCanceledException, which ends the player.
        using var http = new HttpClient { BaseAddress = server.BaseAddress, Timeout = TimeSpan.FromSeconds(5) };

        // Each account saves one level after another, as one game does; the kill lands while all of them are at it.
        var players = accounts.Select((userId, i) => Task.Run(async () =>
        {
            var token = TestTokens.Sign(signing, userId, "g", TimeSpan.FromMinutes(10));
            for (var level = 1L; !stop.IsCancellationRequested; level++)
            {
                try
                {
                    using var request = new HttpRequestMessage(HttpMethod.Post, "/saveData")
                    {
                        Content = new StringContent($"{{\"idx\":{level},\"usrID\":\"{userId}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}", Encoding.UTF8),
                    };
                    request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
                    request.Headers.TryAddWithoutValidation("Authorization", "Basic " + RunningServer.BASIC);
                    request.Headers.TryAddWithoutValidation("X-Tovalen-Identity", token);
                    using var response = await http.SendAsync(request);
                    if ((int)response.StatusCode == 200)
                    {
                        // Noted only once a 200 has arrived, so this is the highest level the
                        // server has confirmed to the player.
                        answered[i] = level;
                    }
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
                {
                    // The connection is gone, normally because of the kill. The level in flight
                    // stays unconfirmed, whether or not it was stored.
                    return;
                }
            }
        })).ToArray();

        await Task.Delay(TimeSpan.FromSeconds(1.5));
        // The kill comes before the stop signal, so that requests are under way when the process
        // dies; stopping the players first would leave nothing to lose.
        await server.KillAsync();
        await stop.CancelAsync();
        await Task.WhenAll(players);
        await server.DisposeAsync();

        await using ITovalenStore store = schema != null ? new PostgresStore(schema.ConnectionString) : new SqliteStore(folder.Path);
        // Guards against an empty success: if no save had been answered, each comparison below
        // would pass with zero. The sum must exceed 48, an average of more than one level per
        // account.
        Assert.True(answered.Sum() > accounts.Length, "the burst saved almost nothing before the kill");
        for (var i = 0; i < accounts.Length; i++)
        {
            // An account without a copy counts as level 0. More may be kept than was answered,
            // since a save can be committed and its answer lost: with 30 answered, 31 is fine and
            // 29 is a loss.
            var kept = (await store.GetCloudCopyAsync(new AccountKey(accounts[i], "g", "tovalen")))?.LevelNum ?? 0;
            Assert.True(kept >= answered[i], $"{accounts[i]}: level {answered[i]} was answered, {kept} is kept");
        }
    }

    // The development settings the server process starts with, for signing its tokens here.
    private static ServerSettings DevelopmentSettings()
        => new ConfigurationBuilder().AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json")).Build()
            .GetSection(ServerSettings.SECTION).Get<ServerSettings>()!;
}
