namespace Tovalen.Game.Host;

/// <summary>
/// Remote configuration: in-app defaults, values fetched from the server into a cache, and the active set
/// that lookups read (the fetched values once activated, else the defaults). The tasks never fault: how a
/// fetch went is told by <see cref="Info"/>.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Replaces the in-app defaults; they also tell which type each key's server value must have.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, RemoteConfigValue> defaults);

    /// <summary>Fetches the server's values unless the last successful fetch is younger than <paramref name="cacheExpiration"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values the active ones; false when there was nothing newer to activate.</summary>
    Task<bool> ActivateAsync();

    RemoteConfigInfo Info { get; }

    /// <summary>The active value of the key: the server's once activated, else its default, else <see cref="RemoteConfigValue.STATIC"/>.</summary>
    RemoteConfigValue GetValue(string key);
}
