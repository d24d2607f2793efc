namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A dialog with language-dependent texts of its own, reset on a language change.</summary>
internal interface ILocalizedDialog
{
    void OnLanguageChanged(bool isUseUniFont);
}
