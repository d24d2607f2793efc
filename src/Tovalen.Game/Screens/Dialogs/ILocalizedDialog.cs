namespace Tovalen.Game.Screens.Dialogs;

/// <summary>A dialog with language-dependent texts of its own, reset on a language change.</summary>
public interface ILocalizedDialog
{
    void OnLanguageChanged(bool isUseUniFont);
}
