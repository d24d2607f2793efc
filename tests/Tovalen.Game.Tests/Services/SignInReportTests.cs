/*
 * Plays whole sign-ins through headless games that talk to a game server started anew for each
 * test. StartPlaying brings a game to a level, SignIn runs the login until the game has settled,
 * and the tests then read the alert on show. Each game gets its own folder from NewFolder, which
 * stands for a separate device, and the folders are deleted once the server has stopped.
 */
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Online;
using Tovalen.Platform.Headless;
using Tovalen.Platform.SignIn;

namespace Tovalen.Game.Tests.Services;

/// <summary>
/// What the player is told after a sign-in against the real server on loopback: the account, and whether the level
/// and hints were kept or came from the account; the account in the menu and the settings; the question before a
/// sign-out; and a sign-in without a browser.
/// </summary>
public sealed class SignInReportTests : IAsyncLifetime
{
    private GameServer server = null!;
    /// <summary>
    /// Filled by NewFolder and emptied from disk in DisposeAsync, so tests need not clean up
    /// themselves.
    /// </summary>
    private readonly List<string> folders = [];

    public async Task InitializeAsync() => server = await GameServer.StartAsync();

    /// <summary>
    /// Runs after the test's hosts are disposed. The server is stopped before the folders are
    /// deleted.
    /// </summary>
    public Task DisposeAsync() => Task.Run(async () =>
    {
        await server.DisposeAsync();
        foreach (var folder in folders)
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    /// <summary>
    /// The e-mail chooses the account that will sign in. hoursLater moves the game's clock forward,
    /// so a second device can start later than the first.
    /// </summary>
    private HeadlessHost StartPlaying(string folder, string email, int hoursLater = 0)
    {
        var host = server.NewGame(folder, new RecordingHandler(), options =>
        {
            options.SignInEmail = email;
            options.StartTime += TimeSpan.FromHours(hoursLater);
        }).Start();
        OnlinePlay.ReachLevel(host);
        return host;
    }

    private string NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("tovalen-device-").FullName;
        folders.Add(folder);
        return folder;
    }

    private static void SignIn(HeadlessHost host)
    {
        var auth = host.Game.Auth;
        auth.GoogleStartLogin();
        Assert.True(host.Until(() => !auth.IsSigningIn), "the sign-in did not end");
        // The end of the login is not enough: the test goes on only when the level is active again
        // and no work is pending, so that the report and the stored progress are final.
        Assert.True(host.Play(() => host.Game.GameScreen.isGameActive && host.Scene.Context.PendingCount == 0, 10f));
    }

    [Fact]
    public void A_new_account_keeps_this_computers_progress_and_a_second_device_is_told_what_was_restored()
    {
        const string email = "reader@example.com";
        var first = NewFolder();
        using (var a = StartPlaying(first, email))
        {
            var level = a.Game.Data.GetLevelNum();
            // Read before the sign-in, because the report counts the bonus on top: the expected
            // total is this number plus FIRST_SIGN_IN_HINTS.
            var hints = a.Game.Data.GetHintsCount();
            SignIn(a);
            var report = a.Game.Alerts.current!;
            Assert.Equal("Signed in as " + email, report.Title);
            Assert.Equal(
                $"Your progress on this computer is kept and saved to your account: level {level}, {hints + AuthManager.FIRST_SIGN_IN_HINTS} hints ({AuthManager.FIRST_SIGN_IN_HINTS} of them for signing in).",
                report.Message);

            // The account never reaches the log: it is only in the title.
            Assert.DoesNotContain(a.Log.Lines, l => l.Contains(email, StringComparison.Ordinal));
            // Two wins move the account ahead of a fresh device; otherwise the second sign-in
            // would have nothing different to restore.
            OnlinePlay.WinLevel(a);
            OnlinePlay.WinLevel(a);
        }

        using var b = StartPlaying(NewFolder(), email, hoursLater: 1);
        // Taken before the sign-in replaces them, since the message names both the restored values
        // and those this computer had.
        var before = (b.Game.Data.GetLevelNum(), b.Game.Data.GetHintsCount());
        SignIn(b);
        var restored = b.Game.Alerts.current!;
        var after = (b.Game.Data.GetLevelNum(), b.Game.Data.GetHintsCount());
        Assert.NotEqual(before, after);
        Assert.Equal(
            $"Your saved progress was restored from your account: level {after.Item1}, {after.Item2} hints. This computer had level {before.Item1} and {before.Item2} hints.",
            restored.Message);

        // The account shows in the side menu and in the settings.
        var menu = b.Game.SideMenu;
        Assert.Equal("Signed in as " + email, menu.accountText!.Text);
        b.Game.Dialogs.ShowSettingsDialog();
        b.Step();
        Assert.Equal("Signed in as " + email, b.Game.Dialogs.GetDialog<SettingsDialog>()!.accountText!.Text);
    }

    [Fact]
    public void Sign_out_asks_first_and_cancel_keeps_the_account()
    {
        using var host = StartPlaying(NewFolder(), "stayer@example.com");
        SignIn(host);
        var alerts = host.Game.Alerts;
        // Closes the sign-in report first, so that the question about signing out becomes the
        // current alert.
        alerts.shownButton!.Click();
        host.Step();

        host.Game.SideMenu.OnButtonClicked(SideMenuButtonType.SIGN_OUT);
        host.Step();
        Assert.Equal("Signed in as stayer@example.com", alerts.current!.Title);
        Assert.Equal("Sign out? Your progress stays on this computer.", alerts.current.Message);
        // The second button is the one that cancels; the account must stay and the menu's last
        // entry must still offer to sign out.
        alerts.shownSecondButton!.Click();
        host.Step();
        Assert.Null(alerts.current);
        Assert.True(host.Game.Data.CheckIfAuthPropsSet());
        Assert.Equal(SideMenuButtonType.SIGN_OUT, host.Game.SideMenu.sideMenuButtonList![^1].buttonType);
    }

    [Fact]
    public void Without_a_browser_the_failure_names_its_status_and_message_and_offers_the_sign_in_page()
    {
        using var host = StartPlaying(NewFolder(), "nobrowser@example.com");
        // Has to be set before the login starts, as that is when a browser is wanted.
        host.SignInHasBrowser = false;
        host.Game.Auth.GoogleStartLogin();
        Assert.True(host.Until(() => !host.Game.Auth.IsSigningIn), "the sign-in did not end");
        host.Step();

        var alert = host.Game.Alerts.current!;
        var page = host.Platform.Settings["SIGN_IN_G_AUTHORIZE_URL"];
        // Only the start and the end of the message are fixed here. The end must show the same
        // address that was put on the clipboard.
        Assert.StartsWith(
            $"Google sign-in unsuccessful. Details: {OidcSignIn.BROWSER_UNAVAILABLE} - {OidcSignIn.NO_BROWSER_MESSAGE}\n\nTo sign in, start a web browser",
            alert.Message);
        Assert.EndsWith(page + "\n\nThe address has been copied to the clipboard.", alert.Message);
        Assert.Equal(page, host.Clipboard.Text);
        Assert.False(host.Game.Data.CheckIfAuthPropsSet());
    }
}
