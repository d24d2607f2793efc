using System.Globalization;

namespace Tovalen.Game.Data;

/// <summary>
/// Sane ranges for the values a save file brings in: a value outside its range is brought into it where it
/// enters, with a log line naming the field, so no later rule meets a number it cannot play with.
/// </summary>
internal static class LocalDataRanges
{
    public const int MIN_LEVEL_NUM = 1;

    /// <summary>Brings every field of a record just read into range; returns whether anything changed.</summary>
    public static bool Apply(LocalData d, Action<string> log)
    {
        var changed = false;
        if (d.levelNum < MIN_LEVEL_NUM)
        {
            log(OutOfRange("levelNum", d.levelNum, MIN_LEVEL_NUM));
            d.levelNum = MIN_LEVEL_NUM;
            changed = true;
        }

        return changed;
    }

    private static string OutOfRange(string field, object value, object used)
        => string.Format(CultureInfo.InvariantCulture, "The save file's {0} {1} is out of range; {2} is used instead.", field, value, used);
}
