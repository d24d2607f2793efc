/*
 * Checks the row of checkmarks that counts the differences found in a level. ElementsRig supplies
 * a running host and the row. StartLevel builds one mark for each remaining item,
 * SetOneAsCheckedAndReturnPos ticks the next one, and Clear removes them all.
 */
using System.Numerics;

namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class CheckmarksTests
{
    [Fact]
    public void Five_differences_build_a_row_to_the_left_that_ticks_from_its_left_end()
    {
        using var rig = new ElementsRig();
        var row = rig.Checkmarks;
        row.Owner.LocalPosition = new Vector3(4f, 7f, 2f);
        row.StartLevel();
        // The list runs from right to left in steps of 1, starting at -0.35, while ticking begins
        // at its far end.
        Assert.Equal(new[] { -0.35f, -1.35f, -2.35f, -3.35f, -4.35f }, row.checkmarkList!.Select(c => c.Owner.LocalPosition.X), new FloatComparer());

        var ticked = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            // The returned position includes the owner's X of 4, so that is subtracted to compare
            // it with the local positions.
            ticked.Add(row.SetOneAsCheckedAndReturnPos().X - 4f);
        }

        Assert.Equal(new[] { -4.35f, -3.35f, -2.35f, -1.35f, -0.35f }, ticked, new FloatComparer());
        // With no mark left to tick, the call answers zero and does not throw.
        Assert.Equal(Vector2.Zero, row.SetOneAsCheckedAndReturnPos());

        rig.Host.StepSeconds(0.5f);
        Assert.All(row.checkmarkList!, c => Assert.Equal("Checked", c.animator.CurrentStateName));
    }

    [Fact]
    public void Clear_destroys_the_row_and_the_next_level_builds_its_own()
    {
        using var rig = new ElementsRig();
        var row = rig.Checkmarks;
        row.StartLevel();
        row.SetOneAsCheckedAndReturnPos();
        var old = row.checkmarkList!.Select(c => c.Owner).ToList();
        row.Clear();
        Assert.Null(row.checkmarkList);
        Assert.All(old, o => Assert.True(o.IsDestroyed));
        Assert.Equal(Vector2.Zero, row.SetOneAsCheckedAndReturnPos());

        rig.ItemsRemaining = 10;
        row.StartLevel();
        Assert.Equal(10, row.checkmarkList!.Count);
        Assert.All(row.checkmarkList, c => Assert.False(c.GetIsChecked()));
        // Exactly ten children means that the old marks have also left the owner.
        Assert.Equal(10, row.Owner.Children.Count);
    }

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
