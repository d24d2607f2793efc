/*
 * Numbers the settings toggles explicitly, so reordering the members keeps their values.
 */
namespace Tovalen.Game.Screens;

internal enum SettingsToggleButtonType
{
    SOUND = 0,
    HAPTIC_FEEDBACK = 1,
    REDUCED_MOTION = 2,
    BOLD_MARKERS = 3,
    CALM_MODE = 4,
}
