namespace Tovalen.Server.Pages;

/// <summary>
/// The ids a data request is about: the attribution and advertising ids of the device and, for a signed-in
/// player, the account ("none" for a player who never signed in).
/// </summary>
public sealed record DataRequestIds(string AdId, string AdvertisingId, string UserId, string AuthP)
{
    public const string NONE = "none";

    /// <summary>Whether the request names an account, which only a signed link from the game may do.</summary>
    public bool HasAccount => UserId != NONE || AuthP != NONE;

    /// <summary>Empty values read as "none", as the game writes them.</summary>
    public static DataRequestIds Of(string adId, string advertisingId, string userId, string authP)
        => new(OrNone(adId), OrNone(advertisingId), OrNone(userId), OrNone(authP));

    private static string OrNone(string value) => value.Length == 0 ? NONE : value;
}
