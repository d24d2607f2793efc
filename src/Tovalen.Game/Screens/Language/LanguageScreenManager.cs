using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.Screens.Language;

/// <summary>
/// The language screen: one button per language in a scrolling list, a reset button back to English,
/// and a title. The choice goes to <see cref="GameLanguage"/>, which keeps it and tells every screen.
/// </summary>
internal sealed class LanguageScreenManager : Behaviour
{
    public const string SCROLL_AREA = "ScrollArea";
    public const string CONTENT = "Content";
    public const string RESET_BUTTON = "ResetButton";
    public const string TITLE_TEXT = "TitleText";

    /// <summary>Canvas units from the list's top to the first button's centre.</summary>
    public const float FIRST_BUTTON_Y = -100f;

    /// <summary>Canvas units between the centres of neighbouring buttons.</summary>
    public const float BUTTON_SPACING = 180f;

    /// <summary>Canvas units one wheel notch scrolls the list: one button.</summary>
    public const float WHEEL_NOTCH_UNITS = BUTTON_SPACING;

    private OrientedRects? layout;
    private readonly List<LanguageButton> buttons = new();
    private readonly AssetsManager assetsManager;
    private readonly DataManager dataManager;
    private readonly AudioManager audioManager;
    private readonly VibrationManager vibrationManager;
    private readonly GameLanguage language;

#pragma warning disable IDE1006 // the screen's shared names
    public LanguageButtonTemplate languageButtonTemplate { get; }

    public SafeAreaFitter safeArea { get; }

    public RectTransform contentTransform { get; }

    public UIButton resetButton { get; }

    public TextLabel resetButtonText { get; }

    public TextLabel titleText { get; }

    /// <summary>The buttons in table order.</summary>
    public IReadOnlyList<LanguageButton> languageButtonList => buttons;

    public LanguageListScroller listScroller { get; }
#pragma warning restore IDE1006

    /// <summary>
    /// Takes its parts and collaborators, builds the list with English selected, binds the reset button and hides
    /// the screen. A chosen language goes to <paramref name="language"/>, which every screen hears.
    /// </summary>
    public LanguageScreenManager(
        LanguageScreenParts parts,
        ScreenInfo screen,
        AssetsManager assetsManager,
        DataManager dataManager,
        AudioManager audioManager,
        VibrationManager vibrationManager,
        GameLanguage language)
    {
        this.assetsManager = assetsManager;
        this.dataManager = dataManager;
        this.audioManager = audioManager;
        this.vibrationManager = vibrationManager;
        this.language = language;
        languageButtonTemplate = parts.ButtonTemplate;
        safeArea = parts.SafeArea;
        layout = parts.Layout;
        layout?.Apply(screen.IsLandscape);
        contentTransform = parts.Content;
        resetButton = parts.ResetButton;
        resetButtonText = parts.ResetButtonText;
        titleText = parts.TitleText;
        listScroller = parts.ListScroller;
        resetButton.RemoveAllListeners();
        resetButton.AddListener(OnResetButtonClicked);
    }

    protected override void OnAdded()
    {
        BuildList();
        Owner.SetActive(false);
    }

    /// <summary>The screen changed shape: the safe area is fitted again and the list scrolls within the new height.</summary>
    public void Relayout(ScreenInfo screen)
    {
        safeArea.Refit(screen);
        layout?.Apply(screen.IsLandscape);
        listScroller.Relayout(screen);
    }

    /// <summary>Applies the saved language at start-up; with English saved the scene's own texts stay.</summary>
    public void InitNonDefaultLanguage()
    {
        // A language whose table could not be read is not offered.
        foreach (var button in buttons)
        {
            button.Owner.SetActive(assetsManager.CheckIfLanguageAvailable(button.code));
        }

        var langCode = assetsManager.GetPlayableLanguage(dataManager.GetLangCode());
        if (langCode == LanguageList.LANG_CODE_DEFAULT)
        {
            return;
        }

        MarkSelected(langCode);
        SetLanguage(langCode);
    }

