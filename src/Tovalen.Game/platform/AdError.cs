namespace Tovalen.Game.Platform;

/// <summary>Why an ad failed to load or to show, as the ad network reports it.</summary>
public sealed record AdError(int Code, string Message);
