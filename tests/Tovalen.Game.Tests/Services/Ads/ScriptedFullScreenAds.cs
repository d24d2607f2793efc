/*
 * Acts as any of the full-screen ad formats, with the test playing the network. Load and Show only
 * record the request and remember its ad unit; the Report methods then raise the matching event
 * for that unit. A usual run is Load, ReportLoaded, Show, ReportDisplayed, ReportHidden.
 */
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services.Ads;

/// <summary>A full-screen format that records what it is asked and reports only when the test says so.</summary>
internal sealed class ScriptedFullScreenAds : IRewardedAds
{
    private readonly Func<double> now;
    /// <summary>
    /// The unit of the latest Load or Show, used by each report. After loads of A and then B,
    /// ReportLoaded speaks for B.
    /// </summary>
    private string unit = "";

    public ScriptedFullScreenAds(string format, Func<double> now)
    {
        Format = format;
        this.now = now;
    }

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, AdReward, AdInfo>? RewardReceived;

    public string Format { get; }

    public bool Ready { get; set; }

    /// <summary>The real time of every load request.</summary>
    public List<double> LoadTimes { get; } = new();

    public List<string> LoadUnits { get; } = new();

    /// <summary>The placement of every show request.</summary>
    public List<string> Shows { get; } = new();

    /// <summary>Runs inside each show request, to look at the game's state at that moment.</summary>
    public Action? OnShow { get; set; }

    public List<(string Key, object? Value)> Extras { get; } = new();

    public void Load(string adUnitId)
    {
        unit = adUnitId;
        LoadUnits.Add(adUnitId);
        LoadTimes.Add(now());
    }

    /// <summary>
    /// Readiness is one flag for the whole format, whichever unit is asked about.
    /// </summary>
    public bool IsReady(string adUnitId) => Ready;

    public void Show(string adUnitId, string placement)
    {
        unit = adUnitId;
        Shows.Add(placement);
        // Runs after the placement is recorded and before Show returns, so the hook sees the state
        // in which the game made the request.
        OnShow?.Invoke();
    }

    public void SetLocalExtraParameter(string adUnitId, string key, object? value) => Extras.Add((key, value));

    public AdInfo Ad(string placement = "", double revenue = 0.012) => new(unit, Format, "Sunbeam Ads", placement, revenue);

    public void ReportLoaded()
    {
        // Set before the event, so a handler that asks IsReady gets the new answer.
        Ready = true;
        Loaded?.Invoke(unit, Ad());
    }

    public void ReportLoadFailed()
    {
        Ready = false;
        LoadFailed?.Invoke(unit, new AdError(204, "No fill"));
    }

    public void ReportDisplayed(string placement)
    {
        // A displayed ad is used up: IsReady is false until the next ReportLoaded.
        Ready = false;
        Displayed?.Invoke(unit, Ad(placement));
    }

    public void ReportDisplayFailed(string placement)
    {
        Ready = false;
        DisplayFailed?.Invoke(unit, new AdError(-4205, "The ad failed to display"), Ad(placement));
    }

    public void ReportReward(string placement) => RewardReceived?.Invoke(unit, new AdReward("reward", 1), Ad(placement));

    /// <summary>
    /// Hiding leaves Ready alone, since it was cleared on display.
    /// </summary>
    public void ReportHidden(string placement) => Hidden?.Invoke(unit, Ad(placement));

    public void ReportRevenue(double revenue) => RevenuePaid?.Invoke(unit, Ad("", revenue));
}
