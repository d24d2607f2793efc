/*
 * Checks when the game may show a daily reward, an advert, a prompt or the tutorial, and how
 * cohort, session and cloud changes reach the record. Each test launches a headless game from a
 * hand-built record, then questions or changes it through the game's data and progress objects.
 * The answers rest on stamps in Unix seconds and on the host's wall clock, which starts at a fixed
 * moment and which the daily reward tests move by hand.
 */
using Tovalen.Game.Data;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

public sealed class DataManagerRulesTests
{
    private static readonly DateTimeOffset NOW = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    // Five hours east of UTC: local midnight is 19:00 UTC, so local and UTC days part in the evening.
    private static readonly TimeZoneInfo EAST_5 = TimeZoneInfo.CreateCustomTimeZone("Test/East5", TimeSpan.FromHours(5), "East 5", "East 5");

    /// <summary>
    /// Columns are the stamp, the present moment (both local, UTC+5) and the answer. 00:30 to 23:30
    /// on 15 March crosses a UTC midnight but stays one local day, so it is refused. The rule
    /// compares days of the year: 1 March is day 60 in both 2025 and 2026, hence false, while 31
    /// December is day 366 in 2024 and 365 in 2025, hence true. A stamp later than now is refused
    /// even on another day.
    /// </summary>
    public static TheoryData<string, string, bool> DailyRewardCases => new()
    {
        { "2026-03-14T23:59:00", "2026-03-15T00:01:00", true },
        { "2026-03-15T11:50:00", "2026-03-15T12:00:00", false },
        { "2026-03-15T00:30:00", "2026-03-15T23:30:00", false },
        { "2026-03-16T09:00:00", "2026-03-15T12:00:00", false },
        { "2026-03-15T12:00:00", "2026-03-15T12:00:00", false },
        { "2025-03-01T10:00:00", "2026-03-01T10:00:00", false },
        { "2025-12-31T23:00:00", "2026-01-01T08:00:00", true },
        { "2024-12-31T20:00:00", "2025-12-31T20:00:00", true },
    };

    private static HeadlessHost Start(LocalData record, TimeZoneInfo? zone = null)
        => SavedRecordLaunch.Start(record, new HeadlessOptions { StartTime = NOW, TimeZone = zone ?? TimeZoneInfo.Utc });

