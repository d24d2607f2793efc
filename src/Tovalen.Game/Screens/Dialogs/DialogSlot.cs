namespace Tovalen.Game.Screens.Dialogs;

/// <summary>The layer's eight dialog places, in the order the layer keeps them.</summary>
internal enum DialogSlot
{
    CRITICAL_UPDATE = 0,
    DAILY_REWARD = 1,
    HEARTS_OUT = 2,
    RATE_APP = 3,
    SETTINGS = 4,
    SIGN_IN = 5,
    TIMES_UP_CONTINUE = 6,
    TIMES_UP_START_OVER = 7,
}
