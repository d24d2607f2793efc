namespace Tovalen.Game.Host;

/// <summary>A request for one header bid: the slot, its kind and the ad size in density-independent units.</summary>
public sealed record HeaderBidRequest(HeaderBidKind Kind, string SlotId, int Width, int Height);
