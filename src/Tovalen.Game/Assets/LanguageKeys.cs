namespace Tovalen.Game.Assets;

/// <summary>
/// The keys the game looks up in a language table (<c>AssetsManager.GetLanguageString</c>).
/// Every shipped table holds each of them, in the order of <see cref="ALL"/>.
/// </summary>
internal static class LanguageKeys
{
    /// <summary>Hint button count when no hints are left and a video pays for one; a few characters at most.</summary>
    public const string AD = "ad";

    /// <summary>Hint button caption.</summary>
    public const string REVEAL = "reveal";

    /// <summary>Level-complete title; holds "%d" once, replaced by the level number.</summary>
    public const string LEVEL_COMPLETE = "level_complete";

    public const string CONTINUE = "continue";

    public const string GAME_COMPLETED = "game_completed";

    public const string GAME_COMPLETED_DESC = "game_completed_desc";

    public const string LANGUAGE_SELECT = "language_select";

    /// <summary>Language screen reset button; holds a line break, shown as a space on that screen.</summary>
    public const string RESET_LANGUAGE = "reset_language";

    public const string HELP = "help";

    /// <summary>Side-menu entry and settings dialog title.</summary>
    public const string SETTINGS = "settings";

    public const string LANGUAGE = "language";

    public const string CRITICAL_UPDATE = "critical_update";

    public const string UPDATE_TEXT = "update_text";

    public const string UPDATE = "update";

    public const string HAPTIC_FEEDBACK = "haptic_feedback";
    public const string REDUCED_MOTION = "reduced_motion";
    public const string BOLD_MARKERS = "bold_markers";

    public const string SOUND = "sound";

    /// <summary>The settings row that turns the clock and the hearts off.</summary>
    public const string CALM_MODE = "calm_mode";

    public const string MY_DATA = "my_data";

    public const string HAVING_FUN = "having_fun";

    public const string RATE_TXT = "rate_txt";

    public const string RATE_BTN = "rate_btn";

    public const string NO_THANKS = "no_thanks";

    /// <summary>Title of both times-up dialogs.</summary>
    public const string TIMES_UP = "times_up";

    /// <summary>Times-up continue dialog: what the video buys.</summary>
    public const string TIMES_UP_TXT = "times_up_txt";

    /// <summary>Start-over buttons of the times-up start-over and hearts-out dialogs.</summary>
    public const string START_OVER = "start_over";

    /// <summary>Times-up start-over dialog message.</summary>
    public const string START_OVER_TXT = "start_over_txt";

    /// <summary>Hearts-out dialog title.</summary>
    public const string HEARTS_OUT = "hearts_out";

    /// <summary>Hearts-out dialog line shown with the video offer only.</summary>
    public const string HEARTS_OUT_TXT = "hearts_out_txt";

    /// <summary>Hearts-out video button label.</summary>
    public const string GET_HEART = "get_heart";

    /// <summary>Hearts-out button label when the heart is free.</summary>
    public const string FREE_HEART = "free_heart";

    /// <summary>Daily reward dialog title.</summary>
    public const string DAILY_REWARD = "daily_reward";

    /// <summary>Daily reward dialog line under the title.</summary>
    public const string PICK_GIFT = "pick_gift";

    /// <summary>The splash's line while the first start makes the levels; "%d" is the whole percent done.</summary>
    public const string PREPARING_LEVELS = "preparing_levels";

    /// <summary>Title of the alert when the levels cannot be made in the data folder.</summary>
    public const string LEVELS_FAILED_TITLE = "levels_failed_title";

    /// <summary>The alert's text: what went wrong, what to do, that nothing is lost.</summary>
    public const string LEVELS_FAILED = "levels_failed";

    /// <summary>The pause cover's title.</summary>
    public const string PAUSED = "paused";

    /// <summary>The pause cover's button back to the level.</summary>
    public const string RESUME = "resume";

    /// <summary>The pause cover's line naming the keys that resume, shown while the keys are in use.</summary>
    public const string RESUME_KEYS = "resume_keys";

    /// <summary>The same line for a pad.</summary>
    public const string RESUME_PAD = "resume_pad";

    /// <summary>Title of the alert that stands in for a browser that could not be started.</summary>
    public const string NO_BROWSER_TITLE = "no_browser_title";

    /// <summary>That alert's text; holds "%s" once, replaced by the page's address.</summary>
    public const string NO_BROWSER = "no_browser";

    /// <summary>Added to an alert whose address was put on the clipboard.</summary>
    public const string ADDRESS_COPIED = "address_copied";

    /// <summary>A sign-in's alert when no browser could show the provider's page; holds "%s" once, the page's address.</summary>
    public const string SIGN_IN_NO_BROWSER = "sign_in_no_browser";

    /// <summary>The account, in the side menu, the settings and the title of the alert after a sign-in; "%s" is the account.</summary>
    public const string SIGNED_IN_AS = "signed_in_as";