    public void Show()
    {
        listScroller.ResetDrag();
        Owner.SetActive(true);
        var selected = buttons.Find(b => b.isSelected);
        if (selected != null)
        {
            listScroller.ScrollToShow(selected.rectTransform);
        }

        listScroller.HideSlivers();
    }

    public void Hide()
    {
        listScroller.ResetDrag();
        Owner.SetActive(false);
    }

    /// <summary>True while the screen is visible.</summary>
    public bool CheckIfShowing() => Owner.ActiveSelf;

    /// <summary>While the screen shows, the wheel scrolls the list one button a notch (away from the player goes up the list).</summary>
    public bool ScrollWithWheel(int notches)
    {
        if (!CheckIfShowing())
        {
            return false;
        }

        listScroller.ScrollTo(listScroller.Offset - notches * WHEEL_NOTCH_UNITS);
        return true;
    }

    /// <summary>Sets the title and the reset button in the chosen font; the reset text's line breaks become spaces.</summary>
    public void OnLanguageChanged(bool isUseUniFont)
    {
        var font = assetsManager.GetFontAsset(isUseUniFont ? FontType.ARIAL_UNICODE : FontType.MUSEO_SANS_ROUNDED_900);
        resetButtonText.Font = font;
        resetButtonText.Text = OnOneLine(assetsManager.GetLanguageString(LanguageKeys.RESET_LANGUAGE));
        titleText.Font = font;
        titleText.Text = assetsManager.GetLanguageString(LanguageKeys.LANGUAGE_SELECT);
    }

    /// <summary>True while a drag is scrolling the list, so the button it began on is not chosen.</summary>
    public bool CheckIfListIsDragged() => listScroller.isDragging;

    /// <summary>A language button was pressed while not selected.</summary>
    internal void OnLanguageButtonClicked(LanguageButton languageButton)
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            var button = buttons[i];
            button.SetAsSelected(button == languageButton);
        }

        SetLanguage(languageButton.code);
    }

    /// <summary>
    /// The text's line breaks as spaces, except between two characters of a script written without spaces
    /// (Japanese, Chinese, Thai), where the two lines simply join.
    /// </summary>
    internal static string OnOneLine(string text)
    {
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n').Split('\n');
        var joined = new System.Text.StringBuilder(lines[0]);
        for (var i = 1; i < lines.Length; i++)
        {
            var isUnspaced = joined.Length > 0 && lines[i].Length > 0 && CheckIfUnspacedScript(joined[^1]) && CheckIfUnspacedScript(lines[i][0]);
            joined.Append(isUnspaced ? "" : " ").Append(lines[i]);
        }

        return joined.ToString();
    }

    private static bool CheckIfUnspacedScript(char c)
        => c is >= '\u3040' and <= '\u30FF' // kana
            or >= '\u3400' and <= '\u9FFF' // CJK ideographs
            or >= '\u0E00' and <= '\u0E7F' // Thai
            or >= '\uFF00' and <= '\uFFEF'; // full-width forms

    private void BuildList()
    {
        var content = contentTransform.Owner;
        for (var j = 0; j < LanguageList.LANG_CODES_ARRAY.Length; j++)
        {
            var code = LanguageList.LANG_CODES_ARRAY[j];
            var button = languageButtonTemplate.Instantiate(content, code, this);
            button.Place(LanguageList.LANG_NAMES_ARRAY[j], code, new Vector2(0f, FIRST_BUTTON_Y - BUTTON_SPACING * j));
            if (code == LanguageList.LANG_CODE_DEFAULT)
            {
                button.SetAsSelected(true);
            }

            buttons.Add(button);
        }
    }

    private void MarkSelected(string langCode)
    {
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            var button = buttons[i];
            button.SetAsSelected(button.code == langCode);
        }
    }

    private void SetLanguage(string langCode) => language.Choose(langCode);

    private void OnResetButtonClicked()
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        if (dataManager.GetLangCode() == LanguageList.LANG_CODE_DEFAULT)
        {
            return;
        }

        MarkSelected(LanguageList.LANG_CODE_DEFAULT);
        SetLanguage(LanguageList.LANG_CODE_DEFAULT);
    }
}
