using System.Collections.ObjectModel;

namespace Tovalen.Game.Services;

/// <summary>
/// The sane range of each whole-number remote value. A value from the server or the cache outside it (or not a
/// whole number at all) would make levels unwinnable or prompts absurd, so the in-app default serves instead.
/// </summary>
internal static class RemoteConfigRanges
{
    /// <summary>
    /// The longest remote text shown (a toast's few lines); a longer one is not the operator's message but a
    /// fault or an attack, and laying it out would cost every frame it is up.
    /// </summary>
    public const int MAX_TEXT_LENGTH = 200;

    public static readonly IReadOnlyDictionary<string, (long Min, long Max)> ALL = new ReadOnlyDictionary<string, (long Min, long Max)>(
        new Dictionary<string, (long Min, long Max)>(StringComparer.Ordinal)
        {
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CHEERS_FREQUENCY_PERCENT] = (0, 100),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CRITICAL_UPDATE] = (0, 1),

            // Up to a week of waiting before the highlighter toast.
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL] = (0, 604_800),
            // 0 or less is an announcement without a reward: the toast's video button is then not available.
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_REWARD_AMOUNT] = (long.MinValue, 100),
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_APP_NUM_OF_DIFF] = (1, 100),

            // Up to an hour on the level clock; at least a second, so the level can be played at all.
            [RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER] = (1, 3_600),
        });
}
