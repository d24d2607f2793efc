/*
 * Supplies a built-in value for the remote-configuration keys. The constants hold the raw values,
 * and ALL wraps each one in a RemoteConfigValue under its string from RemoteConfigKeys. A new
 * setting needs its constant, its key and an entry in ALL.
 */
using System.Collections.ObjectModel;
using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services;

/// <summary>The in-app defaults of the remote-configuration keys; their types are the types the server's values must have.</summary>
internal static class RemoteConfigDefaults
{
    public const string APP_DESIGN = "time";
    /// <summary>
    /// The whole-number defaults must stay within RemoteConfigRanges, whose bounds are inclusive in
    /// meaning: 20 lies in 0 to 100 here, and PUZZLE_TIMER's 120 lies in 1 to 3,600.
    /// </summary>
    public const long CHEERS_PERCENT = 20;
    public const long CRITICAL_UPDATE = 0;
    public const long HIGHLIGHTER_TOAST_SHOW_INTERVAL = 0;
    public const long HIGHLIGHTER_TOAST_REWARD_AMOUNT = 3;
    public const string HIGHLIGHTER_TOAST_MESSAGE_TEXT = "Get FREE hints after a quick video!";
    public const long NUM_OF_DIFF = 5;
    public const long PUZZLE_TIMER = 120;

    /// <summary>
    /// Lookup is ordinal, so a key must match in case too. The read-only wrapper keeps callers from
    /// altering this shared table.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, RemoteConfigValue> ALL = new ReadOnlyDictionary<string, RemoteConfigValue>(
        new Dictionary<string, RemoteConfigValue>(StringComparer.Ordinal)
        {
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_DESIGN] = RemoteConfigValue.Default(APP_DESIGN),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CHEERS_FREQUENCY_PERCENT] = RemoteConfigValue.Default(CHEERS_PERCENT),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CRITICAL_UPDATE] = RemoteConfigValue.Default(CRITICAL_UPDATE),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL] = RemoteConfigValue.Default(HIGHLIGHTER_TOAST_SHOW_INTERVAL),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_REWARD_AMOUNT] = RemoteConfigValue.Default(HIGHLIGHTER_TOAST_REWARD_AMOUNT),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_MESSAGE_TEXT] = RemoteConfigValue.Default(HIGHLIGHTER_TOAST_MESSAGE_TEXT),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_NUM_OF_DIFF] = RemoteConfigValue.Default(NUM_OF_DIFF),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER] = RemoteConfigValue.Default(PUZZLE_TIMER),
        });
}
