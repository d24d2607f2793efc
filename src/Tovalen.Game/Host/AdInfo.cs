namespace Tovalen.Game.Host;

/// <summary>
/// What the ad mediation network reports of one ad: its unit, format and the network that filled it,
/// the placement it was shown at (empty before it is shown) and the revenue of its impression in US
/// dollars, or <see cref="UNKNOWN_REVENUE"/> when the network does not disclose it.
/// </summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue)
{
    /// <summary>The revenue value of an impression whose revenue the network does not disclose.</summary>
    public const double UNKNOWN_REVENUE = -1;
}
