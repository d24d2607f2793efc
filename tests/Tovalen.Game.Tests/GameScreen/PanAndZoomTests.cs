/*
 * Plays finger gestures through the whole game on a headless host and checks the cameras that film
 * the two source pictures. Each test builds a GameScreenRig, turns picture pixels into screen
 * points, sends touches frame by frame, then compares the cameras' size and position and the count
 * of wrong taps. An orthographic size of 2.7 shows the whole picture and 1.35 shows it at twofold.
 * Screen points depend on the current view, so they are worked out after the zoom they are meant
 * for.
 */
using System.Numerics;
using Tovalen.Engine.Input;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class PanAndZoomTests
{
    /// <summary>
    /// The difference sits in a corner, far from where the gestures start, so a gesture mistaken
    /// for a tap would count as a wrong spot.
    /// </summary>
    private static readonly Vector2[] ONE_DIFFERENCE = { new(100f, 100f) };

    [Fact]
    public void Spreading_the_fingers_zooms_both_pictures_no_further_than_twofold_and_cancels_the_tap()
    {
        using var rig = new GameScreenRig(ONE_DIFFERENCE);
        // Pixel (472.5, 270) is the picture's middle, which maps to the camera's origin, so its
        // screen point is the same at any zoom while the view is centred.
        var centre = rig.ScreenPointOf(new Vector2(472.5f, 270f));
        rig.Pinch(centre, 100f, 600f);

        Assert.Equal(1.35f, rig.Sources.sourcePanelA.cam.OrthographicSize);
        Assert.Equal(1.35f, rig.Sources.sourcePanelB.cam.OrthographicSize);
        Assert.Equal(0, rig.EventCount("wrong_spot"));

        // Together again: back to the whole picture, centred at once.
        rig.Host.StepSeconds(0.25f);
        rig.Pinch(centre, 700f, -600f);
        Assert.Equal(2.7f, rig.Sources.sourcePanelA.cam.OrthographicSize);
        Assert.Equal(Vector3.Zero, rig.Sources.sourcePanelA.cam.Owner.LocalPosition);
        Assert.Equal(Vector3.Zero, rig.Sources.sourcePanelB.cam.Owner.LocalPosition);
    }

    [Fact]
    public void A_pinch_of_one_hundred_pixels_shrinks_the_view_by_one_unit()
    {
        using var rig = new GameScreenRig(ONE_DIFFERENCE);
        rig.Pinch(rig.ScreenPointOf(new Vector2(472.5f, 270f)), 200f, 100f);

        // The size goes from 2.7 to 1.7, inside the limits of 1.35 and 2.7, so no clamping hides
        // the rate. The tolerance absorbs rounding over the pinch's ten steps.
        Assert.Equal(1.7f, rig.Sources.sourcePanelA.cam.OrthographicSize, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_that_lifts_far_from_where_it_went_down_with_no_move_between_is_a_drag_not_a_miss(bool isZoomed)
    {
        // What a touch screen, a pen or a remote desktop sends: positions, not motion, so the only move comes with the lift.
        using var rig = new GameScreenRig(ONE_DIFFERENCE);
        if (isZoomed)
        {
            rig.Pinch(rig.ScreenPointOf(new Vector2(472.5f, 270f)), 100f, 600f);
            rig.Host.StepSeconds(0.25f);
        }

        // At twofold this pixel is 2.275 right of and 1.3 below the middle, just inside the
        // visible 2.3625 by 1.35, so the finger still lands on the picture.
        var from = rig.ScreenPointOf(new Vector2(700f, 400f));
        var to = from + new Vector2(-150f, 60f);
        rig.Press(from);
        rig.Host.Step(3);
        rig.Host.Frame([new Touch(0, to, to - from, TouchPhase.Ended)]);
        rig.Host.Step();

        Assert.Equal(0, rig.EventCount("wrong_spot"));
        var cam = rig.Sources.sourcePanelA.cam.Owner.LocalPosition;
        Assert.Equal(cam, rig.Sources.sourcePanelB.cam.Owner.LocalPosition);
        // The lift's own movement has to pan the zoomed view; at zoom one there is no room to pan,
        // so the camera stays at zero.
        Assert.Equal(isZoomed, cam != Vector3.Zero);
    }

    [Fact]
    public void At_zoom_one_a_drag_leaves_both_pictures_whole()
    {
        using var rig = new GameScreenRig(ONE_DIFFERENCE);
        var from = rig.ScreenPointOf(new Vector2(472.5f, 270f));
        rig.Drag(from, from + new Vector2(200f, 80f));

        Assert.Equal(Vector3.Zero, rig.Sources.sourcePanelA.cam.Owner.LocalPosition);
        Assert.Equal(0, rig.EventCount("wrong_spot"));
    }

    /// <summary>
    /// The whole picture reaches 4.725 by 2.7 from its middle and the twofold view half of that, so
    /// the camera can travel 2.3625 by 1.35 each way. It moves against the drag, because the
    /// picture follows the finger.
    /// </summary>
    [Theory]
    [InlineData(2000f, 2000f, -2.3625f, -1.35f)]
    [InlineData(-2000f, -2000f, 2.3625f, 1.35f)]
    public void At_zoom_two_a_drag_pans_both_pictures_together_within_the_picture(float dx, float dy, float camX, float camY)
    {
        using var rig = new GameScreenRig(ONE_DIFFERENCE);
        rig.Pinch(rig.ScreenPointOf(new Vector2(472.5f, 270f)), 100f, 600f);
        rig.Host.StepSeconds(0.25f);

        // The drag starts on picture B, to show that either panel moves both cameras.
        var from = rig.ScreenPointOf(new Vector2(472.5f, 270f), onA: false);
        rig.Drag(from, from + new Vector2(dx, dy), steps: 40);

        var a = rig.Sources.sourcePanelA.cam.Owner.LocalPosition;
        Assert.Equal(a, rig.Sources.sourcePanelB.cam.Owner.LocalPosition);
        Assert.Equal(camX, a.X, 4);
        Assert.Equal(camY, a.Y, 4);
    }

    [Fact]
    public void A_short_drag_at_zoom_two_keeps_the_grabbed_point_under_the_finger_and_a_tap_there_finds_it()
    {
        var spot = new Vector2(300f, 200f);
        // The second difference keeps the level from being won by the find, leaving one item to
        // count.
        using var rig = new GameScreenRig(new[] { spot, new Vector2(900f, 500f) });
        rig.Pinch(rig.ScreenPointOf(new Vector2(472.5f, 270f)), 100f, 600f);
        rig.Host.StepSeconds(0.25f);

        var grabbed = rig.ScreenPointOf(spot);
        rig.Drag(grabbed, grabbed + new Vector2(60f, -40f));
        // ScreenPointOf reads the camera's new position, so the spot's screen point must have
        // moved as far as the finger did, to about half a pixel.
        Assert.Equal(grabbed + new Vector2(60f, -40f), rig.ScreenPointOf(spot), new Vector2Comparer(0.5f));

        // At twofold the same spot on picture B is found through its own panel.
        rig.Host.StepSeconds(0.25f);
        rig.TapPicture(spot, onA: false);
        Assert.Equal(1, rig.Sources.GetItemsRemainingCount());
    }

    [Fact]
    public void After_a_pinch_lifting_one_finger_and_dragging_the_other_pans_without_a_jump()
    {
        using var rig = new GameScreenRig(ONE_DIFFERENCE);
        var centre = rig.ScreenPointOf(new Vector2(472.5f, 270f));
        var left = centre - new Vector2(50f, 0f);
        var right = centre + new Vector2(50f, 0f);
        rig.Press(left);
        rig.Host.Frame(new[] { new Touch(0, left, Vector2.Zero, TouchPhase.Stationary), new Touch(1, right, Vector2.Zero, TouchPhase.Began) });
        var wideLeft = left - new Vector2(150f, 0f);
        var wideRight = right + new Vector2(150f, 40f);
        // The gap grows from 100 to about 400 pixels in one frame, and finger 0 travels 150 of
        // them. That travel belongs to the pinch and must not be replayed as a pan later.
        rig.Host.Frame(new[] { new Touch(0, wideLeft, wideLeft - left, TouchPhase.Moved), new Touch(1, wideRight, wideRight - right, TouchPhase.Moved) });
        rig.Host.Frame(new[] { new Touch(0, wideLeft, Vector2.Zero, TouchPhase.Stationary), new Touch(1, wideRight, Vector2.Zero, TouchPhase.Ended) });
        var before = rig.Sources.sourcePanelA.cam.Owner.LocalPosition;

        var nudged = wideLeft + new Vector2(2f, 0f);
        // Move sends finger 0, the one still down, so a two-pixel nudge may shift the view only
        // slightly.
        rig.Move(nudged, new Vector2(2f, 0f));
        var after = rig.Sources.sourcePanelA.cam.Owner.LocalPosition;
        Assert.True(Vector3.Distance(before, after) < 0.05f, $"the view jumped from {before} to {after}");
        Assert.True(rig.Sources.sourcePanelA.cam.OrthographicSize < 2.7f);
        rig.Lift(nudged);
        Assert.Equal(0, rig.EventCount("wrong_spot"));
    }
}
