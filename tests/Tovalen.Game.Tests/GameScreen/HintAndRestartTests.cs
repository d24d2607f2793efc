using System.Numerics;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class HintAndRestartTests
{
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);

    [Fact]
    public void Finding_another_difference_removes_the_hint_and_the_hinted_one_can_be_hinted_again()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        rig.Sources.ShowHint(1);
        var pulse = rig.Sources.sourcePanelA.selectionCircleTemplate.hintSprite;
        Assert.Equal(1, rig.MarkerCount(rig.Sources.sourcePanelB, pulse));
        Assert.False(rig.Sources.CheckIfShowHintAllowed());

        rig.TapPicture(FIRST);

        Assert.False(rig.Sources.isHintActive);
        rig.Host.Step();
        Assert.Equal(0, rig.MarkerCount(rig.Sources.sourcePanelA, pulse));
        Assert.Equal(0, rig.MarkerCount(rig.Sources.sourcePanelB, pulse));
        Assert.Equal(new[] { SECOND }, rig.Sources.itemPosList);
        Assert.True(rig.Sources.CheckIfShowHintAllowed());
    }

    [Fact]
    public void Starting_over_brings_every_difference_back_and_shows_the_whole_picture()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        rig.Pinch(rig.ScreenPointOf(FIRST), 100f, 600f);
        rig.Host.StepSeconds(0.25f);
        rig.TapPicture(FIRST);
        Assert.Equal(1, rig.Sources.GetItemsRemainingCount());

        rig.Screen.RestartLevel();
        rig.Host.Step();

        Assert.Equal(new[] { FIRST, SECOND }, rig.Sources.itemPosList);
        Assert.Equal(2.7f, rig.Sources.sourcePanelB.cam.OrthographicSize);
        Assert.Equal(Vector3.Zero, rig.Sources.sourcePanelB.cam.Owner.LocalPosition);
        Assert.Empty(rig.Sources.sourcePanelA.selectionsContainer.Children);
        Assert.True(rig.Screen.isGameActive);
    }

    [Fact]
    public void A_level_without_differences_has_only_misses_and_no_hint()
    {
        // The level files never hold an empty list (the loader rejects one), so the level's rules start over with none here.
        using var rig = new GameScreenRig(new[] { FIRST });
        rig.Screen.levelSession.StartLevel(Array.Empty<Vector2>());
        rig.TapPicture(FIRST);

        Assert.Equal(1, rig.EventCount("wrong_spot"));
        Assert.False(rig.Sources.CheckIfShowHintAllowed());
        Assert.True(rig.Screen.isGameActive);
    }
}
