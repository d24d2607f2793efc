/*
 * Numbers four dialogs separately from DialogSlot, where DAILY_REWARD is 1, not 2.
 */
namespace Tovalen.Game.Screens.Dialogs;

public enum DialogType
{
    TIMES_UP_CONTINUE = 0,
    TIMES_UP_START_OVER = 1,
    DAILY_REWARD = 2,
    HEARTS_OUT = 3,
}
