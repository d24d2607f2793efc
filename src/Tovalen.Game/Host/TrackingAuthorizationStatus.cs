namespace Tovalen.Game.Host;

/// <summary>The platform's app-tracking authorisation states, as the attribution service reports them.</summary>
public static class TrackingAuthorizationStatus
{
    public const int ATT_STATUS_NOT_DETERMINED = 0;
    public const int ATT_STATUS_RESTRICTED = 1;
    public const int ATT_STATUS_DENIED = 2;
    public const int ATT_STATUS_AUTHORIZED = 3;
    public const int ATT_STATUS_NOT_AVAILABLE = -1;
}
