namespace Tovalen.Game.Host;

/// <summary>How one pass through a provider's sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    Cancelled,
    Failed,
}
