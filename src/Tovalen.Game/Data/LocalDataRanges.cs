using System.Globalization;
using Tovalen.Game.Assets;

namespace Tovalen.Game.Data;

/// <summary>
/// Sane ranges for the values a save file brings in: a value outside its range is brought into it where it
/// enters, with a log line naming the field, so no later rule meets a number it cannot play with.
/// </summary>
internal static class LocalDataRanges
{
    public const int MIN_LEVEL_NUM = 1;
    public const int MIN_COHORT = 1;
    public const int MAX_COHORT = 10;

    private static readonly string[] AUTH_PROVIDERS = ["", "fb", "g", "a"];

    /// <summary>Brings every field of a record just read into range; returns whether anything changed.</summary>
    public static bool Apply(LocalData d, Action<string> log)
    {
        var fresh = new LocalData();
        var changed = false;
        if (d.levelNum < MIN_LEVEL_NUM)
        {
            log(OutOfRange("levelNum", d.levelNum, MIN_LEVEL_NUM));
            d.levelNum = MIN_LEVEL_NUM;
            changed = true;
        }

        if (d.hintsCount < 0)
        {
            log(OutOfRange("hintsCount", d.hintsCount, fresh.hintsCount));
            d.hintsCount = fresh.hintsCount;
            changed = true;
        }

        if (d.sessionCount < 0)
        {
            log(OutOfRange("sessionCount", d.sessionCount, fresh.sessionCount));
            d.sessionCount = fresh.sessionCount;
            changed = true;
        }

        if (d.maxRemoteLevelNum < 1 || d.maxRemoteLevelNum > CatalogueKeys.MAX_LEVEL_NUM)
        {
            log(OutOfRange("maxRemoteLevelNum", d.maxRemoteLevelNum, fresh.maxRemoteLevelNum));
            d.maxRemoteLevelNum = fresh.maxRemoteLevelNum;
            changed = true;
        }

        // A catalogue kept by an older game may hold anything; only the keys a catalogue is read to are kept.
        var keys = CatalogueKeys.Keep(d.remoteLevelKeysArray, out var dropped);
        if (dropped > 0)
        {
            log(string.Format(CultureInfo.InvariantCulture, "remoteLevelKeysArray: {0} of {1} keys are not pack keys in order; {2} kept", dropped, d.remoteLevelKeysArray.Length, keys.Length));
            d.remoteLevelKeysArray = keys;
            changed = true;
        }

        if (d.cohortNum != fresh.cohortNum && (d.cohortNum < MIN_COHORT || d.cohortNum > MAX_COHORT))
        {
            log(OutOfRange("cohortNum", d.cohortNum, fresh.cohortNum));
            d.cohortNum = fresh.cohortNum;
            changed = true;
        }

        // Only a code the game has a language for: anything else would blank every text or reach a file path.
        if (Array.IndexOf(LanguageList.LANG_CODES_ARRAY, d.langCode) < 0)
        {
            log(OutOfRange("langCode", Quoted(d.langCode), Quoted(fresh.langCode)));
            d.langCode = fresh.langCode;
            changed = true;
        }

        if (Array.IndexOf(AUTH_PROVIDERS, d.authP) < 0)
        {
            log(OutOfRange("authP", Quoted(d.authP), Quoted(fresh.authP)));
            d.authP = fresh.authP;
            changed = true;
        }

        return changed;
    }

    // Short and printable, so a hostile value cannot flood or forge log lines.
    private static string Quoted(string value)
    {
        var shown = value.Length > 40 ? value[..40] + "..." : value;
        return "\"" + string.Concat(shown.Select(c => char.IsControl(c) ? '?' : c)) + "\"";
    }

    private static string OutOfRange(string field, object value, object used)
        => string.Format(CultureInfo.InvariantCulture, "The save file's {0} {1} is out of range; {2} is used instead.", field, value, used);
}
