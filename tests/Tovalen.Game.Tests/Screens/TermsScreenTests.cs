/*
 * Runs the consent flow and its web pages through the real start-up. A StartupRig launches the
 * game with a country code or scripted page fetcher, RunPastSplash brings it to the first screen,
 * and taps or direct WebViewManager calls do the rest. Pages load off the main thread, so each
 * test waits in PageLoaded before it reads a document. AssertPageBetween compares the page's
 * rectangle with the header and footer of the group on show.
 */
using System.Numerics;
using Tovalen.Engine.Pages;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Tests.Core;

namespace Tovalen.Game.Tests.Screens;

public sealed class TermsScreenTests
{
    private const string SAFE_AREA = "CanvasUI/TermsScreen/SafeArea/";
    private const string BASE = "http://127.0.0.1:5080/terms/";

    [Fact]
    public void The_licence_then_the_privacy_page_each_show_between_their_header_and_footer()
    {
        using var rig = new StartupRig();
        var host = rig.Launch(o => o.CountryCode = "FR");
        Assert.True(rig.RunPastSplash());
        var terms = rig.Game.Terms;
        var webView = rig.Game.WebView;
        Assert.True(PageLoaded(host, webView));

        Assert.Equal(TermsPage.LICENSE, terms.currentTermsPage);
        // The licence can only be accepted; declining is offered on the privacy page.
        Assert.Null(host.Scene.FindPath(SAFE_AREA + "Terms/Footer/DeclineButton"));
        Assert.False(host.FindPath(SAFE_AREA + "Privacy").ActiveSelf);
        Assert.Equal("Tovalen: terms of use", webView.page.Document.Title);
        AssertPageBetween(host, "Terms");

        // Accepting the licence hides its group and starts a second load in the same web view, so
        // the wait is needed again before the title is read.
        host.TapObject(SAFE_AREA + TermsScreenManager.LICENSE_ACCEPT_BUTTON);
        Assert.True(PageLoaded(host, webView));

        Assert.Equal(TermsPage.PRIVACY, terms.currentTermsPage);
        Assert.False(host.FindPath(SAFE_AREA + "Terms").ActiveSelf);
        Assert.Equal("Tovalen: privacy notice", webView.page.Document.Title);
        Assert.Contains(host.Log.Lines, l => l.Contains("Analytics event " + TermsScreenManager.TERMS_ACCEPTED, StringComparison.Ordinal));
        // Both pages belong to the one CONSENT state; only currentTermsPage tells them apart.
        Assert.Equal(ScreenState.CONSENT, rig.Game.Nav.currentScreenState);
        AssertPageBetween(host, "Privacy");

        // Turned wide, the page keeps to the new header and footer.
        host.Resize(Tovalen.Engine.Core.ScreenInfo.Full(1920, 1080, 420f));
        // The new layout is measured only after frames have run on the resized screen.
        host.Step(2);
        AssertPageBetween(host, "Privacy");
    }

    [Fact]
    public void Declining_still_finishes_consent_with_data_sharing_off_and_the_game_goes_on()
    {
        using var rig = new StartupRig();
        var host = rig.Launch(o => o.CountryCode = "DE");
        Assert.True(rig.RunPastSplash());
        // The privacy page is reached only through the licence, so a test of declining has to
        // accept the licence first.
        host.TapObject(SAFE_AREA + TermsScreenManager.LICENSE_ACCEPT_BUTTON);
        Assert.True(PageLoaded(host, rig.Game.WebView));

        host.TapObject(SAFE_AREA + TermsScreenManager.PRIVACY_DECLINE_BUTTON);

        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
        Assert.True(rig.Game.GameScreen.Owner.ActiveSelf);
        Assert.False(rig.Game.Terms.Owner.ActiveSelf);
        Assert.False(rig.Game.WebView.CheckIfShowing());
        Assert.False(rig.Game.WebView.background.ActiveSelf);
        // Consent being done and data sharing being allowed are separate answers: declining sets
        // the first to true and leaves the second false, and the ad mediation is left without
        // consent too.
        Assert.True(rig.Game.Data.GetIsConsentDone());
        Assert.False(rig.Game.Data.GetIsDataSharingAllowed());
        Assert.False(rig.Game.Main.platform.Ads.Mediation.HasUserConsent);
        Assert.Contains(host.Log.Lines, l => l.Contains("Analytics event " + TermsScreenManager.AD_CONSENT_DECLINED, StringComparison.Ordinal));

        // The page is gone: the wheel and the keys are the game's again.
        Assert.False(host.Runtime.ScrollPage(PageScrollKey.End));
    }

