/*
 * Runs the load and show cycle of one full-screen format, with a SimulatedAdUnit kept per ad unit
 * id. Load schedules a delayed draw from the market, and Answer stores the result in the unit's
 * Ready and raises Loaded or LoadFailed. Show takes the ready ad and has the network present it
 * through a SimulatedShowing, which calls back into the Raise methods.
 */
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>
/// One full-screen format of the simulated mediation network: app-open, interstitial or rewarded. Loads
/// take a random time and may fail or find no fill; a shown ad goes up as a card over the game.
/// </summary>
internal sealed class SimulatedFullScreenAds : IRewardedAds
{
    /// <summary>What a rewarded video grants.</summary>
    public static readonly AdReward REWARD = new("reward", 1);

    private readonly SimulatedAdNetwork network;
    private readonly Dictionary<string, SimulatedAdUnit> units = new(StringComparer.Ordinal);

    public SimulatedFullScreenAds(SimulatedAdNetwork network, string format)
    {
        this.network = network;
        Format = format;
    }

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, AdReward, AdInfo>? RewardReceived;

    /// <summary>One of <see cref="AdFormatNames"/>.</summary>
    public string Format { get; }

    public void Load(string adUnitId)
    {
        var unit = Unit(adUnitId);
        // A second call during a load gets no report of its own; the pending one answers both.
        if (unit.IsLoading)
        {
            return;
        }

        if (unit.Ready != null)
        {
            // Already loaded: answer again, in a later frame as every report comes.
            unit.IsLoading = true;
            unit.Pending = network.Scheduler.After(0, () => AnswerAgain(unit));
            return;
        }

        unit.IsLoading = true;
        // The bid is taken when the load starts, so one attached during the wait stays for the
        // next load.
        var bid = unit.TakeBid();
        unit.Pending = network.Scheduler.After(network.Market.LoadSeconds(), () => FinishLoad(unit, bid));
    }

    /// <summary>
    /// Looks the unit up without creating it, so asking about an unknown id leaves no entry behind.
    /// </summary>
    public bool IsReady(string adUnitId)
        => network.Market.Settings.Enabled && units.TryGetValue(adUnitId, out var unit) && unit.Ready != null;

    public void Show(string adUnitId, string placement)
    {
        var unit = Unit(adUnitId);
        if (!IsReady(adUnitId))
        {
            FailShow(new AdInfo(adUnitId, Format, "", placement, 0), SimulatedAdErrors.NOT_READY_ERROR);
            return;
        }

        var ad = unit.Ready! with { Placement = placement };
        // Checked before Ready is cleared, so an ad refused because another is on screen can still
        // be shown later.
        if (network.IsShowingFullScreenAd)
        {
            FailShow(ad, SimulatedAdErrors.ALREADY_SHOWING_ERROR);
            return;
        }

        // The ad is used up from here on: even a failed display needs a new Load.
        unit.Ready = null;
        if (network.Market.ShowFails())
        {
            FailShow(ad, SimulatedAdErrors.DISPLAY_FAILURE);
            return;
        }

        var showing = new SimulatedShowing(this, ad);
        network.Present(Format, showing);
        // Does nothing if a reward or a close has already made the showing report itself
        // displayed.
        network.Scheduler.After(0, showing.ReportDisplayed);
    }

    public void SetLocalExtraParameter(string adUnitId, string key, object? value) => Unit(adUnitId).SetExtra(key, value);

    /// <summary>The unit's state, for tests and tools.</summary>
    internal SimulatedAdUnit Unit(string adUnitId)
    {
        if (!units.TryGetValue(adUnitId, out var unit))
        {
            unit = new SimulatedAdUnit(adUnitId);
            units.Add(adUnitId, unit);
        }

        return unit;
    }

    internal void RaiseDisplayed(AdInfo ad)
    {
        Displayed?.Invoke(ad.AdUnitIdentifier, ad);
        RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad);
    }

    internal void RaiseRewarded(AdInfo ad) => RewardReceived?.Invoke(ad.AdUnitIdentifier, REWARD, ad);

    internal void RaiseHidden(AdInfo ad) => Hidden?.Invoke(ad.AdUnitIdentifier, ad);

    private void FinishLoad(SimulatedAdUnit unit, HeaderBid? bid)
    {
        // The start is checked when the load ends, not when it begins. With a LoadSeconds of 2 a
        // load takes 1 to 3 s and the start 0.25 s, so a Load called right after InitializeSdk is
        // not refused.
        var ad = network.IsInitialized
            ? network.Market.DrawLoad(unit.Id, Format, bid, out var error)
            : Refuse(out error);
        Answer(unit, ad, error);
    }

    private static AdInfo? Refuse(out AdError? error)
    {
        error = new AdError(SimulatedAdErrors.NOT_INITIALIZED, "The ad network is not initialised");
        return null;
    }

    /// <summary>
    /// The unit's state is settled before the event is raised, so a handler can call Load or Show
    /// straight away.
    /// </summary>
    private void Answer(SimulatedAdUnit unit, AdInfo? ad, AdError? error)
    {
        unit.IsLoading = false;
        unit.Pending = null;
        unit.Ready = ad;
        if (ad != null)
        {
            Loaded?.Invoke(unit.Id, ad);
        }
        else
        {
            LoadFailed?.Invoke(unit.Id, error ?? SimulatedAdErrors.NO_FILL_ERROR);
        }
    }

    private void AnswerAgain(SimulatedAdUnit unit)
    {
        if (unit.Ready != null)
        {
            Answer(unit, unit.Ready, null);
            return;
        }

        // It was shown in the meantime: this call needs a load of its own.
        unit.IsLoading = false;
        // Load returns at once while IsLoading is set, so the flag has to be cleared first.
        Load(unit.Id);
    }

    private void FailShow(AdInfo ad, AdError error)
        => network.Scheduler.After(0, () => DisplayFailed?.Invoke(ad.AdUnitIdentifier, error, ad));
}