    /// <summary>
    /// The parsed time has no kind, so GetUtcOffset reads it as a time in the given zone and the
    /// machine's own zone plays no part. In EAST_5, 2026-03-15T00:01 becomes 2026-03-14T19:01 UTC.
    /// </summary>
    private static long LocalToUnix(string local, TimeZoneInfo zone)
    {
        var wall = DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture);
        return new DateTimeOffset(wall, zone.GetUtcOffset(wall)).ToUnixTimeSeconds();
    }

    [Theory]
    [MemberData(nameof(DailyRewardCases))]
    public void The_daily_reward_waits_for_another_local_day_of_the_year(string shownLocal, string nowLocal, bool expected)
    {
        using var host = Start(new LocalData { dailyRewardReceivedTime = LocalToUnix(shownLocal, EAST_5) }, EAST_5);
        var data = host.Game.Data;
        host.WallClock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(LocalToUnix(nowLocal, EAST_5));

        Assert.Equal(expected, data.CheckIfCanShowDailyReward());
    }

    [Fact]
    public void Stamping_the_daily_reward_closes_it_until_the_next_local_day()
    {
        using var host = Start(new LocalData(), EAST_5);
        var data = host.Game.Data;
        host.WallClock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(LocalToUnix("2026-06-01T18:00:00", EAST_5));

        data.SetDailyRewardReceivedDate();
        host.WallClock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(LocalToUnix("2026-06-01T23:59:59", EAST_5));
        Assert.False(data.CheckIfCanShowDailyReward());
        // This second reaches local midnight, which is only 19:00 UTC on the same UTC date, so a
        // comparison of UTC days would still refuse here.
        host.WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(data.CheckIfCanShowDailyReward());
    }

    /// <summary>
    /// Both stamps lie below -62,135,596,800, the earliest second DateTimeOffset can hold, so
    /// converting them directly would throw. The check has to answer true instead.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue)]
    [InlineData(-70_000_000_000)]
    public void A_daily_reward_stamp_outside_the_calendar_counts_as_long_ago(long stamp)
    {
        using var host = Start(new LocalData { dailyRewardReceivedTime = stamp });
        var data = host.Game.Data;

        Assert.True(data.CheckIfCanShowDailyReward());
    }

    /// <summary>
    /// Three conditions must hold together: at least 3 sessions, a first session at least 86,400
    /// seconds ago, and a last advert at least as long ago. Exactly 86,400 passes and 86,399 fails.
    /// A null is stored as 0, meaning never shown; -600 puts the last advert ten minutes ahead of
    /// the clock, which refuses.
    /// </summary>
    [Theory]
    [InlineData(3, 25 * 3600, null, true)]
    [InlineData(3, 23 * 3600, null, false)]
    [InlineData(2, 25 * 3600, null, false)]
    [InlineData(0, 25 * 3600, null, false)]
    [InlineData(3, 86_400, null, true)]
    [InlineData(3, 86_399, null, false)]
    [InlineData(40, 30 * 86_400, 86_400L, true)]
    [InlineData(40, 30 * 86_400, 86_399L, false)]
    [InlineData(40, 30 * 86_400, -600L, false)]
    public void App_open_ads_start_with_the_third_session_and_come_at_most_once_a_day(int sessions, long sinceFirst, long? sinceShown, bool expected)
    {
        var now = NOW.ToUnixTimeSeconds();
        using var host = Start(new LocalData
        {
            sessionCount = sessions,
            firstSessionTime = now - sinceFirst,
            appOpenAdShownTime = sinceShown is { } s ? now - s : 0,
        });
        var data = host.Game.Data;

        Assert.Equal(expected, data.CheckIfCanShowAppOpenAd());
    }

    /// <summary>
    /// 14 × 86,400 is 1,209,600, and that exact age is still refused, unlike the one-day limit for
    /// adverts, which passes when just reached. A stamp five seconds ahead is refused too.
    /// </summary>
    [Theory]
    [InlineData(false, 1_209_600, false)]
    [InlineData(false, 1_209_601, true)]
    [InlineData(false, -5, false)]
    [InlineData(true, 1_209_600, false)]
    [InlineData(true, 1_209_601, true)]
    [InlineData(true, -5, false)]
    public void Rate_app_and_sign_in_prompts_wait_more_than_fourteen_days(bool isSignIn, long sinceShown, bool expected)
    {
        var shown = NOW.ToUnixTimeSeconds() - sinceShown;
        using var host = Start(new LocalData { rateAppDialogShownTime = shown, signInDialogShownTime = shown });
        var data = host.Game.Data;

        Assert.Equal(expected, isSignIn ? data.CheckIfCanShowSignInDialog() : data.CheckIfCanShowRateAppDialog());
    }

    [Fact]
    public void Prompts_never_shown_may_show_and_stamping_one_closes_only_that_one()
    {
        using var host = Start(new LocalData());
        var data = host.Game.Data;
        Assert.True(data.CheckIfCanShowRateAppDialog());
        Assert.True(data.CheckIfCanShowSignInDialog());

        data.SetRateAppDialogShownTime();

        Assert.False(data.CheckIfCanShowRateAppDialog());
        Assert.True(data.CheckIfCanShowSignInDialog());
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(1, true, false)]
    public void The_tutorial_shows_only_on_level_1_until_done(int level, bool done, bool expected)
    {
        using var host = Start(new LocalData { levelNum = level, isTutorialDone = done });
        var data = host.Game.Data;

        Assert.Equal(expected, data.CheckIfNeedToShowTutorial());
    }

    [Fact]
    public void The_cohort_is_always_1_to_10_and_every_value_occurs()
    {
        using var host = Start(new LocalData());
        var data = host.Game.Data;
        Assert.False(data.CheckIfCohortNumIsSet());

        var seen = new HashSet<int>();
        // With even draws, the chance that one given value is missing after 2000 tries is 0.9 to
        // the power 2000, so a failure here points to the range or the draw, not to bad luck.
        for (var i = 0; i < 2000; i++)
        {
            var cohort = data.SetCohortNum();
            Assert.InRange(cohort, 1, 10);
            Assert.Equal(cohort, data.localData!.cohortNum);
            seen.Add(cohort);
        }

        Assert.Equal(Enumerable.Range(1, 10), seen.Order());
        Assert.True(data.CheckIfCohortNumIsSet());
    }

    [Fact]
    public void Cloud_changes_collapse_to_the_records_latest_values_in_the_order_first_noted()
    {
        using var host = Start(new LocalData { levelNum = 4, hintsCount = 5 });
        var data = host.Game.Data;
        var progress = host.Game.Progress;

        // Hints go 5, 8, then 7, and the level 4, 5, then 6. Each key keeps the place of its first
        // change while its value is overwritten, so hints stays ahead of idx although the level
        // changed last.
        progress.AddHints(3);
        progress.PassOverLevel();
        Assert.True(progress.SpendHint());
        Assert.Equal(7, progress.Hints.Value);
        progress.PassOverLevel();

        Assert.Equal("{\"hints\":7,\"idx\":6}", progress.cloudData.ToJsonString());
        Assert.Equal((6, 7), (data.GetLevelNum(), data.GetHintsCount()));
    }

    [Fact]
    public void Sessions_count_up_and_the_first_one_is_stamped()
    {
        using var host = Start(new LocalData());
        var data = host.Game.Data;

        data.IncrementSessionCount();
        data.SetFirstSessionTime();
        data.IncrementSessionCount();

        Assert.Equal(2, data.GetSessionCount());
        Assert.Equal(NOW.ToUnixTimeSeconds(), data.localData!.firstSessionTime);
    }
}
