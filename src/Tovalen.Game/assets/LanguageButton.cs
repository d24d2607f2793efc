using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Assets;

/// <summary>One language on the language screen: its name as written, and a selected or unselected look.</summary>
public sealed class LanguageButton : Component
{
    public static readonly Color SELECTED_TEXT_COLOR = new(255, 255, 255, 255);
    public static readonly Color DEFAULT_TEXT_COLOR = new(143, 143, 143, 255);

    public Sprite selectedSprite = null!;
    public Sprite defaultSprite = null!;
    public LanguageScreenManager languageScreenManager = null!;
    public UIImage image = null!;
    public TextLabel labelText = null!;
    public UIButton button = null!;
    public string code = "";
    public Color selectedTextColor;
    public Color defaultTextColor;
    public bool isSelected;

    /// <summary>
    /// Takes its owner and language, shows the name and stands at the position (canvas units from the
    /// list's top centre). The name is drawn in its own language's face, whatever the current language,
    /// so every name reads as its speakers write it.
    /// </summary>
    public void Init(LanguageScreenManager owner, string label, string langCode, Vector2 pos)
    {
        languageScreenManager = owner;
        code = langCode;
        labelText.Text = label;
        var fontType = FontCatalog.CheckIfUsesUniFont(langCode) ? FontType.ARIAL_UNICODE : FontType.MUSEO_SANS_ROUNDED_900;
        labelText.Font = FontCatalog.Get(fontType, langCode);
        Owner.RequireComponent<RectTransform>().AnchoredPosition = pos;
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

    /// <summary>Called by the template as the button is created: its parts, and its press.</summary>
    internal void Bind(Sprite selected, Sprite unselected, UIImage background, TextLabel label, UIButton press)
    {
        selectedSprite = selected;
        defaultSprite = unselected;
        image = background;
        labelText = label;
        button = press;
        button.RemoveAllListeners();
        button.AddListener(OnClicked);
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
