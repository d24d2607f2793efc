/*
 * Names the toasts the dialog layer can queue, served after waiting dialogs.
 */
namespace Tovalen.Game.Screens.Dialogs;

internal enum ToastType
{
    HIGHLIGHTER = 0,
}
