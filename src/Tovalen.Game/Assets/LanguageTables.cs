using System.Text.Json;
using System.Text.Json.Nodes;
using Tovalen.Engine.Logging;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Assets;

/// <summary>
/// The language tables, one JSON object of texts by key per language code, and the current one.
/// Lookups never fall back to another language: a missing text is empty.
/// </summary>
internal sealed class LanguageTables
{
    public const string KEY_PREFIX = "Assets/_Main/AddressableAssets/LocalLanguages/";
    public const string KEY_SUFFIX = ".json";
    public const string LOAD_FAILED_TITLE = "Error";
    public const string LOAD_FAILED_MESSAGE = "There was an error loading the languages data. If issue persists, contact support.";
    public const string OK = "OK";

    private static readonly JsonDocumentOptions TABLE_JSON = new() { AllowDuplicateProperties = false, MaxDepth = 8 };

    private readonly List<IAssetHandle> keptHandles = new();

    /// <summary>Every loaded table under its code.</summary>
    public JsonObject Tables { get; private set; } = new();

    /// <summary>The current language's table; null when the current code has no table.</summary>
    public JsonObject? Current { get; private set; }

    /// <summary>The code last made current, whether or not it has a table; empty before the first.</summary>
    public string CurrentCode { get; private set; } = "";

    /// <summary>The asset key of a language's table file.</summary>
    public static string KeyFor(string langCode) => KEY_PREFIX + langCode + KEY_SUFFIX;

    /// <summary>Forgets every table and the current language.</summary>
    public void Clear()
    {
        Tables = new JsonObject();
        Current = null;
        CurrentCode = "";
    }

    /// <summary>
    /// Requests every table, from the last language to the first, each after the one before; keeps each
    /// request's handle until all are in, then releases them, the last first, and makes "en" current (or, with
    /// English missing, the first language that loaded). A table that fails to load or is damaged is logged and
    /// left out, so that language is not offered; false only when no table at all could be read.
    /// </summary>
    public async Task<bool> LoadAsync(IAssetStore store, ILog log)
    {
        var codes = LanguageList.LANG_CODES_ARRAY;
        for (var i = codes.Length - 1; i >= 0; i--)
        {
            IAssetHandle handle;
            try
            {
                handle = await store.LoadAsync(KeyFor(codes[i]));
            }
            catch (Exception e)
            {
                log.Error($"The language table {KeyFor(codes[i])} could not be loaded: {e.GetType().Name}: {e.Message}");
                continue;
            }

            keptHandles.Add(handle);
            if (!handle.IsSucceeded)
            {
                log.Error($"The language table {handle.Key} could not be loaded; {codes[i]} is not offered.");
                continue;
            }

            var table = Parse(handle.Bytes, out var problem);
            if (table == null)
            {
                log.Error($"The language table {handle.Key} is damaged: {problem}; {codes[i]} is not offered.");
                continue;
            }

            Tables[codes[i]] = table;
        }

        for (var i = keptHandles.Count - 1; i >= 0; i--)
        {
            keptHandles[i].Release();
        }

        keptHandles.Clear();
        var first = Array.Find(codes, c => Tables[c] is JsonObject);
        if (first == null)
        {
            return false;
        }

        SetCurrentLanguage(Tables[LanguageList.LANG_CODE_DEFAULT] is JsonObject ? LanguageList.LANG_CODE_DEFAULT : first);
        return true;
    }

    /// <summary>The log line for a saved language whose table is not there.</summary>
    public static string UnavailableLog(string langCode) => $"The language '{langCode}' has no table; the game shows English this time and keeps the choice.";

    /// <summary>Makes the table of the code current; a code with no table leaves no current table.</summary>
    public void SetCurrentLanguage(string langCode)
    {
        ArgumentNullException.ThrowIfNull(langCode);
        CurrentCode = langCode;
        Current = Tables[langCode] as JsonObject;
    }

    /// <summary>The current table's text for the key; empty when the key, its text or the current table is missing.</summary>
    public string GetLanguageString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Current?[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";
    }

    /// <summary>The file as one JSON object, or null with the reason.</summary>
    public static JsonObject? Parse(ReadOnlySpan<byte> utf8, out string problem)
    {
        // Editors like to add a byte order mark; it is not part of the JSON.
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        if (utf8.StartsWith(bom))
        {
            utf8 = utf8[bom.Length..];
        }

        try
        {
            if (JsonNode.Parse(utf8, documentOptions: TABLE_JSON) is JsonObject table)
            {
                // Every key and text is read once here, so a lone surrogate is damage now rather than a fault at a lookup.
                foreach (var (key, value) in table)
                {
                    _ = key.Length;
                    if (value is JsonValue text && text.TryGetValue<string>(out var s))
                    {
                        _ = s.Length;
                    }
                }

                problem = "";
                return table;
            }

            problem = "it is not a JSON object";
            return null;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
        catch (InvalidOperationException)
        {
            problem = "it holds text that is not valid Unicode";
            return null;
        }
    }
}
