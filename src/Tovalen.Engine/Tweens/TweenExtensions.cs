using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tweens;

/// <summary>
/// Tweens for the usual properties, on the scene's engine. Each targets the scene object (a component's owner), so
/// destroying the object kills them. Start values are read when the tween starts, after any delay.
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenLocalPosition(this SceneObject obj, Vector3 end, float duration)
        => EngineOf(obj).To(() => obj.LocalPosition, v => obj.LocalPosition = v, end, duration).SetTarget(obj);

    /// <summary>Moves only the local x; y and z stay free for other tweens.</summary>
    public static Tween TweenLocalPositionX(this SceneObject obj, float end, float duration)
        => EngineOf(obj).To(
            () => obj.LocalPosition.X,
            v => obj.LocalPosition = obj.LocalPosition with { X = v },
            end,
            duration).SetTarget(obj);

    /// <summary>Moves only the local y; x and z stay free for other tweens.</summary>
    public static Tween TweenLocalPositionY(this SceneObject obj, float end, float duration)
        => EngineOf(obj).To(
            () => obj.LocalPosition.Y,
            v => obj.LocalPosition = obj.LocalPosition with { Y = v },
            end,
            duration).SetTarget(obj);

    /// <summary>Moves the world position in a straight line in world space, whatever the parents do.</summary>
    public static Tween TweenPosition(this SceneObject obj, Vector3 end, float duration)
        => EngineOf(obj).To(() => obj.Position, v => obj.Position = v, end, duration).SetTarget(obj);

    public static Tween TweenLocalScale(this SceneObject obj, Vector3 end, float duration)
        => EngineOf(obj).To(() => obj.LocalScale, v => obj.LocalScale = v, end, duration).SetTarget(obj);

    /// <summary>Scales to the same factor on all three axes.</summary>
    public static Tween TweenLocalScale(this SceneObject obj, float end, float duration)
        => obj.TweenLocalScale(new Vector3(end), duration);

    /// <summary>Turns to <paramref name="degrees"/> as a plain number: 0 to 350 turns the long way.</summary>
    public static Tween TweenLocalRotation(this SceneObject obj, float degrees, float duration)
        => EngineOf(obj).To(() => obj.LocalRotation, v => obj.LocalRotation = v, degrees, duration).SetTarget(obj);

    public static Tween TweenColor(this SpriteRenderer renderer, Color end, float duration)
        => EngineOf(renderer.Owner).To(() => renderer.Color, v => renderer.Color = v, end, duration)
            .SetTarget(renderer.Owner);

    /// <summary>Fades to <paramref name="alpha"/> (0 to 1), keeping the colour of the moment.</summary>
    public static Tween TweenAlpha(this SpriteRenderer renderer, float alpha, float duration)
        => EngineOf(renderer.Owner).To(
            () => renderer.Color.Alpha,
            v => renderer.Color = renderer.Color.WithAlpha(v),
            alpha,
            duration).SetTarget(renderer.Owner);

    public static Tween TweenColor(this UIImage image, Color end, float duration)
        => EngineOf(image.Owner).To(() => image.Color, v => image.Color = v, end, duration).SetTarget(image.Owner);

    /// <summary>Fades to <paramref name="alpha"/> (0 to 1), keeping the colour of the moment.</summary>
    public static Tween TweenAlpha(this UIImage image, float alpha, float duration)
        => EngineOf(image.Owner).To(
            () => image.Color.Alpha,
            v => image.Color = image.Color.WithAlpha(v),
            alpha,
            duration).SetTarget(image.Owner);

    /// <summary>Fades to <paramref name="alpha"/> (0 to 1), keeping the colour of the moment.</summary>
    public static Tween TweenAlpha(this TextLabel label, float alpha, float duration)
        => EngineOf(label.Owner).To(
            () => label.Color.Alpha,
            v => label.Color = label.Color.WithAlpha(v),
            alpha,
            duration).SetTarget(label.Owner);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration)
        => EngineOf(rect.Owner).To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration)
            .SetTarget(rect.Owner);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 end, float duration)
        => EngineOf(rect.Owner).To(() => rect.SizeDelta, v => rect.SizeDelta = v, end, duration)
            .SetTarget(rect.Owner);

    private static TweenEngine EngineOf(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj.Scene.Tweens;
    }
}
