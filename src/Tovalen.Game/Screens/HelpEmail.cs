using System.Globalization;
using System.Text;

namespace Tovalen.Game.Screens;

/// <summary>The support e-mail the side menu's help entry composes, and the mailto: address that carries it.</summary>
internal sealed record HelpEmail(string Subject, string Body)
{
    /// <summary>What the e-mail reports about the player and the device.</summary>
    public readonly record struct Facts(
        string PlatformName,
        string AppVersion,
        string OperatingSystem,
        string DeviceModel,
        int LevelNum,
        string UserID,
        string AuthP,
        string AdvertisingID,
        string FcmToken,
        DateTimeOffset UtcNow);

    /// <summary>Builds the subject and the body, each body line ending in "\n" and the last one followed by a blank line.</summary>
    public static HelpEmail Compose(Facts facts)
    {
        var subject = "Tovalen - " + facts.PlatformName + " - Support (v" + facts.AppVersion + ")";
        var body = new StringBuilder();
        body.Append("App: Tovalen (v").Append(facts.AppVersion).Append(")\n");
        body.Append("OS: ").Append(facts.OperatingSystem).Append('\n');
        body.Append("Model: ").Append(facts.DeviceModel).Append('\n');
        body.Append(string.Format(CultureInfo.InvariantCulture, "Level: {0}", facts.LevelNum)).Append('\n');
        body.Append("GameID: ").Append(GameID(facts.UserID, facts.AuthP)).Append('\n');
        body.Append("AdID: ").Append(facts.AdvertisingID.Length == 0 ? "none" : facts.AdvertisingID).Append('\n');
        if (facts.FcmToken.Length > 0)
        {
            body.Append("FCMToken: ").Append(facts.FcmToken).Append('\n');
        }

        var utc = facts.UtcNow.ToUniversalTime();
        body.Append("Time (UTC): ").Append(utc.ToString("MM'/'dd'/'yyyy HH':'mm':'ss", CultureInfo.InvariantCulture)).Append(" +00:00\n\n");
        return new HelpEmail(subject, body.ToString());
    }

    /// <summary>"none" without a user id; else the provider code and the id joined by "-", or the id alone without a provider.</summary>
    public static string GameID(string userID, string authP)
        => userID.Length == 0 ? "none" : authP.Length > 0 ? authP + "-" + userID : userID;

    /// <summary>
    /// A mailto: address to <paramref name="address"/> with this subject and body. The address's parts either
    /// side of its last "@" are escaped like the subject and body, so no text can add fields or recipients.
    /// </summary>
    public string ToMailto(string address)
    {
        var at = address.LastIndexOf('@');
        var recipient = at < 0
            ? Uri.EscapeDataString(address)
            : Uri.EscapeDataString(address[..at]) + "@" + Uri.EscapeDataString(address[(at + 1)..]);
        return "mailto:" + recipient + "?subject=" + Uri.EscapeDataString(Subject) + "&body=" + Uri.EscapeDataString(Body);
    }
}
