/*
 * Subscribes to the events of one full-screen ad format and keeps them as short strings that a
 * test can compare in order. It hears only what is raised after it is built, so create it before
 * the first Load.
 */
using Tovalen.Game.Host;

namespace Tovalen.Platform.Tests.Ads;

/// <summary>Every report of one full-screen format, in order, as "Kind" or "Kind:detail".</summary>
internal sealed class AdReports
{
    public AdReports(IFullScreenAds format)
    {
        format.Loaded += (_, ad) => Add("Loaded", ad);
        format.LoadFailed += (_, error) => List.Add("LoadFailed:" + error.Code);
        format.Displayed += (_, ad) => Add("Displayed", ad);
        format.DisplayFailed += (_, error, _) => List.Add("DisplayFailed:" + error.Code);
        format.Hidden += (_, ad) => Add("Hidden", ad);
        format.RevenuePaid += (_, ad) => Add("RevenuePaid", ad);
        if (format is IRewardedAds rewarded)
        {
            rewarded.RewardReceived += (_, _, ad) => Add("RewardReceived", ad);
        }
    }

    public List<string> List { get; } = new();

    /// <summary>
    /// Failures carry no AdInfo here and add nothing, so an index in this list need not match the
    /// same index in List.
    /// </summary>
    public List<AdInfo> Ads { get; } = new();

    public void Clear()
    {
        List.Clear();
        Ads.Clear();
    }

    /// <summary>
    /// Matches the bare kind or the kind followed by a colon, so "LoadFailed" finds "LoadFailed:5"
    /// but "Load" does not find "Loaded".
    /// </summary>
    public int Count(string kind) => List.Count(r => r == kind || r.StartsWith(kind + ":", StringComparison.Ordinal));

    private void Add(string kind, AdInfo ad)
    {
        List.Add(kind);
        Ads.Add(ad);
    }
}
