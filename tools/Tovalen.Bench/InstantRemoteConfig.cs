/*
 * Answers the remote-configuration calls from memory, with every task already completed when it is
 * returned. The server's values stay out of sight until ActivateAsync copies them into the active
 * set; FetchAsync only marks Info as successful. GetValue looks in the active set, then in the
 * defaults, then falls back to STATIC.
 */
using Tovalen.Game.Host;

namespace Tovalen.Bench;

/// <summary>
/// Remote configuration whose fetch and activation end at once, as a server answering in the same frame,
/// with the server values given (every other key keeps its in-app default).
/// </summary>
internal sealed class InstantRemoteConfig : IRemoteConfig
{
    private readonly Dictionary<string, RemoteConfigValue> defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RemoteConfigValue> server;
    private readonly Dictionary<string, RemoteConfigValue> active = new(StringComparer.Ordinal);

    public InstantRemoteConfig(IReadOnlyDictionary<string, RemoteConfigValue> serverValues)
        => server = new Dictionary<string, RemoteConfigValue>(serverValues, StringComparer.Ordinal);

    public RemoteConfigInfo Info { get; private set; } = new(RemoteConfigFetchStatus.Pending, RemoteConfigFetchFailureReason.Unknown, DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, RemoteConfigValue> values)
    {
        // A second call replaces the earlier defaults instead of adding to them.
        defaults.Clear();
        foreach (var (key, value) in values)
        {
            defaults[key] = value;
        }

        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Info = new RemoteConfigInfo(RemoteConfigFetchStatus.Success, RemoteConfigFetchFailureReason.Unknown, DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch);
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        // Compares counts only: with two server values the first activation gives true (0 against
        // 2) and the next false; with none it is false from the start.
        var changed = active.Count != server.Count;
        foreach (var (key, value) in server)
        {
            active[key] = value;
        }

        return Task.FromResult(changed);
    }

    public RemoteConfigValue GetValue(string key)
        => active.TryGetValue(key, out var v) ? v : defaults.TryGetValue(key, out var d) ? d : RemoteConfigValue.STATIC;
}
