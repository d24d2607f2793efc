/*
 * Checks the layout of UI rectangles from anchors, pivot, position and size, and their conversion
 * to screen pixels. NewCanvas makes a root with a scale factor, AddRect hangs a configured element
 * below it, and the tests query that element against one fixed screen. GetRect answers in canvas
 * units and ignores the object's own scale, while the corner, pivot and hit queries work in screen
 * pixels with scale and rotation applied.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.UI;

public sealed class RectTransformTests
{
    private static readonly ScreenInfo SCREEN = ScreenInfo.Full(1080, 1920, 420f);

    private readonly Scene scene = new(new MemoryLog());

    [Fact]
    public void Stretched_child_with_margins_insets_the_canvas()
    {
        var canvas = NewCanvas(1f);
        // The size is the full canvas plus the negative delta, 1080 - 40 by 1920 - 100. The centre
        // pivot sits at (540, 940), so the minimum corner is (540 - 520, 940 - 910) = (20, 30).
        var rt = AddRect(canvas, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(-40, -100));

        Assert.Equal(new Rect(20, 30, 1040, 1820), rt.GetRect(SCREEN));
    }

    [Fact]
    public void Corner_anchor_places_the_pivot_relative_to_that_corner()
    {
        var canvas = NewCanvas(1f);
        var rt = AddRect(canvas, Vector2.One, Vector2.One, Vector2.One, new Vector2(-10, -20), new Vector2(200, 100));

        // The anchor is the point (1080, 1920) and the offset puts the pivot at (1070, 1900). The
        // pivot is the element's own maximum corner, so the rectangle extends 200 and 100 back
        // from it.
        Assert.Equal(new Rect(870, 1800, 200, 100), rt.GetRect(SCREEN));
        Assert.Equal(new Vector2(1070, 1900), rt.GetScreenPivot(SCREEN));
    }

    [Fact]
    public void Nested_child_lays_out_inside_its_parent_rect()
    {
        var canvas = NewCanvas(1f);
        var parent = AddRect(canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 50), new Vector2(400, 300));
        // The anchors span the right half of the parent, x 840 to 1040, and its full height, y
        // 1010 to 1310. The delta cuts the height to 280, and the centre pivot splits that cut
        // evenly, which moves the lower edge to 1020.
        var child = AddRect(parent.Owner, new Vector2(0.5f, 0f), Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, -20));

        Assert.Equal(new Rect(640, 1010, 400, 300), parent.GetRect(SCREEN));
        Assert.Equal(new Rect(840, 1020, 200, 280), child.GetRect(SCREEN));
    }

    [Fact]
    public void Object_without_rect_transform_passes_its_parent_rect_through()
    {
        var canvas = NewCanvas(1f);
        var panel = AddRect(canvas, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-80, -80));
        // The group has no RectTransform, so the child must be anchored to the panel's corner at
        // (40, 40) and not to the canvas corner.
        var group = panel.Owner.CreateChild("Group");
        var child = AddRect(group, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));

        Assert.Equal(new Rect(40, 40, 10, 10), child.GetRect(SCREEN));
    }

    [Fact]
    public void Scale_factor_two_halves_canvas_units_and_doubles_screen_pixels()
    {
        var canvas = NewCanvas(2f);
        var full = AddRect(canvas, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var rt = AddRect(canvas, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 20), new Vector2(100, 50));

        // The canvas is 1080 / 2 by 1920 / 2 units. The corners below are the same rectangle
        // multiplied by 2 into pixels.
        Assert.Equal(new Rect(0, 0, 540, 960), full.GetRect(SCREEN));
        Assert.Equal(new Rect(10, 20, 100, 50), rt.GetRect(SCREEN));
        AssertCorners(rt, new Vector2(20, 40), new Vector2(20, 140), new Vector2(220, 140), new Vector2(220, 40));
    }

    [Fact]
    public void Local_scale_acts_about_the_pivot_and_leaves_the_layout_rect_alone()
    {
        var canvas = NewCanvas(1f);
        var rt = AddRect(canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Vector2(200, 100));
        // With the pivot at the minimum corner, that corner stays at (540, 960) and the others
        // move away from it to twice the distance.
        rt.Owner.LocalScale = new Vector3(2, 2, 1);

        Assert.Equal(new Rect(540, 960, 200, 100), rt.GetRect(SCREEN));
        AssertCorners(rt, new Vector2(540, 960), new Vector2(540, 1160), new Vector2(940, 1160), new Vector2(940, 960));
    }

    [Fact]
    public void Parent_scale_carries_children_about_the_parent_pivot()
    {
        var canvas = NewCanvas(1f);
        var parent = AddRect(canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        parent.Owner.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var child = AddRect(parent.Owner, Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new Vector2(50, 50));

        // The layout rectangle ignores the parent's scale. On screen, distances from the parent
        // pivot (540, 960) are halved, so the child's maximum corner goes from (640, 1060) to
        // (590, 1010).
        Assert.Equal(new Rect(590, 1010, 50, 50), child.GetRect(SCREEN));
        AssertCorners(child, new Vector2(565, 985), new Vector2(565, 1010), new Vector2(590, 1010), new Vector2(590, 985));
        Assert.Equal(new Vector2(590, 1010), child.GetScreenPivot(SCREEN));
    }

    /// <summary>
    /// Unrotated, the element covers x 440 to 640 and y 910 to 1010. Turned by 90 degrees about its
    /// centre it covers x 490 to 590 and y 860 to 1060, so the two probe points swap results. The
    /// point at 641 lies one pixel past the edge.
    /// </summary>
    [Theory]
    [InlineData(0f, 620f, 960f, true)]
    [InlineData(0f, 540f, 1040f, false)]
    [InlineData(90f, 620f, 960f, false)]
    [InlineData(90f, 540f, 1040f, true)]
    [InlineData(0f, 641f, 960f, false)]
    public void Contains_screen_point_follows_rotation(float rotation, float x, float y, bool inside)
    {
        var canvas = NewCanvas(1f);
        var rt = AddRect(canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        rt.Owner.LocalRotation = rotation;

        Assert.Equal(inside, rt.ContainsScreenPoint(SCREEN, new Vector2(x, y)));
    }

    [Fact]
    public void Zero_scale_contains_nothing()
    {
        var canvas = NewCanvas(1f);
        var rt = AddRect(canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        rt.Owner.LocalScale = new Vector3(0, 1, 1);

        // The point is the pivot itself, which stays in place under scaling, and even that does
        // not count as inside.
        Assert.False(rt.ContainsScreenPoint(SCREEN, new Vector2(540, 960)));
    }

    [Fact]
    public void Header_position_in_screen_pixels_accounts_for_scale_factor()
    {
        var canvas = NewCanvas(2f);
        var header = AddRect(canvas, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(0, 120));

        // In canvas units the pivot is at (270, 960 - 50) and the lower edge at 910 - 120 = 790.
        // Doubling gives (540, 1820) and 1580.
        Assert.Equal(new Vector2(540, 1820), header.GetScreenPivot(SCREEN));
        Assert.Equal(new Rect(0, 1580, 1080, 240), header.GetScreenRect(SCREEN));
    }

    [Fact]
    public void Find_canvas_returns_the_nearest_canvas_and_a_nested_canvas_covers_the_screen()
    {
        var outer = NewCanvas(1f);
        var panel = AddRect(outer, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(300, 300));
        var inner = panel.Owner.CreateChild("Inner");
        var innerCanvas = inner.AddComponent<Canvas>();
        var child = AddRect(inner, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
        var loose = scene.CreateObject("Loose").AddComponent<RectTransform>();

        Assert.Same(innerCanvas, child.FindCanvas());
        Assert.Same(outer.GetComponent<Canvas>(), panel.FindCanvas());
        Assert.Null(loose.FindCanvas());
        // The child starts at (0, 0) and not at the panel's (100, 100), because layout restarts
        // from the full screen at the inner canvas.
        Assert.Equal(new Rect(0, 0, 10, 10), child.GetRect(SCREEN));
    }

    private SceneObject NewCanvas(float scaleFactor)
    {
        var obj = scene.CreateObject("Canvas");
        obj.AddComponent<Canvas>().ScaleFactor = scaleFactor;
        return obj;
    }

    /// <summary>
    /// SizeDelta is added to the size spanned by the anchors, so with equal anchors it is the size
    /// itself and with stretched anchors a negative value is a margin. Position offsets the pivot
    /// from the anchored place.
    /// </summary>
    private static RectTransform AddRect(SceneObject parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        var rt = parent.CreateChild("Element").AddComponent<RectTransform>();
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = sizeDelta;
        return rt;
    }

    /// <summary>
    /// Corners are expected in the order minimum, maximum y, maximum, maximum x, and the caller
    /// must pass four of them. Comparing to three decimals absorbs float error from the transforms.
    /// </summary>
    private static void AssertCorners(RectTransform rt, params Vector2[] expected)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rt.GetScreenCorners(SCREEN, corners);
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(expected[i].X, corners[i].X, 3);
            Assert.Equal(expected[i].Y, corners[i].Y, 3);
        }
    }
}
