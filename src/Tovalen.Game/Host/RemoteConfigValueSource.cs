namespace Tovalen.Game.Host;

/// <summary>Where a remote-configuration value came from.</summary>
public enum RemoteConfigValueSource
{
    /// <summary>Neither the server nor the defaults know the key: the value is empty (0 as a number).</summary>
    Static,

    /// <summary>The in-app default.</summary>
    Default,

    /// <summary>The server's value, fetched and activated.</summary>
    Remote,
}
