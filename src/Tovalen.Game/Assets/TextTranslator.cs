using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tovalen.Game.Assets;

/// <summary>
/// Texts the game writes in English where they arise (alerts, status lines: the log keeps them so) shown in the
/// player's language, in the way of a message catalogue: the English table names each such text's key, by its
/// wording, and the current table gives that key's text. A text with slots ("{0}", "{1}") matches its English
/// pattern, and each slot's value is itself shown in the language when the tables hold it ("the disk is full").
/// A text no table holds, or one the current table leaves empty, stays as it is.
/// </summary>
internal sealed class TextTranslator
{
    private static readonly Regex SLOT = new(@"\{(\d)\}", RegexOptions.CultureInvariant);

    private readonly LanguageTables tables;
    private readonly Dictionary<string, string> keyByEnglish = new(StringComparer.Ordinal);
    private readonly List<(Regex Pattern, string Key)> patterns = new();
    private JsonObject? indexedEnglish;

    public TextTranslator(LanguageTables tables) => this.tables = tables;

    /// <summary>The text in the current language.</summary>
    public string Translate(string english) => Translate(english, tables.CurrentCode);

    /// <summary>The text in the language of <paramref name="langCode"/> (one not yet made current, say).</summary>
    public string Translate(string english, string langCode)
    {
        if (english.Length == 0 || langCode == LanguageList.LANG_CODE_DEFAULT || tables.Tables[langCode] is not JsonObject table)
        {
            return english;
        }

        Index();
        if (keyByEnglish.TryGetValue(english, out var key))
        {
            return Text(table, key) ?? english;
        }

        foreach (var (pattern, patternKey) in patterns)
        {
            var match = pattern.Match(english);
            if (match.Success && Text(table, patternKey) is { } translated)
            {
                return SLOT.Replace(translated, slot =>
                {
                    var group = match.Groups["s" + slot.Groups[1].Value];
                    return group.Success ? Translate(group.Value, langCode) : slot.Value;
                });
            }
        }

        return english;
    }

    private static string? Text(JsonObject table, string key)
        => table[key] is JsonValue value && value.TryGetValue<string>(out var text) && text.Length > 0 ? text : null;

    // Built once per loaded English table.
    private void Index()
    {
        var english = tables.Tables[LanguageList.LANG_CODE_DEFAULT] as JsonObject;
        if (ReferenceEquals(english, indexedEnglish))
        {
            return;
        }

        indexedEnglish = english;
        keyByEnglish.Clear();
        patterns.Clear();
        if (english == null)
        {
            return;
        }

        foreach (var (key, node) in english)
        {
            if (node is not JsonValue value || !value.TryGetValue<string>(out var text) || text.Length == 0)
            {
                continue;
            }

            keyByEnglish.TryAdd(text, key);
            if (SLOT.IsMatch(text))
            {
                patterns.Add((PatternOf(text), key));
            }
        }

        // The longest pattern first: "Write to us at {0}\n\nThe address has been copied" before "Write to us at {0}".
        patterns.Sort((a, b) => b.Pattern.ToString().Length.CompareTo(a.Pattern.ToString().Length));
    }

    private static Regex PatternOf(string text)
    {
        var pattern = new StringBuilder("^");
        var at = 0;
        var seen = new HashSet<string>();
        foreach (Match slot in SLOT.Matches(text))
        {
            pattern.Append(Regex.Escape(text[at..slot.Index]));
            var name = "s" + slot.Groups[1].Value;
            pattern.Append(seen.Add(name) ? "(?<" + name + ">.*?)" : @"\k<" + name + ">");
            at = slot.Index + slot.Length;
        }

        pattern.Append(Regex.Escape(text[at..])).Append('$');
        return new Regex(pattern.ToString(), RegexOptions.Singleline | RegexOptions.CultureInvariant);
    }
}
