/*
 * Plays one three-spot level from the first touch to the win through a GameScreenRig, with taps, a
 * pinch and a drag spread over both pictures. Each gesture works on the view the earlier ones
 * left, so the order of steps matters. The closing checks read event counts, the saved level
 * number and the checkmarks.
 */
using System.Numerics;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class WholeLevelTests
{
    [Fact]
    public void A_level_is_played_to_its_win_by_touch_alone()
    {
        var spots = new[] { new Vector2(120f, 110f), new Vector2(820f, 430f), new Vector2(600f, 350f) };
        using var rig = new GameScreenRig(spots);

        // A miss on picture B, then zoom in about the first spot and drag to the lower right quarter for the others.
        rig.TapPicture(new Vector2(300f, 450f), onA: false);
        Assert.Equal(1, rig.EventCount("wrong_spot"));
        rig.Host.StepSeconds(0.25f);
        rig.Pinch(rig.ScreenPointOf(spots[0]), 100f, 600f);
        Assert.Equal(1.35f, rig.Sources.sourcePanelA.cam.OrthographicSize);
        rig.Host.StepSeconds(0.25f);
        rig.TapPicture(spots[0]);

        var from = rig.ScreenPointOf(new Vector2(472.5f, 270f), onA: false);
        rig.Drag(from, from + new Vector2(-2000f, 2000f), steps: 40);
        // The drag began on picture B, so panel A's camera having moved, and to the same place,
        // shows that both views pan together.
        Assert.NotEqual(Vector3.Zero, rig.Sources.sourcePanelA.cam.Owner.LocalPosition);
        Assert.Equal(rig.Sources.sourcePanelA.cam.Owner.LocalPosition, rig.Sources.sourcePanelB.cam.Owner.LocalPosition);
        rig.Host.StepSeconds(0.25f);
        rig.TapPicture(spots[1], onA: false);
        rig.Host.StepSeconds(0.25f);
        rig.TapPicture(spots[2]);

        Assert.Equal(3, rig.EventCount("correct_spot"));
        // Still one: neither the pinch, the drag nor the later taps were counted as misses.
        Assert.Equal(1, rig.EventCount("wrong_spot"));
        Assert.True(rig.Sources.CheckIfAllItemsFound());
        Assert.False(rig.Screen.isGameActive);
        Assert.Equal(2, rig.Game.Data.GetLevelNum());
        Assert.All(rig.Screen.checkmarks.checkmarkList!, c => Assert.True(c.GetIsChecked()));
    }
}
