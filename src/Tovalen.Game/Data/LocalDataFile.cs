using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Tovalen.Content;

namespace Tovalen.Game.Data;

/// <summary>The save file's format: one compact JSON object, members in the record's order, read back by name.</summary>
internal static class LocalDataFile
{
    /// <summary>A real record is a few kilobytes; anything far larger is not ours and is refused unread.</summary>
    public const long MAX_FILE_BYTES = 4 * 1024 * 1024;

    /// <summary>The record is flat apart from one array of strings; deep nesting is refused before it costs stack.</summary>
    public const int MAX_JSON_DEPTH = 16;

    private static readonly JsonDocumentOptions READ_OPTIONS = new()
    {
        MaxDepth = MAX_JSON_DEPTH,
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,

        // Two values for one field: which one the player earned cannot be told, so the file counts as damaged.
        AllowDuplicateProperties = false,
    };

    private static readonly JsonWriterOptions WRITE_OPTIONS = new()
    {
        Indented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly UTF8Encoding UTF8_NO_BOM = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The record as compact JSON text, every field in declaration order under its own name.</summary>
    public static string Serialize(LocalData d) => UTF8_NO_BOM.GetString(SerializeUtf8(d));

    /// <summary>The bytes of <see cref="Serialize"/>: what the save file holds.</summary>
    public static byte[] SerializeUtf8(LocalData d)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, WRITE_OPTIONS))
        {
            w.WriteStartObject();
            w.WriteNumber("levelNum", d.levelNum);
            w.WriteNumber("hintsCount", d.hintsCount);
            w.WriteNumber("dailyRewardReceivedTime", d.dailyRewardReceivedTime);
            w.WriteNumber("sessionCount", d.sessionCount);
            w.WriteNumber("firstSessionTime", d.firstSessionTime);
            w.WriteNumber("appOpenAdShownTime", d.appOpenAdShownTime);
            w.WriteBoolean("isSFXOn", d.isSFXOn);
            w.WriteBoolean("isVibrationOn", d.isVibrationOn);
            w.WriteNumber("rateAppDialogShownTime", d.rateAppDialogShownTime);
            w.WriteNumber("signInDialogShownTime", d.signInDialogShownTime);
            w.WriteBoolean("isRatedApp", d.isRatedApp);
            w.WriteBoolean("isTutorialDone", d.isTutorialDone);
            w.WriteStartArray("remoteLevelKeysArray");
            foreach (var key in d.remoteLevelKeysArray)
            {
                w.WriteStringValue(key);
            }

            w.WriteEndArray();
            w.WriteNumber("maxRemoteLevelNum", d.maxRemoteLevelNum);
            w.WriteString("lastRemoteAddressablesFolderName", d.lastRemoteAddressablesFolderName);
            w.WriteString("langCode", d.langCode);
            w.WriteString("userID", d.userID);
            w.WriteString("authP", d.authP);
            w.WriteString("email", d.email);
            w.WriteNumber("localDataLastSaveTime", d.localDataLastSaveTime);
            w.WriteNumber("cohortNum", d.cohortNum);
            w.WriteBoolean("isConsentDone", d.isConsentDone);
            w.WriteBoolean("isDataSharingAllowed", d.isDataSharingAllowed);
            w.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Maps the members of a JSON object onto a new record by name: missing members keep their new-record
    /// values, unknown ones are ignored. Throws <see cref="FormatException"/> or <see cref="JsonException"/>
    /// when the text is not a JSON object or a known member has the wrong type.
    /// </summary>
    public static LocalData Parse(ReadOnlyMemory<byte> utf8)
    {
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        if (utf8.Span.StartsWith(byteOrderMark))
        {
            utf8 = utf8[byteOrderMark.Length..];
        }

        if (!Utf8.IsValid(utf8.Span))
        {
            throw new FormatException("The save file is not valid UTF-8 text.");
        }

        using var document = JsonDocument.Parse(utf8, READ_OPTIONS);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"The save file holds a JSON {root.ValueKind}, not an object.");
        }

        var d = new LocalData();
        try
        {
            foreach (var member in root.EnumerateObject())
            {
                Apply(d, member);
            }
        }
        catch (InvalidOperationException e)
        {
            // An escaped lone surrogate in a name or a text: valid JSON, yet no text the record can hold.
            throw new FormatException("The save file holds text that is not valid Unicode.", e);
        }

        return d;
    }

    /// <summary>Parses JSON text; see <see cref="Parse(ReadOnlyMemory{byte})"/>.</summary>
    public static LocalData Parse(string json) => Parse(UTF8_NO_BOM.GetBytes(json));

    /// <summary>
    /// Reads and parses the file. Damage (not a regular file, too large, not a record) throws
    /// <see cref="InvalidDataException"/>, <see cref="FormatException"/> or <see cref="JsonException"/>; a fault
    /// that may pass (a lock, a permission, the disk) throws another <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    public static LocalData Read(string path) => Parse(RegularFile.ReadAllBytes(path, MAX_FILE_BYTES));

    /// <summary>Whether a failure of <see cref="Read"/> means the file itself is damaged, rather than a passing fault.</summary>
    public static bool IsDamage(Exception e) => e is InvalidDataException or FormatException or JsonException;

    /// <summary>
    /// Writes the text beside the file, flushes it to disk and renames it over the old one, so a crash at
    /// any moment leaves either the old file or the new one, never a torn one.
    /// </summary>
    public static void WriteAtomically(string path, string content) => AtomicFile.Write(path, UTF8_NO_BOM.GetBytes(content));

    private static void Apply(LocalData d, JsonProperty member)
    {
        switch (member.Name)
        {
            case "levelNum": d.levelNum = ReadInt32(member); break;
            case "hintsCount": d.hintsCount = ReadInt32(member); break;
            case "dailyRewardReceivedTime": d.dailyRewardReceivedTime = ReadInt64(member); break;
            case "sessionCount": d.sessionCount = ReadInt32(member); break;
            case "firstSessionTime": d.firstSessionTime = ReadInt64(member); break;
            case "appOpenAdShownTime": d.appOpenAdShownTime = ReadInt64(member); break;
            case "isSFXOn": d.isSFXOn = ReadBoolean(member); break;
            case "isVibrationOn": d.isVibrationOn = ReadBoolean(member); break;
            case "rateAppDialogShownTime": d.rateAppDialogShownTime = ReadInt64(member); break;
            case "signInDialogShownTime": d.signInDialogShownTime = ReadInt64(member); break;
            case "isRatedApp": d.isRatedApp = ReadBoolean(member); break;
            case "isTutorialDone": d.isTutorialDone = ReadBoolean(member); break;
            case "remoteLevelKeysArray": d.remoteLevelKeysArray = ReadStringArray(member); break;
            case "maxRemoteLevelNum": d.maxRemoteLevelNum = ReadInt32(member); break;
            case "lastRemoteAddressablesFolderName": d.lastRemoteAddressablesFolderName = ReadString(member); break;
            case "langCode": d.langCode = ReadString(member); break;
            case "userID": d.userID = ReadString(member); break;
            case "authP": d.authP = ReadString(member); break;
            case "email": d.email = ReadString(member); break;
            case "localDataLastSaveTime": d.localDataLastSaveTime = ReadInt64(member); break;
            case "cohortNum": d.cohortNum = ReadInt32(member); break;
            case "isConsentDone": d.isConsentDone = ReadBoolean(member); break;
            case "isDataSharingAllowed": d.isDataSharingAllowed = ReadBoolean(member); break;
            default:
                // Members the record does not have are ignored.
                break;
        }
    }

    // A whole number in any JSON form ("5", "5.0", "5e0"): other writers of JSON may print integers so. A
    // fraction or a value out of the field's range is damage.
    private static int ReadInt32(JsonProperty m) =>
        TryReadWhole(m.Value, out var n) && n >= int.MinValue && n <= int.MaxValue ? (int)n : throw WrongType(m, "a 32-bit integer");

    private static long ReadInt64(JsonProperty m) =>
        TryReadWhole(m.Value, out var n) && n >= long.MinValue && n <= long.MaxValue ? (long)n : throw WrongType(m, "a 64-bit integer");

    // Exact on the number's text, so neither a tiny fraction (1e-400) nor a huge power of ten is rounded into range.
    private static bool TryReadWhole(JsonElement value, out decimal whole)
    {
        whole = 0;
        if (value.ValueKind != JsonValueKind.Number)
        {
            return false;
        }

        if (value.TryGetInt64(out var n))
        {
            whole = n;
            return true;
        }

        var text = value.GetRawText();
        var e = text.AsSpan().IndexOfAny('e', 'E');
        var mantissa = e < 0 ? text.AsSpan() : text.AsSpan(0, e);
        var exponent = 0;
        if (e >= 0 && !int.TryParse(text.AsSpan(e + 1), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out exponent))
        {
            return false;
        }

        var isNegative = mantissa.StartsWith("-");
        var digits = (isNegative ? mantissa[1..] : mantissa).ToString();
        var dot = digits.IndexOf('.', StringComparison.Ordinal);
        var fractionLength = dot < 0 ? 0 : digits.Length - dot - 1;
        digits = digits.Replace(".", "", StringComparison.Ordinal).TrimStart('0');
        var shift = (long)exponent - fractionLength;
        if (digits.Length == 0)
        {
            return true;
        }

        if (shift < 0)
        {
            // The digits that fall behind the point must all be zeros.
            if (-shift >= digits.Length || digits.AsSpan((int)(digits.Length + shift)).ContainsAnyExcept('0'))
            {
                return false;
            }

            digits = digits[..(int)(digits.Length + shift)];
            shift = 0;
        }

        // Past 19 digits no field can hold it.
        if (digits.Length + shift > 20)
        {
            return false;
        }

        whole = decimal.Parse(digits + new string('0', (int)shift), System.Globalization.CultureInfo.InvariantCulture);
        whole = isNegative ? -whole : whole;
        return true;
    }

    private static bool ReadBoolean(JsonProperty m) => m.Value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw WrongType(m, "a boolean"),
    };

    private static string ReadString(JsonProperty m) =>
        m.Value.ValueKind == JsonValueKind.String ? m.Value.GetString()! : throw WrongType(m, "a string");

    private static string[] ReadStringArray(JsonProperty m)
    {
        if (m.Value.ValueKind != JsonValueKind.Array)
        {
            throw WrongType(m, "an array of strings");
        }

        var result = new string[m.Value.GetArrayLength()];
        var i = 0;
        foreach (var item in m.Value.EnumerateArray())
        {
            result[i++] = item.ValueKind == JsonValueKind.String ? item.GetString()! : throw WrongType(m, "an array of strings");
        }

        return result;
    }

    private static FormatException WrongType(JsonProperty m, string expected) =>
        new($"Member '{m.Name}' holds a JSON {m.Value.ValueKind}, not {expected}.");
}
