/*
 * Drives a rigged level with screen touches and checks what they hit. The level has two
 * differences, FIRST and SECOND, and three hints. One test renames the scene objects and then
 * taps; the other splits a tap into a press and a lift that may land on different targets. Results
 * are read from the hint count and the differences still to be found.
 */
using System.Numerics;
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class TapTargetTests
{
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);

    [Fact]
    public void Taps_reach_the_pictures_and_the_hint_button_whatever_their_objects_are_called()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, hints: 3);
        // Screen points are worked out before the renaming below, so no lookup by name can affect
        // where the taps land.
        var onB = rig.ScreenPointOf(SECOND, onA: false);
        var onA = rig.ScreenPointOf(FIRST);
        var hint = rig.Host.ScreenPointOf(rig.Screen.hintButton.Owner);
        foreach (var name in new[] { PicDisplayPanels.PANEL_A_NAME, PicDisplayPanels.PANEL_B_NAME })
        {
            rig.Displays.Owner.FindRequired(name).Name = "Renamed" + name.Length;
        }

        rig.Screen.hintButton.Owner.Name = "Renamed";
        rig.Displays.Owner.Name = "RenamedPanels";

        rig.Host.TapScreen(onB);
        // Tapping SECOND on picture B removes it, which leaves only FIRST for the last tap.
        Assert.Equal(new[] { FIRST }, rig.Sources.itemPosList);

        rig.Host.StepSeconds(0.3f);
        rig.Host.TapScreen(hint);
        Assert.Equal(2, rig.Game.Data.GetHintsCount());
        Assert.True(rig.Sources.isHintActive);

        rig.Host.StepSeconds(0.3f);
        rig.Host.TapScreen(onA);
        Assert.Empty(rig.Sources.itemPosList);
    }

    public enum Place
    {
        Difference,
        HintButton,
    }

    /// <summary>
    /// Each run starts with 3 hints and 2 differences. Matching press and lift lower one count, to
    /// 2 hints or 1 difference; mixed pairs leave 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(Place.HintButton, Place.HintButton, 2, 2)]
    [InlineData(Place.Difference, Place.Difference, 3, 1)]
    [InlineData(Place.Difference, Place.HintButton, 3, 2)]
    [InlineData(Place.HintButton, Place.Difference, 3, 2)]
    public void A_release_counts_only_over_the_target_the_press_began_on(Place pressedOn, Place liftedOn, int hintsAfter, int differencesLeft)
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND }, hints: 3);
        Vector2 At(Place place) => place == Place.HintButton ? rig.Host.ScreenPointOf(rig.Screen.hintButton.Owner) : rig.ScreenPointOf(FIRST);

        rig.Press(At(pressedOn));
        rig.Lift(At(liftedOn));

        Assert.Equal(hintsAfter, rig.Game.Data.GetHintsCount());
        Assert.Equal(differencesLeft, rig.Sources.GetItemsRemainingCount());
    }
}
