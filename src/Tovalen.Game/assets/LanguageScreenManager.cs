using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;

namespace Tovalen.Game.Assets;

/// <summary>
/// The language screen: one button per language in a scrolling list, a reset button back to English,
/// and a title. The choice is saved in the player record and broadcast to every screen.
/// </summary>
public sealed class LanguageScreenManager : Behaviour
{
    public const string SCROLL_AREA = "ScrollArea";
    public const string CONTENT = "ScrollArea/Content";
    public const string RESET_BUTTON = "ResetButton";
    public const string RESET_BUTTON_TEXT = "ResetButton/Label";
    public const string TITLE_TEXT = "TitleText";

    /// <summary>Canvas units from the list's top to the first button's centre.</summary>
    public const float FIRST_BUTTON_Y = -100f;

    /// <summary>Canvas units between the centres of neighbouring buttons.</summary>
    public const float BUTTON_SPACING = 180f;

    public LanguageButtonTemplate languageButtonTemplate = null!;
    public MainManager mainManager = null!;
    public AssetsManager assetsManager = null!;
    public DataManager dataManager = null!;
    public AudioManager audioManager = null!;
    public VibrationManager vibrationManager = null!;
    public SafeAreaFitter safeArea = null!;
    public RectTransform contentTransform = null!;
    public UIButton resetButton = null!;
    public TextLabel resetButtonText = null!;
    public TextLabel titleText = null!;
    public List<LanguageButton> languageButtonList = new();
    public LanguageListScroller listScroller = null!;

    /// <summary>Takes the references, builds the list with English selected, binds the reset button and hides the screen.</summary>
    public void Init(MainManager owner)
    {
        mainManager = owner;
        assetsManager = owner.assetsManager;
        dataManager = owner.dataManager;
        audioManager = owner.audioManager;
        vibrationManager = owner.vibrationManager;
        var screen = owner.platform.Screen;
        safeArea = SafeAreaFitter.FitSafeAreaOf(Owner, screen);
        var area = safeArea.Owner;
        contentTransform = area.FindRequired(CONTENT).RequireComponent<RectTransform>();
        resetButton = area.FindRequired(RESET_BUTTON).RequireComponent<UIButton>();
        resetButtonText = area.FindRequired(RESET_BUTTON_TEXT).RequireComponent<TextLabel>();
        titleText = area.FindRequired(TITLE_TEXT).RequireComponent<TextLabel>();
        listScroller = area.FindRequired(SCROLL_AREA).RequireComponent<LanguageListScroller>();
        listScroller.Init(contentTransform, screen);

        BuildList();
        resetButton.RemoveAllListeners();
        resetButton.AddListener(OnResetButtonClicked);
        Owner.SetActive(false);
    }

    /// <summary>Applies the saved language at start-up; with English saved the scene's own texts stay.</summary>
    public void InitNonDefaultLanguage()
    {
        var langCode = dataManager.GetLangCode();
        if (langCode == Constants.LANG_CODE_DEFAULT)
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
        var selected = languageButtonList.Find(b => b.isSelected);
        if (selected != null)
        {
            listScroller.ScrollToShow(selected.Owner.RequireComponent<RectTransform>());
        }
    }

    public void Hide()
    {
        listScroller.ResetDrag();
        Owner.SetActive(false);
    }

    /// <summary>True while the screen is visible.</summary>
    public bool CheckIfShowing() => Owner.ActiveSelf;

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
        for (var i = languageButtonList.Count - 1; i >= 0; i--)
        {
            var button = languageButtonList[i];
            button.SetAsSelected(button == languageButton);
        }

        SetLanguage(languageButton.code);
    }

    private static string OnOneLine(string text) => text.Replace("\r\n", " ", StringComparison.Ordinal).Replace('\n', ' ').Replace('\r', ' ');

    private void BuildList()
    {
        // A second Init rebuilds the list rather than adding to it.
        for (var i = languageButtonList.Count - 1; i >= 0; i--)
        {
            languageButtonList[i].Owner.Destroy();
        }

        languageButtonList = new List<LanguageButton>(Constants.LANG_CODES_ARRAY.Length);
        var content = contentTransform.Owner;
        for (var j = 0; j < Constants.LANG_CODES_ARRAY.Length; j++)
        {
            var code = Constants.LANG_CODES_ARRAY[j];
            var button = languageButtonTemplate.Instantiate(content, code);
            button.Init(this, Constants.LANG_NAMES_ARRAY[j], code, new Vector2(0f, FIRST_BUTTON_Y - BUTTON_SPACING * j));
            if (code == Constants.LANG_CODE_DEFAULT)
            {
                button.SetAsSelected(true);
            }

            languageButtonList.Add(button);
        }
    }

    private void MarkSelected(string langCode)
    {
        for (var i = languageButtonList.Count - 1; i >= 0; i--)
        {
            var button = languageButtonList[i];
            button.SetAsSelected(button.code == langCode);
        }
    }

    private void SetLanguage(string langCode)
    {
        if (dataManager.GetLangCode() != langCode)
        {
            dataManager.SetLangCode(langCode);
            dataManager.SaveLocalData();
        }

        assetsManager.SetCurrentLanguage(langCode);
        mainManager.OnLanguageChanged(FontCatalog.CheckIfUsesUniFont(langCode));
    }

    private void OnResetButtonClicked()
    {
        audioManager.PlayClick();
        vibrationManager.Vibrate();
        if (dataManager.GetLangCode() == Constants.LANG_CODE_DEFAULT)
        {
            return;
        }

        MarkSelected(Constants.LANG_CODE_DEFAULT);
        SetLanguage(Constants.LANG_CODE_DEFAULT);
    }
}
