namespace Tovalen.Game.Assets;

/// <summary>The 15 languages, index-aligned codes and names, English first.</summary>
internal static class LanguageList
{
    public const string LANG_CODE_DEFAULT = "en";

    public static readonly string[] LANG_CODES_ARRAY =
    {
        "en", "es", "de", "fr", "it", "ja", "ko", "pl", "pt", "ru", "ar", "th", "zh", "vi", "tr",
    };

    public static readonly string[] LANG_NAMES_ARRAY =
    {
        "english", "español", "deutsche", "français", "italiano", "日本人", "한국어", "polskie", "português", "русский",
        "arabic", "ไทย", "中文", "Tiếng Việt", "Türk",
    };
}
