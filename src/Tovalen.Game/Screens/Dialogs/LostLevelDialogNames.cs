/*
 * Fixes the strings that name the lost-level dialogs and the objects inside them, so that code
 * naming an object and code looking it up go through one constant and cannot drift apart over a
 * retyped string.
 */
namespace Tovalen.Game.Screens.Dialogs;

/// <summary>Child names of the times-up and hearts-out dialogs, shared by the layout and the dialogs.</summary>
internal static class LostLevelDialogNames
{
    public const string TIMES_UP_CONTINUE_DIALOG = "TimesUpContinueDialog";
    public const string TIMES_UP_START_OVER_DIALOG = "TimesUpStartOverDialog";
    public const string HEARTS_OUT_DIALOG = "HeartsOutDialog";

    public const string TITLE = "Title";
    public const string MESSAGE = "Message";
    public const string LABEL = "Label";

    public const string COUNTDOWN = "Countdown";
    public const string COUNT_TEXT = "CountText";
    public const string RIGHT = "Right";
    public const string LEFT = "Left";
    public const string BG = "BG";
    /// <summary>
    /// This value begins with the value of BG, so the two can only be told apart by comparing the
    /// whole name; a prefix match on BG would take both.
    /// </summary>
    public const string BG_ELAPSED = "BGElapsed";
    public const string CONTINUE_BUTTON = "ContinueButton";
    public const string VIDEO_ICON = "VideoIcon";

    public const string EXIT_BUTTON = "ExitButton";
    public const string START_OVER_BUTTON = "StartOverButton";
    public const string CLOCK_ICON = "ClockIcon";

    public const string HEART_ICON = "HeartIcon";
    public const string SUB_TEXT = "SubText";
    public const string GET_HEARTS_BUTTON = "GetHeartsButton";
    public const string VIDEO_TEXT = "VideoText";
    public const string FREE_TEXT = "FreeText";
}
