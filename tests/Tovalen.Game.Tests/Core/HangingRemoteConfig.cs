/*
 * Returns the task of one completion source, which nothing here completes, for both registering
 * defaults and fetching, so code that awaits either keeps waiting. Activation, status and values
 * answer at once, which leaves those tasks as the only thing holding a caller up.
 */
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Core;

/// <summary>A remote configuration whose defaults never finish registering.</summary>
internal sealed class HangingRemoteConfig : IRemoteConfig
{
    private readonly TaskCompletionSource never = new();

    public RemoteConfigInfo Info => new(RemoteConfigFetchStatus.Pending, RemoteConfigFetchFailureReason.Unknown, DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, RemoteConfigValue> defaults) => never.Task;

    public Task FetchAsync(TimeSpan cacheExpiration) => never.Task;

    public Task<bool> ActivateAsync() => Task.FromResult(false);

    public RemoteConfigValue GetValue(string key) => RemoteConfigValue.STATIC;
}
