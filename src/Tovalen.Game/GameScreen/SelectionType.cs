/*
 * Chooses a marker's sprite, sorting order and animation.
 */
namespace Tovalen.Game.GameScreen;

internal enum SelectionType
{
    CORRECT = 0,
    WRONG = 1,
    /// <summary>
    /// Pulses until killed, unlike WRONG.
    /// </summary>
    HINT = 2,
}
