using Microsoft.Xna.Framework;
using Tovalen.Engine.Logging;

namespace Tovalen.Desktop;

/// <summary>
/// Brings the game's window to the front when a second game on the same data asked for it: the ask comes on a
/// worker thread and is acted on at the next update, on the window's own thread.
/// </summary>
internal sealed class WindowRaiser(ILog log)
{
    private volatile bool isAsked;

    public void Ask() => isAsked = true;

    public void RaiseIfAsked(GameWindow window)
    {
        if (!isAsked)
        {
            return;
        }

        isAsked = false;
        log.Info("Another start of the game on this data folder asked for this window; it comes to the front.");
        try
        {
            var handle = window.Handle;
            if ((SdlNative.GetWindowFlags(handle) & SdlNative.WINDOW_MINIMIZED) != 0)
            {
                SdlNative.RestoreWindow(handle);
            }

            // A window manager may refuse to hand over the focus; the window is then at least restored.
            SdlNative.RaiseWindow(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without SDL's window calls leaves the window where it is.
        }
    }
}
