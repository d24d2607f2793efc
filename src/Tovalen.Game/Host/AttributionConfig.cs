namespace Tovalen.Game.Host;

/// <summary>How the attribution service starts: the app token it issued, the environment and the log level.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public AttributionLogLevel LogLevel { get; init; } = AttributionLogLevel.Info;
}
