namespace Tovalen.Game.Host;

/// <summary>Why an ad failed to load or to show, as the ad network reports it.</summary>
public sealed record AdError(int Code, string Message);
