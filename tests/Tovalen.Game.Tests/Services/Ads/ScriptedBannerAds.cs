/*
 * Writes each banner call as a line of text in one list, so a test can check order and arguments
 * together. Nothing loads by itself: the test raises the events through the Report methods.
 */
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services.Ads;

/// <summary>A banner format that records its calls in order.</summary>
internal sealed class ScriptedBannerAds : IBannerAds
{
    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? RevenuePaid;

    public List<string> Calls { get; } = new();

    public List<(string Key, object? Value)> Extras { get; } = new();

    public void Create(string adUnitId, BannerPosition position) => Calls.Add($"Create {adUnitId} {position}");

    public void SetBackgroundColor(string adUnitId, Color color) => Calls.Add($"Background {adUnitId} {color.R},{color.G},{color.B},{color.A}");

    public void Show(string adUnitId) => Calls.Add($"Show {adUnitId}");

    public void Hide(string adUnitId) => Calls.Add($"Hide {adUnitId}");

    public void SetLocalExtraParameter(string adUnitId, string key, object? value)
    {
        // The text holds only the key; the value goes to Extras, where it keeps its type and may
        // be null.
        Calls.Add($"Extra {adUnitId} {key}");
        Extras.Add((key, value));
    }

    /// <summary>
    /// The event's unit id is taken from the ad itself, so the two cannot disagree.
    /// </summary>
    public void ReportLoaded(AdInfo ad) => Loaded?.Invoke(ad.AdUnitIdentifier, ad);

    public void ReportLoadFailed(string adUnitId) => LoadFailed?.Invoke(adUnitId, new AdError(204, "No fill"));

    public void ReportRevenue(AdInfo ad) => RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad);
}
