using System.Text;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>The address of the data-request page for one player.</summary>
internal static class DataRequestAddress
{
    public const string NONE = "none";

    /// <summary>
    /// The base address (ending with a question mark) followed by the player's ids, empty ones as "none", and
    /// the server's signed link for the account when there is one (the page names an account only with it).
    /// Each value is escaped for a URL, so an id can never add or change a parameter.
    /// </summary>
    public static string Build(string baseAddress, string adId, string advertisingId, string userId, string authP, string signedLink = "")
    {
        var user = OrNone(userId);
        return new StringBuilder(baseAddress)
            .Append("adjustadid=").Append(Uri.EscapeDataString(adId))
            .Append("&ddnaid=none")
            .Append("&idfa=").Append(Uri.EscapeDataString(OrNone(advertisingId)))
            .Append("&userid=").Append(Uri.EscapeDataString(user))
            .Append("&fbid=").Append(Uri.EscapeDataString(user))
            .Append("&authP=").Append(Uri.EscapeDataString(OrNone(authP)))
            .Append(signedLink)
            .ToString();
    }

    private static string OrNone(string value) => string.IsNullOrEmpty(value) ? NONE : value;
}
