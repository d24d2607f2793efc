/*
 * Runs headless games against a real GameServer on loopback and follows a sign-in from its start
 * to the saved record, the cloud copy and the side menu. StartPlaying opens a game on a device
 * folder and reaches a level; SignIn then drives the flow and tells success from failure. A
 * RecordingHandler keeps the requests sent and can replace answers. xUnit awaits InitializeAsync
 * before a test and DisposeAsync after it, so each test has its own server. Reusing a folder plays
 * a restart of the same device.
 */
using System.Net;
using System.Text.Json;
using Tovalen.Game.Data;
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Online;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

/// <summary>
/// The desktop sign-in through the development provider of the real server on loopback: PKCE, the loopback
/// listener, the cloud merge, the rebuild, and sign-out.
/// </summary>
public sealed class AuthManagerTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body runs.
    /// </summary>
    private GameServer server = null!;
    /// <summary>
    /// Device folders to delete at the end. A test that gets a folder from elsewhere has to add it
    /// here itself.
    /// </summary>
    private readonly List<string> folders = [];

    public async Task InitializeAsync() => server = await GameServer.StartAsync();

    /// <summary>
    /// Stops the server first, then deletes the folders. The games must be closed by then, which
    /// the tests see to with using.
    /// </summary>
    public Task DisposeAsync() => Task.Run(async () =>
    {
        await server.DisposeAsync();
        foreach (var folder in folders)
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    private string NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("tovalen-device-").FullName;
        folders.Add(folder);
        return folder;
    }

    /// <summary>
    /// Without a folder the game starts as a new device; with an earlier one it goes on from what
    /// that device saved. A null email makes the sign-in end as cancelled. The hours move the
    /// game's start time, so that saves of a later run carry later times.
    /// </summary>
    private (HeadlessHost Host, RecordingHandler Http) StartPlaying(string? folder = null, string? email = "player@example.com", int hoursLater = 0)
    {
        var http = new RecordingHandler();
        var host = server.NewGame(folder ?? NewFolder(), http, options =>
        {
            options.SignInEmail = email;
            options.StartTime += TimeSpan.FromHours(hoursLater);
        }).Start();
        OnlinePlay.ReachLevel(host);
        return (host, http);
    }

    /// <summary>Starts a Google sign-in and waits for its end; true when the game was rebuilt (the success path).</summary>
    private static bool SignIn(HeadlessHost host, out int endedCount, bool google = true)
    {
        var auth = host.Game.Auth;
        var ended = 0;
        // A named local function, so that the same handler can be taken off again below.
        void OnEnded() => ended++;
        auth.SignInEnded += OnEnded;
        if (google)
        {
            auth.GoogleStartLogin();
        }
        else
        {
            auth.FacebookStartLogin();
        }

        // The flag must be up as soon as the start call returns; otherwise the wait below would
        // end at once and prove nothing.
        Assert.True(auth.IsSigningIn);
        Assert.True(host.Until(() => !auth.IsSigningIn), "the sign-in did not end");
        // Removed before the game plays on, so a second sign-in on the same host counts its own
        // endings.
        auth.SignInEnded -= OnEnded;
        endedCount = ended;
        // SignInEnded is raised when the flow fails, while success rebuilds the game without it. A
        // failed sign-in therefore returns false at once, and a good one waits up to 10 seconds
        // until the level is active and no work is pending.
        return ended == 0 && host.Play(() => host.Game.GameScreen.isGameActive && host.Scene.Context.PendingCount == 0, 10f);
    }

    /// <summary>
    /// Looks in the log rather than at the screen, so an alert is found even when another one
    /// stands in front of it.
    /// </summary>
    private static bool Alerted(HeadlessHost host, string message) => host.Log.Lines.Any(l => l.Contains(message, StringComparison.Ordinal));

    /// <summary>
    /// The menu's last entry shows the sign-in state: SIGN_IN when signed out, SIGN_OUT when signed
    /// in.
    /// </summary>
    private static SideMenuButtonType LastEntry(HeadlessHost host) => host.Game.Nav.sideMenuManager.sideMenuButtonList![^1].buttonType;

    [Fact]
    public void A_first_sign_in_gives_10_hints_sends_the_complete_save_and_rebuilds_signed_in()
    {
        var (host, http) = StartPlaying();
        using var _ = host;
        var data = host.Game.Data;
        Assert.Equal(SideMenuButtonType.SIGN_IN, LastEntry(host));

        Assert.True(SignIn(host, out var ended), string.Join("\n", host.Log.Lines.TakeLast(8)));

        Assert.Equal(0, ended);
        var saved = host.SavedRecord;
        // The device had 5 hints and the first sign-in adds 10, which makes 15.
        Assert.Equal((15, "g", "player@example.com"), (saved.hintsCount, saved.authP, saved.email));
        Assert.True(data.CheckIfAuthPropsSet());
        // Single throws unless exactly one save went out, so a partial save sent before the
        // complete one would fail here.
        var save = http.SentTo(WebReqManager.SAVE_DATA_PATH).Single();
        // The ten hints were noted first, so they lead.
        Assert.StartsWith($"{{\"hints\":15,\"idx\":1,\"calm\":false,\"lastUpdatedtime\":{saved.localDataLastSaveTime},\"usrID\":\"{data.GetUserID()}\",\"authP\":\"g\"", save.Body);
        Assert.Single(http.SentTo(WebReqManager.ADD_EMAIL_PATH));
        Assert.Equal(SideMenuButtonType.SIGN_OUT, LastEntry(host));
        Assert.Equal(ScreenState.GAME, host.Game.Nav.currentScreenState);

        // The token is kept for the next run's cloud calls.
        Assert.NotEqual("", File.ReadAllText(Path.Combine(host.Game.Main.paths.SAVE_DATA_DIRECTORY_PATH, CloudIdentity.FILE_NAME)));
    }

    [Fact]
    public void The_sign_in_dialogs_Google_button_signs_in_for_real_and_the_rebuild_closes_the_dialog_and_its_overlay()
    {
        var (host, _) = StartPlaying();
        using var _h = host;
        var layer = host.Game.Dialogs;
        layer.ShowSignInDialog();
        // Steps a little past the opening animation, so that the buttons are in place before the
        // taps are aimed at them.
        host.StepSeconds(DialogAnimation.DIALOG_ANIM_DURATION + 0.05f);
        var dialog = layer.GetDialog<SignInDialog>()!;
        // Both taps go through the screen as a player's would, first on the dialog's sign-in
        // button and then on the Google one, instead of calling Auth directly.
        host.TapScreen(host.ScreenPointOf(dialog.signInButton.Owner));
        host.TapScreen(host.ScreenPointOf(dialog.googleButton.Owner));
        Assert.True(host.Game.Auth.IsSigningIn);

        Assert.True(host.Until(() => !host.Game.Auth.IsSigningIn), "the sign-in did not end");
        // Waits for the level, the dialog and the overlay together, since the dialog and overlay
        // go away as part of the rebuild.
        Assert.True(host.Play(() => host.Game.GameScreen.isGameActive && !dialog.Owner.ActiveSelf && !layer.overlayCover.Owner.ActiveSelf, 10f),
            string.Join("\n", host.Log.Lines.TakeLast(8)));
        Assert.True(host.Game.Data.CheckIfAuthPropsSet());
        Assert.False(dialog.isBusy);
        Assert.False(layer.isShowing);
    }

    [Fact]
    public void Signing_in_to_an_account_with_a_cloud_copy_takes_its_level_and_hints_whatever_the_times()
    {
        var account = Blocking.Run(() => DevSignIn.SignInAsync(server.BaseAddress, "fb", "copy@example.com"));
        // The copy's time of 1 is far older than the device's own record. If the newer time
        // decided, the device would keep its level; the test expects the cloud's.
        Blocking.Run(() => CloudCopies.PutAsync(server, account, "\"idx\":7,\"hints\":2,\"lastUpdatedtime\":1"));
        var (host, _) = StartPlaying(email: "copy@example.com");
        using var h = host;

        Assert.True(SignIn(host, out _, google: false));

        var data = host.Game.Data;
        // The hints are the copy's 2, not 2 + 10: the gift is not added for an account that
        // already has a cloud copy.
        Assert.Equal((7, 2, account.UserId, "fb"), (data.GetLevelNum(), data.GetHintsCount(), data.GetUserID(), data.GetAuthP()));
        // The level's assets must follow the record, or the game would show one level and count
        // another.
        Assert.Equal(7, host.Game.Assets.loadedLevelAssetsNum);
        Assert.True(host.Game.GameScreen.isGameActive);
    }

    /// <summary>
    /// Each row holds the fault, whether the player types an address, the status forced on the
    /// cloud fetch (null forces none) and the alert expected.
    /// </summary>
    public static TheoryData<string, bool, HttpStatusCode?, string> FAILURES => new()
    {
        // Offline: the cloud fetch answers at once, the cloud alert shows.
        { "offline", true, null, AuthManager.CLOUD_FAILED },
        { "server error", true, HttpStatusCode.InternalServerError, AuthManager.CLOUD_FAILED },
        { "cancelled", false, null, AuthManager.GOOGLE_CANCELLED },
    };

    [Theory]
    [MemberData(nameof(FAILURES))]
    public void A_failed_sign_in_ends_the_dialog_alerts_and_leaves_the_player_signed_out(string fault, bool typesAddress, HttpStatusCode? status, string alert)
    {
        var (host, http) = StartPlaying(email: typesAddress ? "player@example.com" : null);
        using var _ = host;
        // Taken before the sign-in, so that the end can show that neither the level nor the hints
        // moved.
        var before = (host.Game.Data.GetLevelNum(), host.Game.Data.GetHintsCount());
        // The network goes down after the level was reached, so the sign-in is what meets the
        // fault.
        if (fault == "offline")
        {
            host.Network.IsReachable = false;
        }

        http.AnswerWith = status;
        // Limits the forced status to the cloud fetch; the sign-in's other requests are answered
        // by the server as usual.
        http.FaultPath = WebReqManager.GET_DATA_PATH;
        Assert.False(SignIn(host, out var ended));

        Assert.Equal(1, ended);
        Assert.True(Alerted(host, alert));
        Assert.False(host.Game.Data.CheckIfAuthPropsSet());
        Assert.Equal(before, (host.Game.Data.GetLevelNum(), host.Game.Data.GetHintsCount()));
        Assert.Equal("", host.Game.WebReq.Identity.Token);
        // A failed sign-in must not write to the account, as that could replace a good cloud copy.
        Assert.Empty(http.SentTo(WebReqManager.SAVE_DATA_PATH));
        Assert.Equal(SideMenuButtonType.SIGN_IN, LastEntry(host));
    }

    [Fact]
    public void A_cloud_answer_that_is_not_json_ends_the_flow_without_leaving_the_dialog_busy()
    {
        var (host, http) = StartPlaying();
        using var _ = host;
        // The body cannot be parsed as JSON, so the failure comes from reading the answer and not
        // from its status.
        http.AnswerBody = (WebReqManager.GET_DATA_PATH, "<html>proxy error</html>");

        Assert.False(SignIn(host, out var ended));

        // The ending must be raised here too, since it is what SignIn counts as the failed end of
        // the flow.
        Assert.Equal(1, ended);
        Assert.False(host.Game.Auth.IsSigningIn);
        Assert.False(host.Game.Data.CheckIfAuthPropsSet());
        Assert.True(host.Log.Contains("The cloud copy could not be read at sign-in"));
    }

    [Fact]
    public void Signing_out_forgets_the_identity_and_the_menu_offers_sign_in_again()
    {
        var (host, _) = StartPlaying();
        using var h = host;
        Assert.True(SignIn(host, out _));

        host.Game.SideMenu.OnButtonClicked(SideMenuButtonType.SIGN_OUT);
        // The menu entry just asks a question; the player stays signed in until it is answered.
        Assert.True(host.Game.Data.CheckIfAuthPropsSet());
        AlertSteps.ConfirmQuestion(host);

        Assert.False(host.Game.Data.CheckIfAuthPropsSet());
        Assert.Equal("", host.Game.WebReq.Identity.Token);
        // The identity file stays but is empty: ReadAllText would throw if it were gone.
        Assert.Equal("", File.ReadAllText(Path.Combine(host.Game.Main.paths.SAVE_DATA_DIRECTORY_PATH, CloudIdentity.FILE_NAME)));
        Assert.True(host.Log.Contains("logout google!"));
        Assert.Equal(SideMenuButtonType.SIGN_IN, LastEntry(host));

        // A second sign-in in the same run goes straight through again.
        Assert.True(SignIn(host, out _));
        Assert.True(host.Game.Data.CheckIfAuthPropsSet());
    }

    [Fact]
    public void Signing_out_revokes_the_token_on_the_server()
    {
        var (host, http) = StartPlaying(email: "leaving@example.com");
        using var h = host;
        Assert.True(SignIn(host, out _));
        var data = host.Game.Data;
        // Copied before signing out, because the game clears its token and the test still needs
        // the old one to ask the server.
        var account = new DevSignIn.Account(data.GetUserID(), data.GetAuthP(), host.Game.WebReq.Identity.Token);
        // Shows that the token works at first; without this, the refusal below could have another
        // cause.
        Assert.False(IsRefused(account));

        host.Game.SideMenu.OnButtonClicked(SideMenuButtonType.SIGN_OUT);
        AlertSteps.ConfirmQuestion(host);

        // The revocation goes out on its own; the old token stops working once it has landed.
        Assert.True(host.Until(() => IsRefused(account)));
        Assert.Single(http.SentTo(WebReqManager.REVOKE_IDENTITY_PATH));
    }

    /// <summary>
    /// Asks the server for the cloud copy with this account's token. An answer of 401 means
    /// refused; any other failure is not caught and fails the test.
    /// </summary>
    private bool IsRefused(DevSignIn.Account account)
    {
        try
        {
            Blocking.Run(() => CloudCopies.GetAsync(server, account));
            return false;
        }
        catch (HttpRequestException e) when (e.StatusCode == HttpStatusCode.Unauthorized)
        {
            return true;
        }
    }

    [Fact]
    public void A_sign_in_the_cloud_refuses_is_dropped_its_changes_wait_the_player_is_asked_once_and_signing_in_again_sends_them()
    {
        var (host, http) = StartPlaying(email: "lapsed@example.com");
        using var h = host;
        Assert.True(SignIn(host, out _));
        var data = host.Game.Data;
        var identityFile = Path.Combine(host.Game.Main.paths.SAVE_DATA_DIRECTORY_PATH, CloudIdentity.FILE_NAME);
        var account = new DevSignIn.Account(data.GetUserID(), data.GetAuthP(), host.Game.WebReq.Identity.Token);

        // The token's life ends on the server, as at its expiry after 30 days.
        Blocking.Run(() => CloudCopies.RevokeAsync(server, account));
        // The sign-in has already sent a save, so later counts are compared with this number
        // instead of zero.
        var saves = http.SentTo(WebReqManager.SAVE_DATA_PATH).Count;
        // The save after this win will be refused, so the test waits for the alert and not for the
        // cloud.
        OnlinePlay.WinLevel(host, waitForCloud: false);
        Assert.True(host.Until(() => host.Game.Alerts.current != null), string.Join("\n", host.Log.Lines.TakeLast(8)));

        var alert = host.Game.Alerts.current!;
        Assert.Equal(("Please sign in again", "OK"), (alert.Title, alert.ButtonTitle));
        // The refused token is dropped from memory and from the file, so a restart would not bring
        // it back.
        Assert.Equal("", host.Game.WebReq.Identity.Token);
        Assert.Equal("", File.ReadAllText(identityFile));
        // The refused change is still held in cloudData with the current level, ready for the next
        // sign-in.
        Assert.Equal(data.GetLevelNum(), host.Game.Progress.cloudData["idx"]!.GetValue<int>());
        // The refused save was sent once and not tried again.
        Assert.Equal(saves + 1, http.SentTo(WebReqManager.SAVE_DATA_PATH).Count);

        // The player closes it and plays on, asked no more and sending nothing.
        host.TapObject("AlertsManager/Panel/Button");
        OnlinePlay.WinLevel(host, waitForCloud: false);
        OnlinePlay.WinLevel(host, waitForCloud: false);
        // Lets pending work run out before counting, so that a late save would be seen.
        host.Until(() => host.Scene.Context.PendingCount == 0);
        // With the token gone, the two further wins send nothing: the count is still one above the
        // start.
        Assert.Equal(saves + 1, http.SentTo(WebReqManager.SAVE_DATA_PATH).Count);
        Assert.Single(host.Log.Lines, l => l.StartsWith(AlertsManager.SHOWN_LOG_PREFIX + "Your sign-in has expired", StringComparison.Ordinal));
        var level = data.GetLevelNum();

        // Signing in again to the same account keeps the newer progress and sends it.
        Assert.True(SignIn(host, out _), string.Join("\n", host.Log.Lines.TakeLast(8)));
        // This account has a cloud copy with an older level, yet here the device's progress wins,
        // unlike the first sign-in of a device to an account with a copy.
        Assert.Equal(level, data.GetLevelNum());
        // Built from the new token, since the old one is revoked and could not read the copy.
        var renewed = new DevSignIn.Account(data.GetUserID(), data.GetAuthP(), host.Game.WebReq.Identity.Token);
        var copy = JsonDocument.Parse(Blocking.Run(() => CloudCopies.GetAsync(server, renewed))).RootElement;
        Assert.Equal(level, copy.GetProperty("idx").GetInt32());
    }

    [Fact]
    public void A_device_whose_kept_sign_in_is_refused_at_the_start_is_asked_in_its_own_language_and_keeps_its_record()
    {
        var account = Blocking.Run(() => DevSignIn.SignInAsync(server.BaseAddress, "g", "away@example.com"));
        // Revoked before the game first starts, so the device comes up with an identity it
        // believes valid.
        Blocking.Run(() => CloudCopies.RevokeAsync(server, account));
        var folder = SignedInDevice.Create(account, levelNum: 12, hintsCount: 4, localDataLastSaveTime: 1_780_000_000);
        // The folder was not made by NewFolder, so it is added by hand to be deleted at the end.
        folders.Add(folder);
        var state = new Tovalen.Game.Core.GamePaths(folder).LOCAL_DATA_FILE_PATH;
        var record = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(state))!.AsObject();
        // Written into the saved record before the start, because the alert comes up during it and
        // must already be in French.
        record["langCode"] = "fr";
        File.WriteAllText(state, record.ToJsonString());
        var http = new RecordingHandler();

        using var host = server.NewGame(folder, http).Start();
        Assert.True(host.Until(() => host.Game.Alerts.current != null), string.Join("\n", host.Log.Lines.TakeLast(8)));

        var alert = host.Game.Alerts.current!;
        Assert.Equal(("Reconnecte-toi", "OK"), (alert.Title, alert.ButtonTitle));
        Assert.Contains("depuis le menu", alert.Message, StringComparison.Ordinal);
        Assert.Equal((12, 4), (host.Game.Data.GetLevelNum(), host.Game.Data.GetHintsCount()));
        // The refusal ends the matter: one fetch, no second try, and no save with the dropped
        // identity.
        Assert.Single(http.SentTo(WebReqManager.GET_DATA_PATH));
        Assert.Empty(http.SentTo(WebReqManager.SAVE_DATA_PATH));
        Assert.Equal("", host.Game.WebReq.Identity.Token);
    }

    /// <summary>
    /// The levels trace the exchange: A wins twice and goes from 1 to 3, B takes 3 and reaches 4, A
    /// restarts at 4 and reaches 5, B restarts at 5. The starts lie 0, 1, 2 and 3 hours on, so each
    /// run's saves are later than those before.
    /// </summary>
    [Fact]
    public void Two_devices_on_one_account_each_play_and_restart_and_the_later_progress_wins_on_both()
    {
        var (first, second) = (NewFolder(), NewFolder());
        // Each using block closes one run before the next begins, so the devices meet through the
        // server alone.
        using (var a = StartPlaying(first, "shared@example.com").Host)
        {
            Assert.True(SignIn(a, out _));
            OnlinePlay.WinLevel(a);
            OnlinePlay.WinLevel(a);
        }

        using (var b = StartPlaying(second, "shared@example.com", hoursLater: 1).Host)
        {
            // Device B takes the account's level 3 at sign-in, then goes further.
            Assert.True(SignIn(b, out _));
            Assert.Equal(3, b.Game.Data.GetLevelNum());
            OnlinePlay.WinLevel(b);
        }

        // Device A restarts later: B's later progress wins over A's older record.
        using (var a = StartPlaying(first, hoursLater: 2).Host)
        {
            Assert.Equal(4, a.Game.Data.GetLevelNum());
            Assert.Equal(4, a.Game.Assets.loadedLevelAssetsNum);
            // Waits for the cloud by default, so level 5 is on the server before B starts again.
            OnlinePlay.WinLevel(a);
        }

        using (var b = StartPlaying(second, hoursLater: 3).Host)
        {
            Assert.Equal(5, b.Game.Data.GetLevelNum());
            // B did not sign in during this run; the identity kept in its folder was enough.
            Assert.True(b.Game.Data.CheckIfAuthPropsSet());
        }
    }
}
