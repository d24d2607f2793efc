using System.Globalization;
using System.Xml;

namespace Tovalen.Game.Data;

/// <summary>
/// Reads the previous generation's Android shared-preferences file: integers and booleans carry their value
/// in the "value" attribute, strings in the element's text.
/// </summary>
internal static class AndroidLegacyPreferences
{
    /// <summary>An old preferences file is a few hundred bytes; a huge one is refused rather than read.</summary>
    public const long MAX_DOCUMENT_CHARACTERS = 1024 * 1024;

    /// <summary>Where the previous generation kept its preferences for this application id.</summary>
    public static string PathFor(string applicationId)
    {
        // The id comes from our own build, but it is still only ever one path segment.
        if (applicationId.Length == 0 || applicationId.Contains('/', StringComparison.Ordinal) || applicationId.Contains("..", StringComparison.Ordinal))
        {
            throw new ArgumentException("Not an application id.", nameof(applicationId));
        }

        return "/data/data/" + applicationId + "/shared_prefs/Cocos2dxPrefsFile.xml";
    }

    /// <summary>The record from the file; null when there is no file or it holds no entries. Throws when it does not parse.</summary>
    public static LegacyData? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        return Parse(stream);
    }

    /// <summary>
    /// The record from a preferences document; null when its root has no children. Throws
    /// <see cref="XmlException"/> on malformed XML or any DTD, <see cref="FormatException"/> or
    /// <see cref="OverflowException"/> on an integer that does not parse.
    /// </summary>
    public static LegacyData? Parse(Stream xml)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MAX_DOCUMENT_CHARACTERS,
        };
        using var reader = XmlReader.Create(xml, settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);

        var root = document.DocumentElement;
        if (root == null || !root.HasChildNodes)
        {
            return null;
        }

        var d = new LegacyData();
        foreach (XmlNode node in root.ChildNodes)
        {
            if (node.Attributes is not { Count: > 0 } attributes)
            {
                continue;
            }

            var name = attributes["name"]?.Value ?? "";
            var value = attributes["value"]?.Value ?? "";
            var text = node.FirstChild?.Value ?? "";
            Apply(d, name, value, text);
        }

        return d;
    }

    private static void Apply(LegacyData d, string name, string value, string text)
    {
        switch (name)
        {
            case "index": d.levelNum = ParseInt(value); break;
            case "hints": d.hintsCount = ParseInt(value); break;
            case "sound": d.isSFXOn = value == "true"; break;
            case "vibrate": d.isVibrationOn = value == "true"; break;
            case "tut_completed": d.isTutorialDone = value == "true"; break;
            case "lang":
                if (text.Length > 0 && LegacyData.IsKnownLanguage(text))
                {
                    d.langCode = text;
                }

                break;
            case "user_id": d.userID = text; break;
            case "user_email": d.email = text; break;
            case "login_type": d.authP = LegacyData.ProviderCodeFor(text, isAppleKnown: false) ?? d.authP; break;
            case "cohortNumber": d.cohortNum = ParseInt(value); break;
            default:
                // The old app kept other things here too; they mean nothing to this one.
                break;
        }
    }

    private static int ParseInt(string value) => int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
