namespace Tovalen.Game.Host;

/// <summary>How much the attribution service writes to the log, most first.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Suppress,
}
