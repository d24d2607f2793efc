using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>What the builder made for the settings dialog: exit, title, the switches with their labels, the my-data button with its label, and the signed-in account's line.</summary>
internal sealed record SettingsDialogParts(
    UIButton ExitButton,
    TextLabel TitleText,
    TextLabel HapticFeedbackText,
    TextLabel SoundText,
    SettingsToggleButton HapticFeedbackToggleButton,
    SettingsToggleButton SoundToggleButton,
    TextLabel CalmModeText,
    SettingsToggleButton CalmModeToggleButton,
    UIButton MyDataButton,
    TextLabel MyDataText,
    TextLabel ReducedMotionText,
    SettingsToggleButton ReducedMotionToggleButton,
    TextLabel BoldMarkersText,
    SettingsToggleButton BoldMarkersToggleButton,
    TextLabel? AccountText = null);
