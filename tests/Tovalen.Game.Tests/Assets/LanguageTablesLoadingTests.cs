/*
 * Exercises LanguageTables against a MemoryAssetStore, from requesting the files to looking up
 * texts. Store builds one small table per language, Load runs the load to its end, and the tests
 * then compare the tables with the store's record of handles and releases. Because that store
 * answers at once, no frames or waiting are needed.
 */
using System.Text;
using Tovalen.Engine.Logging;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;

namespace Tovalen.Game.Tests.Assets;

/// <summary>Loading the tables through an asset store, and looking texts up in them.</summary>
public sealed class LanguageTablesLoadingTests
{
    /// <summary>
    /// The expected request order, which is LANG_CODES_ARRAY read backwards, so tr comes first.
    /// </summary>
    private static readonly string[] KEYS_LAST_FIRST = LanguageList.LANG_CODES_ARRAY.Reverse().Select(LanguageTables.KeyFor).ToArray();

    /// <summary>
    /// When textOf returns null for a code, no file is added, and a request for that key gets a
    /// handle that did not succeed.
    /// </summary>
    private static MemoryAssetStore Store(Func<string, string?>? textOf = null)
    {
        var store = new MemoryAssetStore();
        foreach (var code in LanguageList.LANG_CODES_ARRAY)
        {
            var text = textOf == null ? $"{{\"language_select\":\"select-{code}\"}}" : textOf(code);
            if (text != null)
            {
                store.Add(LanguageTables.KeyFor(code), text);
            }
        }

        return store;
    }

    private static (LanguageTables Tables, bool IsLoaded) Load(MemoryAssetStore store, MemoryLog? log = null)
    {
        var tables = new LanguageTables();
        var task = tables.LoadAsync(store, log ?? new MemoryLog());
        // Reading Result would block on an unfinished task, so completion is asserted first.
        Assert.True(task.IsCompletedSuccessfully);
        return (tables, task.Result);
    }

    [Fact]
    public void Tables_are_requested_last_language_first_released_in_reverse_and_english_is_current()
    {
        var store = Store();

        var (tables, isLoaded) = Load(store);

        Assert.True(isLoaded);
        Assert.Equal("Assets/_Main/AddressableAssets/LocalLanguages/tr.json", KEYS_LAST_FIRST[0]);
        Assert.Equal(KEYS_LAST_FIRST, store.Handles.Select(h => h.Key));
        // The last handle taken is the first released, so tr, requested first, is released last.
        Assert.Equal(KEYS_LAST_FIRST.Reverse(), store.Releases);
        Assert.Equal(LanguageList.LANG_CODES_ARRAY.Order(), tables.Tables.Select(t => t.Key).Order());
        Assert.Same(tables.Tables["en"], tables.Current);
        Assert.Equal("select-en", tables.GetLanguageString(LanguageKeys.LANGUAGE_SELECT));
    }

    /// <summary>
    /// The cases are an absent file, JSON that is cut off, an array in place of an object, and a
    /// repeated key.
    /// </summary>
    [Theory]
    [InlineData("th", null)]
    [InlineData("ko", "{\"language_select\":")]
    [InlineData("ru", "[\"language_select\"]")]
    [InlineData("es", "{\"help\":\"a\",\"help\":\"b\"}")]
    public void A_missing_or_damaged_table_is_left_out_the_others_load_and_every_handle_taken_is_released(string code, string? text)
    {
        var store = Store(c => c == code ? text : "{}");
        var log = new MemoryLog();

        var (tables, isLoaded) = Load(store, log);

        Assert.True(isLoaded);
        Assert.Equal(KEYS_LAST_FIRST, store.Handles.Select(h => h.Key));
        Assert.All(store.Handles, h => Assert.True(h.IsReleased));
        // The lookup gives null for a code left out, and Count is one lower, so no empty entry
        // stands in for it.
        Assert.Null(tables.Tables[code]);
        Assert.Equal(LanguageList.LANG_CODES_ARRAY.Length - 1, tables.Tables.Count);
        Assert.Same(tables.Tables["en"], tables.Current);
        Assert.True(log.Contains(LanguageTables.KeyFor(code)));
    }

    [Fact]
    public void Without_english_the_first_table_that_loaded_is_current_and_without_any_the_load_fails()
    {
        var (withoutEnglish, isLoaded) = Load(Store(c => c == "en" ? null : "{}"));
        Assert.True(isLoaded);
        // Here tr is requested before es and loads too, so the fallback does not go by request
        // order.
        Assert.Equal("es", withoutEnglish.CurrentCode);

        var (none, isAnyLoaded) = Load(Store(_ => null));
        Assert.False(isAnyLoaded);
        Assert.Null(none.Current);
    }

    [Fact]
    public void A_table_saved_with_a_byte_order_mark_loads()
    {
        var store = Store();
        // Writes the bytes directly, because Add encodes text without a byte order mark.
        store.Files[LanguageTables.KeyFor("en")] = Encoding.UTF8.GetPreamble().Concat(Encoding.UTF8.GetBytes("{\"help\":\"Help\"}")).ToArray();

        var (tables, isLoaded) = Load(store);

        Assert.True(isLoaded);
        Assert.Equal("Help", tables.GetLanguageString(LanguageKeys.HELP));
    }

    [Theory]
    [InlineData("th", "reveal", "")]
    [InlineData("th", "help", "ช่วยเหลือ")]
    [InlineData("th", "ad", "")]
    [InlineData("en", "reveal", "Hint")]
    [InlineData("xx", "help", "")]
    [InlineData("", "help", "")]
    public void Lookups_take_the_current_table_only_and_never_fall_back_to_english(string current, string key, string expected)
    {
        // The Thai table lacks "reveal" and has a number for "ad". Both give an empty text
        // although English has them, and "help" still works, so one value of the wrong kind does
        // not spoil its table.
        var store = Store(code => code switch
        {
            "en" => "{\"reveal\":\"Hint\",\"help\":\"Help\",\"ad\":\"AD\"}",
            "th" => "{\"help\":\"ช่วยเหลือ\",\"ad\":5}",
            _ => "{}",
        });
        var (tables, _) = Load(store);

        tables.SetCurrentLanguage(current);

        Assert.Equal(expected, tables.GetLanguageString(key));
        // An unknown or empty code leaves no current table instead of keeping the previous one.
        Assert.Equal(current is "xx" or "", tables.Current == null);
    }
}
