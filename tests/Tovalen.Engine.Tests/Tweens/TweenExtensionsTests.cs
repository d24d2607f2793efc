/*
 * Runs every listed tween shortcut through the same two checks: it reaches the right halfway and
 * end values, and it dies with its object. Build turns a shortcut's name into a running one-second
 * tween, a reader for the affected property and the values expected at half time and at the end.
 * Tests then advance the shared TweenScene and compare what the reader returns.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.Tweens;

public sealed class TweenExtensionsTests
{
    private static readonly Color START_COLOUR = new(10, 20, 30, 255);

    private readonly TweenScene world = new();

    /// <summary>
    /// These names must match the cases in Build: a name without a case throws there, and a case
    /// missing here is never run.
    /// </summary>
    public static TheoryData<string> Shortcuts() => new()
    {
        "LocalPosition", "LocalPositionX", "LocalPositionY", "Position", "LocalScale", "UniformScale",
        "LocalRotation", "SpriteColor", "SpriteAlpha", "ImageColor", "ImageAlpha", "LabelAlpha",
        "AnchoredPosition", "SizeDelta",
    };

    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void Each_shortcut_moves_only_its_property_to_the_end(string shortcut)
    {
        // The reader returns the whole property, even for a shortcut that drives one component.
        // For LocalPositionX the expected (3, 2, 3) therefore also proves that Y and Z were left
        // alone.
        var (_, tween, read, half, end) = Build(shortcut);
        // The expected halfway values are plain midpoints, which only a linear ease gives at half
        // time.
        tween.SetEase(Ease.Linear);

        world.Advance(0.5f);
        Assert.Equal(half, read());
        world.Advance(0.5f);

        Assert.Equal(end, read());
        Assert.True(tween.IsComplete);
    }

    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void Each_shortcut_dies_with_its_object(string shortcut)
    {
        var (owner, tween, read, _, _) = Build(shortcut);
        world.Advance(0.5f);

        owner.Destroy();
        // Read after Destroy, so the comparison shows that later time changes nothing, whatever
        // value the tween had reached.
        var atDestroy = read();
        world.Advance(0.5f);

        Assert.Same(owner, tween.Target);
        Assert.False(tween.IsActive);
        Assert.Equal(atDestroy, read());
    }

    /// <summary>
    /// Creates the same objects for any shortcut but starts only the chosen tween, since a switch
    /// expression evaluates just the matching arm. The values are returned as object and compared
    /// by value.
    /// </summary>
    private (SceneObject Owner, Tween Tween, Func<object> Read, object Half, object End) Build(string shortcut)
    {
        var parent = world.Scene.CreateObject("Parent");
        // An offset and scaled parent makes local and world space differ: the child at local (1,
        // 2, 3) is at world (10 + 2, 4, 6), so mixing the two up would show.
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.LocalScale = new Vector3(2f);
        var obj = parent.CreateChild("Child");
        obj.LocalPosition = new Vector3(1f, 2f, 3f);
        var sprite = obj.AddComponent<SpriteRenderer>();
        var image = obj.AddComponent<UIImage>();
        var label = obj.AddComponent<TextLabel>();
        var rect = obj.AddComponent<RectTransform>();
        sprite.Color = START_COLOUR;
        image.Color = START_COLOUR;
        label.Color = START_COLOUR;
        // SizeDelta is left at its default; its expected midpoint of (200, 50) on the way to (300,
        // 0) relies on that default being (100, 100).
        rect.AnchoredPosition = new Vector2(4f, 4f);
        // Midpoints are (start + end) / 2. Alpha from 255 to 0 gives 127.5, which is expected to
        // round to 128. Rotation to 350 passes through 175, so it turns the long way as asked and
        // does not take the shortest path.
        return shortcut switch
        {
            "LocalPosition" => (obj, obj.TweenLocalPosition(new Vector3(3f, 4f, 5f), 1f), () => obj.LocalPosition,
                new Vector3(2f, 3f, 4f), new Vector3(3f, 4f, 5f)),
            "LocalPositionX" => (obj, obj.TweenLocalPositionX(5f, 1f), () => obj.LocalPosition,
                new Vector3(3f, 2f, 3f), new Vector3(5f, 2f, 3f)),
            "LocalPositionY" => (obj, obj.TweenLocalPositionY(6f, 1f), () => obj.LocalPosition,
                new Vector3(1f, 4f, 3f), new Vector3(1f, 6f, 3f)),

            // World (12, 4, 6) to (16, 4, 6): the parent's offset and scale do not bend the path.
            "Position" => (obj, obj.TweenPosition(new Vector3(16f, 4f, 6f), 1f), () => obj.Position,
                new Vector3(14f, 4f, 6f), new Vector3(16f, 4f, 6f)),
            "LocalScale" => (obj, obj.TweenLocalScale(new Vector3(3f, 1f, 5f), 1f), () => obj.LocalScale,
                new Vector3(2f, 1f, 3f), new Vector3(3f, 1f, 5f)),
            "UniformScale" => (obj, obj.TweenLocalScale(0f, 1f), () => obj.LocalScale,
                new Vector3(0.5f), Vector3.Zero),
            "LocalRotation" => (obj, obj.TweenLocalRotation(350f, 1f), () => obj.LocalRotation, 175f, 350f),
            "SpriteColor" => (obj, sprite.TweenColor(new Color(30, 40, 50, 55), 1f), () => sprite.Color,
                new Color(20, 30, 40, 155), new Color(30, 40, 50, 55)),
            "SpriteAlpha" => (obj, sprite.TweenAlpha(0f, 1f), () => sprite.Color,
                START_COLOUR with { A = 128 }, START_COLOUR with { A = 0 }),
            "ImageColor" => (obj, image.TweenColor(new Color(30, 40, 50, 55), 1f), () => image.Color,
                new Color(20, 30, 40, 155), new Color(30, 40, 50, 55)),
            "ImageAlpha" => (obj, image.TweenAlpha(0f, 1f), () => image.Color,
                START_COLOUR with { A = 128 }, START_COLOUR with { A = 0 }),
            "LabelAlpha" => (obj, label.TweenAlpha(0f, 1f), () => label.Color,
                START_COLOUR with { A = 128 }, START_COLOUR with { A = 0 }),
            "AnchoredPosition" => (obj, rect.TweenAnchoredPosition(new Vector2(0f, 8f), 1f),
                () => rect.AnchoredPosition, new Vector2(2f, 6f), new Vector2(0f, 8f)),
            "SizeDelta" => (obj, rect.TweenSizeDelta(new Vector2(300f, 0f), 1f), () => rect.SizeDelta,
                new Vector2(200f, 50f), new Vector2(300f, 0f)),
            _ => throw new ArgumentOutOfRangeException(nameof(shortcut), shortcut, null),
        };
    }
}
