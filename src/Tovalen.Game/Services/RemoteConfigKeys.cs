/*
 * Names the strings under which the remote values are looked up, shared by the defaults and ranges
 * tables so that both use the same spelling.
 */
namespace Tovalen.Game.Services;

/// <summary>Keys of the remote-configuration values.</summary>
internal static class RemoteConfigKeys
{
    public const string FRBS_REMOTE_CONFIG_APP_DESIGN = "app_design";
    public const string FRBS_REMOTE_CONFIG_KEY_CHEERS_FREQUENCY_PERCENT = "cheers_percent";
    public const string FRBS_REMOTE_CONFIG_KEY_CRITICAL_UPDATE = "critical_update";
    /// <summary>
    /// The string differs from the constant's name: this key holds the interval, a whole number,
    /// not a message or a flag.
    /// </summary>
    public const string FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL = "show_highlighter_message";
    public const string FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_REWARD_AMOUNT = "message_reward";
    public const string FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_MESSAGE_TEXT = "message_text";
    public const string FRBS_REMOTE_CONFIG_APP_NUM_OF_DIFF = "num_of_diff";
    public const string FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER = "puzzle_timer";
}
