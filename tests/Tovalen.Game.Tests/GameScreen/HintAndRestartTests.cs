/*
 * Plays hints, restarts and an empty level through a running game, using GameScreenRig to tap,
 * pinch and step frames. Positions are given in picture pixels, which the rig turns into screen
 * points from the cameras' current view, so a tap still lands on its spot after a zoom. The
 * assertions then read the remaining differences, the markers and the two source cameras, which
 * must stay in step.
 */
using System.Numerics;
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class HintAndRestartTests
{
    private static readonly Vector2 FIRST = new(200f, 150f);
    private static readonly Vector2 SECOND = new(700f, 400f);

    [Fact]
    public void Finding_another_difference_removes_the_hint_and_the_hinted_one_can_be_hinted_again()
    {
        using var rig = new GameScreenRig(new[] { FIRST, SECOND });
        // The hint goes on the entry at index 1, SECOND, so the tap on FIRST finds a different one
        // and must still clear the hint's markers.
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
        // 2.7 is half the picture's height of 540 pixels at 100 pixels a unit, so this size with
        // the camera at zero shows the whole picture.
        Assert.Equal(2.7f, rig.Sources.sourcePanelB.cam.OrthographicSize);
        Assert.Equal(Vector3.Zero, rig.Sources.sourcePanelB.cam.Owner.LocalPosition);
        // This reads the raw child list, without MarkerCount's filter for destroyed objects, so
        // the old markers must have left the container by the end of the stepped frame.
        Assert.Empty(rig.Sources.sourcePanelA.selectionsContainer.Children);
        Assert.True(rig.Screen.isGameActive);
    }

    [Theory]
    [InlineData(850f, 470f, true)]
    [InlineData(120f, 470f, true)]
    [InlineData(250f, 150f, false)]
    public void A_hint_revealed_while_zoomed_in_is_brought_into_view(float x, float y, bool isOutOfView)
    {
        var spot = new Vector2(x, y);
        using var rig = new GameScreenRig(new[] { spot }, hints: 3);
        // The pinch is centred near the top left corner and widens the gap from 100 to 1000
        // pixels, enough to reach the smallest camera size. The two spots at y 470 then lie
        // outside the view, while (250, 150) stays inside.
        rig.Pinch(rig.ScreenPointOf(new Vector2(100f, 80f)), 100f, 900f);
        rig.Host.StepSeconds(0.25f);
        var cam = rig.Sources.sourcePanelA.cam;
        Assert.Equal(PicSourcePanels.MIN_ORTHOGRAPHIC_SIZE, cam.OrthographicSize, 0.01f);
        var before = cam.Owner.LocalPosition;
        // Picture pixels count from the top left with y down, panel units from the centre with y
        // up: (850, 470) becomes (3.775, -2).
        var panelSpot = new Vector2(x / 100f - 4.725f, 2.7f - y / 100f);
        Assert.Equal(isOutOfView, !InView(cam, panelSpot, 0.7f));

        rig.Host.TapScreen(rig.Host.ScreenPointOf(rig.Screen.hintButton.Owner));
        rig.Host.StepSeconds(PicSourcePanels.HINT_PAN_SECONDS + 0.1f);

        Assert.Equal(2, rig.Game.Data.GetHintsCount());
        Assert.True(InView(cam, panelSpot, 0.7f), $"the spot {panelSpot} is outside the view at {cam.Owner.LocalPosition}");
        Assert.Equal(cam.Owner.LocalPosition, rig.Sources.sourcePanelB.cam.Owner.LocalPosition);
        Assert.Equal(PicSourcePanels.MIN_ORTHOGRAPHIC_SIZE, cam.OrthographicSize, 0.01f);
        if (!isOutOfView)
        {
            Assert.Equal(before, cam.Owner.LocalPosition);
        }

        // The camera never shows past the picture's edges.
        var c = cam.Owner.LocalPosition;
        // The camera's distance from the centre plus half its view may not exceed half the
        // picture, or the view would show past the edge.
        Assert.InRange(MathF.Abs(c.X) + cam.OrthographicSize * PicSourcePanels.CAMERA_ASPECT, 0f, PicSourcePanels.HALF_WIDTH + 1e-3f);
        Assert.InRange(MathF.Abs(c.Y) + cam.OrthographicSize, 0f, PicSourcePanels.HALF_HEIGHT + 1e-3f);
    }

    /// <summary>
    /// The point must lie at least margin inside the view's edges, so one that is visible but
    /// closer than 0.7 units (70 picture pixels) to an edge counts as out of view.
    /// </summary>
    private static bool InView(Tovalen.Engine.Rendering.Camera cam, Vector2 p, float margin)
    {
        var c = cam.Owner.LocalPosition;
        var s = cam.OrthographicSize;
        return MathF.Abs(p.X - c.X) <= s * PicSourcePanels.CAMERA_ASPECT - margin && MathF.Abs(p.Y - c.Y) <= s - margin;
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
        // Having nothing left to find must not count as a win: the level stays in play after the
        // miss.
        Assert.True(rig.Screen.isGameActive);
    }
}
