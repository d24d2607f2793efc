/*
 * Scripts remote configuration for tests without any network. Fetched values stay invisible until
 * ActivateAsync copies them into the active set, so a caller that skips activation keeps seeing
 * the defaults. Calls notes the order of the steps.
 */
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services;

/// <summary>Remote configuration whose fetch ends as the test scripts, or never.</summary>
internal sealed class FakeRemoteConfig : IRemoteConfig
{
    private readonly Dictionary<string, RemoteConfigValue> defaults = new();
    private readonly Dictionary<string, RemoteConfigValue> active = new();

    public List<string> Calls { get; } = new();

    /// <summary>What the fetch leaves as the report; null keeps the fetch running for ever.</summary>
    public RemoteConfigInfo? AfterFetch { get; set; } = Report(RemoteConfigFetchStatus.Success);

    /// <summary>The server's values, made active by activation.</summary>
    public Dictionary<string, RemoteConfigValue> Fetched { get; } = new();

    public RemoteConfigInfo Info { get; private set; } = Report(RemoteConfigFetchStatus.Pending);

    public static RemoteConfigInfo Report(RemoteConfigFetchStatus status, RemoteConfigFetchFailureReason reason = RemoteConfigFetchFailureReason.Unknown, DateTimeOffset? fetchTime = null, DateTimeOffset? throttledEnd = null)
        => new(status, reason, fetchTime ?? DateTimeOffset.UnixEpoch, throttledEnd ?? DateTimeOffset.UnixEpoch);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, RemoteConfigValue> values)
    {
        Calls.Add("defaults");
        foreach (var (key, value) in values)
        {
            defaults[key] = value;
        }

        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Calls.Add($"fetch {cacheExpiration}");
        if (AfterFetch == null)
        {
            // Nothing completes this task, and Info keeps its earlier report, so the caller has to
            // rely on its own time limit.
            return new TaskCompletionSource().Task;
        }

        // The task succeeds even when the report is a failure, so the outcome must be read from
        // Info.
        Info = AfterFetch;
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        Calls.Add("activate");
        foreach (var (key, value) in Fetched)
        {
            active[key] = value;
        }

        return Task.FromResult(Fetched.Count > 0);
    }

    /// <summary>
    /// An active value hides the default of the same key; a key in neither set gives the static
    /// value.
    /// </summary>
    public RemoteConfigValue GetValue(string key)
        => active.TryGetValue(key, out var v) ? v : defaults.TryGetValue(key, out var d) ? d : RemoteConfigValue.STATIC;
}
