/*
 * Reads each table straight from the source folder and holds it to the rules the game's lookups
 * and layouts rely on: encoding, key set, number slots and text length. ReadTable does the strict
 * parsing for nearly all the tests, so a malformed file fails whichever test reads it first. The
 * last test instead feeds damaged JSON to the game's own parser.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Tests.Assets;

/// <summary>Checks the shipped language tables in the repository's content/languages folder.</summary>
public sealed class LanguageTablesTests
{
    /// <summary>
    /// Throws on invalid bytes, where the default decoder would quietly put in replacement
    /// characters.
    /// </summary>
    private static readonly UTF8Encoding STRICT_UTF8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// By default JsonDocument accepts repeated names; here a duplicate key makes Parse throw.
    /// </summary>
    private static readonly JsonDocumentOptions STRICT_JSON = new() { AllowDuplicateProperties = false };

    public static TheoryData<string> Codes() => new(LanguageList.LANG_CODES_ARRAY);

    private static string LanguagesFolder()
    {
        // Walks up from the test binaries to the folder with the solution file, so the tests check
        // the source tables and not copies in the build output.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tovalen.sln")))
            {
                return Path.Combine(dir.FullName, "content", "languages");
            }
        }

        throw new DirectoryNotFoundException("No Tovalen.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>The table's members in file order; fails unless the file is strict UTF-8 without a BOM holding one JSON object of strings.</summary>
    private static List<(string Key, string Value)> ReadTable(string code)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(LanguagesFolder(), code + ".json"));
        // Checked on the raw bytes because GetString does not strip the mark; it would stay in the
        // text as a character.
        Assert.False(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble), $"{code}.json starts with a byte order mark");
        string text = STRICT_UTF8.GetString(bytes);

        using JsonDocument doc = JsonDocument.Parse(text, STRICT_JSON);
        Assert.Equal(JsonValueKind.Object, doc.RootElement.ValueKind);
        var members = new List<(string, string)>();
        foreach (JsonProperty property in doc.RootElement.EnumerateObject())
        {
            Assert.True(property.Value.ValueKind == JsonValueKind.String, $"{code}.json: \"{property.Name}\" is not a string");
            members.Add((property.Name, property.Value.GetString()!));
        }

        return members;
    }

    private static Dictionary<string, string> ReadMap(string code) =>
        ReadTable(code).ToDictionary(m => m.Key, m => m.Value, StringComparer.Ordinal);

    [Fact]
    public void The_folder_holds_one_table_per_language_and_nothing_else()
    {
        // Lists folders as well as files, so a stray subfolder fails too. Both sides are sorted
        // because enumeration order is not guaranteed.
        var files = Directory.EnumerateFileSystemEntries(LanguagesFolder()).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        var expected = LanguageList.LANG_CODES_ARRAY.Select(code => code + ".json").Order(StringComparer.Ordinal);

        Assert.Equal(expected, files);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_table_holds_exactly_the_keys_the_game_looks_up(string code)
    {
        var keys = ReadTable(code).Select(m => m.Key).ToList();

        // The two differences catch missing and surplus keys. Except ignores repeats, but
        // ReadTable has already refused those.
        Assert.Empty(LanguageKeys.ALL.Except(keys));
        Assert.Empty(keys.Except(LanguageKeys.ALL));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_text_is_visible_composed_and_free_of_stray_control_characters(string code)
    {
        foreach ((string key, string value) in ReadTable(code))
        {
            Assert.False(string.IsNullOrWhiteSpace(value), $"{code}: \"{key}\" is empty");
            Assert.Equal(value.Trim(), value);
            // Decomposed accents (Vietnamese above all) can shape apart from their letters in some faces.
            Assert.True(value.IsNormalized(NormalizationForm.FormC), $"{code}: \"{key}\" is not NFC");
            // A line feed is the one control character allowed, since some texts, such as the
            // reset button's, are split on it.
            Assert.DoesNotContain(value, c => char.IsControl(c) && c != '\n');
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_level_title_has_one_number_slot(string code)
    {
        string title = ReadMap(code)[LanguageKeys.LEVEL_COMPLETE];

        int first = title.IndexOf("%d", StringComparison.Ordinal);
        Assert.True(first >= 0, $"{code}: no %d in \"{title}\"");
        // Starts after the slot just found. In "Level %d" the slot is at 6, so the search begins
        // at 8, the end of the text, and gives -1.
        Assert.Equal(-1, title.IndexOf("%d", first + 2, StringComparison.Ordinal));
        // Any other '%' would be a slot nobody fills.
        Assert.Equal(1, title.Count(c => c == '%'));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_level_making_line_has_one_percent_slot(string code)
    {
        var text = ReadTable(code).Single(e => e.Key == LanguageKeys.PREPARING_LEVELS).Value;
        // Counts only "%d", unlike the title test, so a literal percent sign may follow the
        // number, as in "%d%".
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(text, "%d"));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_reset_button_text_is_two_lines(string code)
    {
        string[] lines = ReadMap(code)[LanguageKeys.RESET_LANGUAGE].Split('\n');

        Assert.Equal(2, lines.Length);
        // A trailing line feed would still split into two parts, but the second would be empty and
        // fail here.
        Assert.All(lines, line => Assert.False(string.IsNullOrWhiteSpace(line)));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_ad_marker_fits_the_count_badge(string code)
    {
        string ad = ReadMap(code)[LanguageKeys.AD];

        // Counts text elements, not chars, so a letter with combining marks counts as one.
        Assert.InRange(new StringInfo(ad).LengthInTextElements, 1, 5);
    }

    [Fact]
    public void Every_table_lists_the_same_keys_in_the_same_order()
    {
        // ReadTable keeps file order, which makes this a check of sequence as well as content,
        // with the default language as the reference.
        var english = ReadTable(LanguageList.LANG_CODE_DEFAULT).Select(m => m.Key).ToList();

        foreach (string code in LanguageList.LANG_CODES_ARRAY)
        {
            Assert.Equal(english, ReadTable(code).Select(m => m.Key));
        }
    }

    /// <summary>
    /// The bytes are valid UTF-8, since the lone surrogates are written as JSON escapes and appear
    /// only on unescaping. One row has it in a value, the other in a key, and Parse must return
    /// null for both.
    /// </summary>
    [Theory]
    [InlineData("{\"help\":\"\\ud800\"}")]
    [InlineData("{\"\\udc00\":\"Help\"}")]
    public void A_table_with_text_that_is_not_valid_unicode_is_damaged(string json)
        => Assert.Null(LanguageTables.Parse(System.Text.Encoding.UTF8.GetBytes(json), out _));
}