    [Fact]
    public void A_link_tapped_on_a_page_opens_in_the_browser_and_the_page_stays()
    {
        using var rig = new StartupRig();
        var host = rig.Launch(o => o.CountryCode = "FR");
        Assert.True(rig.RunPastSplash());
        var page = rig.Game.WebView.page;
        Assert.True(PageLoaded(host, rig.Game.WebView));
        host.Step();
        // The document object is kept so that Assert.Same can tell a page that stayed from one
        // loaded again with equal content.
        var document = page.Document;
        var link = page.Links.First(l => l.Address == "privacy.html");
        // Scrolling first makes the tap prove that the offset is taken into account. The offset is
        // read back afterwards rather than assumed to be the value asked for.
        page.ScrollTo(link.Top - 200f);
        var scroll = page.ScrollOffset;

        var view = page.Owner.RequireComponent<RectTransform>().GetScreenRect(host.Screen);
        // Page positions grow downwards from the top of the document, while screen Y grows
        // upwards. The link's middle is therefore its page position less the scroll, taken down
        // from the view's upper edge: with the scroll at link.Top - 200, that is 200 pixels plus
        // half the link's height below YMax.
        host.TapScreen(new Vector2(view.X + link.X + link.Width * 0.5f, view.YMax - (link.Top + link.Height * 0.5f - scroll)));

        // The relative address privacy.html is resolved against the page's own address before it
        // goes to the browser.
        Assert.Equal(new[] { BASE + "privacy.html" }, host.Urls.Opened);
        Assert.Same(document, page.Document);
        Assert.Equal(scroll, page.ScrollOffset);
        Assert.True(rig.Game.WebView.CheckIfShowing());
        Assert.Equal(TermsPage.LICENSE, rig.Game.Terms.currentTermsPage);
    }

    [Theory]
    [InlineData("https://example.org/help", "https://example.org/help")]
    [InlineData("../data-request", "http://127.0.0.1:5080/data-request")]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("mailto:support@tovalen.example", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("ftp://example.org/file", null)]
    public void Only_http_and_https_links_open_and_others_are_refused_with_a_log_line(string link, string? opened)
    {
        using var rig = new StartupRig();
        var host = rig.Launch(o => o.CountryCode = "FR");
        Assert.True(rig.RunPastSplash());
        Assert.True(PageLoaded(host, rig.Game.WebView));

        // The message is passed in directly, as a tapped link would be. A relative link is
        // resolved against the licence page's address, so "../data-request" climbs out of /terms/
        // and becomes /data-request at the root.
        rig.Game.WebView.OnMessage(link);

        Assert.Equal(opened == null ? Array.Empty<string>() : new[] { opened }, host.Urls.Opened);
        // A link is either opened or logged as refused, never both; the page stays on show in both
        // cases.
        Assert.Equal(opened == null, host.Log.Lines.Any(l => l.Contains("page link was refused", StringComparison.Ordinal)));
        Assert.True(rig.Game.WebView.CheckIfShowing());
    }

    [Fact]
    public void The_remote_copy_is_used_when_it_answers_and_the_packaged_one_when_it_does_not()
    {
        // Only the licence address is served, so one run covers both outcomes: the licence comes
        // from the fetcher and the privacy page falls back to the packaged copy.
        var fetcher = new ScriptedPageFetcher().Serve(BASE + "license.html", "<title>Remote licence</title><p>From the server</p>");
        using var rig = new StartupRig();
        var host = rig.Launch(o =>
        {
            o.CountryCode = "FR";
            o.Pages = fetcher;
        });
        Assert.True(rig.RunPastSplash());
        var webView = rig.Game.WebView;
        Assert.True(PageLoaded(host, webView));

        Assert.True(webView.isShowingFetchedPage);
        Assert.Equal("Remote licence", webView.page.Document.Title);

        host.TapObject(SAFE_AREA + TermsScreenManager.LICENSE_ACCEPT_BUTTON);
        Assert.True(PageLoaded(host, webView));

        Assert.False(webView.isShowingFetchedPage);
        Assert.Equal("Tovalen: privacy notice", webView.page.Document.Title);
        // The privacy address is in the list although its packaged copy was shown, which proves
        // that the remote copy was tried first.
        Assert.Equal(new[] { BASE + "license.html", BASE + "privacy.html" }, fetcher.Requested.Select(u => u.AbsoluteUri));
    }

