/*
 * Finds glGetString through SDL at run time, then asks it for three strings and joins them into
 * one line. A GL context has to be current on the calling thread, and the failures caught here
 * give null, so a missing description need not stop the caller.
 */
using System.Runtime.InteropServices;

namespace Tovalen.Desktop;

/// <summary>Asks the current OpenGL context which renderer draws it, for the start-up log.</summary>
internal static class GlInfo
{
    private const uint GL_VENDOR = 0x1F00;
    private const uint GL_RENDERER = 0x1F01;
    private const uint GL_VERSION = 0x1F02;

    /// <summary>"renderer (vendor), OpenGL version", or null when the context cannot tell.</summary>
    public static string? Describe()
    {
        try
        {
            var address = SdlNative.GetGlProcAddress("glGetString");
            if (address == IntPtr.Zero)
            {
                return null;
            }

            var getString = Marshal.GetDelegateForFunctionPointer<GlGetString>(address);
            var renderer = Marshal.PtrToStringAnsi(getString(GL_RENDERER));
            // With no current context glGetString gives a null pointer, which PtrToStringAnsi
            // turns into null; the renderer alone decides, and a null vendor or version just
            // leaves a gap.
            if (string.IsNullOrEmpty(renderer))
            {
                return null;
            }

            var vendor = Marshal.PtrToStringAnsi(getString(GL_VENDOR));
            var version = Marshal.PtrToStringAnsi(getString(GL_VERSION));
            return $"{renderer} ({vendor}), OpenGL {version}";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException or MarshalDirectiveException)
        {
            return null;
        }
    }
}
