using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Language;

/// <summary>
/// How a language button looks, set by the scene: its two backgrounds, size and label. Each
/// <see cref="Instantiate"/> builds one button in the unselected look, anchored to the top centre of
/// its parent so its position is measured from the list's top edge.
/// </summary>
internal sealed class LanguageButtonTemplate
{
    public const string LABEL = "Label";

    public LanguageButtonTemplate(Sprite selectedSprite, Sprite defaultSprite, Vector2 size, FontAsset labelFont, float labelFontSize, Color labelColor)
    {
        SelectedSprite = selectedSprite;
        DefaultSprite = defaultSprite;
        Size = size;
        LabelFont = labelFont;
        LabelFontSize = labelFontSize;
        LabelColor = labelColor;
    }

    public Sprite SelectedSprite { get; }

    public Sprite DefaultSprite { get; }

    /// <summary>Canvas units.</summary>
    public Vector2 Size { get; }

    public FontAsset LabelFont { get; }

    public float LabelFontSize { get; }

    public Color LabelColor { get; }

    /// <summary>A new button named after the language code, the last child of <paramref name="parent"/>, whose press goes to <paramref name="screen"/>.</summary>
    public LanguageButton Instantiate(SceneObject parent, string name, LanguageScreenManager screen)
    {
        var obj = parent.CreateChild(name);
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchor(new Vector2(0.5f, 1f));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Size;

        var image = obj.AddComponent<UIImage>();
        image.Sprite = DefaultSprite;
        image.Type = ImageType.Sliced;
        var button = obj.AddComponent<UIButton>();

        var labelObject = obj.CreateChild(LABEL);
        labelObject.AddComponent<RectTransform>().Stretch();
        var label = labelObject.AddComponent<TextLabel>();
        label.Font = LabelFont;
        label.FontSize = LabelFontSize;
        label.Color = LabelColor;

        return obj.AddComponent(new LanguageButton(screen, SelectedSprite, DefaultSprite, rect, image, label, button));
    }
}
