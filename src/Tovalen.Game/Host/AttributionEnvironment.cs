namespace Tovalen.Game.Host;

/// <summary>Whether the attribution service counts this build's reports as real (production) or as tests.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
