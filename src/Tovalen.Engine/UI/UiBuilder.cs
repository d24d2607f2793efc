/*
 * Builds canvas elements in two steps: one group of helpers creates a child object with a
 * RectTransform and returns the object, the other adds a visual or button component to an object
 * the caller already has. No state is kept here, so the caller holds on to what is returned for
 * any further setup.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.UI;

/// <summary>Small helpers for building canvas elements.</summary>
public static class UiBuilder
{
    /// <summary>
    /// Anchors are fractions of the parent; Centred passes one point as both, so anchor (0.5, 0.5)
    /// with pivot (0.5, 0.5) centres the element on its parent.
    /// </summary>
    public static SceneObject Rect(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var obj = parent.CreateChild(name);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }

    public static SceneObject Stretched(SceneObject parent, string name)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent<RectTransform>().Stretch();
        return obj;
    }

    /// <summary>An element centred on a point of its parent (given as an anchor fraction).</summary>
    public static SceneObject Centred(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
        => Rect(parent, name, anchor, anchor, new Vector2(0.5f, 0.5f), position, size);

    /// <summary>
    /// PreserveAspect is not a parameter and stays false unless set on the returned image; a null
    /// sprite gives a flat rectangle of the colour.
    /// </summary>
    public static UIImage Image(SceneObject obj, Sprite? sprite, Color color, ImageType type = ImageType.Simple, bool raycastTarget = true)
    {
        var image = obj.AddComponent<UIImage>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = type;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public static TextLabel Text(SceneObject obj, string text, FontAsset font, float size, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.Font = font;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>
    /// Adds no image: touches reach the button through an image on the same object whose
    /// RaycastTarget is true.
    /// </summary>
    public static UIButton Button(SceneObject obj) => obj.AddComponent<UIButton>();
}
