/*
 * Holds the pause cover's object names and builds each button's slash-separated path from them, so
 * a renamed root or button carries into its path.
 */
namespace Tovalen.Game.Screens.Pause;

/// <summary>The pause cover's object names, for the builder, the logs and the headless host's taps.</summary>
internal static class PauseScreenNames
{
    public const string ROOT = "PauseScreen";
    public const string BACKDROP = "Backdrop";
    public const string CARD = "Card";
    public const string TITLE = "Title";
    public const string RESUME_BUTTON = "ResumeButton";
    public const string SETTINGS_BUTTON = "SettingsButton";
    public const string HELP_BUTTON = "HelpButton";
    public const string CAPTION = "Caption";

    /// <summary>
    /// Gives CanvasUI/PauseScreen/SafeArea/ResumeButton; CanvasUI and SafeArea are literals, to be
    /// changed by hand in each path.
    /// </summary>
    public const string RESUME_PATH = "CanvasUI/" + ROOT + "/SafeArea/" + RESUME_BUTTON;
    public const string SETTINGS_PATH = "CanvasUI/" + ROOT + "/SafeArea/" + SETTINGS_BUTTON;
    public const string HELP_PATH = "CanvasUI/" + ROOT + "/SafeArea/" + HELP_BUTTON;
}
