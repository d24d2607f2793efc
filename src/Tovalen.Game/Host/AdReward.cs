namespace Tovalen.Game.Host;

/// <summary>What a rewarded ad grants, as configured for its unit on the ad network.</summary>
public sealed record AdReward(string Label, int Amount);
