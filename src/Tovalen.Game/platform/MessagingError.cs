namespace Tovalen.Game.Platform;

/// <summary>The messaging service's error codes.</summary>
public enum MessagingError
{
    Unknown,
    NotInitialized,
    NoAccess,
    ServiceNotAvailable,
    InvalidRequest,
}
