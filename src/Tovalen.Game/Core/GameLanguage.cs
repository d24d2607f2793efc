using Tovalen.Game.Assets;
using Tovalen.Game.Data;

namespace Tovalen.Game.Core;

/// <summary>
/// The player's language: chosen on the language screen or restored at start, kept in the record, made the
/// tables' current one, and then heard by every screen through <see cref="Current"/> (English until then, as the
/// scene is built).
/// </summary>
internal sealed class GameLanguage(AssetsManager assetsManager, DataManager dataManager)
{
    private readonly ObservableValue<LanguageChoice> current = new(new LanguageChoice(LanguageList.LANG_CODE_DEFAULT));

    /// <summary>The language the screens show; the composition root subscribes the screens in their fixed order.</summary>
    public IObservableValue<LanguageChoice> Current => current;

    /// <summary>Saves a new choice, makes its table current and tells the screens; the language already shown changes nothing.</summary>
    public void Choose(string langCode)
    {
        ArgumentNullException.ThrowIfNull(langCode);
        if (dataManager.GetLangCode() != langCode)
        {
            dataManager.SetLangCode(langCode);
            dataManager.SaveLocalData();
        }

        assetsManager.SetCurrentLanguage(langCode);
        current.Value = new LanguageChoice(langCode);
    }
}
