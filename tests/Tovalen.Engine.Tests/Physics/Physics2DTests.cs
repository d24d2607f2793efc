/*
 * Checks the point queries of Physics2D: which colliders they find, in what order, and which they
 * pass over. The tests stack unit boxes on the origin with AddBox, so that several compete for one
 * point and the answer shows who is in front. OverlapPoint returns the front collider or null,
 * while OverlapPointAll fills the caller's list from front to back and returns the count.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Physics;

namespace Tovalen.Engine.Tests.Physics;

public class Physics2DTests
{
    private readonly Scene scene = new(new MemoryLog());
    private readonly List<Collider2D> hits = new();

    [Fact]
    public void The_last_collider_in_hierarchy_order_is_in_front()
    {
        var back = AddBox(scene.CreateObject("Back"));
        var backChild = AddBox(back.Owner.CreateChild("BackChild"));
        var front = AddBox(scene.CreateObject("Front"));

        Assert.Same(front, Physics2D.OverlapPoint(scene, Vector2.Zero));
        Assert.Equal(3, Physics2D.OverlapPointAll(scene, Vector2.Zero, hits));
        Assert.Equal(new Collider2D[] { front, backChild, back }, hits);

        // The move takes the child along, so the order becomes Front, Back, BackChild, and Front
        // drops to the rear.
        back.Owner.SetAsLastSibling();
        Assert.Same(backChild, Physics2D.OverlapPoint(scene, Vector2.Zero));
        Physics2D.OverlapPointAll(scene, Vector2.Zero, hits);
        Assert.Equal(new Collider2D[] { backChild, back, front }, hits);
    }

    [Fact]
    public void Later_colliders_on_one_object_are_in_front()
    {
        var obj = scene.CreateObject("Obj");
        var first = AddBox(obj);
        var second = obj.AddComponent<CircleCollider2D>();

        Assert.Same(second, Physics2D.OverlapPoint(scene, Vector2.Zero));
        // Moving the circle off the point uncovers the box, which shows that the box was behind it
        // and not ignored.
        second.Offset = new Vector2(5, 0);
        Assert.Same(first, Physics2D.OverlapPoint(scene, Vector2.Zero));
    }

    /// <summary>
    /// Bit n of the mask lets layer n through, and -1 has all bits set. Where both layers pass,
    /// OnLayer3 wins because it was created later.
    /// </summary>
    [Theory]
    [InlineData(-1, "OnLayer3")]
    [InlineData(1 << 3, "OnLayer3")]
    [InlineData(1 << 0, "OnLayer0")]
    [InlineData((1 << 0) | (1 << 3), "OnLayer3")]
    [InlineData(1 << 5, null)]
    public void The_layer_mask_filters_by_object_layer(int mask, string? expected)
    {
        AddBox(scene.CreateObject("OnLayer0"));
        var onLayer3 = scene.CreateObject("OnLayer3");
        onLayer3.Layer = 3;
        AddBox(onLayer3);

        Assert.Equal(expected, Physics2D.OverlapPoint(scene, Vector2.Zero, mask)?.Owner.Name);
    }

    [Fact]
    public void Inactive_disabled_and_destroyed_colliders_are_ignored()
    {
        // This one comes first in the hierarchy, so any of the later boxes would hide it if it
        // were wrongly counted.
        var back = AddBox(scene.CreateObject("Back"));
        var hiddenParent = scene.CreateObject("HiddenParent");
        AddBox(hiddenParent.CreateChild("UnderHidden"));
        hiddenParent.SetActive(false);
        var disabled = AddBox(scene.CreateObject("Disabled"));
        disabled.Enabled = false;
        var destroyed = AddBox(scene.CreateObject("Destroyed"));
        // No frame runs before the query, so the destroyed collider has to drop out at once.
        destroyed.Owner.Destroy();

        Assert.Same(back, Physics2D.OverlapPoint(scene, Vector2.Zero));
        Assert.Equal(1, Physics2D.OverlapPointAll(scene, Vector2.Zero, hits));

        hiddenParent.SetActive(true);
        Assert.Equal("UnderHidden", Physics2D.OverlapPoint(scene, Vector2.Zero)?.Owner.Name);
    }

    [Fact]
    public void A_miss_returns_null_and_clears_old_results()
    {
        AddBox(scene.CreateObject("Box"));
        // Fills the list first; otherwise the final check for an empty one would prove nothing.
        Physics2D.OverlapPointAll(scene, Vector2.Zero, hits);

        Assert.Null(Physics2D.OverlapPoint(scene, new Vector2(2, 0)));
        Assert.Equal(0, Physics2D.OverlapPointAll(scene, new Vector2(2, 0), hits));
        Assert.Empty(hits);
    }

    [Fact]
    public void Queries_see_the_transform_as_it_is_now()
    {
        var box = AddBox(scene.CreateObject("Box"));
        // The query follows without a scene step, so it cannot rely on positions stored at the
        // last frame.
        box.Owner.LocalPosition = new Vector3(4, 4, 0);

        Assert.Null(Physics2D.OverlapPoint(scene, Vector2.Zero));
        Assert.Same(box, Physics2D.OverlapPoint(scene, new Vector2(4.4f, 3.6f)));
    }

    private static BoxCollider2D AddBox(SceneObject obj) => obj.AddComponent<BoxCollider2D>();
}