    /// <summary>After a sign-in to an account with no saved copy; "{level}", "{hints}" and "{bonus}" are numbers.</summary>
    public const string PROGRESS_KEPT = "progress_kept";

    /// <summary>After a sign-in that took the account's saved copy; "{level}", "{hints}", "{old_level}", "{old_hints}".</summary>
    public const string PROGRESS_RESTORED = "progress_restored";

    /// <summary>After a sign-in whose saved copy equals this computer's progress; "{level}" and "{hints}".</summary>
    public const string PROGRESS_SAME = "progress_same";

    /// <summary>The question before signing out, under the account in the title.</summary>
    public const string SIGN_OUT_QUESTION = "sign_out_question";

    /// <summary>The question's way back (its other button is <see cref="SIGN_OUT"/>).</summary>
    public const string CANCEL = "cancel";

    /// <summary>Title of the alert when a level pack comes too slowly to finish.</summary>
    public const string LEVELS_SLOW_TITLE = "levels_slow_title";

    /// <summary>That alert's text: what happened, and that Retry goes on where the download stopped.</summary>
    public const string LEVELS_SLOW = "levels_slow";

    /// <summary>The button that tries again.</summary>
    public const string RETRY = "retry";

    /// <summary>Title of the alert when the cloud no longer takes the sign-in.</summary>
    public const string SIGN_IN_AGAIN_TITLE = "sign_in_again_title";

    /// <summary>That alert's text: the sign-in has expired, progress is kept here until the player signs in again from the menu.</summary>
    public const string SIGN_IN_AGAIN = "sign_in_again";

    /// <summary>Title of the desktop's window when a second game starts on the same data.</summary>
    public const string ALREADY_RUNNING_TITLE = "already_running_title";

    /// <summary>That window's text.</summary>
    public const string ALREADY_RUNNING = "already_running";

    /// <summary>Title of the desktop's window when the data folder cannot be written at start.</summary>
    public const string DATA_FOLDER_FAILED_TITLE = "data_folder_failed_title";

    /// <summary>That window's text; the system's own reason follows it.</summary>
    public const string DATA_FOLDER_FAILED = "data_folder_failed";

    // Texts written in English where they arise (alerts, status lines) and shown through TextTranslator:
    // the English table holds each word for word, slots "{0}" and "{1}" included.

    /// <summary>Side-menu entry, sign-in dialog title and its button.</summary>
    public const string SIGN_IN = "sign_in";

    public const string SIGN_OUT = "sign_out";

    public const string SIGN_IN_TEXT = "sign_in_text";

    public const string SIGN_IN_GOOGLE = "sign_in_google";

    public const string SIGN_IN_FACEBOOK = "sign_in_facebook";

    public const string SIGN_IN_APPLE = "sign_in_apple";

    public const string TERMS_WELCOME = "terms_welcome";

    public const string TERMS_PRIVACY = "terms_privacy";

    public const string ACCEPT = "accept";

    public const string DECLINE = "decline";

    /// <summary>The button of most alerts.</summary>
    public const string OK = "ok";

    /// <summary>The title of most alerts.</summary>
    public const string ERROR = "error";

    /// <summary>The opened daily gift when it holds one hint.</summary>
    public const string GIFT_HINT_ONE = "gift_hint_one";

    /// <summary>The opened daily gift; "{0}" is the number of hints.</summary>
    public const string GIFT_HINTS = "gift_hints";

    /// <summary>The splash's line while a cold app-open ad loads.</summary>
    public const string COLD_AD = "cold_ad";

    public const string LOADING_NEW_LEVELS = "loading_new_levels";

    public const string DOWNLOADING_NEW_LEVELS = "downloading_new_levels";

    public const string MENU_LOADING = "menu_loading";

    public const string SIGNED_OUT_TITLE = "signed_out_title";

    public const string SIGNED_OUT = "signed_out";

    public const string HELP_NO_MAIL = "help_no_mail";

    public const string HELP_NO_MAIL_COPIED = "help_no_mail_copied";

    public const string SLOW_CLOUD = "slow_cloud";

    public const string SLOW_FIREBASE = "slow_firebase";

    public const string SLOW_MAX = "slow_max";

    public const string STARTUP_FAILED = "startup_failed";

    public const string LEVEL_END_FAILED = "level_end_failed";

    public const string LEVEL_LOAD_FAILED = "level_load_failed";

    public const string LEVELS_CHECK_FAILED_TITLE = "levels_check_failed_title";

    public const string LEVELS_CHECK_FAILED = "levels_check_failed";

    public const string LEVELS_NO_VALID_KEY = "levels_no_valid_key";

    public const string LEVELS_SIZE_FAILED = "levels_size_failed";

    public const string LEVELS_DOWNLOAD_FAILED_TITLE = "levels_download_failed_title";

