using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Host;

/// <summary>
/// The banner format. Once shown, the network loads and refreshes the banner by itself, retrying failed
/// loads on its own; reports arrive on the main thread.
/// </summary>
public interface IBannerAds
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Creates the unit's banner at a position; it stays hidden until <see cref="Show"/>.</summary>
    void Create(string adUnitId, BannerPosition position);

    /// <summary>The colour of the banner's strip behind its creative.</summary>
    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    /// <summary>Attaches a value to the banner's next load, such as a header bid under "amazon_ad_response".</summary>
    void SetLocalExtraParameter(string adUnitId, string key, object? value);
}
