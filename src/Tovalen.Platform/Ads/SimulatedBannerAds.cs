using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>
/// The simulated banner: once shown it loads a creative and refreshes it every
/// <see cref="SimulatedAdNetwork.BANNER_REFRESH_SECONDS"/>, with a paid impression for each creative. A failed
/// load keeps the creative it has and tries again at the next refresh, or, with none yet, after
/// <see cref="SimulatedAdNetwork.BANNER_RETRY_SECONDS"/>. With ads turned off it never appears.
/// </summary>
internal sealed class SimulatedBannerAds : IBannerAds
{
    private readonly SimulatedAdNetwork network;
    private readonly Dictionary<string, SimulatedAdUnit> units = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BannerStrip> strips = new(StringComparer.Ordinal);

    public SimulatedBannerAds(SimulatedAdNetwork network) => this.network = network;

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? RevenuePaid;

    public void Create(string adUnitId, BannerPosition position)
    {
        if (strips.ContainsKey(adUnitId))
        {
            return;
        }

        strips.Add(adUnitId, network.CreateBannerStrip(position));
        Unit(adUnitId);
    }

    public void SetBackgroundColor(string adUnitId, Color color) => Strip(adUnitId).SetBackground(color);

    public void Show(string adUnitId)
    {
        var strip = Strip(adUnitId);
        if (!network.Market.Settings.Enabled || strip.IsVisible)
        {
            return;
        }

        strip.SetVisible(true);
        var unit = Unit(adUnitId);
        if (unit.Pending == null)
        {
            ScheduleLoad(unit, network.Market.LoadSeconds());
        }
    }

    public void Hide(string adUnitId)
    {
        Strip(adUnitId).SetVisible(false);
        var unit = Unit(adUnitId);
        network.Scheduler.Stop(unit.Pending);
        unit.Pending = null;
    }

    // The header bid is attached before the banner is created.
    public void SetLocalExtraParameter(string adUnitId, string key, object? value) => Unit(adUnitId).SetExtra(key, value);

    /// <summary>The banner's strip, for tests and tools.</summary>
    internal BannerStrip Strip(string adUnitId)
        => strips.TryGetValue(adUnitId, out var strip) ? strip : throw new InvalidOperationException($"No banner was created for the unit {adUnitId}.");

    private SimulatedAdUnit Unit(string adUnitId)
    {
        if (!units.TryGetValue(adUnitId, out var unit))
        {
            unit = new SimulatedAdUnit(adUnitId);
            units.Add(adUnitId, unit);
        }

        return unit;
    }

    private void ScheduleLoad(SimulatedAdUnit unit, double seconds)
    {
        unit.IsLoading = true;
        unit.Pending = network.Scheduler.After(seconds, () => FinishLoad(unit));
    }

    private void FinishLoad(SimulatedAdUnit unit)
    {
        unit.IsLoading = false;
        var ad = network.Market.DrawLoad(unit.Id, AdFormatNames.BANNER, unit.TakeBid(), out var error);
        var hasCreative = Strip(unit.Id).HasCreative;
        ScheduleLoad(unit, ad == null && !hasCreative ? SimulatedAdNetwork.BANNER_RETRY_SECONDS : SimulatedAdNetwork.BANNER_REFRESH_SECONDS);
        if (ad == null)
        {
            LoadFailed?.Invoke(unit.Id, error ?? SimulatedAdErrors.NO_FILL_ERROR);
            return;
        }

        Strip(unit.Id).ShowCreative(network.PickProduct());
        Loaded?.Invoke(unit.Id, ad);
        RevenuePaid?.Invoke(unit.Id, ad);
    }
}
