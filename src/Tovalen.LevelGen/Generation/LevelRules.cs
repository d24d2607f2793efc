namespace Tovalen.LevelGen.Generation;

/// <summary>What a level number fixes: how many differences it has and how hard they are.</summary>
public static class LevelRules
{
    /// <summary>First of the asset levels that carry ten differences.</summary>
    public const int MIN_TD_LEVEL = 1701;

    /// <summary>Last of the asset levels that carry ten differences.</summary>
    public const int MAX_TD_LEVEL = 2000;

    /// <summary>Levels up to this one are the easy start: big objects, only removals, additions and big recolours.</summary>
    public const int LAST_EASY_LEVEL = 3;

    /// <summary>The level (after the ten-difference mapping) at which scenes and changes reach full difficulty.</summary>
    public const int FULL_DIFFICULTY_LEVEL = 400;

    public static bool IsTenDifferenceLevel(int level) => level >= MIN_TD_LEVEL && level <= MAX_TD_LEVEL;

    /// <summary>10 for asset levels 1701–2000, 5 for every other level.</summary>
    public static int DifferenceCount(int level) => IsTenDifferenceLevel(level) ? 10 : 5;

    /// <summary>The level's place on the difficulty curve: 1701–2000 count as 1–300.</summary>
    public static int CurveLevel(int level) => IsTenDifferenceLevel(level) ? level - (MIN_TD_LEVEL - 1) : level;

    /// <summary>0 for the easy start, then rising linearly to 1 at <see cref="FULL_DIFFICULTY_LEVEL"/> and staying there.</summary>
    public static float Difficulty(int level)
    {
        var n = CurveLevel(level);
        if (n <= LAST_EASY_LEVEL)
        {
            return 0f;
        }

        return Math.Min(1f, (n - LAST_EASY_LEVEL) / (float)(FULL_DIFFICULTY_LEVEL - LAST_EASY_LEVEL));
    }

    public static bool IsEasy(int level) => CurveLevel(level) <= LAST_EASY_LEVEL;
}
