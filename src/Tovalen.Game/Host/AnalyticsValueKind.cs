namespace Tovalen.Game.Host;

/// <summary>The type an analytics parameter is sent as.</summary>
public enum AnalyticsValueKind
{
    Integer,
    Double,
    Text,
}
