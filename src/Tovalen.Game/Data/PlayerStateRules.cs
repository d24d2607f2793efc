namespace Tovalen.Game.Data;

/// <summary>The time rules that decide when a prompt or an app-open advertisement may appear; times are Unix seconds.</summary>
internal static class PlayerStateRules
{
    public const long SECONDS_PER_DAY = 86_400;

    /// <summary>Fourteen days between two showings of the rate-app dialog or the sign-in prompt.</summary>
    public const long PROMPT_INTERVAL_SECONDS = 1_209_600;

    public const int APP_OPEN_AD_FIRST_SESSION = 3;

    public const float APP_OPEN_AD_WAIT_HOURS = 24f;

    private const long MIN_UNIX_SECONDS = -62_135_596_800;
    private const long MAX_UNIX_SECONDS = 253_402_300_799;

    /// <summary>
    /// True when now is later than the last showing and falls on another day of the year in the local zone.
    /// Only the day numbers are compared, not the years.
    /// </summary>
    public static bool CanShowDailyReward(long now, long shownTime, TimeZoneInfo localZone)
    {
        if (now <= shownTime)
        {
            return false;
        }

        // A stamp from a damaged file may lie outside the calendar; it still counts as long ago.
        var nowLocal = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(now, MIN_UNIX_SECONDS, MAX_UNIX_SECONDS)), localZone);
        var shownLocal = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(shownTime, MIN_UNIX_SECONDS, MAX_UNIX_SECONDS)), localZone);
        return nowLocal.DayOfYear != shownLocal.DayOfYear;
    }

    /// <summary>From the third session on, 24 hours after the first session and 24 hours after the last one shown.</summary>
    public static bool CanShowAppOpenAd(long now, int sessionCount, long firstSessionTime, long shownTime)
        => sessionCount >= APP_OPEN_AD_FIRST_SESSION
            && HoursSince(now, firstSessionTime) >= APP_OPEN_AD_WAIT_HOURS
            && HoursSince(now, shownTime) >= APP_OPEN_AD_WAIT_HOURS;

    /// <summary>True once more than fourteen days have passed since the last showing.</summary>
    public static bool HasPromptIntervalPassed(long now, long shownTime)
        => (double)now - shownTime > PROMPT_INTERVAL_SECONDS;

    // Single precision on purpose: whole seconds up to 2^24 are exact, so 86,399 s stays below 24 hours.
    // The difference goes through double so a damaged stamp cannot overflow it.
    private static float HoursSince(long now, long then) => (float)((double)now - then) / 3600f;
}
