using System.Runtime.InteropServices;
using Tovalen.Engine.Logging;

namespace Tovalen.Desktop;

/// <summary>
/// Counts left-button presses as SDL receives them, with where the last one was. Polling the button once a frame
/// misses a click whose press and release both fall between two frames, as touchpad taps often do; the count
/// catches those. And a pointer that reports positions, not motion (a touch screen, a pen, a remote desktop),
/// can press, jump and release between two frames: the press's own place keeps that a drag.
/// </summary>
internal sealed class MouseButtonWatch : IDisposable
{
    private const int SDL_MOUSEBUTTONDOWN = 0x401;
    private const int BUTTON_OFFSET = 16;
    private const byte SDL_BUTTON_LEFT = 1;
    private const int X_OFFSET = 20;
    private const int Y_OFFSET = 24;

    // Held so the collector never frees the callback SDL keeps a pointer to.
    private readonly SdlEventFilter filter;
    private IntPtr filterPointer;
    private int leftPresses;
    private long lastPress;

    private MouseButtonWatch()
    {
        filter = OnEvent;
    }

    /// <summary>False when SDL could not be reached; then only polling sees the button.</summary>
    public bool IsWatching => filterPointer != IntPtr.Zero;

    /// <summary>Starts watching; logs one line and returns an idle watch when SDL cannot be reached.</summary>
    public static MouseButtonWatch Start(ILog log)
    {
        var watch = new MouseButtonWatch();
        var pointer = Marshal.GetFunctionPointerForDelegate(watch.filter);
        try
        {
            SdlNative.AddEventWatch(pointer, IntPtr.Zero);
            watch.filterPointer = pointer;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
        {
            log.Warning($"Cannot watch SDL mouse events ({e.Message}); very short clicks may be missed.");
        }

        return watch;
    }

    /// <summary>Left presses since the last call, and where the last of them was (in window units).</summary>
    public int TakeLeftPresses(out int x, out int y)
    {
        var at = Interlocked.Read(ref lastPress);
        x = (int)(at >> 32);
        y = (int)at;
        return Interlocked.Exchange(ref leftPresses, 0);
    }

    public void Dispose()
    {
        if (filterPointer != IntPtr.Zero)
        {
            SdlNative.DelEventWatch(filterPointer, IntPtr.Zero);
            filterPointer = IntPtr.Zero;
        }
    }

    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        if (Marshal.ReadInt32(sdlEvent) == SDL_MOUSEBUTTONDOWN && Marshal.ReadByte(sdlEvent, BUTTON_OFFSET) == SDL_BUTTON_LEFT)
        {
            // Both halves in one word, so a reader never takes x from one press and y from another.
            var at = ((long)Marshal.ReadInt32(sdlEvent, X_OFFSET) << 32) | (uint)Marshal.ReadInt32(sdlEvent, Y_OFFSET);
            Interlocked.Exchange(ref lastPress, at);
            Interlocked.Increment(ref leftPresses);
        }

        return 1;
    }
}
