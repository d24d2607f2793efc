using System.Text.Json.Nodes;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Game.Assets;

/// <summary>
/// Texts for an alert that may come before the language tables are loaded (a download too slow at the start, a
/// sign-in the cloud refuses while the record is merged): the current table's once loaded, before that the player's
/// own table, read once, and English when neither has the text. Never faults.
/// </summary>
internal sealed class EarlyLanguageTexts
{
    private readonly Func<string, string> current;
    private readonly IAssetStore store;
    private readonly Func<string> playersLangCode;
    private readonly ILog log;
    private Task<JsonObject?>? playersTable;

    /// <param name="current">The loaded current table's text for a key, "" when there is none (or no table yet).</param>
    /// <param name="playersLangCode">The player's language code, from the record.</param>
    public EarlyLanguageTexts(Func<string, string> current, IAssetStore store, Func<string> playersLangCode, ILog log)
    {
        this.current = current;
        this.store = store;
        this.playersLangCode = playersLangCode;
        this.log = log;
    }

    public async Task<string> GetAsync(string key, string english)
    {
        var text = current(key);
        if (text.Length > 0)
        {
            return text;
        }

        var table = await (playersTable ??= ReadPlayersTableAsync());
        return table?[key] is JsonValue value && value.TryGetValue<string>(out var own) && own.Length > 0 ? own : english;
    }

    private async Task<JsonObject?> ReadPlayersTableAsync()
    {
        try
        {
            var handle = await store.LoadAsync(LanguageTables.KeyFor(playersLangCode()));
            try
            {
                return handle.IsSucceeded ? LanguageTables.Parse(handle.Bytes, out _) : null;
            }
            finally
            {
                handle.Release();
            }
        }
        catch (Exception e)
        {
            log.Warning($"The player's language table could not be read for an early alert: {e.GetType().Name}: {e.Message}");
            return null;
        }
    }
}
