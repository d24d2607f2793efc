namespace Tovalen.Game.Host;

/// <summary>The messaging service's error codes.</summary>
internal enum MessagingError
{
    Unknown,
    NotInitialized,
    NoAccess,
    ServiceNotAvailable,
    InvalidRequest,
}
