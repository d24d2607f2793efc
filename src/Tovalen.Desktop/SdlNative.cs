/*
 * Declares SDL2 entry points for the screen saver, the clipboard, GL function lookup and event
 * watches, all under one import name. The static constructor registers Resolve before the first of
 * these calls runs, and the runtime then asks it for the library's handle.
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
    /// An assembly takes only one resolver: a second registration for it throws
    /// InvalidOperationException.
    /// </summary>
    static SdlNative() => NativeLibrary.SetDllImportResolver(typeof(SdlNative).Assembly, Resolve);

    [DllImport(LIBRARY, EntryPoint = "SDL_DisableScreenSaver", CallingConvention = CallingConvention.Cdecl)]
    public static extern void DisableScreenSaver();

    [DllImport(LIBRARY, EntryPoint = "SDL_EnableScreenSaver", CallingConvention = CallingConvention.Cdecl)]
    public static extern void EnableScreenSaver();

    [DllImport(LIBRARY, EntryPoint = "SDL_GL_GetProcAddress", CallingConvention = CallingConvention.Cdecl)]
    public static extern IntPtr GetGlProcAddress([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport(LIBRARY, EntryPoint = "SDL_SetClipboardText", CallingConvention = CallingConvention.Cdecl)]
    public static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    /// <summary>
    /// SDL keeps the raw function pointer, so the delegate behind it must stay referenced until
    /// DelEventWatch is given the same filter and userData.
    /// </summary>
    [DllImport(LIBRARY, EntryPoint = "SDL_AddEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void AddEventWatch(IntPtr filter, IntPtr userData);

    [DllImport(LIBRARY, EntryPoint = "SDL_DelEventWatch", CallingConvention = CallingConvention.Cdecl)]
    public static extern void DelEventWatch(IntPtr filter, IntPtr userData);

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Zero hands any other library name back to the runtime's default search.
        if (name != LIBRARY)
        {
            return IntPtr.Zero;
        }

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

        // With no candidate loaded, the runtime tries its own search for "SDL2", and the calling
        // import throws DllNotFoundException if that fails too.
        return IntPtr.Zero;
    }
}
