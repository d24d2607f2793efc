/*
 * Defines the enums that tell dialogs, menu buttons, fonts and screens apart, and one static class
 * of shared values. The enum members carry explicit numbers, so moving a line changes nothing,
 * while renumbering a member changes what a stored or cast number means. Nothing here needs a
 * set-up call: the consts are compiled into the code that uses them, and the rotations and arrays
 * are built when the class is initialised. Many strings are look-up names, where the text matters
 * and the identifier does not. The coordinator uses the country table to decide whether to ask for
 * consent, and reports its moves between screens as ScreenState values.
 */
using System.Numerics;

namespace Tovalen.Game.Core;

public enum SelectionType
{
    CORRECT = 0,
    WRONG = 1,
    HINT = 2,
}

public enum DialogType
{
    TIMES_UP_CONTINUE = 0,
    TIMES_UP_START_OVER = 1,
    DAILY_REWARD = 2,
    HEARTS_OUT = 3,
}

public enum ToastType
{
    HIGHLIGHTER = 0,
}

public enum SettingsToggleButtonType
{
    SOUND = 0,
    HAPTIC_FEEDBACK = 1,
}

/// <summary>
/// The numbers have gaps (1, 3 and 5 are unused), so a cast from a running index can give a value
/// with no member.
/// </summary>
public enum SideMenuButtonType
{
    HELP = 0,
    SETTINGS = 2,
    LANGUAGE = 4,
    SIGN_IN = 6,
    SIGN_OUT = 7,
}

public enum FontType
{
    MUSEO_SANS_ROUNDED_900 = 0,
    MUSEO_SANS_ROUNDED_1000 = 1,
    ARIAL_UNICODE = 2,
}

/// <summary>
/// The coordinator passes these to the navigation screen: CONSENT before the terms are shown, GAME
/// when play begins or the language screen closes, and GAME_COMPLETE when the player's level number
/// exceeds the highest remote level. The value 3 is unused, and NONE is what an unset field holds.
/// </summary>
public enum ScreenState
{
    NONE = 0,
    CONSENT = 1,
    GAME = 2,
    LANGUAGE = 4,
    GAME_COMPLETE = 5,
}

public enum TermsPage
{
    LICENSE = 0,
    PRIVACY = 1,
}

/// <summary>
/// The fixed values, tables, keys and names that several parts of the game share. The values the build
/// supplies (ad unit ids, tokens, addresses) are in <see cref="BuildSettings"/>; the data-folder paths in
/// <see cref="GamePaths"/>.
/// </summary>
public static class Constants
{
    public const string APP_NAME = "Tovalen";

    public const float DIALOG_ANIM_DURATION = 0.3f;

    public const float TIMES_UP_CONTINUE_COUNTDOWN_START_COUNT = 6.0f;

    /// <summary>
    /// Both halves turn by -180 degrees in all: the right from -180 to -360, the left from 180 to
    /// 0. As rotations the two starts look the same, and so do the two ends; only the degree values
    /// below keep the direction of travel.
    /// </summary>
    public static readonly Quaternion TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_START_ROTATION = EulerZ(-180f);

    public static readonly Quaternion TIMES_UP_CONTINUE_COUNTDOWN_LEFT_START_ROTATION = EulerZ(180f);

    public static readonly Quaternion TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_END_ROTATION = EulerZ(-360f);

    public static readonly Quaternion TIMES_UP_CONTINUE_COUNTDOWN_LEFT_END_ROTATION = EulerZ(0f);

    // The same four rotations as the engine's canvas elements take them: degrees about the screen axis.
    public const float TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_START_DEGREES = -180f;

    public const float TIMES_UP_CONTINUE_COUNTDOWN_LEFT_START_DEGREES = 180f;

    public const float TIMES_UP_CONTINUE_COUNTDOWN_RIGHT_END_DEGREES = -360f;

    public const float TIMES_UP_CONTINUE_COUNTDOWN_LEFT_END_DEGREES = 0f;

    /// <summary>
    /// The coordinator's test for a finished game does not use this limit; it compares the level
    /// number with the data manager's highest remote level.
    /// </summary>
    public const int MAX_GAME_LOCAL_LEVEL = 300;

    public const string REMOTE_ADDRESSABLES_FOLDER_NAME = "Addressables-v006";

    public const string LANG_CODE_DEFAULT = "en";

