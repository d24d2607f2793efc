namespace Tovalen.Game.Host;

/// <summary>What the game knows of the machine and of itself.</summary>
public sealed record DeviceInfo(string Model, string OperatingSystem, string ApplicationId, string ApplicationVersion, string CountryCode);
