/*
 * Checks the rules of a level in play directly on LevelSession, with no host, scene or frames. A
 * test starts a level from a list of positions, sends taps or hints, then reads the session's
 * state and the events it raised. The clock and the hearts are started apart from the positions,
 * through session.Clock and session.Hearts, so a test sets up just the part it needs. Time moves
 * by calls to Clock.Advance, and the random draw for hints is handed in as a function, which keeps
 * results repeatable.
 */
using System.Numerics;
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class LevelSessionTests
{
    /// <summary>
    /// FIRST and SECOND lie over 500 pixels apart, so with a reach of 70 a tap on one cannot touch
    /// the other.
    /// </summary>
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);

    /// <summary>
    /// The reach is a circle that includes its edge: (42, 56) is exactly 70 away (1764 + 3136 =
    /// 4900) and hits, while (42.01, 56.01) falls just outside.
    /// </summary>
    public static TheoryData<Vector2[], Vector2, Vector2?> HitCases => new()
    {
        // positions in file order, tapped picture point, the difference found (null: a miss)
        { new[] { FIRST }, FIRST + new Vector2(70f, 0f), FIRST },
        { new[] { FIRST }, FIRST + new Vector2(0f, -70.01f), null },
        { new[] { FIRST }, FIRST + new Vector2(42f, 56f), FIRST },
        { new[] { FIRST }, FIRST + new Vector2(42.01f, 56.01f), null },

        // Both within reach: the first in the file wins, not the nearer one.
        { new[] { new Vector2(500f, 270f), new Vector2(400f, 270f) }, new Vector2(440f, 270f), new Vector2(500f, 270f) },
        { new[] { new Vector2(400f, 270f), new Vector2(500f, 270f) }, new Vector2(460f, 270f), new Vector2(400f, 270f) },

        // Out of reach of the first, so the later one is found.
        { new[] { new Vector2(300f, 270f), new Vector2(500f, 270f) }, new Vector2(440f, 270f), new Vector2(500f, 270f) },
        { Array.Empty<Vector2>(), FIRST, null },
    };

    [Theory]
    [MemberData(nameof(HitCases))]
    public void A_tap_finds_the_first_difference_in_file_order_within_seventy_pixels(Vector2[] positions, Vector2 tap, Vector2? expected)
    {
        var session = NewSession();
        session.StartLevel(positions);

        var isHit = session.TryFindDifferenceAt(tap, out var found);

        Assert.Equal(expected.HasValue, isHit);
        // The expected remainder keeps file order, so a hit must take out one entry without
        // reordering the others, and a miss must leave the list as it was.
        var left = positions.ToList();
        if (expected is { } difference)
        {
            Assert.Equal(difference, found);
            left.Remove(difference);
        }

        Assert.Equal(left, session.differencesLeft);
    }

    [Fact]
    public void Each_level_start_takes_its_own_copy_of_the_positions()
    {
        var positions = new List<Vector2> { FIRST, SECOND };
        var session = NewSession();
        session.StartLevel(positions);
        Assert.True(session.TryFindDifferenceAt(FIRST, out _));

        // The find shortened the session's list. If that list were the caller's own, FIRST would
        // be missing here and from the second start.
        Assert.Equal(new[] { FIRST, SECOND }, positions);
        session.StartLevel(positions);
        Assert.Equal(new[] { FIRST, SECOND }, session.differencesLeft);
    }

    [Fact]
    public void The_last_find_is_reported_before_the_win_which_is_raised_once()
    {
        var session = NewSession();
        var heard = new List<string>();
        session.DifferenceFound += (at, _) => heard.Add("found " + at.X);
        session.Won += () => heard.Add("won");
        session.StartLevel(new[] { FIRST, SECOND });

        session.TryFindDifferenceAt(SECOND, out _);
        session.TryFindDifferenceAt(FIRST, out _);
        // FIRST is already gone, so this tap and the next are misses on an emptied level. A win
        // check made on every tap, not just on a find, would raise the win again here.
        session.TryFindDifferenceAt(FIRST, out _);
        session.TryFindDifferenceAt(new Vector2(500f, 100f), out _);

        Assert.Equal(new[] { "found 700", "found 200", "won" }, heard);
        Assert.True(session.CheckIfAllItemsFound());
    }

    [Fact]
    public void A_level_without_differences_is_never_won_and_shows_no_hint()
    {
        var session = NewSession();
        var won = 0;
        session.Won += () => won++;
        session.StartLevel(Array.Empty<Vector2>());

        Assert.False(session.TryFindDifferenceAt(FIRST, out _));
        Assert.False(session.CheckIfShowHintAllowed());
        // An index of -1 asks for a random draw, but with nothing left there is no index to draw,
        // so the call has to refuse.
        Assert.False(session.TryShowHint(-1, out _));
        Assert.False(session.isHintActive);
        Assert.Equal(0, won);
    }

    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(-1, 2, 2)]
    [InlineData(-1, 0, 0)]
    public void A_hint_goes_to_the_index_given_or_to_the_random_draw_among_those_left(int index, int drawn, int expectedIndex)
    {
        var positions = new[] { FIRST, SECOND, new Vector2(900f, 500f) };
        var draws = new List<int>();
        // The draw records the count it is offered. In the row (0, 2, 0) it would lead to index 2,
        // so a hint at index 0 proves that a given index bypasses it.
        var session = new LevelSession(count =>
        {
            draws.Add(count);
            return drawn;
        });
        session.StartLevel(positions);

        Assert.True(session.TryShowHint(index, out var hinted));

        Assert.Equal(positions[expectedIndex], hinted);
        Assert.True(session.isHintActive);
        Assert.False(session.CheckIfShowHintAllowed());
        Assert.Equal(index == -1 ? new[] { 3 } : Array.Empty<int>(), draws);
    }

    [Fact]
    public void Any_find_ends_the_hint_and_the_hinted_difference_stays_to_be_hinted_again()
    {
        var session = NewSession();
        var ended = new List<bool>();
        session.DifferenceFound += (_, wasHintActive) => ended.Add(wasHintActive);
        session.StartLevel(new[] { FIRST, SECOND });
        session.TryShowHint(1, out _);

        // This point is about 300 pixels or more from both differences, a plain miss, which must
        // leave the hint on.
        Assert.False(session.TryFindDifferenceAt(new Vector2(500f, 100f), out _));
        Assert.True(session.isHintActive);
        session.TryFindDifferenceAt(FIRST, out _);

        // The event reports the hint as it was before the find, although isHintActive is already
        // false once the call returns.
        Assert.Equal(new[] { true }, ended);
        Assert.False(session.isHintActive);
        Assert.Equal(new[] { SECOND }, session.differencesLeft);
        Assert.True(session.CheckIfShowHintAllowed());
    }

    [Fact]
    public void Clearing_and_starting_a_level_drop_the_hint()
    {
        var session = NewSession();
        session.StartLevel(new[] { FIRST, SECOND });
        session.TryShowHint(0, out _);
        session.Clear();
        Assert.False(session.isHintActive);
        Assert.Empty(session.differencesLeft);

        session.StartLevel(new[] { FIRST });
        session.TryShowHint(0, out _);
        // No Clear comes first this time, so the start itself has to drop the hint.
        session.StartLevel(new[] { FIRST });
        Assert.False(session.isHintActive);
    }

    /// <summary>
    /// After 29.5 of 120 seconds, 90.5 are left. The penalty makes that 60.5, and the clock is
    /// expected to show the whole second 61; in heart mode the 90.5 stays untouched and one of
    /// three hearts goes.
    /// </summary>
    [Theory]
    [InlineData(false, 61f, 3)]
    [InlineData(true, 90.5f, 2)]
    public void A_wrong_tap_costs_thirty_seconds_or_in_heart_mode_the_rightmost_heart(bool isHeartMode, float expectedSeconds, int expectedFullHearts)
    {
        var session = NewSession();
        session.SetIsHeartModeActive(isHeartMode);
        session.Clock.StartLevel(5, 120f);
        session.Hearts.StartLevel(5);
        session.Clock.Advance(29.5f);

        session.DecreaseTimeOrHeart();

        Assert.Equal(expectedSeconds, session.Clock.currentSeconds);
        Assert.Equal(expectedFullHearts, Enumerable.Range(0, LevelHearts.HEART_COUNT).Count(i => !session.Hearts.IsEmpty(i)));
        Assert.False(session.Hearts.IsEmpty(0));
    }

    [Fact]
    public void Running_out_of_time_or_of_hearts_is_the_session_lost()
    {
        var session = NewSession();
        var lost = 0;
        session.Lost += () => lost++;
        session.Clock.StartLevel(5, 10f);
        session.Clock.Advance(11f);
        Assert.Equal(1, lost);

        session.SetIsHeartModeActive(true);
        session.Hearts.StartLevel(5);
        for (var i = 0; i < LevelHearts.HEART_COUNT; i++)
        {
            session.DecreaseTimeOrHeart();
        }

        // One loss came from the clock and just one from the hearts, so the wrong taps before the
        // last heart raised nothing.
        Assert.Equal(2, lost);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_calm_mode_the_clock_stands_still_however_it_is_resumed_and_nothing_is_lost_until_it_is_off(bool isHeartMode)
    {
        var session = NewSession();
        var lost = 0;
        session.Lost += () => lost++;
        session.SetIsHeartModeActive(isHeartMode);
        session.Clock.StartLevel(5, 10f);
        session.Hearts.StartLevel(5);
        session.SetIsCalm(true);

        session.Clock.SetIsRunning(true);
        session.Clock.Advance(11f);
        // One tap more than there are hearts, and at thirty seconds each also more than the ten on
        // the clock, so either mode would be lost if calm did not hold.
        for (var i = 0; i < LevelHearts.HEART_COUNT + 1; i++)
        {
            session.DecreaseTimeOrHeart();
        }

        Assert.Equal((0, 10f, false), (lost, session.Clock.currentSeconds, session.Hearts.IsEmpty(LevelHearts.HEART_COUNT - 1)));

        // The clock runs again without another SetIsRunning call, and its end loses the level in
        // heart mode too.
        session.SetIsCalm(false);
        session.Clock.Advance(11f);
        Assert.Equal(1, lost);
    }

    /// <summary>
    /// Random hints from this session go to the first difference left, whatever the count.
    /// </summary>
    private static LevelSession NewSession() => new(_ => 0);
}
