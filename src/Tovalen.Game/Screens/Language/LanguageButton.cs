using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens.Language;

/// <summary>One language on the language screen: its name as written, and a selected or unselected look.</summary>
internal sealed class LanguageButton : Component
{
    public static readonly Color SELECTED_TEXT_COLOR = new(255, 255, 255, 255);
    public static readonly Color DEFAULT_TEXT_COLOR = new(143, 143, 143, 255);

    /// <summary>Made by the template with the parts it built for its screen; the press is bound here.</summary>
    public LanguageButton(LanguageScreenManager screen, Sprite selectedSprite, Sprite defaultSprite, RectTransform rectTransform, UIImage image, TextLabel labelText, UIButton button)
    {
        languageScreenManager = screen;
        this.selectedSprite = selectedSprite;
        this.defaultSprite = defaultSprite;
        this.rectTransform = rectTransform;
        this.image = image;
        this.labelText = labelText;
        this.button = button;
        button.RemoveAllListeners();
        button.AddListener(OnClicked);
    }

#pragma warning disable IDE1006 // the button's shared names
    public Sprite selectedSprite { get; }

    public Sprite defaultSprite { get; }

    public RectTransform rectTransform { get; }

    public UIImage image { get; }

    public TextLabel labelText { get; }

    public UIButton button { get; }

    public LanguageScreenManager languageScreenManager { get; }

    public string code { get; private set; } = "";

    public Color selectedTextColor { get; private set; }

    public Color defaultTextColor { get; private set; }

    public bool isSelected { get; private set; }
#pragma warning restore IDE1006

    /// <summary>
    /// Takes its language, shows the name and stands at the position (canvas units from the
    /// list's top centre). The name is drawn in its own language's face, whatever the current language,
    /// so every name reads as its speakers write it; the names in Latin letters share the rounded face, so
    /// one script never mixes two faces down the list.
    /// </summary>
    public void Place(string label, string langCode, Vector2 pos)
    {
        code = langCode;
        labelText.Text = label;
        var fontType = FontCatalog.CheckIfLatinScript(label) ? FontType.MUSEO_SANS_ROUNDED_900 : FontType.ARIAL_UNICODE;
        labelText.Font = FontCatalog.Get(fontType, langCode);
        rectTransform.AnchoredPosition = pos;
        Owner.LocalPosition = new Vector3(pos.X, pos.Y, 0f);
        selectedTextColor = SELECTED_TEXT_COLOR;
        defaultTextColor = DEFAULT_TEXT_COLOR;
        isSelected = false;
    }

    /// <summary>Records the choice and switches background and label colour, only when the look differs.</summary>
    public void SetAsSelected(bool selected)
    {
        isSelected = selected;
        if (selected && image.Sprite != selectedSprite)
        {
            labelText.Color = selectedTextColor;
            image.Sprite = selectedSprite;
        }
        else if (!selected && image.Sprite != defaultSprite)
        {
            labelText.Color = defaultTextColor;
            image.Sprite = defaultSprite;
        }
    }

    private void OnClicked()
    {
        // A drag that scrolled the list ends over the button it began on; it is no choice.
        if (isSelected || languageScreenManager.CheckIfListIsDragged())
        {
            return;
        }

        languageScreenManager.OnLanguageButtonClicked(this);
    }
}
