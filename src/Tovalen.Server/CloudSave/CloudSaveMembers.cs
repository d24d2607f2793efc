using System.Text.Json;
using Tovalen.Server.Storage;

namespace Tovalen.Server.CloudSave;

/// <summary>The members the cloud-save client sends and reads, and what the server accepts in them.</summary>
internal static class CloudSaveMembers
{
    public const string USER_ID = "usrID";
    public const string AUTH_P = "authP";
    public const string APP_ID = "appID";
    public const string LEVEL_NUM = "idx";
    public const string HINTS = "hints";
    public const string LAST_UPDATE_TIME = "lastUpdatedtime";

    /// <summary>Calm mode, true or false: newer than the other members, so older games neither send nor read it.</summary>
    public const string CALM_MODE = "calm";

    /// <summary>In a save's answer: the members the save carried that the server did not take, its copy being newer.</summary>
    public const string KEPT = "kept";

    public const int MAX_USER_ID_LENGTH = 256;
    public const int MAX_CODE_LENGTH = 64;

    /// <summary>
    /// The checks run in order and stop at the first failure, so the error names one member. The
    /// account stays default unless all three texts pass.
    /// </summary>
    public static bool TryReadAccount(JsonElement root, out AccountKey account, out string error)
    {
        account = default;
        if (!TryReadText(root, USER_ID, MAX_USER_ID_LENGTH, out var userId, out error)
            || !TryReadText(root, AUTH_P, MAX_CODE_LENGTH, out var authP, out error)
            || !TryReadText(root, APP_ID, MAX_CODE_LENGTH, out var appId, out error))
        {
            return false;
        }

        account = new AccountKey(userId, authP, appId);
        return true;
    }

    /// <summary>
    /// The level number and hint count the save carries (the client reads them back as 32-bit integers, so
    /// nothing larger is kept), its calm mode (true or false) and its "lastUpdatedtime". Members it does not carry
    /// stay null.
    /// </summary>
    public static bool TryReadChanges(JsonElement root, out CloudCopy changes, out string error)
    {
        changes = CloudCopy.EMPTY;
        if (!TryReadWhole(root, LEVEL_NUM, int.MinValue, int.MaxValue, out var levelNum, out error)
            || !TryReadWhole(root, HINTS, int.MinValue, int.MaxValue, out var hints, out error)
            || !TryReadWhole(root, LAST_UPDATE_TIME, long.MinValue, long.MaxValue, out var lastUpdate, out error)
            || !TryReadFlag(root, CALM_MODE, out var calm, out error))
        {
            return false;
        }

        changes = new CloudCopy(levelNum, hints, lastUpdate, calm);
        return true;
    }

    /// <summary>The copy as "/getData" answers it: only the members held, in the client's order.</summary>
    public static void Write(Utf8JsonWriter writer, CloudCopy copy)
    {
        if (copy.LevelNum is { } levelNum)
        {
            writer.WriteNumber(LEVEL_NUM, levelNum);
        }

        if (copy.Hints is { } hints)
        {
            writer.WriteNumber(HINTS, hints);
        }

        if (copy.LastUpdatedTime is { } lastUpdate)
        {
            writer.WriteNumber(LAST_UPDATE_TIME, lastUpdate);
        }

        if (copy.CalmMode is { } calm)
        {
            writer.WriteBoolean(CALM_MODE, calm);
        }
    }

    /// <summary>
    /// The members of <paramref name="changes"/> that <paramref name="held"/> (the copy after the save) does not
    /// hold as sent: a copy stamped later kept its own values. Empty when the save landed whole.
    /// </summary>
    public static IReadOnlyList<string> NotTaken(CloudCopy changes, CloudCopy held)
    {
        var kept = new List<string>(3);
        if (changes.LevelNum is { } levelNum && held.LevelNum != levelNum)
        {
            kept.Add(LEVEL_NUM);
        }

        if (changes.Hints is { } hints && held.Hints != hints)
        {
            kept.Add(HINTS);
        }

        if (changes.CalmMode is { } calm && held.CalmMode != calm)
        {
            kept.Add(CALM_MODE);
        }

        return kept;
    }

    private static bool TryReadText(JsonElement root, string name, int maxLength, out string value, out string error)
    {
        value = "";
        if (!root.TryGetProperty(name, out var member) || member.ValueKind != JsonValueKind.String)
        {
            error = $"\"{name}\" must be a text.";
            return false;
        }

        if (!TextInput.TryRead(member, out value))
        {
            error = $"\"{name}\" must be Unicode text without NUL characters.";
            return false;
        }

        if (value.Length == 0 || value.Length > maxLength)
        {
            error = $"\"{name}\" must be 1 to {maxLength} characters long.";
            return false;
        }

        error = "";
        return true;
    }

    private static bool TryReadFlag(JsonElement root, string name, out bool? value, out string error)
    {
        value = null;
        error = "";
        if (!root.TryGetProperty(name, out var member))
        {
            return true;
        }

        if (member.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
        {
            error = $"\"{name}\" must be true or false.";
            return false;
        }

        value = member.GetBoolean();
        return true;
    }

    /// <summary>
    /// True means "nothing wrong", not "found": an absent member succeeds with a null value, and
    /// callers tell the two apart by that null.
    /// </summary>
    private static bool TryReadWhole(JsonElement root, string name, long min, long max, out long? value, out string error)
    {
        value = null;
        error = "";
        if (!root.TryGetProperty(name, out var member))
        {
            return true;
        }

        // An explicit JSON null is refused, unlike an absent member, and so are 1.5 and "5" in
        // quotes. With the 32-bit bounds 2147483647 passes and 2147483648 is refused; a number
        // beyond 64 bits already fails in TryGetInt64.
        if (member.ValueKind != JsonValueKind.Number || !member.TryGetInt64(out var whole) || whole < min || whole > max)
        {
            error = $"\"{name}\" must be a whole number from {min} to {max}.";
            return false;
        }

        value = whole;
        return true;
    }
}
