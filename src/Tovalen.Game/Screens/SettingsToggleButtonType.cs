namespace Tovalen.Game.Screens;

internal enum SettingsToggleButtonType
{
    SOUND = 0,
    HAPTIC_FEEDBACK = 1,
    CALM_MODE = 2,
}
