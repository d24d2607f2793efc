/*
 * Plays levels with AutoPlayer, whose touches for each sixtieth of a second are fed to the host as
 * that frame's input. The tests then read the remaining count and the hit and miss events.
 */
using System.Numerics;
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class AutoPlayerTests
{
    [Fact]
    public void The_automatic_player_finds_one_difference_every_six_tenths_of_a_second_and_wins_the_level()
    {
        using var rig = new GameScreenRig(new[] { new Vector2(100f, 100f), new Vector2(800f, 450f), new Vector2(472.5f, 270f) });
        var player = new AutoPlayer(rig.Screen);
        var found = new List<int>();
        // Three finds at 0.6 seconds take 1.8 seconds, or 108 frames, so 120 leave a small margin
        // and still end a stuck run.
        for (var frame = 0; frame < 120 && rig.Screen.isGameActive; frame++)
        {
            rig.Host.Frame(player.NextTouches(1f / 60f));
            // A count is noted when it changes, so two differences found in one frame would leave
            // a gap in the list.
            if (found.Count == 0 || found[^1] != rig.Sources.GetItemsRemainingCount())
            {
                found.Add(rig.Sources.GetItemsRemainingCount());
            }
        }

        // Through the real touch path: every tap a hit, no misses, and the last one wins.
        Assert.Equal(new[] { 3, 2, 1, 0 }, found);
        Assert.Equal(3, rig.EventCount(PicDisplayPanels.CORRECT_SPOT_EVENT));
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        Assert.Equal(2, rig.Main.dataManager.GetLevelNum());
    }

    [Fact]
    public void The_automatic_player_taps_the_difference_where_it_shows_when_zoomed_in()
    {
        var spot = new Vector2(250f, 150f);
        using var rig = new GameScreenRig(new[] { spot, new Vector2(900f, 500f) });
        rig.Pinch(rig.ScreenPointOf(spot), 100f, 600f);
        var player = new AutoPlayer(rig.Screen);
        // Forty frames are about 0.67 seconds: long enough for one tap, too short for a second at
        // 1.2 seconds.
        for (var frame = 0; frame < 40; frame++)
        {
            rig.Host.Frame(player.NextTouches(1f / 60f));
        }

        Assert.Equal(1, rig.Sources.GetItemsRemainingCount());
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
    }
}
