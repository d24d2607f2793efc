using System.Numerics;
using Tovalen.Game.GameScreen;
using Tovalen.Game.GameScreen.Elements;

namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class TutorialTests
{
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);
    private static readonly Vector2 NOWHERE = new(470f, 500f);

    [Fact]
    public void A_new_player_sees_the_tap_hand_on_the_first_difference_and_a_miss_does_nothing_at_all()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false);
        var tutorial = rig.Screen.tutorial;
        Assert.True(tutorial.isTutorialActive);
        Assert.Equal(Tutorial.STATE_TAP_HAND, tutorial.stateCounter);
        var firstPanelPos = new Vector2(FIRST.X / 100f - 4.725f, 2.7f - FIRST.Y / 100f);
        foreach (var panel in new[] { rig.Sources.sourcePanelA, rig.Sources.sourcePanelB })
        {
            Assert.True(panel.tutorialContainer.ActiveSelf);
            Assert.True(panel.tutorialTapHand.ActiveSelf);
            Assert.False(panel.tutorialPinchHand.ActiveSelf);
            Assert.Equal(firstPanelPos, new Vector2(panel.tutorialTapHand.LocalPosition.X, panel.tutorialTapHand.LocalPosition.Y), new Vector2Comparer(1e-4f));
            Assert.Equal(1, rig.MarkerCount(panel, panel.selectionCircleTemplate.hintSprite));
        }

        var seconds = rig.Screen.headerClock.currentSeconds;
        rig.Host.Audio.Clear();
        rig.TapPicture(NOWHERE);
        rig.Host.Step();

        Assert.Equal(0, rig.MarkerCount(rig.Sources.sourcePanelA, rig.Sources.sourcePanelA.selectionCircleTemplate.wrongSprite));
        Assert.Equal(0, rig.MarkerCount(rig.Sources.sourcePanelB, rig.Sources.sourcePanelB.selectionCircleTemplate.wrongSprite));
        Assert.True(rig.Screen.headerClock.currentSeconds >= seconds - 0.1f);
        Assert.Empty(rig.Host.Audio.Played);
        Assert.Equal(0, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
        Assert.False(rig.Game.Data.GetIsTutorialDone());
    }

    [Fact]
    public void Any_find_brings_the_pinch_hand_and_records_the_tutorial_as_done_at_once()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false);

        rig.TapPicture(SECOND);

        var tutorial = rig.Screen.tutorial;
        Assert.Equal(Tutorial.STATE_PINCH_HAND, tutorial.stateCounter);
        Assert.True(tutorial.isTutorialActive);
        var panel = rig.Sources.sourcePanelB;
        Assert.True(panel.tutorialPinchHand.ActiveSelf);
        Assert.False(panel.tutorialTapHand.ActiveSelf);
        Assert.False(panel.tutorialSpotMask.ActiveSelf);
        Assert.False(panel.tutorialBackground.ActiveSelf);
        Assert.Contains("\"isTutorialDone\":true", File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));

        // From here on a miss costs as usual.
        rig.Host.StepSeconds(0.3f);
        rig.TapPicture(NOWHERE);
        Assert.Equal(1, rig.EventCount(PicDisplayPanels.WRONG_SPOT_EVENT));
    }

    [Fact]
    public void A_pinch_while_the_tap_hand_is_up_ends_the_tutorial_without_the_pinch_hand()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false);

        rig.Pinch(rig.ScreenPointOf(NOWHERE), 100f, 200f);

        var tutorial = rig.Screen.tutorial;
        Assert.False(tutorial.isTutorialActive);
        Assert.Equal(Tutorial.STATE_NONE, tutorial.stateCounter);
        Assert.False(rig.Sources.sourcePanelA.tutorialContainer.ActiveSelf);
        Assert.False(rig.Sources.sourcePanelA.tutorialPinchHand.ActiveSelf);
        Assert.True(rig.Sources.sourcePanelA.tutorialTapHand.ActiveSelf);
        Assert.True(rig.Game.Data.GetIsTutorialDone());
        Assert.Contains("\"isTutorialDone\":true", File.ReadAllText(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH));
    }

    [Fact]
    public void Time_running_out_clears_the_tutorial_and_a_restart_does_not_bring_it_back()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, isTutorialDone: false);

        rig.Screen.OnTimesUpOrHeartsOut();
        Assert.False(rig.Screen.tutorial.isTutorialActive);
        Assert.False(rig.Sources.sourcePanelA.tutorialContainer.ActiveSelf);

        rig.Screen.RestartLevel();

        Assert.False(rig.Screen.tutorial.isTutorialActive);
        Assert.False(rig.Sources.sourcePanelB.tutorialContainer.ActiveSelf);
        Assert.Equal(1, rig.Game.Data.GetLevelNum());
    }

    [Fact]
    public void A_player_at_level_1_whose_tutorial_is_done_sees_none()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });

        Assert.Equal(1, rig.Game.Data.GetLevelNum());
        Assert.False(rig.Screen.tutorial.isTutorialActive);
        Assert.False(rig.Sources.sourcePanelA.tutorialContainer.ActiveSelf);
        Assert.False(rig.Sources.isHintActive);
    }
}