    [Fact]
    public void An_address_with_spaces_is_asked_for_with_each_space_as_percent_20_and_the_wheel_and_keys_scroll_it()
    {
        // Twenty paragraphs of sixty words make the page much taller than its view; the scroll
        // checks below need that room.
        var longPage = string.Concat(Enumerable.Repeat("<p>" + string.Join(' ', Enumerable.Repeat("words", 60)) + "</p>", 20));
        var fetcher = new ScriptedPageFetcher().Serve("http://pages.example/our%20terms/a%20b.html", longPage);
        using var rig = new StartupRig();
        var host = rig.Launch(o => o.Pages = fetcher);
        Assert.True(rig.RunPastSplash());
        var webView = rig.Game.WebView;

        webView.LoadPage("http://pages.example/our terms/a b.html", 5, 5, 200, 200, Color.WHITE, "help");
        Assert.True(PageLoaded(host, webView));
        host.Step();

        // OriginalString is compared because AbsoluteUri escapes spaces by itself and would hide
        // an address passed on unescaped. Single also requires that the start-up asked for no page
        // before this one.
        Assert.Equal("http://pages.example/our%20terms/a%20b.html", fetcher.Requested.Single().OriginalString);
        Assert.Equal("help", webView.currentPageType);
        // A negative wheel step moves down the page, so the offset rises above zero.
        Assert.True(host.Runtime.ScrollWithWheel(-2));
        Assert.True(webView.page.ScrollOffset > 0f);
        Assert.True(host.Runtime.ScrollPage(PageScrollKey.End));
        Assert.Equal(webView.page.MaxScroll, webView.page.ScrollOffset);
        Assert.True(webView.page.MaxScroll > 1000f);

        // The exit message arrives by the same method as links, but closes the view and clears the
        // page type instead of opening an address.
        webView.OnMessage(WebViewManager.EXIT_MESSAGE);
        Assert.False(webView.CheckIfShowing());
        Assert.Equal("", webView.currentPageType);
    }

    // The packaged copy and a failed fetch finish off the main thread: frames run until the page shows, in real time.
    private static bool PageLoaded(Tovalen.Platform.Headless.HeadlessHost host, WebViewManager webView)
        => SpinWait.SpinUntil(() =>
        {
            // At least one frame runs before the flag is checked. After twenty seconds the result
            // is false, so a stuck load fails the caller's assertion instead of hanging the run.
            host.Step();
            return !webView.isLoading;
        }, TimeSpan.FromSeconds(20));

    // The page's view runs from the header's lower edge to the footer's upper edge, five pixels in from each side.
    private static void AssertPageBetween(Tovalen.Platform.Headless.HeadlessHost host, string group)
    {
        var screen = host.Screen;
        var page = host.FindPath("WebViewManager/Container/Page").RequireComponent<RectTransform>().GetScreenRect(screen);
        var header = host.FindPath(SAFE_AREA + group + "/Header").RequireComponent<RectTransform>().GetScreenRect(screen);
        var footer = host.FindPath(SAFE_AREA + group + "/Footer").RequireComponent<RectTransform>().GetScreenRect(screen);

        // Y is a rectangle's lower edge and YMax its upper one, so the header's Y must meet the
        // page's YMax. The vertical edges may differ by up to 0.6 pixel, the side margins by only
        // 0.01.
        Assert.Equal(header.Y, page.YMax, 0.6f);
        Assert.Equal(footer.YMax, page.Y, 0.6f);
        Assert.Equal(TermsScreenManager.SIDE_MARGIN, page.X, 0.01f);
        Assert.Equal(screen.Width - TermsScreenManager.SIDE_MARGIN, page.XMax, 0.01f);
    }
}
