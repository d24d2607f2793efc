using Tovalen.Engine.Randomness;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>
/// The dice of the simulated networks: how long a request takes, whether it fails or fills, which made-up
/// network fills it and what the impression earns.
/// </summary>
internal sealed class SimulatedAdMarket
{
    /// <summary>The network that never discloses what an impression earned.</summary>
    public const string UNDISCLOSED_NETWORK = "Kite Exchange";

    /// <summary>The header bidder, named as the filling network when its bid wins.</summary>
    public const string HEADER_BIDDER_NETWORK = "Lantern Bids";

    private const float UNDISCLOSED_SHARE = 0.1f;
    private const float SHORTEST_LOAD_SHARE = 0.5f;
    private const float LONGEST_LOAD_SHARE = 1.5f;
    private const float BID_TIME_SHARE = 0.4f;

    private static readonly IReadOnlyList<string> DISCLOSED_NETWORKS = new[] { "Sunbeam Ads", "Pebble Media" };

    private readonly IRandomSource random;

    public SimulatedAdMarket(SimulatedAdSettings settings, IRandomSource random)
    {
        Settings = settings;
        this.random = random;
    }

    public SimulatedAdSettings Settings { get; }

    /// <summary>A load time around the set mean: between half and one and a half times it.</summary>
    public double LoadSeconds() => Settings.LoadSeconds * random.Range(SHORTEST_LOAD_SHARE, LONGEST_LOAD_SHARE);

    /// <summary>Header bids answer faster than a whole mediated load.</summary>
    public double BidSeconds() => LoadSeconds() * BID_TIME_SHARE;

    public bool ShowFails() => Chance(Settings.FailureRate);

    public int Pick(int count) => random.Range(0, count);

    /// <summary>
    /// The outcome of one mediated load: an ad (placement still empty) or an error. A header bid that was
    /// attached always fills, and wins when it pays more than the network that would have filled.
    /// </summary>
    public AdInfo? DrawLoad(string adUnitId, string format, HeaderBid? bid, out AdError? error)
    {
        error = null;
        if (!Settings.Enabled)
        {
            error = SimulatedAdErrors.TURNED_OFF;
            return null;
        }

        if (Chance(Settings.FailureRate))
        {
            error = SimulatedAdErrors.NETWORK_FAILURE;
            return null;
        }

        var filled = Chance(Settings.FillRate);
        if (!filled && bid == null)
        {
            error = SimulatedAdErrors.NO_FILL_ERROR;
            return null;
        }

        var revenue = ImpressionRevenue(format);
        if (bid != null && (!filled || bid.PricePerMille / 1000.0 >= revenue))
        {
            return new AdInfo(adUnitId, format, HEADER_BIDDER_NETWORK, "", bid.PricePerMille / 1000.0);
        }

        if (random.Value < UNDISCLOSED_SHARE)
        {
            return new AdInfo(adUnitId, format, UNDISCLOSED_NETWORK, "", AdInfo.UNKNOWN_REVENUE);
        }

        return new AdInfo(adUnitId, format, DISCLOSED_NETWORKS[Pick(DISCLOSED_NETWORKS.Count)], "", revenue);
    }

    /// <summary>The answer to one header-bid request: a bid, or null with the error.</summary>
    public HeaderBid? DrawBid(HeaderBidRequest request, bool isInitialized, out HeaderBidError? error)
    {
        error = null;
        if (!Settings.Enabled)
        {
            error = new HeaderBidError(request, SimulatedAdErrors.ADS_TURNED_OFF, SimulatedAdErrors.TURNED_OFF.Message);
            return null;
        }

        if (!isInitialized)
        {
            error = new HeaderBidError(request, SimulatedAdErrors.NOT_INITIALIZED, "The header-bidding network is not initialised");
            return null;
        }

        if (Chance(Settings.FailureRate))
        {
            error = new HeaderBidError(request, SimulatedAdErrors.NETWORK_ERROR, SimulatedAdErrors.NETWORK_FAILURE.Message);
            return null;
        }

        if (!Chance(Settings.FillRate))
        {
            error = new HeaderBidError(request, SimulatedAdErrors.NO_FILL, "No bid");
            return null;
        }

        var (low, high) = request.Kind switch
        {
            HeaderBidKind.Banner => (0.2, 1.5),
            HeaderBidKind.VideoInterstitial => (8.0, 22.0),
            _ => (4.0, 12.0),
        };
        return new HeaderBid(request, BidId(), Math.Round(low + random.Value * (high - low), 2));
    }

    /// <summary>What one impression earns in US dollars, by format.</summary>
    private double ImpressionRevenue(string format)
    {
        var (low, high) = format switch
        {
            AdFormatNames.BANNER => (0.0002, 0.0012),
            AdFormatNames.REWARDED => (0.01, 0.035),
            AdFormatNames.APP_OPEN => (0.003, 0.015),
            _ => (0.004, 0.02),
        };
        return Math.Round(low + random.Value * (high - low), 6);
    }

    private bool Chance(double probability) => probability >= 1 || (probability > 0 && random.Value < probability);

    private string BidId()
    {
        Span<char> digits = stackalloc char[16];
        for (var i = 0; i < digits.Length; i++)
        {
            digits[i] = "0123456789abcdef"[random.Range(0, 16)];
        }

        return new string(digits);
    }
}
