namespace Tovalen.Game.Screens;

public enum SettingsToggleButtonType
{
    SOUND = 0,
    HAPTIC_FEEDBACK = 1,
}