    public const string LEVELS_DOWNLOAD_FAILED = "levels_download_failed";

    public const string LEVELS_INVALID_KEY = "levels_invalid_key";

    public const string SAVE_UNREADABLE = "save_unreadable";

    public const string SAVE_FAILED = "save_failed";

    public const string REASON_NO_ACCESS = "reason_no_access";

    public const string REASON_DISK_FULL = "reason_disk_full";

    public const string REASON_READ_ONLY = "reason_read_only";

    public const string REASON_FOLDER = "reason_folder";

    public const string REASON_HELD = "reason_held";

    public const string REASON_DISK_ERROR = "reason_disk_error";

    public const string GOOGLE_UNEXPECTED = "google_unexpected";

    public const string GOOGLE_DETAILS = "google_details";

    public const string GOOGLE_CANCELLED = "google_cancelled";

    public const string FACEBOOK_INIT_FAILED = "facebook_init_failed";

    public const string FACEBOOK_CANCELLED = "facebook_cancelled";

    public const string CLOUD_FAILED = "cloud_failed";

    public const string FIREBASE_DEPENDENCIES = "firebase_dependencies";

    public const string MESSAGING_FAILED = "messaging_failed";

    public const string MESSAGING_CANCELLED = "messaging_cancelled";

    /// <summary>Every key, in the order the table files list them.</summary>
    public static readonly IReadOnlyList<string> ALL = Array.AsReadOnly(new[]
    {
        AD, REVEAL, LEVEL_COMPLETE, CONTINUE, GAME_COMPLETED, GAME_COMPLETED_DESC, LANGUAGE_SELECT, RESET_LANGUAGE,
        HELP, SETTINGS, LANGUAGE, CRITICAL_UPDATE, UPDATE_TEXT, UPDATE, HAPTIC_FEEDBACK, REDUCED_MOTION, BOLD_MARKERS, SOUND, CALM_MODE, MY_DATA,
        HAVING_FUN, RATE_TXT, RATE_BTN, NO_THANKS,
        TIMES_UP, TIMES_UP_TXT, START_OVER, START_OVER_TXT, HEARTS_OUT, HEARTS_OUT_TXT, GET_HEART, FREE_HEART,
        DAILY_REWARD, PICK_GIFT, PREPARING_LEVELS, LEVELS_FAILED_TITLE, LEVELS_FAILED,
        LEVELS_SLOW_TITLE, LEVELS_SLOW, RETRY, SIGN_IN_AGAIN_TITLE, SIGN_IN_AGAIN,
        ALREADY_RUNNING_TITLE, ALREADY_RUNNING, DATA_FOLDER_FAILED_TITLE, DATA_FOLDER_FAILED,
        SIGN_IN, SIGN_OUT, SIGN_IN_TEXT, SIGN_IN_GOOGLE, SIGN_IN_FACEBOOK, SIGN_IN_APPLE, TERMS_WELCOME,
        TERMS_PRIVACY, ACCEPT, DECLINE, OK, ERROR, GIFT_HINT_ONE, GIFT_HINTS, COLD_AD, LOADING_NEW_LEVELS,
        DOWNLOADING_NEW_LEVELS, MENU_LOADING, SIGNED_OUT_TITLE, SIGNED_OUT, HELP_NO_MAIL, HELP_NO_MAIL_COPIED,
        SLOW_CLOUD, SLOW_FIREBASE, SLOW_MAX, STARTUP_FAILED, LEVEL_END_FAILED, LEVEL_LOAD_FAILED,
        LEVELS_CHECK_FAILED_TITLE, LEVELS_CHECK_FAILED, LEVELS_NO_VALID_KEY, LEVELS_SIZE_FAILED,
        LEVELS_DOWNLOAD_FAILED_TITLE, LEVELS_DOWNLOAD_FAILED, LEVELS_INVALID_KEY, SAVE_UNREADABLE, SAVE_FAILED,
        REASON_NO_ACCESS, REASON_DISK_FULL, REASON_READ_ONLY, REASON_FOLDER, REASON_HELD, REASON_DISK_ERROR,
        GOOGLE_UNEXPECTED, GOOGLE_DETAILS, GOOGLE_CANCELLED, FACEBOOK_INIT_FAILED, FACEBOOK_CANCELLED, CLOUD_FAILED,
        FIREBASE_DEPENDENCIES, MESSAGING_FAILED, MESSAGING_CANCELLED,
        PAUSED, RESUME, RESUME_KEYS, RESUME_PAD, NO_BROWSER_TITLE, NO_BROWSER, ADDRESS_COPIED,
        SIGN_IN_NO_BROWSER, SIGNED_IN_AS, PROGRESS_KEPT, PROGRESS_RESTORED, PROGRESS_SAME, SIGN_OUT_QUESTION, CANCEL,
    });
}
