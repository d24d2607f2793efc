namespace Tovalen.Game.Assets;

/// <summary>The 15 languages, index-aligned codes and names, English first.</summary>
internal static class LanguageList
{
    public const string LANG_CODE_DEFAULT = "en";

    public static readonly string[] LANG_CODES_ARRAY =
    {
        "en", "es", "de", "fr", "it", "ja", "ko", "pl", "pt", "ru", "ar", "th", "zh", "vi", "tr",
    };

    /// <summary>Each language by its own name, as its speakers write it (the button labels).</summary>
    public static readonly string[] LANG_NAMES_ARRAY =
    {
        "English", "Español", "Deutsch", "Français", "Italiano", "日本語", "한국어", "Polski", "Português", "Русский",
        "العربية", "ไทย", "中文", "Tiếng Việt", "Türkçe",
    };

    /// <summary>Languages written right to left (Arabic of the fifteen).</summary>
    public static bool CheckIfRightToLeft(string langCode) => langCode == "ar";
}
