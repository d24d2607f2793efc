/*
 * Follows the My data button from the settings dialog to a filed request. PressMyData drives the
 * game and returns the address it opened; FileRequestAsync then loads that page and posts its form
 * off the game's thread. The three tests vary only the player: one with a valid token, one with a
 * spoiled token and one who never signed in. A signed link must name the account, while the other
 * two must fall back to a request for the device.
 */
using System.Net;
using System.Text.RegularExpressions;
using Tovalen.Game.Screens;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Online;

/// <summary>"My data" opens the data-request page: for a signed-in player with the link the server signs for the account.</summary>
public sealed class DataRequestLinkTests : IAsyncLifetime
{
    private GameServer server = null!;
    private DevSignIn.Account account = null!;
    private readonly List<string> folders = [];

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync();
        account = await DevSignIn.SignInAsync(server.BaseAddress, "g", "mydata@example.com");
    }

    /// <summary>
    /// The server is stopped before the folders are deleted, all on a pool thread because the
    /// test's own thread runs the game's frames.
    /// </summary>
    public Task DisposeAsync() => Task.Run(async () =>
    {
        await server.DisposeAsync();
        foreach (var folder in folders)
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    /// <summary>Presses My data in the settings dialog and returns the address the game opened.</summary>
    private static string PressMyData(HeadlessHost host)
    {
        OnlinePlay.ReachLevel(host);
        // Counted before the press, so the wait below ends on a newly opened address and not on an
        // earlier one.
        var opened = host.Urls.Opened.Count;
        host.Game.Dialogs.ShowSettingsDialog();
        host.StepSeconds(1f);
        // Closes the dialog with the action My data stands for, instead of tapping the button.
        host.Game.Dialogs.HideSettingsDialog(DialogsScreenManager.REQUEST_MY_DATA_ACTION);
        // Play lets real time pass between frames, which a reply from the server over a socket
        // needs; stepping alone could use up the 10 game seconds first.
        Assert.True(host.Play(() => host.Urls.Opened.Count > opened, 10f), "the page did not open");
        return host.Urls.Opened[^1];
    }

    /// <summary>Opens the address as the browser would and sends the form filled in (off the game's thread: <see cref="Blocking"/>).</summary>
    private static async Task<(HttpStatusCode Page, HttpStatusCode Sent, string Html)> FileRequestAsync(string address)
    {
        using var http = new HttpClient();
        using var page = await http.GetAsync(address);
        var html = await page.Content.ReadAsStringAsync();
        // Carries the page's hidden fields over as a browser would. Values are HTML-decoded first,
        // so &amp;amp; becomes &amp; again before the form encoding below. The pattern relies on
        // the attribute order type, name, value; a field written otherwise would be left out.
        var fields = Regex.Matches(html, "<input type=\"hidden\" name=\"([^\"]+)\" value=\"([^\"]*)\">")
            .Select(m => new KeyValuePair<string, string>(m.Groups[1].Value, WebUtility.HtmlDecode(m.Groups[2].Value)))
            .Append(new("kind", "delete")).Append(new("email", "mydata@example.com"));
        // The rooted path keeps the address's scheme, host and port but drops its path and query,
        // so what identifies the player must come from the hidden fields.
        using var sent = await http.PostAsync(new Uri(new Uri(address), "/data-request"), new FormUrlEncodedContent(fields));
        return (page.StatusCode, sent.StatusCode, html);
    }

    /// <summary>
    /// Lays out a new data folder for the account at level 12 with 4 hints, and records it for
    /// deletion after the test.
    /// </summary>
    private HeadlessHost StartDevice(DevSignIn.Account signedIn)
    {
        var folder = SignedInDevice.Create(signedIn, 12, 4, 1_780_000_000);
        folders.Add(folder);
        return server.NewGame(folder).Start();
    }

    [Fact]
    public void A_signed_in_player_opens_a_page_for_their_account_and_the_request_is_taken()
    {
        using var host = StartDevice(account);

        var address = PressMyData(host);
        var (page, sent, html) = Blocking.Run(() => FileRequestAsync(address));

        // The account's id fills both userid and fbid, and authP is the provider "g" used at
        // sign-in.
        Assert.Contains($"&userid={account.UserId}&fbid={account.UserId}&authP=g&expires=", address);
        Assert.Contains("&signature=", address);
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (page, sent));
        Assert.Contains($"name=\"userid\" value=\"{account.UserId}\"", html);
    }

    [Fact]
    public void A_player_whose_token_the_server_refuses_still_files_a_request_for_the_device()
    {
        // Replaces the token's last four characters and keeps its length; the record still names
        // the account, so only the token is wrong.
        using var host = StartDevice(account with { Token = account.Token[..^4] + "AAAA" });

        var address = PressMyData(host);
        var (page, sent, _) = Blocking.Run(() => FileRequestAsync(address));

        // EndsWith also proves that no expiry or signature follows the device link.
        Assert.EndsWith("&userid=none&fbid=none&authP=none", address);
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (page, sent));
    }

    [Fact]
    public void A_player_who_never_signed_in_files_a_request_for_the_device()
    {
        // No data folder is passed, so the game starts with no prepared record or token.
        using var host = server.NewGame().Start();

        var address = PressMyData(host);
        var (page, sent, _) = Blocking.Run(() => FileRequestAsync(address));

        Assert.EndsWith("&userid=none&fbid=none&authP=none", address);
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (page, sent));
    }
}
