/*
 * Keeps object names as compile-time constants, without state or logic, so that the code naming an
 * object and the code looking for it use the same string. A value is its constant's words in
 * Pascal case, except for GIFT_BUTTON_PREFIX; a literal copied elsewhere would not follow a change
 * made here.
 */
namespace Tovalen.Game.Screens.Dialogs;

/// <summary>Child names of the daily reward, prompt and settings dialogs and of the toast, shared by the layout and the dialogs.</summary>
internal static class PromptDialogNames
{
    public const string CRITICAL_UPDATE_DIALOG = "CriticalUpdateDialog";
    public const string DAILY_REWARD_DIALOG = "DailyRewardDialog";
    public const string RATE_APP_DIALOG = "RateAppDialog";
    public const string SETTINGS_DIALOG = "SettingsDialog";
    public const string SIGN_IN_DIALOG = "SignInDialog";
    public const string HIGHLIGHTER_TOAST = "HighlighterToast";

    public const string TITLE_TEXT = "TitleText";
    public const string MESSAGE_TEXT = "MessageText";
    public const string EXIT_BUTTON = "ExitButton";
    public const string LABEL = "Label";
    public const string ICON = "Icon";

    public const string UPDATE_BUTTON = "UpdateButton";
    public const string RATE_US_BUTTON = "RateUsButton";
    public const string NO_THANKS_BUTTON = "NoThanksButton";
    public const string STARS = "Stars";

    /// <summary>
    /// A settings row needs both a text name and a toggle-button name, since SettingsRows places,
    /// mirrors and hides the two together. The order here is not the one on screen, where sound
    /// comes first.
    /// </summary>
    public const string HAPTIC_FEEDBACK_TEXT = "HapticFeedbackText";
    public const string SOUND_TEXT = "SoundText";
    public const string HAPTIC_FEEDBACK_TOGGLE_BUTTON = "HapticFeedbackToggleButton";
    public const string REDUCED_MOTION_TEXT = "ReducedMotionText";
    public const string REDUCED_MOTION_TOGGLE_BUTTON = "ReducedMotionToggleButton";
    public const string BOLD_MARKERS_TEXT = "BoldMarkersText";
    public const string BOLD_MARKERS_TOGGLE_BUTTON = "BoldMarkersToggleButton";
    public const string CALM_MODE_TEXT = "CalmModeText";
    public const string CALM_MODE_TOGGLE_BUTTON = "CalmModeToggleButton";
    public const string SOUND_TOGGLE_BUTTON = "SoundToggleButton";
    public const string MY_DATA_BUTTON = "MyDataButton";

    public const string SIGN_IN_BUTTON = "SignInButton";
    public const string SUB_TEXT = "SubText";
    public const string PLATFORM_BUTTONS_CONTAINER = "PlatformButtonsContainer";
    public const string FACEBOOK_BUTTON = "FacebookButton";
    public const string GOOGLE_BUTTON = "GoogleButton";
    /// <summary>
    /// The sign-in dialog hides this button wherever the platform name is not iOS.
    /// </summary>
    public const string APPLE_BUTTON = "AppleButton";
    public const string SUNRAY = "Sunray";

    public const string DAILY_REWARD_GIFT_BUTTONS = "DailyRewardGiftButtons";
    /// <summary>
    /// DAILY_REWARD_GIFT_BUTTONS starts with this same text, so a plain prefix test matches
    /// "DailyRewardGiftButtons" too.
    /// </summary>
    public const string GIFT_BUTTON_PREFIX = "DailyRewardGiftButton";
    public const string GIFT = "Gift";
    public const string OVERLAY = "Overlay";
    public const string AMOUNT_TEXT = "AmountText";
    public const string POST_REWARD_ELEMENTS = "PostRewardElements";
    public const string WATCH_VIDEO_BUTTON = "WatchVideoButton";
}
