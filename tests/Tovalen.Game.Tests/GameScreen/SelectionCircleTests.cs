/*
 * Checks that the markers put on the pictures are kept and used again instead of being made anew.
 * Markers leave selectionsContainer when a cross has faded or the level restarts, and the same
 * scene objects must come back for later taps. A marker can return as the other kind, so its
 * colour, sprite and scale have to be set afresh.
 */
using System.Numerics;
using Tovalen.Engine.Rendering;
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class SelectionCircleTests
{
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);

    [Fact]
    public void A_faded_cross_is_used_again_for_the_next_marker_which_starts_fresh()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        rig.TapPicture(new Vector2(500f, 100f));
        // Kept before the fade, as the object can no longer be reached through the container once
        // it has left it.
        var cross = rig.Sources.sourcePanelA.selectionsContainer.Children[0];
        rig.Host.StepSeconds(1.1f);
        Assert.Empty(rig.Sources.sourcePanelA.selectionsContainer.Children);

        rig.TapPicture(FIRST);
        var ring = rig.Sources.sourcePanelA.selectionsContainer.Children[0];
        var renderer = ring.RequireComponent<SpriteRenderer>();

        // The same object, at full colour again although the cross faded out, growing from nothing to the template's scale.
        Assert.Same(cross, ring);
        Assert.False(ring.IsDestroyed);
        Assert.Equal(Color.WHITE, renderer.Color);
        Assert.Same(rig.Sources.sourcePanelA.selectionCircleTemplate.correctSprite, renderer.Sprite);
        rig.Host.StepSeconds(SelectionCircle.CORRECT_GROW_SECONDS + 0.1f);
        Assert.Equal(rig.Sources.sourcePanelA.selectionCircleTemplate.scale, ring.LocalScale.X, 4);
    }

    [Fact]
    public void Markers_cleared_with_the_level_are_used_again_by_the_next_and_no_more_are_made()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        rig.TapPicture(FIRST);
        rig.Host.StepSeconds(0.3f);
        rig.TapPicture(new Vector2(500f, 100f));
        // A copy, because the restart empties the container's own list. It holds a ring and a
        // cross that has not yet faded.
        var before = new List<Tovalen.Engine.Core.SceneObject>(rig.Sources.sourcePanelB.selectionsContainer.Children);

        rig.Screen.RestartLevel();
        Assert.Empty(rig.Sources.sourcePanelB.selectionsContainer.Children);
        rig.Host.StepSeconds(0.3f);
        rig.TapPicture(SECOND);
        rig.Host.StepSeconds(0.3f);
        rig.TapPicture(new Vector2(500f, 100f));

        var after = rig.Sources.sourcePanelB.selectionsContainer.Children;
        Assert.Equal(2, after.Count);
        // A ring may come back as a cross and the reverse, so the objects are matched without
        // regard to kind and the sprites are counted separately.
        Assert.All(after, marker => Assert.Contains(marker, before));
        Assert.Equal(1, rig.MarkerCount(rig.Sources.sourcePanelB, rig.Sources.sourcePanelB.selectionCircleTemplate.correctSprite));
        Assert.Equal(1, rig.MarkerCount(rig.Sources.sourcePanelB, rig.Sources.sourcePanelB.selectionCircleTemplate.wrongSprite));
    }
}
