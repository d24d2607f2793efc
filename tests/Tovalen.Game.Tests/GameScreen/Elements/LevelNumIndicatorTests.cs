/*
 * Checks that the indicator takes its number from the saved level when StartLevel is called, and
 * that Clear leaves an empty text.
 */
namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class LevelNumIndicatorTests
{
    [Theory]
    [InlineData(1, "1")]
    [InlineData(42, "42")]
    public void Shows_the_saved_level_number_and_clear_empties_it(int levelNum, string expected)
    {
        using var rig = new ElementsRig(levelNum: levelNum);
        rig.LevelNum.StartLevel();
        Assert.Equal(expected, rig.LevelNum.levelNumText.Text);
        rig.LevelNum.Clear();
        Assert.Equal("", rig.LevelNum.levelNumText.Text);
    }
}
