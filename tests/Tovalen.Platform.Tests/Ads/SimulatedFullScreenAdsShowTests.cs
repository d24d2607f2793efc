/*
 * Checks what happens from Show to close for simulated interstitial and app-open ads. Loaded
 * prepares a rig with one ready ad and an emptied report list, so most expectations start at
 * Displayed. The tests then show the ad, step frames, close it through the button or Escape, and
 * compare the order of reports with what is on screen and with IsShowingFullScreenAd. That flag
 * belongs to the network and not to one format, which is why one format can block another.
 */
using Tovalen.Engine.UI;
using Tovalen.Platform.Ads;

namespace Tovalen.Platform.Tests.Ads;

public sealed class SimulatedFullScreenAdsShowTests
{
    private const string UNIT = "a6306ccae78cc299";
    private const string OTHER_UNIT = "60987226497a105b";

    /// <summary>
    /// A path other than "interstitial" selects the app-open ads. The reports follow the chosen
    /// format only, and Clear drops the "Loaded" entry so callers see just what their own Show
    /// causes.
    /// </summary>
    private static (AdNetworkRig Rig, AdReports Reports) Loaded(string path = "interstitial")
    {
        var rig = new AdNetworkRig(SimulatedAdSettings.ALWAYS_FILL).Started();
        var ads = path == "interstitial" ? rig.Mediation.Interstitial : rig.Mediation.AppOpen;
        var reports = new AdReports(ads);
        ads.Load(UNIT);
        rig.Step(2);
        Assert.True(ads.IsReady(UNIT));
        reports.Clear();
        return (rig, reports);
    }

    [Fact]
    public void Showing_with_nothing_ready_fails_in_a_later_frame()
    {
        var rig = new AdNetworkRig(SimulatedAdSettings.ALWAYS_FILL).Started();
        var reports = new AdReports(rig.Mediation.Interstitial);

        rig.Mediation.Interstitial.Show(UNIT, "PUZZLE_COMPLETE");
        // The failure must not be raised from inside Show; it arrives with the next Step.
        Assert.Empty(reports.List);
        rig.Step();

        Assert.Equal(new[] { "DisplayFailed:" + SimulatedAdErrors.NOT_READY }, reports.List);
        Assert.False(rig.IsShown(SimulatedAdNames.FULL_SCREEN_PATH));
    }

    [Fact]
    public void An_interstitial_goes_up_as_a_card_over_the_game_until_the_player_closes_it()
    {
        var (rig, reports) = Loaded();
        var ads = rig.Mediation.Interstitial;

        ads.Show(UNIT, "PUZZLE_COMPLETE");
        Assert.True(rig.IsShown(SimulatedAdNames.FULL_SCREEN_PATH));
        Assert.True(rig.Network.IsShowingFullScreenAd);
        // Showing uses the loaded ad up at once, before a frame has passed.
        Assert.False(ads.IsReady(UNIT));
        Assert.Equal("Advertisement", rig.Text(SimulatedAdNames.FULL_SCREEN_PATH + "/SafeArea/AdLabel/Label"));
        Assert.Contains(rig.Text(SimulatedAdNames.FULL_SCREEN_PATH + "/SafeArea/Card/Name"), AdProducts.ALL.Select(p => p.Name));

        rig.StepSeconds(3);
        Assert.Equal(new[] { "Displayed", "RevenuePaid" }, reports.List);
        Assert.All(reports.Ads, a => Assert.Equal("PUZZLE_COMPLETE", a.Placement));

        rig.Tap(SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
        // A second tap on the close path must not add another Hidden.
        rig.Tap(SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
        rig.Step(5);

        Assert.Equal(new[] { "Displayed", "RevenuePaid", "Hidden" }, reports.List);
        Assert.False(rig.IsShown(SimulatedAdNames.FULL_SCREEN_PATH));
        Assert.False(rig.Network.IsShowingFullScreenAd);
    }

    [Fact]
    public void Closing_in_the_frame_it_went_up_still_reports_it_displayed_first_and_once()
    {
        var (rig, reports) = Loaded("appOpen");

        rig.Mediation.AppOpen.Show(UNIT, "");
        // The button is clicked directly, with no Step since Show, so the close comes before a
        // frame could report Displayed. Both earlier reports must still precede Hidden.
        rig.Find(SimulatedAdNames.FULL_SCREEN_CLOSE_PATH).RequireComponent<UIButton>().Click();
        rig.Step(5);

        Assert.Equal(new[] { "Displayed", "RevenuePaid", "Hidden" }, reports.List);
    }

    [Fact]
    public void Escape_closes_the_ad_on_top()
    {
        var (rig, reports) = Loaded();

        rig.Mediation.Interstitial.Show(UNIT, "START_OVER");
        rig.Step(2);
        Assert.True(rig.Scene.EventSystem.PressEscape());

        // There is no Step after Escape, so Hidden has to be reported within the PressEscape call
        // itself.
        Assert.Equal("Hidden", reports.List[^1]);
        Assert.False(rig.Network.IsShowingFullScreenAd);
    }

    [Fact]
    public void A_second_full_screen_ad_cannot_go_up_over_the_first_and_keeps_its_ad()
    {
        var (rig, _) = Loaded();
        var appOpen = rig.Mediation.AppOpen;
        // These reports are attached before the load and aren't cleared, hence the leading
        // "Loaded" in the expected list.
        var appOpenReports = new AdReports(appOpen);
        appOpen.Load(OTHER_UNIT);
        rig.Step(2);

        rig.Mediation.Interstitial.Show(UNIT, "PUZZLE_COMPLETE");
        appOpen.Show(OTHER_UNIT, "");
        rig.Step(2);

        Assert.Equal(new[] { "Loaded", "DisplayFailed:" + SimulatedAdErrors.ALREADY_SHOWING }, appOpenReports.List);
        // A refused show, unlike a successful one, leaves the ad ready to be shown later.
        Assert.True(appOpen.IsReady(OTHER_UNIT));
    }

    [Fact]
    public void Each_show_ends_in_exactly_one_of_displayed_or_display_failed()
    {
        // The failure rate of 0.3 strikes loads as well as shows, and the fixed seed makes the mix
        // of outcomes repeatable.
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, 1, 0, 0.3), seed: 3).Started();
        var ads = rig.Mediation.Interstitial;
        var reports = new AdReports(ads);
        var (displayed, failed) = (0, 0);
        for (var i = 0; i < 60; i++)
        {
            reports.Clear();
            ads.Load(UNIT);
            rig.Step(2);
            // A failed load leaves nothing to show, so the round counts for neither side.
            if (!ads.IsReady(UNIT))
            {
                continue;
            }

            ads.Show(UNIT, "START_OVER");
            rig.Step(2);
            if (rig.Network.IsShowingFullScreenAd)
            {
                rig.Tap(SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
                displayed++;
                // Skip(1) passes over the "Loaded" entry of this round; what remains must match
                // one outcome exactly, without a trace of the other.
                Assert.Equal(new[] { "Displayed", "RevenuePaid", "Hidden" }, reports.List.Skip(1));
            }
            else
            {
                failed++;
                Assert.Equal(new[] { "DisplayFailed:" + SimulatedAdErrors.DISPLAY_FAILED }, reports.List.Skip(1));
            }
        }

        // Without this check the test could pass having seen only one of the two outcomes.
        Assert.True(displayed > 0 && failed > 0, $"{displayed} displayed, {failed} failed");
    }
}
