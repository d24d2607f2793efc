namespace Tovalen.Game.Screens.Dialogs;

public enum ToastType
{
    HIGHLIGHTER = 0,
}
