/*
 * Tests where the simulated banner and full-screen card sit on the screen, and when the banner
 * loads, refreshes, retries and hides. Each test builds an AdNetworkRig for a given screen, calls
 * the mediation interface as the game would, then steps the scene by hand so that timed work
 * happens. Positions are read back in screen pixels from the scene objects.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Host;
using Tovalen.Platform.Ads;

namespace Tovalen.Platform.Tests.Ads;

public sealed class SimulatedBannerTests
{
    private const string UNIT = "5e4a92b89b7c8d32";

    [Fact]
    public void After_the_screen_turns_the_banner_and_the_full_screen_card_sit_on_the_new_safe_area()
    {
        // The vector is the safe area as x, y, width and height, with y counted from the bottom:
        // here it runs from 60 to 1830 of 1920.
        var upright = new ScreenInfo(1080, 1920, 420f, new Vector4(0, 60, 1080, 1770));
        var wide = new ScreenInfo(1920, 1080, 420f, new Vector4(0, 60, 1920, 930));
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, 1, 1, 0), screen: upright).Started();
        var banner = rig.Mediation.Banner;
        banner.Create(UNIT, BannerPosition.BottomCenter);
        banner.Show(UNIT);

        rig.Network.Relayout(wide);

        var strip = rig.Find(SimulatedAdNames.BANNER_PATH).RequireComponent<RectTransform>().GetScreenRect(wide);
        Assert.Equal((0f, 60f, 1920f), (strip.X, strip.Y, strip.Width));
        // The banner is 50 units high at 160 dots per inch, so at 420 it is 50 x 420 / 160 =
        // 131.25 pixels.
        Assert.Equal(50f * 420f / 160f, strip.Height, 3);
        // No full-screen ad has been shown, so Relayout must also place the card while it is
        // hidden.
        var card = rig.Find(SimulatedAdNames.FULL_SCREEN_PATH + "/" + SimulatedAdNames.SAFE_AREA).RequireComponent<RectTransform>().GetScreenRect(wide);
        Assert.Equal((0f, 60f, 1920f, 930f), (card.X, card.Y, card.Width, card.Height));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_screen_card_fits_the_safe_areas_height_whether_the_screen_starts_wide_or_turns(bool turns)
    {
        var rig = AdNetworkRig.StartedWide(turns);
        var wide = AdNetworkRig.WIDE;

        var ads = rig.Mediation.Interstitial;
        ads.Load(UNIT);
        rig.Step(2);
        ads.Show(UNIT, "PUZZLE_COMPLETE");
        rig.Step(60);

        var card = rig.Find(SimulatedAdNames.FULL_SCREEN_PATH + "/" + SimulatedAdNames.SAFE_AREA + "/" + SimulatedAdNames.CARD);
        // The card is sized by its own scale, so its height on the safe area is SizeDelta.Y times
        // LocalScale.Y. It must fill most of the 960 available without passing it.
        var height = card.RequireComponent<RectTransform>().SizeDelta.Y * card.LocalScale.Y;
        Assert.InRange(height, 850f, 960f);
    }

    [Fact]
    public void A_shown_banner_is_a_strip_on_the_safe_areas_bottom_edge_drawn_once_a_creative_loads_that_refreshes_itself()
    {
        var screen = new ScreenInfo(1080, 1920, 420f, new Vector4(0, 60, 1080, 1770));
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, 1, 1, 0), screen: screen).Started();
        var banner = rig.Mediation.Banner;
        var loads = new List<AdInfo>();
        var revenue = 0;
        banner.Loaded += (_, ad) => loads.Add(ad);
        banner.RevenuePaid += (_, _) => revenue++;

        var bid = new HeaderBid(new HeaderBidRequest(HeaderBidKind.Banner, "slot", 320, 50), "b", 1.5);
        // The bid is attached before Create, so that the first load can already use it.
        banner.SetLocalExtraParameter(UNIT, HeaderBid.RESPONSE_PARAMETER, bid);
        banner.Create(UNIT, BannerPosition.BottomCenter);
        banner.SetBackgroundColor(UNIT, Color.BLACK);
        // Create alone shows nothing; the strip needs both Show and a loaded creative.
        Assert.False(rig.IsShown(SimulatedAdNames.BANNER_PATH));
        banner.Show(UNIT);

        // No empty band before the first creative: the game's own screen shows there.
        var strip = rig.Find(SimulatedAdNames.BANNER_PATH);
        Assert.False(strip.ActiveInHierarchy);
        rig.StepSeconds(2);
        Assert.True(strip.ActiveInHierarchy);
        Assert.Equal(Color.BLACK, strip.RequireComponent<UIImage>().Color);
        var rect = strip.RequireComponent<RectTransform>().GetScreenRect(screen);
        Assert.Equal((0f, 60f, 1080f), (rect.X, rect.Y, rect.Width));
        Assert.Equal(50f * 420f / 160f, rect.Height, 3);
        Assert.True(rig.IsShown(SimulatedAdNames.BANNER_CREATIVE_PATH));
        Assert.Single(loads);
        // A bid is priced per thousand views, so 1.5 becomes a revenue of 0.0015 for the one
        // shown.
        Assert.Equal((AdFormatNames.BANNER, SimulatedAdMarket.HEADER_BIDDER_NETWORK, bid.PricePerMille / 1000), (loads[0].AdFormat, loads[0].NetworkName, loads[0].Revenue));

        // One more refresh period brings exactly one more load, and revenue is reported again for
        // it.
        rig.StepSeconds(SimulatedAdNetwork.BANNER_REFRESH_SECONDS);
        Assert.Equal(2, loads.Count);
        Assert.Equal(2, revenue);

        banner.Hide(UNIT);
        // Two full periods pass while hidden, so a refresh timer that kept running would raise the
        // load count.
        rig.StepSeconds(SimulatedAdNetwork.BANNER_REFRESH_SECONDS * 2);
        Assert.Equal(2, loads.Count);
        Assert.False(rig.IsShown(SimulatedAdNames.BANNER_PATH));
    }

    [Fact]
    public void A_failed_banner_load_is_retried_by_the_network_itself_and_leaves_no_empty_strip()
    {
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, 0, 0, 0)).Started();
        var banner = rig.Mediation.Banner;
        var failures = 0;
        banner.LoadFailed += (_, _) => failures++;

        banner.Create(UNIT, BannerPosition.BottomCenter);
        banner.Show(UNIT);
        // The first try and one after each of the two retry periods make three failures. The extra
        // second leaves room for the last one to arrive.
        rig.StepSeconds(SimulatedAdNetwork.BANNER_RETRY_SECONDS * 2 + 1);

        // With no creative yet the banner tries again soon, not only at the next refresh.
        Assert.Equal(3, failures);
        Assert.False(rig.IsShown(SimulatedAdNames.BANNER_PATH));
    }

    /// <summary>
    /// The short side is about 411 units at 160 dots per inch on the first device (1080 x 160 /
    /// 420) and about 931 on the second, which gets the taller banner.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 420f, true, 50f)]
    [InlineData(1536, 2048, 264f, true, 90f)]
    [InlineData(1080, 1920, 420f, false, 0f)]
    public void The_adaptive_banner_height_follows_the_device_and_is_zero_with_ads_off(int width, int height, float dpi, bool enabled, float expected)
    {
        // The rig is not started, so the height must be available before the SDK has been
        // initialised.
        var rig = new AdNetworkRig(SimulatedAdSettings.ALWAYS_FILL with { Enabled = enabled }, screen: ScreenInfo.Full(width, height, dpi));

        Assert.Equal(expected, rig.Mediation.GetAdaptiveBannerHeight());
    }
}
