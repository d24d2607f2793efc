namespace Tovalen.Game.Host;

/// <summary>The analytics service's event log. Calls return at once and never throw; bad events are dropped with a log line.</summary>
public interface IAnalytics
{
    /// <summary>Collection is on unless switched off; while off, events are dropped.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>Records one event with its parameters, in their order.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
