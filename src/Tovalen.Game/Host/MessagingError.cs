namespace Tovalen.Game.Host;

/// <summary>The messaging service's error codes.</summary>
public enum MessagingError
{
    Unknown,
    NotInitialized,
    NoAccess,
    ServiceNotAvailable,
    InvalidRequest,
}