    public const string SAVE_DATA_DIRECTORY_NAME = "sdata";

    public const string LOCAL_DATA_FILE_NAME = "state.txt";

    /// <summary>
    /// Runs parallel to LANG_NAMES_ARRAY: both have 15 entries and share an index, so index 2 is
    /// "de" here and "deutsche" there. Add, remove or move a language in both at once. The default
    /// code, "en", is at index 0.
    /// </summary>
    public static readonly string[] LANG_CODES_ARRAY =
    {
        "en", "es", "de", "fr", "it", "ja", "ko", "pl", "pt", "ru", "ar", "th", "zh", "vi", "tr",
    };

    public static readonly string[] LANG_NAMES_ARRAY =
    {
        "english", "español", "deutsche", "français", "italiano", "日本人", "한국어", "polskie", "português", "русский",
        "arabic", "ไทย", "中文", "Tiếng Việt", "Türk",
    };

    /// <summary>
    /// Entries must be upper case, because the coordinator upper-cases the device's country code
    /// and then looks for an exact match: "de" becomes "DE", found at index 5, so the consent
    /// screen is shown. A code not listed gives -1, and a player with no recorded choice is then
    /// recorded as allowing data sharing without being asked. The order of entries does not matter.
    /// </summary>
    public static readonly string[] GDPR_COUNTRIES_ARRAY =
    {
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU", "IE", "IT", "LT",
        "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK",
    };

    public const string ADS_IN_PLACEMENT_PUZZLE_COMPLETE = "PUZZLE_COMPLETE";
    public const string ADS_IN_PLACEMENT_START_OVER = "START_OVER";
    public const string ADS_RV_PLACEMENT_DAILY_REWARD = "DAILY_REWARD";
    public const string ADS_RV_PLACEMENT_GET_MORE_HEARTS = "GET_MORE_HEARTS";
    public const string ADS_RV_PLACEMENT_MORE_TIME = "MORE_TIME";
    public const string ADS_RV_PLACEMENT_REVEAL_SPOT = "REVEAL_SPOT";
    public const string ADS_RV_PLACEMENT_CUSTOM_MESSAGE = "CUSTOM_MESSAGE";

    public const string DB_KEY_USER_ID = "usrID";
    public const string DB_KEY_APP_ID = "appID";
    public const string DB_KEY_AUTH_P = "authP";
    public const string DB_KEY_LEVEL_NUM = "idx";
    public const string DB_KEY_HINTS = "hints";
    /// <summary>
    /// The mixed case is part of the key, so keep the text exactly as it is.
    /// </summary>
    public const string DB_KEY_LAST_UPDATE_TIME = "lastUpdatedtime";
    public const string DB_VALUE_APP_ID = "tovalen";

    public const string AUTH_P_FACEBOOK = "fb";
    public const string AUTH_P_GOOGLE = "g";
    public const string AUTH_P_APPLE = "a";

    public const string FRBS_REMOTE_CONFIG_APP_DESIGN = "app_design";
    public const string FRBS_REMOTE_CONFIG_KEY_CHEERS_FREQUENCY_PERCENT = "cheers_percent";
    public const string FRBS_REMOTE_CONFIG_KEY_CRITICAL_UPDATE = "critical_update";
    /// <summary>
    /// The text differs from the identifier here and in the next two keys, so search for the string
    /// itself when tracing a remote value.
    /// </summary>
    public const string FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_SHOW_INTERVAL = "show_highlighter_message";
    public const string FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_REWARD_AMOUNT = "message_reward";
    public const string FRBS_REMOTE_CONFIG_KEY_HIGHLIGHTER_TOAST_MESSAGE_TEXT = "message_text";
    public const string FRBS_REMOTE_CONFIG_APP_NUM_OF_DIFF = "num_of_diff";
    public const string FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER = "puzzle_timer";

