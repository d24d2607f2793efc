namespace Tovalen.Game.Host;

/// <summary>Push messaging: the device's registration token, incoming messages and the permission to receive them.</summary>
public interface IMessaging
{
    /// <summary>Raised with each registration token, at the first subscription and whenever it changes; may be raised on any thread.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised with each message received; may be raised on any thread.</summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>
    /// Asks the user for permission to receive push messages. The task completes when answered, faults with
    /// one or more exceptions (<see cref="MessagingException"/> where the service names a code) when the
    /// request failed, and is cancelled when the request was.
    /// </summary>
    Task RequestPermissionAsync();
}
