namespace Tovalen.Game.GameScreen;

public enum SelectionType
{
    CORRECT = 0,
    WRONG = 1,
    HINT = 2,
}