    // Names of the build settings that hold the attribution event tokens.
    public const string ADJUST_EVENT_NEW_PLAYER = "ADJUST_EVENT_NEW_PLAYER";
    public const string ADJUST_EVENT_PUZZLE_COMPLETED = "ADJUST_EVENT_PUZZLE_COMPLETED";
    public const string ADJUST_EVENT_FIRST_PUZZLE_COMPLETED = "ADJUST_EVENT_FIRST_PUZZLE_COMPLETED";
    /// <summary>
    /// The puzzle count appears only in the name; the code that sends the event has to pick the
    /// constant that fits the count.
    /// </summary>
    public const string ADJUST_EVENT_PUZZLE_10_COMPLETED = "ADJUST_EVENT_PUZZLE_10_COMPLETED";
    public const string ADJUST_EVENT_PUZZLE_15_COMPLETED = "ADJUST_EVENT_PUZZLE_15_COMPLETED";
    public const string ADJUST_EVENT_PUZZLE_20_COMPLETED = "ADJUST_EVENT_PUZZLE_20_COMPLETED";
    public const string ADJUST_EVENT_PUZZLE_30_COMPLETED = "ADJUST_EVENT_PUZZLE_30_COMPLETED";
    public const string ADJUST_EVENT_PUZZLE_40_COMPLETED = "ADJUST_EVENT_PUZZLE_40_COMPLETED";
    public const string ADJUST_EVENT_PUZZLE_50_COMPLETED = "ADJUST_EVENT_PUZZLE_50_COMPLETED";
    public const string ADJUST_EVENT_PUZZLE_1000_COMPLETED = "ADJUST_EVENT_PUZZLE_1000_COMPLETED";
    public const string ADJUST_EVENT_PUZZLE_1500_COMPLETED = "ADJUST_EVENT_PUZZLE_1500_COMPLETED";
    public const string ADJUST_EVENT_HINT_USED = "ADJUST_EVENT_HINT_USED";
    public const string ADJUST_EVENT_INTERSTITIAL_AD_VIEW = "ADJUST_EVENT_INTERSTITIAL_AD_VIEW";
    public const string ADJUST_EVENT_VIDEO_AD_VIEW = "ADJUST_EVENT_VIDEO_AD_VIEW";

    // Names of the build settings that hold the ad identifiers.
    public const string AD_UNIT_APPOPEN_ANDROID = "AD_UNIT_APPOPEN_ANDROID";
    public const string AD_UNIT_BANNER_ANDROID = "AD_UNIT_BANNER_ANDROID";
    public const string AD_UNIT_INTERSTITIAL_ANDROID = "AD_UNIT_INTERSTITIAL_ANDROID";
    public const string AD_UNIT_REWARDED_ANDROID = "AD_UNIT_REWARDED_ANDROID";
    public const string AD_UNIT_APPOPEN_IOS = "AD_UNIT_APPOPEN_IOS";
    public const string AD_UNIT_BANNER_IOS = "AD_UNIT_BANNER_IOS";
    public const string AD_UNIT_INTERSTITIAL_IOS = "AD_UNIT_INTERSTITIAL_IOS";
    public const string AD_UNIT_REWARDED_IOS = "AD_UNIT_REWARDED_IOS";
    public const string AMAZON_APP_ID_ANDROID = "AMAZON_APP_ID_ANDROID";
    public const string AMAZON_BANNER_ID_ANDROID = "AMAZON_BANNER_ID_ANDROID";
    public const string AMAZON_INTERSTITIAL_ID_ANDROID = "AMAZON_INTERSTITIAL_ID_ANDROID";
    public const string AMAZON_APP_ID_IOS = "AMAZON_APP_ID_IOS";
    public const string AMAZON_BANNER_ID_IOS = "AMAZON_BANNER_ID_IOS";
    public const string AMAZON_INTERSTITIAL_ID_IOS = "AMAZON_INTERSTITIAL_ID_IOS";

    /// <summary>Name of the build setting holding the iOS store page.</summary>
    public const string APPLE_APP_STORE_URL = "APPLE_APP_STORE_URL";

    /// <summary>
    /// The values 0 to 3 match the numbering of Apple's tracking authorisation status; -1 lies
    /// outside that range, so it cannot be confused with a status from the system.
    /// </summary>
    public const int ATT_STATUS_NOT_DETERMINED = 0;
    public const int ATT_STATUS_RESTRICTED = 1;
    public const int ATT_STATUS_DENIED = 2;
    public const int ATT_STATUS_AUTHORIZED = 3;
    public const int ATT_STATUS_NOT_AVAILABLE = -1;

    /// <summary>
    /// Turns degrees into radians, as CreateFromAxisAngle expects, and rotates about Z. The
    /// quaternion stores the half angle: 180 degrees gives Z = 1 and W close to 0, and -180 gives Z
    /// = -1, the same orientation with the opposite sign.
    /// </summary>
    private static Quaternion EulerZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
}
