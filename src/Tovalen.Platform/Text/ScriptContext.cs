namespace Tovalen.Platform.Text;

/// <summary>What the whole text says about the language of its Han characters, plus the font's own language.</summary>
internal readonly record struct ScriptContext(bool HasKana, bool HasHangul, string? FontLanguage)
{
    public static ScriptContext Of(string text, string? fontLanguage)
    {
        bool kana = false;
        bool hangul = false;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = ScriptInfo.CodePointAt(text, i);
            kana |= ScriptInfo.IsKana(cp);
            hangul |= ScriptInfo.IsHangul(cp);
            if (cp > 0xFFFF)
            {
                i++;
            }
        }

        return new ScriptContext(kana, hangul, string.IsNullOrEmpty(fontLanguage) ? null : fontLanguage);
    }
}
