/*
 * Opens three pages from different places in the game, each with and without a browser on the
 * host. Every case first works out the expected address, then triggers the page and waits until
 * that address was asked for. With a browser nothing more may happen; without one, an alert must
 * show the address and the clipboard must hold it. The privacy link is reached from the consent
 * page, the others from a level in play.
 */
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;
using Tovalen.Game.Tests.Core;
using Tovalen.Game.Tests.Online;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Screens;

/// <summary>The buttons and links that need a browser: without one, an alert with the address, which is on the clipboard.</summary>
public sealed class BrowserFallbackTests
{
    private const string NO_BROWSER_TEXT = "No web browser could be started on this computer. Open this address in one:\n";
    private const string COPIED_TEXT = "\n\nThe address has been copied to the clipboard.";

    /// <summary>
    /// Pairs each page with both browser states, giving six runs.
    /// </summary>
    public static TheoryData<string, bool> Pages => new()
    {
        { "my data", false }, { "my data", true },
        { "rate now", false }, { "rate now", true },
        { "privacy link", false }, { "privacy link", true },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_no_browser_takes_is_offered_in_an_alert_and_on_the_clipboard(string page, bool hasBrowser)
    {
        using var rig = new StartupRig(1);
        var isConsentPage = page == "privacy link";
        // A save with consent already given lets the game go on to the level. The privacy case
        // gets no such save, so the consent page is there to hold the link.
        if (!isConsentPage)
        {
            rig.WithSave("{\"isConsentDone\":true,\"isDataSharingAllowed\":true}");
        }

        var host = rig.Launch(o => o.CountryCode = "FR");
        Assert.True(rig.RunPastSplash(), rig.LogText);
        // Set only after the splash, and before any page is opened.
        host.Urls.HasApplication = hasBrowser;
        var layer = rig.Game.Dialogs;
        string expected;
        switch (page)
        {
            case "my data":
                Assert.True(host.RunUntil(() => rig.Game.GameScreen.isGameActive, 10f));
                layer.ShowSettingsDialog();
                // The dialog must be showing before its button is tapped, or the touch could miss
                // it.
                Assert.True(host.RunUntil(() => layer.settingsDialog!.isShowing, 2f));
                // Read before the tap, so it can be compared with what the game then opens.
                expected = layer.GetDataRequestUrl();
                host.TapObject(PathOf(host, layer.GetDialog<SettingsDialog>()!.myDataButton.Owner));
                break;
            case "rate now":
                Assert.True(host.RunUntil(() => rig.Game.GameScreen.isGameActive, 10f));
                expected = rig.Game.GooglePlay.GetStorePageUrl();
                layer.ShowRateAppDialog();
                Assert.True(host.RunUntil(() => layer.rateAppDialog!.isShowing, 2f));
                host.TapObject(PathOf(host, layer.GetDialog<RateAppDialog>()!.rateUsButton.Owner));
                break;
            default:
                // The page is read on another thread: let real time pass between frames, or a busy machine runs out of frames first.
                Assert.True(host.Play(() => rig.Game.WebView.page.Links.Count > 0, 60f));
                // The link is relative, while the game must open, show and copy the full address.
                // It is passed to OnMessage directly, so no screen point is needed.
                var link = rig.Game.WebView.page.Links.First(l => l.Address == "privacy.html");
                expected = "http://127.0.0.1:5080/terms/privacy.html";
                rig.Game.WebView.OnMessage(link.Address);
                break;
        }

        // Holds in both states: the host lists an address as opened even when no application takes
        // it, so this proves the attempt, not its success.
        Assert.True(host.RunUntil(() => host.Urls.Opened.Contains(expected), 2f), string.Join(", ", host.Urls.Opened));
        // Two more frames give an alert time to appear, which also makes the check for no alert
        // below meaningful.
        host.Step(2);
        if (hasBrowser)
        {
            // With a browser, the clipboard must be left untouched as well.
            Assert.Null(rig.Game.Alerts.current);
            Assert.Null(host.Clipboard.Text);
            return;
        }

        var alert = rig.Game.Alerts.current;
        Assert.NotNull(alert);
        Assert.Equal("No web browser", alert!.Title);
        Assert.Equal(NO_BROWSER_TEXT + expected + COPIED_TEXT, alert.Message);
        Assert.Equal(expected, host.Clipboard.Text);

        // The consent page stays for the player to go on with.
        Assert.Equal(isConsentPage, rig.Game.WebView.CheckIfShowing());
    }

    /// <summary>
    /// Builds the path TapObject takes by walking up to the root and then reversing the names: a
    /// button C under B under A gives A/B/C.
    /// </summary>
    private static string PathOf(HeadlessHost host, Tovalen.Engine.Core.SceneObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o != null; o = o.Parent)
        {
            names.Add(o.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}
