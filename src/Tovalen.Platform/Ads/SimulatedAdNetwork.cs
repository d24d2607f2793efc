using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>
/// An ad mediation network and a header bidder simulated in the process, in place of the phone SDKs. Its
/// ads are drawn on a canvas of their own above everything else: interstitial and app-open ads as a
/// made-up game's card with a close button, rewarded videos as a short animated countdown that grants its
/// reward at the end, banners as a strip at the bottom. Everything runs on the scene's main thread, timed on
/// its real-time clock.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    /// <summary>How long a rewarded video plays before it grants its reward.</summary>
    public const float REWARDED_VIDEO_SECONDS = 5f;

    /// <summary>How often a shown banner loads a new creative (and retries a failed load).</summary>
    public const double BANNER_REFRESH_SECONDS = 30;

    /// <summary>
    /// A banner that has no creative yet tries again this soon after a failed load; waiting the whole refresh
    /// interval left a short run with no banner at all after one unlucky first load.
    /// </summary>
    public const double BANNER_RETRY_SECONDS = 5;

    /// <summary>How long the network takes to start, at most: never longer than a load.</summary>
    public const double SDK_START_SECONDS = 0.25;

    private readonly ILog log;
    private readonly SimulatedAdMediation mediation;
    private readonly SimulatedHeaderBidding headerBidding;
    private SceneObject? layer;
    private IArtLibrary? artLibrary;
    private ScreenInfo? screenInfo;
    private readonly List<BannerStrip> bannerStrips = new();
    private FullScreenAdCard? fullScreenCard;
    private RewardedVideoCard? rewardedCard;

    public SimulatedAdNetwork(SimulatedAdSettings settings, IRandomSource random, ILog log)
    {
        this.log = log;
        Market = new SimulatedAdMarket(settings, random);
        mediation = new SimulatedAdMediation(this);
        headerBidding = new SimulatedHeaderBidding(this);
    }

    public IAdMediation Mediation => mediation;

    public IHeaderBidding HeaderBidding => headerBidding;

    public SimulatedAdSettings Settings => Market.Settings;

    /// <summary>True while an interstitial, app-open ad or rewarded video is on screen.</summary>
    public bool IsShowingFullScreenAd => (fullScreenCard?.IsShowing ?? false) || (rewardedCard?.IsShowing ?? false);

    internal SimulatedAdMarket Market { get; }

    internal AdScheduler Scheduler { get; } = new();

    internal bool IsInitialized => mediation.IsInitialized;

    internal bool IsTablet { get; private set; }

    public void AttachTo(Scene scene, IArtLibrary art, ScreenInfo screen)
    {
        if (layer != null)
        {
            throw new InvalidOperationException("The ad network is already attached to a scene.");
        }

        artLibrary = art;
        screenInfo = screen;
        IsTablet = MathF.Min(screen.Width, screen.Height) * SimulatedAdLayout.DP_PER_INCH / screen.Dpi >= SimulatedAdLayout.TABLET_SMALLEST_WIDTH_DP;

        layer = scene.CreateObject(SimulatedAdNames.ROOT);
        layer.AddComponent<Canvas>().SortingOrder = SimulatedAdLayout.CANVAS_ORDER;
        layer.AddComponent<RectTransform>().Stretch();
        Scheduler.Attach(layer);
        fullScreenCard = new FullScreenAdCard(layer, art, screen);
        rewardedCard = new RewardedVideoCard(layer, art, screen, REWARDED_VIDEO_SECONDS);
        log.Info(Market.Settings.Enabled
            ? $"Simulated ads on: fill rate {Market.Settings.FillRate:0.##}, loads of about {Market.Settings.LoadSeconds:0.##} s, failure rate {Market.Settings.FailureRate:0.##}"
            : "Simulated ads off: nothing will be ready");
    }

    /// <summary>The screen changed shape: the full-screen cards fit its safe area and the banners move to its edge.</summary>
    public void Relayout(ScreenInfo screen)
    {
        screenInfo = screen;
        fullScreenCard?.Refit(screen);
        rewardedCard?.Refit(screen);
        if (layer != null)
        {
            Refit(layer, screen);
        }

        foreach (var strip in bannerStrips)
        {
            strip.Refit(screen);
        }
    }

    private static void Refit(SceneObject obj, ScreenInfo screen)
    {
        obj.GetComponent<SafeAreaFitter>()?.Refit(screen);
        foreach (var child in obj.Children)
        {
            Refit(child, screen);
        }
    }

    internal AdProduct PickProduct() => AdProducts.ALL[Market.Pick(AdProducts.ALL.Count)];

    /// <summary>Puts a full-screen ad up: the rewarded video for rewarded ads, the card for the others.</summary>
    internal void Present(string format, SimulatedShowing showing)
    {
        var product = PickProduct();
        if (format == AdFormatNames.REWARDED)
        {
            Attached(rewardedCard).Present(product, showing.ReportRewarded, showing.ReportClosed);
        }
        else
        {
            Attached(fullScreenCard).Present(product, showing.ReportClosed);
        }
    }

    internal BannerStrip CreateBannerStrip(BannerPosition position)
    {
        var screen = Attached(screenInfo);
        var heightDp = mediation.GetAdaptiveBannerHeight();
        if (heightDp <= 0)
        {
            heightDp = SimulatedAdLayout.PHONE_BANNER_HEIGHT_DP;
        }

        var strip = new BannerStrip(Attached(layer), Attached(artLibrary), screen, position, heightDp * screen.Dpi / SimulatedAdLayout.DP_PER_INCH);
        bannerStrips.Add(strip);
        return strip;
    }

    private static T Attached<T>(T? part)
        where T : class
        => part ?? throw new InvalidOperationException("The ad network is not attached to a scene yet.");
}
