using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;

namespace Tovalen.Game.Assets;

/// <summary>
/// The three font types as font choices: a rounded heavy face in two weights, and Noto for every script.
/// The rasteriser walks each family list in order and logs what it chose. Each type also comes in one
/// variant per game language, carrying that language as its hint, so text of a language is drawn in that
/// language's faces (kanji in the Japanese style for "ja", not the Chinese one).
/// </summary>
public static class FontCatalog
{
    private static readonly string[] ROUNDED = { "Nunito", "Comfortaa", "Quicksand", "M PLUS Rounded 1c", "Noto Sans", "DejaVu Sans" };
    private static readonly string[] UNICODE = { "Noto Sans", "Noto Sans CJK JP", "DejaVu Sans" };

    public static readonly FontAsset ROUNDED_900 = new("MuseoSansRounded900", ROUNDED, 800);
    public static readonly FontAsset ROUNDED_1000 = new("MuseoSansRounded1000", ROUNDED, 900);
    public static readonly FontAsset UNICODE_FONT = new("ArialUnicode", UNICODE, 700);

    // [font type][language index], in the order of LanguageList.LANG_CODES_ARRAY.
    private static readonly FontAsset[][] BY_LANGUAGE =
    {
        ForEveryLanguage(ROUNDED_900),
        ForEveryLanguage(ROUNDED_1000),
        ForEveryLanguage(UNICODE_FONT),
    };

    /// <summary>The font of a type, without a language hint; null for a value that is no font type.</summary>
    public static FontAsset? Get(FontType type) => type switch
    {
        FontType.MUSEO_SANS_ROUNDED_900 => ROUNDED_900,
        FontType.MUSEO_SANS_ROUNDED_1000 => ROUNDED_1000,
        FontType.ARIAL_UNICODE => UNICODE_FONT,
        _ => null,
    };

    /// <summary>
    /// The font of a type hinted with a game language (a code of <see cref="LanguageList.LANG_CODES_ARRAY"/>);
    /// a code that is no game language gets the unhinted font, a value that is no font type gets null.
    /// Looks up prepared fonts, so it allocates nothing.
    /// </summary>
    public static FontAsset? Get(FontType type, string? langCode)
    {
        var plain = Get(type);
        var index = langCode == null ? -1 : Array.IndexOf(LanguageList.LANG_CODES_ARRAY, langCode);
        return plain == null || index < 0 ? plain : BY_LANGUAGE[(int)type][index];
    }

    /// <summary>Whether a language's texts need the unicode font: every language but the six of Western Europe.</summary>
    public static bool CheckIfUsesUniFont(string langCode)
        => langCode is not ("de" or "en" or "es" or "fr" or "it" or "pt");

    /// <summary>
    /// Whether a text is written in Latin letters only (with their accents, Vietnamese's included), so it can
    /// share the rounded face with the other Latin-script texts.
    /// </summary>
    public static bool CheckIfLatinScript(string text)
    {
        foreach (var c in text)
        {
            var isLatin = c < 0x0250 || (c >= 0x1E00 && c <= 0x1EFF) || (c >= 0x0300 && c <= 0x036F);
            if (!isLatin)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The rasteriser's language for a game language: Chinese is written in simplified characters.</summary>
    public static string ScriptLanguageOf(string langCode) => langCode == "zh" ? "zh-Hans" : langCode;

    private static FontAsset[] ForEveryLanguage(FontAsset plain)
        => Array.ConvertAll(LanguageList.LANG_CODES_ARRAY, code => plain with { Name = plain.Name + "-" + code, Language = ScriptLanguageOf(code) });
}
