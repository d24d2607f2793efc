/*
 * Checks BoxCollider2D.OverlapPoint against boxes that are moved, turned, scaled, offset,
 * parented, mirrored or flattened. Each case builds its objects in a fresh scene and asks about
 * one point near an edge or corner, so that a transform applied in the wrong order gives a
 * different answer.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Physics;

namespace Tovalen.Engine.Tests.Physics;

public class BoxCollider2DTests
{
    private readonly Scene scene = new(new MemoryLog());

    // A 2x1 box offset by (0.5, 0), on an object at (3, 0) scaled (2, 1) and turned a quarter counter-clockwise:
    // in the world it covers x 2.5..3.5 and y -1..3.
    [Theory]
    [InlineData(3f, 2.9f, true)]
    [InlineData(2.6f, -0.9f, true)]
    [InlineData(3.45f, 2.95f, true)]
    [InlineData(3f, 3.1f, false)]
    [InlineData(3f, -1.1f, false)]
    [InlineData(3.6f, 0f, false)]
    [InlineData(4.5f, 0f, false)]
    public void Follows_position_rotation_scale_and_offset(float x, float y, bool inside)
    {
        // Scaling comes before turning: the size becomes 4 x 1, then 1 x 4, and the offset becomes
        // (1, 0), then (0, 1), which puts the centre at (3, 1).
        var obj = scene.CreateObject("Box");
        obj.LocalPosition = new Vector3(3, 0, 0);
        obj.LocalRotation = 90;
        obj.LocalScale = new Vector3(2, 1, 1);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2, 1);
        box.Offset = new Vector2(0.5f, 0);

        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    /// <summary>
    /// The default 1 x 1 box reaches 0.707 along the axes once turned. An unturned box would give
    /// the opposite answer in all four rows.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, true)]
    [InlineData(0f, -0.7f, true)]
    [InlineData(0.45f, 0.45f, false)]
    [InlineData(-0.4f, 0.4f, false)]
    public void A_box_turned_45_degrees_is_a_diamond(float x, float y, bool inside)
    {
        var obj = scene.CreateObject("Box");
        obj.LocalRotation = 45;
        var box = obj.AddComponent<BoxCollider2D>();

        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    /// <summary>
    /// The parent takes the child's (1, 0) to (2, 0), then (0, 2), so the box is centred on (10,
    /// 12) and covers x 9..11 and y 11..13.
    /// </summary>
    [Theory]
    [InlineData(10.9f, 12.9f, true)]
    [InlineData(9.1f, 11.1f, true)]
    [InlineData(11.1f, 12f, false)]
    [InlineData(11f, 10f, false)]
    public void Follows_a_rotated_scaled_parent(float x, float y, bool inside)
    {
        var parent = scene.CreateObject("Parent");
        parent.LocalPosition = new Vector3(10, 10, 0);
        parent.LocalRotation = 90;
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = parent.CreateChild("Child");
        child.LocalPosition = new Vector3(1, 0, 0);
        var box = child.AddComponent<BoxCollider2D>();

        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    /// <summary>
    /// A negative scale still gives a box 2 wide, and a z scale of 0 does not matter. A width of 0
    /// holds no point, not even its own centre.
    /// </summary>
    [Fact]
    public void Mirrored_and_flattened_boxes_stay_sensible()
    {
        var mirrored = scene.CreateObject("Mirrored");
        mirrored.LocalScale = new Vector3(-2, 1, 0);
        var flat = scene.CreateObject("Flat");
        flat.LocalScale = new Vector3(0, 1, 1);

        Assert.True(mirrored.AddComponent<BoxCollider2D>().OverlapPoint(new Vector2(-0.9f, 0.4f)));
        Assert.False(flat.AddComponent<BoxCollider2D>().OverlapPoint(Vector2.Zero));
    }
}
