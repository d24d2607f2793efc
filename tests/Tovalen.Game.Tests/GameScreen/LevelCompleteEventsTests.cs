/*
 * Checks which analytics and attribution events a won level sends for a given picture number.
 * LevelCompleteEvents.Send is called directly with the running game's services, so the number need
 * not match the level the rig is playing.
 */
using System.Numerics;
using Tovalen.Game.Core;
using Tovalen.Game.GameScreen;
using Tovalen.Game.Services;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class LevelCompleteEventsTests
{
    [Theory]
    [InlineData(100, true, null)]
    [InlineData(50, true, AttributionEventSettings.ADJUST_EVENT_PUZZLE_50_COMPLETED)]
    [InlineData(49, false, null)]
    [InlineData(1, false, AttributionEventSettings.ADJUST_EVENT_FIRST_PUZZLE_COMPLETED)]
    [InlineData(1500, true, AttributionEventSettings.ADJUST_EVENT_PUZZLE_1500_COMPLETED)]
    public void A_won_level_logs_its_events_by_the_played_pictures_number(int assetLevelNum, bool isMultipleEvent, string? milestone)
    {
        using var rig = new GameScreenRig(new[] { new Vector2(100f, 100f) });
        // Starting the game may already have recorded calls; they are dropped because the list is
        // compared whole at the end.
        rig.Attribution.Calls.Clear();
        LevelCompleteEvents.Send(rig.Game.Firebase, rig.Game.Adjust, assetLevelNum);

        var complete = Assert.Single(rig.Analytics.Named(LevelCompleteEvents.PUZZLE_COMPLETE_EVENT));
        Assert.Equal(LevelCompleteEvents.PUZZLE_NUMBER_PARAMETER, Assert.Single(complete.Parameters).Name);
        Assert.Equal(isMultipleEvent ? 1 : 0, rig.EventCount($"puzzle_{assetLevelNum}_completed"));

        var expected = new List<string> { "event " + rig.Game.Main.settings.Get(AttributionEventSettings.ADJUST_EVENT_PUZZLE_COMPLETED) };
        if (milestone != null)
        {
            expected.Add("event " + rig.Game.Main.settings.Get(milestone));
        }

        // Order counts: the general completion event comes first, then the milestone if there is
        // one. Number 100 has its own analytics event but no milestone, so just one call is
        // expected.
        Assert.Equal(expected, rig.Attribution.Calls);
    }
}
