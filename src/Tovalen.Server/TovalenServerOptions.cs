namespace Tovalen.Server;

/// <summary>How to start the server: its command line, and settings that win over every other source.</summary>
public sealed class TovalenServerOptions
{
    /// <summary>As on the command line: "--urls", "--data-dir", "--postgres" and any "--Tovalen:Name value".</summary>
    public IReadOnlyList<string> Args { get; init; } = [];

    /// <summary>Configuration keys such as "Tovalen:DataDir", applied last (the desktop's host, tests).</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>The clock for the server's own times (saves, links, requests, sign-in codes); the system's when null.</summary>
    public TimeProvider? Time { get; init; }

    /// <summary>
    /// True (standalone): Ctrl+C and SIGTERM stop the server. False: the process hosting it (the desktop game)
    /// keeps those signals for itself and stops the server as part of its own shutdown.
    /// </summary>
    public bool HandlesStopSignals { get; init; } = true;

    /// <summary>
    /// Make the signing and hashing keys once for the data folder and keep them there, in place of the keys
    /// in the settings: the embedded server's way, so no public key ever opens a player's copy.
    /// </summary>
    public bool KeysOfItsOwn { get; init; }

    /// <summary>Where a host sends the server's log, in addition to the console.</summary>
    public Action<ILoggingBuilder>? ConfigureLogging { get; init; }
}
