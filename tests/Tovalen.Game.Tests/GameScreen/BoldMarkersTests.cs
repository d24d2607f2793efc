/*
 * Plays one level with two spots and counts markers by their sprite to tell which ring art is
 * drawn. A find and a hint are made with the switch on, then the switch is flipped while both
 * rings still show. Both picture panels are counted, since each holds markers of its own.
 */
using System.Numerics;

namespace Tovalen.Game.Tests.GameScreen;

/// <summary>The bold-markers switch: the found and hint rings drawn bold, those on the pictures and those to come.</summary>
public sealed class BoldMarkersTests
{
    private static readonly Vector2[] SPOTS = { new(200f, 150f), new(760f, 420f) };

    [Fact]
    public void With_the_switch_on_finds_and_hints_use_the_bold_rings_and_a_flip_redraws_those_shown()
    {
        using var rig = new GameScreenRig(SPOTS, hints: 3);
        var panels = new[] { rig.Sources.sourcePanelA, rig.Sources.sourcePanelB };
        var template = panels[0].selectionCircleTemplate;
        Assert.NotNull(template.boldCorrectSprite);
        // Were the bold art the same object as the plain art, the counts below could not tell them
        // apart.
        Assert.NotSame(template.correctSprite, template.boldCorrectSprite);
        Assert.NotSame(template.hintSprite, template.boldHintSprite);

        rig.Game.Accessibility.ToggleBoldMarkers();
        rig.TapPicture(SPOTS[0]);
        // The first spot is already found, so the hint's ring joins the found ring, giving one of
        // each per panel.
        rig.Host.Controls.PressHint();
        rig.Host.StepSeconds(0.5f);

        foreach (var panel in panels)
        {
            var t = panel.selectionCircleTemplate;
            Assert.Equal(1, rig.MarkerCount(panel, t.boldCorrectSprite));
            Assert.Equal(1, rig.MarkerCount(panel, t.boldHintSprite));
        }

        // A miss keeps its cross: only the found and hint rings have bold art.
        rig.TapPicture(new Vector2(470f, 500f));
        Assert.Equal(1, rig.MarkerCount(panels[0], template.wrongSprite));

        rig.Game.Accessibility.ToggleBoldMarkers();
        foreach (var panel in panels)
        {
            var t = panel.selectionCircleTemplate;
            Assert.Equal((1, 1), (rig.MarkerCount(panel, t.correctSprite), rig.MarkerCount(panel, t.hintSprite)));
            // Zero bold rings, with no frame stepped since the flip, shows they were replaced at
            // once and not drawn over.
            Assert.Equal((0, 0), (rig.MarkerCount(panel, t.boldCorrectSprite), rig.MarkerCount(panel, t.boldHintSprite)));
        }
    }
}
