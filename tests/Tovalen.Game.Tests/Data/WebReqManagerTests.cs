/*
 * Checks what WebReqManager puts on the wire and what it makes of different answers.
 * InitializeAsync starts a server and signs an account in; StartGame then launches a headless game
 * whose HTTP traffic passes through a RecordingHandler. It returns once the start-up's own data
 * task is done, so the newest entries in Sent belong to the test. A request that fails yields an
 * empty string, or false for a save, and does not throw.
 */
using System.Net;
using System.Text.Json;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Tests.Online;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

/// <summary>The game's requests against the real server on loopback, with a recorder in front of it.</summary>
public sealed class WebReqManagerTests : IAsyncLifetime
{
    /// <summary>
    /// The exact Authorization value expected on the save and the fetch; the catalogue request must
    /// carry no such header.
    /// </summary>
    private const string BASIC = "Basic dG92YWxlbi1kZXY6bG9jYWwtZGV2ZWxvcG1lbnQtb25seQ==";

    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test method. xUnit makes a new
    /// instance of the class for each test, so stopping or changing this server does not affect the
    /// other tests.
    /// </summary>
    private GameServer server = null!;
    private DevSignIn.Account account = null!;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync();
        account = await DevSignIn.SignInAsync(server.BaseAddress, "g", "web-req@example.com");
    }

    // Off the game's main thread: its context is not pumped once the test's frames end.
    public Task DisposeAsync() => Task.Run(async () => await server.DisposeAsync());

    /// <summary>
    /// The caller owns the returned host and has to dispose it.
    /// </summary>
    private (HeadlessHost Host, RecordingHandler Http) StartGame()
    {
        var http = new RecordingHandler();
        var host = server.NewGame(http: http).Start();
        // Without this wait, a start-up request could land in Sent among the test's own and shift
        // the entries counted from the end.
        Assert.True(host.Until(() => host.Game.Main.startup!.initLocalAndCloudDataTask!.IsCompleted));
        // The token is set directly, so the requests carry an identity without a sign-in played
        // through the game.
        host.Game.WebReq.Identity.Set(account.Token);
        return (host, http);
    }

    private static T Await<T>(HeadlessHost host, Task<T> task) => host.Await(task);

    [Fact]
    public void A_save_and_a_fetch_speak_the_servers_protocol_byte_for_byte()
    {
        var (host, http) = StartGame();
        using var _ = host;
        var web = host.Game.WebReq;
        // Written out by hand, with the lower-case t in lastUpdatedtime, because the body must
        // reach the server unchanged down to its spelling and member order.
        var save = $"{{\"idx\":7,\"hints\":3,\"lastUpdatedtime\":1780000000,\"usrID\":\"{account.UserId}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";

        Assert.True(Await(host, web.SaveCloudDataAsync(save)));
        var answer = Await(host, web.GetCloudDataAsync(account.UserId, "g"));

        // The answer is compared by value, so its member order and spacing are left open, unlike
        // those of the request bodies.
        var got = JsonDocument.Parse(answer).RootElement;
        Assert.Equal((7, 3, 1780000000L), (got.GetProperty("idx").GetInt32(), got.GetProperty("hints").GetInt32(), got.GetProperty("lastUpdatedtime").GetInt64()));
        // The save was awaited before the fetch began, so they are the last two entries in that
        // order.
        var (saved, fetched) = (http.Sent[^2], http.Sent[^1]);
        Assert.Equal(("POST", "/saveData", save), (saved.Method, saved.Address.AbsolutePath, saved.Body));
        Assert.Equal(("POST", "/getData", $"{{\"usrID\":\"{account.UserId}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}"),
            (fetched.Method, fetched.Address.AbsolutePath, fetched.Body));
        foreach (var sent in new[] { saved, fetched })
        {
            // Whole-value equality, so a charset suffix, which StringContent adds by default,
            // would fail here.
            Assert.Equal("application/json", sent.Headers["Content-Type"]);
            Assert.Equal(BASIC, sent.Headers["Authorization"]);
            Assert.Equal(account.Token, sent.Headers[WebReqManager.IDENTITY_HEADER]);
        }
    }

    [Fact]
    public void Offline_every_request_answers_at_once_and_nothing_is_sent()
    {
        var (host, http) = StartGame();
        using var _ = host;
        var web = host.Game.WebReq;
        // The start-up has already sent requests, so the test compares against this count and not
        // against zero.
        var before = http.Sent.Count;
        host.Network.IsReachable = false;

        var fetch = web.GetCloudDataAsync(account.UserId, "g");
        var save = web.SaveCloudDataAsync("{}");
        var meta = web.GetAddressablesCustomMeta();
        var link = web.RegisterKochavaIdentityLink("a@example.com");

        // No frame has run since the four calls, so each must have finished within the call
        // itself.
        Assert.True(fetch.IsCompleted && save.IsCompleted && meta.IsCompleted && link.IsCompleted);
        Assert.Equal(("", false, "", ""), (Await(host, fetch), Await(host, save), Await(host, meta), Await(host, link)));
        // Extra frames would bring out a request that was merely put off.
        host.Step(10);
        Assert.Equal(before, http.Sent.Count);
    }

    /// <summary>
    /// Created is also a success code in HTTP, yet it must count as a failure: the rule is 200
    /// exactly, not the 2xx range.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError)]
    [InlineData(HttpStatusCode.Created)]
    [InlineData(HttpStatusCode.TooManyRequests)]
    public void Only_status_200_counts(HttpStatusCode status)
    {
        var (host, http) = StartGame();
        using var _ = host;
        // Set after StartGame, so the start-up still got the server's real answers.
        http.AnswerWith = status;

        Assert.Equal("", Await(host, host.Game.WebReq.GetCloudDataAsync(account.UserId, "g")));
        Assert.False(Await(host, host.Game.WebReq.SaveCloudDataAsync("{}")));
        Assert.Equal("", Await(host, host.Game.WebReq.GetAddressablesCustomMeta()));
        Assert.Equal("", Await(host, host.Game.WebReq.RegisterKochavaIdentityLink("a@example.com")));
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_after_30_seconds_of_the_games_clock()
    {
        var (host, http) = StartGame();
        using var _ = host;
        http.Hang = true;

        var fetch = host.Game.WebReq.GetCloudDataAsync(account.UserId, "g");
        // Game time is stepped here, so the test need not wait 30 real seconds. At 29 s the
        // request must still be pending; the next step brings it to 30.1 s, just past the limit.
        host.StepSeconds(29f);
        Assert.False(fetch.IsCompleted);

        host.StepSeconds(1.1f);
        Assert.Equal("", Await(host, fetch));
        Assert.True(host.Log.Contains("took longer than 30 s"));
    }

    [Fact]
    public void A_stopped_server_is_a_failed_request_not_a_fault()
    {
        var (host, _) = StartGame();
        using var h = host;
        // The server goes away after the start-up has used it, so the requests meet a lost
        // connection and not an error status. DisposeAsync later runs on this already stopped
        // server.
        Blocking.Run(server.StopAsync);

        Assert.Equal("", Await(host, host.Game.WebReq.GetCloudDataAsync(account.UserId, "g")));
        Assert.False(Await(host, host.Game.WebReq.SaveCloudDataAsync("{}")));
    }

    [Fact]
    public void The_identity_link_is_accepted_and_its_proof_covers_every_byte_of_the_body()
    {
        var (host, http) = StartGame();
        using var _ = host;

        // The capitals in the address must arrive in the body as typed; the request does not lower
        // the case.
        var answer = Await(host, host.Game.WebReq.RegisterKochavaIdentityLink("Web-Req@Example.com"));

        Assert.StartsWith("{\"hashedEmail\":\"", answer);
        var sent = http.Sent[^1];
        Assert.Equal(("POST", "/emailAPI/addEmail"), (sent.Method, sent.Address.AbsolutePath));

        // Before the advertising id has come, the device is "none"; the desktop is neither Android nor iOS.
        Assert.Equal("{\"email\":\"Web-Req@Example.com\",\"appName\":\"tovalen\",\"os\":\"\",\"deviceId\":\"none\"}", sent.Body);
        // The proof is the hash of a prefix followed by the body as sent, so it is recomputed here
        // from the recorded text.
        Assert.Equal(Helper.SHA256Hash("tovalen-dev-link-prefix" + sent.Body), sent.Headers["Authentication"]);
        // The same body with another os gives another hash, which shows that this member is
        // covered by the proof.
        Assert.NotEqual(sent.Headers["Authentication"],
            Helper.SHA256Hash("tovalen-dev-link-prefix" + WebReqManager.IdentityLinkBody("Web-Req@Example.com", "Android", "none")));
    }

    [Fact]
    public void The_catalogue_is_fetched_with_a_plain_get_under_the_pack_folder()
    {
        var (host, http) = StartGame();
        using var _ = host;

        Await(host, host.Game.WebReq.GetAddressablesCustomMeta());

        var sent = http.Sent[^1];
        // The null body tells a GET without content from one that sends an empty string.
        Assert.Equal(("GET", "/content/Addressables-v007/custom-meta.json", null), (sent.Method, sent.Address.AbsolutePath, sent.Body));
        Assert.False(sent.Headers.ContainsKey("Authorization"));
    }
}
