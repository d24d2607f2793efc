/*
 * Records analytics events in call order for tests to query.
 */
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services.Ads;

/// <summary>Analytics that keeps every event with its parameters.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = new();

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
    }

    /// <summary>
    /// The parameters are copied, so a list the caller changes later cannot alter the recorded
    /// event.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add((name, parameters.ToArray()));

    public IEnumerable<(string Name, AnalyticsParameter[] Parameters)> Named(string name) => Events.Where(e => e.Name == name);
}
