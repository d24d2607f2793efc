using System.Globalization;
using System.Text.Json.Nodes;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;

namespace Tovalen.Game.Core;

/// <summary>
/// The splash's line and the failure alert while the local levels are made at the first start, in the
/// player's language. The full language tables load later, so the player's one table is read for these.
/// </summary>
internal sealed class LevelPreparationTexts
{
    public const string PERCENT_SLOT = "%d";
    public const string OK = "OK";

    // English, for a table that cannot be read: the splash must not go silent while the player waits.
    public const string PREPARING_ENGLISH = "Preparing the levels: %d%";
    public const string FAILED_TITLE_ENGLISH = "The levels could not be made";
    public const string FAILED_ENGLISH = "The game makes its levels in its data folder at the first start and could not write them there. Free some disk space or choose a data folder the game may write to, then start it again. Your progress is kept.";

    private readonly string preparingFormat;
    private int shownPercent = -1;
    private string shownText = "";

    public LevelPreparationTexts(string langCode, JsonObject? table)
    {
        LangCode = langCode;
        preparingFormat = Text(table, LanguageKeys.PREPARING_LEVELS, PREPARING_ENGLISH);
        FailedTitle = Text(table, LanguageKeys.LEVELS_FAILED_TITLE, FAILED_TITLE_ENGLISH);
        FailedMessage = Text(table, LanguageKeys.LEVELS_FAILED, FAILED_ENGLISH);
        var uses = table == null ? FontType.MUSEO_SANS_ROUNDED_900 : FontCatalog.CheckIfUsesUniFont(langCode) ? FontType.ARIAL_UNICODE : FontType.MUSEO_SANS_ROUNDED_900;
        Font = FontCatalog.Get(uses, table == null ? null : langCode)!;
    }

    public string LangCode { get; }

    public string FailedTitle { get; }

    public string FailedMessage { get; }

    /// <summary>The face the language's texts need (Noto for the scripts the rounded face lacks).</summary>
    public FontAsset Font { get; }

    /// <summary>The progress line for a whole percent; made again only when the percent moves.</summary>
    public string Preparing(int wholePercent)
    {
        if (wholePercent != shownPercent)
        {
            shownPercent = wholePercent;
            shownText = preparingFormat.Replace(PERCENT_SLOT, wholePercent.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        return shownText;
    }

    private static string Text(JsonObject? table, string key, string english)
        => table?[key] is JsonValue value && value.TryGetValue<string>(out var text) && text.Length > 0 ? text : english;
}
