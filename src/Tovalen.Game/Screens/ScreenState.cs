/*
 * Identifies a screen by explicit number; 3 is unassigned, and a default value is NONE.
 */
namespace Tovalen.Game.Screens;

public enum ScreenState
{
    NONE = 0,
    CONSENT = 1,
    GAME = 2,
    LANGUAGE = 4,
    GAME_COMPLETE = 5,
}
