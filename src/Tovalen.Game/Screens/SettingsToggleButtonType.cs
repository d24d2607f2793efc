/*
 * Tells the sound and haptic-feedback toggles apart; a default value means SOUND.
 */
namespace Tovalen.Game.Screens;

internal enum SettingsToggleButtonType
{
    SOUND = 0,
    HAPTIC_FEEDBACK = 1,
}
