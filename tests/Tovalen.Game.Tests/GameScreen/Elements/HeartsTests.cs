/*
 * Checks how the heart row empties, refills and reports running out. DecreaseHeart and
 * RestoreHeart act on the row, while the rig counts the HeartsOut events raised by the LevelHearts
 * rules behind it.
 */
namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class HeartsTests
{
    [Fact]
    public void Wrong_taps_empty_hearts_right_to_left_and_the_third_calls_back_once()
    {
        using var rig = new ElementsRig();
        var hearts = rig.Hearts;
        hearts.StartLevel();
        Assert.Equal(new[] { -1.3f, 0f, 1.3f }, hearts.heartList.Select(h => h.Owner.LocalPosition.X));

        var emptied = new List<string>();
        // One tap more than there are hearts: the fourth leaves "ooo" as it is and must not raise
        // HeartsOut a second time.
        for (var i = 0; i < 4; i++)
        {
            hearts.DecreaseHeart();
            emptied.Add(string.Concat(hearts.heartList.Select(h => h.isEmpty ? "o" : "X")));
        }

        Assert.Equal(new[] { "XXo", "Xoo", "ooo", "ooo" }, emptied);
        Assert.Equal(1, rig.HeartsOutCount);
        Assert.All(hearts.heartList, h => Assert.Same(h.heartEmpty, h.spriteRenderer.Sprite));

        hearts.RestoreHeart();
        Assert.False(hearts.heartList[0].isEmpty);
        Assert.Same(hearts.heartList[0].heartFull, hearts.heartList[0].spriteRenderer.Sprite);
        // With one heart restored, losing it empties the row afresh, so the event is due again and
        // the count goes to 2.
        hearts.DecreaseHeart();
        Assert.Equal(2, rig.HeartsOutCount);

        hearts.Clear();
        Assert.All(hearts.heartList, h => Assert.False(h.isEmpty));
    }

    [Fact]
    public void Restoring_fills_the_leftmost_empty_heart_and_does_nothing_when_all_are_full()
    {
        using var rig = new ElementsRig();
        var hearts = rig.Hearts;
        hearts.StartLevel();
        hearts.RestoreHeart();
        Assert.All(hearts.heartList, h => Assert.False(h.isEmpty));

        // Two losses give full, empty, empty; the restore fills the middle one, which keeps the
        // full hearts together on the left.
        hearts.DecreaseHeart();
        hearts.DecreaseHeart();
        hearts.RestoreHeart();
        Assert.Equal(new[] { false, false, true }, hearts.heartList.Select(h => h.isEmpty));
    }

    [Fact]
    public void Level_1_never_loses_a_heart()
    {
        using var rig = new ElementsRig(levelNum: 1);
        var hearts = rig.Hearts;
        hearts.StartLevel();
        // Three losses would empty the row and raise HeartsOut at a level that counts them.
        for (var i = 0; i < 3; i++)
        {
            hearts.DecreaseHeart();
        }

        Assert.All(hearts.heartList, h => Assert.False(h.isEmpty));
        Assert.Equal(0, rig.HeartsOutCount);
    }
}
