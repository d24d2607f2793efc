/*
 * Checks how CircleCollider2D gets its world radius and centre from the transforms of its object
 * and parent. A circle stays a circle under uneven scale, so the tests pick points that would fall
 * on the other side if it were stretched or squared off.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Physics;

namespace Tovalen.Engine.Tests.Physics;

public class CircleCollider2DTests
{
    private readonly Scene scene = new(new MemoryLog());

    // Radius 0.5 under scale (1, -3) becomes 1.5. The offset (1, 0) is scaled to (1, 0), turned a quarter to
    // (0, 1) and moved with the object to (5, 6).
    [Theory]
    [InlineData(5f, 6f, true)]
    [InlineData(5f, 7.45f, true)]
    [InlineData(6.4f, 6f, true)]
    [InlineData(5f, 7.6f, false)]
    [InlineData(6f, 7.2f, false)]
    [InlineData(6.5f, 5f, false)]
    [InlineData(6f, 5f, true)]
    public void Radius_takes_the_larger_scale_and_the_offset_follows_the_transform(float x, float y, bool inside)
    {
        var obj = scene.CreateObject("Circle");
        obj.LocalPosition = new Vector3(5, 5, 0);
        obj.LocalRotation = 90;
        obj.LocalScale = new Vector3(1, -3, 1);
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Offset = new Vector2(1, 0);

        // Scale counts by its size and not its sign, so -3 beats 1.
        Assert.Equal(1.5f, circle.WorldRadius, 5);
        Assert.Equal(inside, circle.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Parent_scale_multiplies_into_the_radius()
    {
        var parent = scene.CreateObject("Parent");
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = parent.CreateChild("Child");
        child.LocalScale = new Vector3(1.5f, 0.5f, 1);
        var circle = child.AddComponent<CircleCollider2D>();
        circle.Radius = 1;

        // The scales multiply to 3 in x and 1 in y, and the larger sets the radius in every
        // direction. The point (2.2, 2.2) is 3.11 away and so outside, though a square of
        // half-width 3 would hold it.
        Assert.True(circle.OverlapPoint(new Vector2(0, 2.99f)));
        Assert.False(circle.OverlapPoint(new Vector2(2.2f, 2.2f)));
    }
}
