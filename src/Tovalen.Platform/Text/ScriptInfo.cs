using System.Globalization;

namespace Tovalen.Platform.Text;

/// <summary>What the rasteriser needs to know about a code point: its script's language, direction and line breaks.</summary>
internal static class ScriptInfo
{
    // Kana, CJK punctuation and small letters that must not start a line.
    private const string NO_BREAK_BEFORE = "、。，．！？：；）」』】〕〉》ー・…‥々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ!),.:;?]}%";

    // Openers that must not end a line.
    private const string NO_BREAK_AFTER = "（「『【〔〈《([{";

    public static int CodePointAt(string text, int index)
    {
        char c = text[index];
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            return char.ConvertToUtf32(c, text[index + 1]);
        }

        return c;
    }

    public static bool IsArabic(int cp) =>
        (cp >= 0x0600 && cp <= 0x06FF) || (cp >= 0x0750 && cp <= 0x077F) || (cp >= 0x08A0 && cp <= 0x08FF)
        || (cp >= 0xFB50 && cp <= 0xFDFF) || (cp >= 0xFE70 && cp <= 0xFEFF);

    public static bool IsThai(int cp) => cp >= 0x0E00 && cp <= 0x0E7F;

    public static bool IsHangul(int cp) =>
        (cp >= 0x1100 && cp <= 0x11FF) || (cp >= 0x3130 && cp <= 0x318F) || (cp >= 0xA960 && cp <= 0xA97F)
        || (cp >= 0xAC00 && cp <= 0xD7FF);

    public static bool IsKana(int cp) =>
        (cp >= 0x3040 && cp <= 0x30FF) || (cp >= 0x31F0 && cp <= 0x31FF) || (cp >= 0xFF66 && cp <= 0xFF9F);

    /// <summary>Han ideographs, CJK punctuation and full-width forms: script shared by Chinese and Japanese.</summary>
    public static bool IsHan(int cp) =>
        (cp >= 0x2E80 && cp <= 0x2FFF) || (cp >= 0x3000 && cp <= 0x303F) || (cp >= 0x3400 && cp <= 0x4DBF)
        || (cp >= 0x4E00 && cp <= 0x9FFF) || (cp >= 0xF900 && cp <= 0xFAFF) || (cp >= 0xFF00 && cp <= 0xFF65)
        || (cp >= 0x20000 && cp <= 0x3FFFF);

    /// <summary>Text in these scripts has no spaces between words, so lines may break between any two characters.</summary>
    public static bool BreaksBetweenCharacters(int cp) => IsHan(cp) || IsKana(cp);

    public static bool MayBreakBetween(int before, int after) =>
        (BreaksBetweenCharacters(before) || BreaksBetweenCharacters(after))
        && !IsSpace(before) && !IsSpace(after)
        && !IsListed(NO_BREAK_BEFORE, after) && !IsListed(NO_BREAK_AFTER, before);

    /// <summary>Break opportunities; a no-break space is deliberately not one.</summary>
    public static bool IsSpace(int cp) => cp == ' ' || cp == '\t' || cp == 0x3000;

    /// <summary>
    /// The language whose face should draw this code point: "ar", "th", "ko", "ja" or "zh-Hans", or the
    /// font's own language for other characters. Han takes the font's CJK language, else Japanese when the
    /// text has kana, Korean when it has Hangul, else Simplified Chinese.
    /// </summary>
    public static string? LanguageFor(int cp, in ScriptContext context)
    {
        if (IsArabic(cp))
        {
            return "ar";
        }

        if (IsThai(cp))
        {
            return "th";
        }

        if (IsHangul(cp))
        {
            return "ko";
        }

        if (IsKana(cp))
        {
            return "ja";
        }

        if (IsHan(cp))
        {
            if (IsCjkLanguage(context.FontLanguage))
            {
                return context.FontLanguage;
            }

            return context.HasKana ? "ja" : context.HasHangul ? "ko" : "zh-Hans";
        }

        return context.FontLanguage;
    }

    public static bool IsCjkLanguage(string? language) =>
        language is not null
        && (language == "ja" || language == "ko" || language.StartsWith("zh", StringComparison.OrdinalIgnoreCase));

    /// <summary>The Noto family made for a language's script, tried before asking fontconfig.</summary>
    public static string? NotoFamilyFor(string language) => language switch
    {
        "ar" => "Noto Sans Arabic",
        "th" => "Noto Sans Thai",
        "ja" => "Noto Sans CJK JP",
        "ko" => "Noto Sans CJK KR",
        "zh-Hant" or "zh-TW" or "zh-HK" => "Noto Sans CJK TC",
        _ when language.StartsWith("zh", StringComparison.OrdinalIgnoreCase) => "Noto Sans CJK SC",
        _ => null,
    };

    /// <summary>Fontconfig knows Chinese by region, not by script: "zh-Hans" matches nothing there.</summary>
    public static string FontConfigLanguage(string language) => language switch
    {
        "zh-Hans" => "zh-cn",
        "zh-Hant" => "zh-tw",
        _ => language,
    };

    public static BidiClass BidiClassOf(int cp)
    {
        if (IsRightToLeft(cp))
        {
            return BidiClass.R;
        }

        switch (CharUnicodeInfo.GetUnicodeCategory(cp))
        {
            case UnicodeCategory.DecimalDigitNumber:
                return BidiClass.EN;
            case UnicodeCategory.NonSpacingMark:
            case UnicodeCategory.EnclosingMark:
                return BidiClass.NSM;
            case UnicodeCategory.SpaceSeparator:
            case UnicodeCategory.LineSeparator:
            case UnicodeCategory.ParagraphSeparator:
            case UnicodeCategory.Control:
            case UnicodeCategory.Format:
            case UnicodeCategory.ConnectorPunctuation:
            case UnicodeCategory.DashPunctuation:
            case UnicodeCategory.OpenPunctuation:
            case UnicodeCategory.ClosePunctuation:
            case UnicodeCategory.InitialQuotePunctuation:
            case UnicodeCategory.FinalQuotePunctuation:
            case UnicodeCategory.OtherPunctuation:
            case UnicodeCategory.MathSymbol:
            case UnicodeCategory.CurrencySymbol:
            case UnicodeCategory.ModifierSymbol:
            case UnicodeCategory.OtherSymbol:
                return BidiClass.N;
            default:
                return BidiClass.L;
        }
    }

    private static bool IsRightToLeft(int cp)
    {
        if (cp >= 0x0660 && cp <= 0x0669 || cp >= 0x06F0 && cp <= 0x06F9)
        {
            return false; // Arabic-Indic digits read left to right like ours.
        }

        return (cp >= 0x0590 && cp <= 0x08FF) || (cp >= 0xFB1D && cp <= 0xFDFF) || (cp >= 0xFE70 && cp <= 0xFEFF)
            || (cp >= 0x10800 && cp <= 0x10FFF) || (cp >= 0x1E800 && cp <= 0x1EFFF);
    }

    private static bool IsListed(string list, int cp) => cp <= char.MaxValue && list.Contains((char)cp, StringComparison.Ordinal);
}
