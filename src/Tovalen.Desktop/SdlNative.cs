/*
 * Declares the SDL2 entry points the desktop build calls directly, with the flag values they take
 * or return. The static constructor registers Resolve before the first of these calls runs, and
 * the runtime then asks it for a library handle when an import is bound. If no library can be
 * loaded, the call throws DllNotFoundException, which callers such as StartupMessage catch to go
 * on without SDL.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tovalen.Desktop;

/// <summary>
/// The few SDL2 calls MonoGame does not wrap, from the SDL2 library it ships. The file is named differently on
/// each system, so a resolver maps the one import name to it.
/// </summary>
internal static class SdlNative
{
    private const string LIBRARY = "SDL2";

    /// <summary>
    /// An assembly can have only one import resolver and a second registration throws, so other
    /// imports in this assembly must be handled in Resolve as well.
    /// </summary>
    static SdlNative() => NativeLibrary.SetDllImportResolver(typeof(SdlNative).Assembly, Resolve);

    [DllImport(LIBRARY, EntryPoint = "SDL_DisableScreenSaver", CallingConvention = CallingConvention.Cdecl)]
    public static extern void DisableScreenSaver();

    [DllImport(LIBRARY, EntryPoint = "SDL_EnableScreenSaver", CallingConvention = CallingConvention.Cdecl)]
    public static extern void EnableScreenSaver();

    [DllImport(LIBRARY, EntryPoint = "SDL_GL_GetProcAddress", CallingConvention = CallingConvention.Cdecl)]
    public static extern IntPtr GetGlProcAddress([MarshalAs(UnmanagedType.LPStr)] string name);

    /// <summary>
    /// SDL returns 0 on success and a negative number on failure.
    /// </summary>
    [DllImport(LIBRARY, EntryPoint = "SDL_SetClipboardText", CallingConvention = CallingConvention.Cdecl)]
    public static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    /// <summary>
    /// SDL keeps only the raw pointer, so the caller must hold the delegate behind it for as long
    /// as the watch is in place.
    /// </summary>
    [DllImport(LIBRARY, EntryPoint = "SDL_AddEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void AddEventWatch(IntPtr filter, IntPtr userData);

    /// <summary>
    /// SDL removes a watch only when both filter and userData match those it was added with.
    /// </summary>
    [DllImport(LIBRARY, EntryPoint = "SDL_DelEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void DelEventWatch(IntPtr filter, IntPtr userData);

    [DllImport(LIBRARY, EntryPoint = "SDL_ShowSimpleMessageBox", CallingConvention = CallingConvention.Cdecl)]
    public static extern int ShowSimpleMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    [DllImport(LIBRARY, EntryPoint = "SDL_RaiseWindow", CallingConvention = CallingConvention.Cdecl)]
    public static extern void RaiseWindow(IntPtr window);

    [DllImport(LIBRARY, EntryPoint = "SDL_RestoreWindow", CallingConvention = CallingConvention.Cdecl)]
    public static extern void RestoreWindow(IntPtr window);

    [DllImport(LIBRARY, EntryPoint = "SDL_GetWindowFlags", CallingConvention = CallingConvention.Cdecl)]
    public static extern uint GetWindowFlags(IntPtr window);

    /// <summary>The C library's locale from the environment, so Xlib draws a message box's UTF-8 text whole.</summary>
    [DllImport("libc", EntryPoint = "setlocale", CallingConvention = CallingConvention.Cdecl)]
    public static extern IntPtr SetLocale(int category, [MarshalAs(UnmanagedType.LPStr)] string locale);

    public const int LC_CTYPE = 0;

    public const uint MESSAGEBOX_ERROR = 0x10;
    /// <summary>
    /// Same number as WINDOW_MINIMIZED but a different set of flags: this one goes into
    /// ShowSimpleMessageBox, the other is tested in the result of GetWindowFlags.
    /// </summary>
    public const uint MESSAGEBOX_INFORMATION = 0x40;
    public const uint WINDOW_MINIMIZED = 0x40;

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Zero hands the name back to the runtime's own search, which is how the libc imports are
        // found.
        if (name != LIBRARY)
        {
            return IntPtr.Zero;
        }

        // Tried in order, the versioned name first on macOS and Linux; systems other than Windows
        // and macOS take the last list.
        var candidates = OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };
        foreach (var candidate in candidates)
        {
            if (NativeLibrary.TryLoad(candidate, assembly, searchPath, out var handle))
            {
                return handle;
            }
        }

        return IntPtr.Zero;
    }
}
