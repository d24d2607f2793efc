namespace Tovalen.Game.Host;

/// <summary>
/// The revenue of one advertising impression for the attribution service: the mediation platform's
/// identifier at that service (<paramref name="Source"/>), the amount and currency, and where it was earned.
/// </summary>
public sealed record AttributionAdRevenue(string Source, double Revenue, string Currency, string AdNetwork, string AdUnit, string Placement);
